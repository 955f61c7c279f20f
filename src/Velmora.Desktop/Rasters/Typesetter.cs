/*
 * Turns a label's text and style into positioned lines ready to be drawn, in coordinates around
 * the node's origin with y pointing up. Each paragraph is first broken greedily at spaces, and
 * centred ones are then evened out. Every line that isn't blank is then condensed or shrunk to the
 * style's width and aligned. All measuring uses one font at the style's full size.
 */
using SkiaSharp;

namespace Velmora.Desktop;

/// <summary>All that decides how a label looks, but for its place and its alpha.</summary>
internal readonly record struct Lettering(string Text, TextStyle Style, Color Fill, bool HangsFromTop)
{
    /// <summary>
    /// Alpha is set to 1, so a label that only fades keeps the same fill here.
    /// </summary>
    public Lettering(Label label)
        : this(label.Text, label.Style, label.Color.WithAlpha(1), label.HangsFromTop) { }
}

/// <summary>Breaks a text into lines and places them around its node.</summary>
internal static class Typesetter
{
    private const float Leading = 1.28f;

    /// <summary>A line that is still too wide when condensed this far is set smaller.</summary>
    private const float TightestSqueeze = 0.76f;

    public static TextLine[] Set(Lettering lettering)
    {
        var style = lettering.Style;
        using var font = Typeface.At(style.Size);
        string[] lines = [.. lettering.Text.ReplaceLineEndings("\n").Split('\n').SelectMany(paragraph => Break(paragraph, style, font))];
        // Blank lines count towards the height and are dropped only after indexing, so they leave
        // a gap. Three lines with a pitch of 128 start from 192 and have their middles at 128, 0
        // and -128.
        float pitch = Leading * style.Size, top = lettering.HangsFromTop ? 0 : lines.Length * pitch / 2;
        return
        [
            .. lines.Index()
                .Where(line => !string.IsNullOrWhiteSpace(line.Item))
                .Select(line => Place(line.Item, top - (line.Index + 0.5f) * pitch, lettering, font)),
        ];
    }

    private static string[] Break(string paragraph, TextStyle style, SKFont font)
    {
        if (!style.Wraps || style.Width <= 0)
        {
            return [paragraph];
        }

        string[] lines = [.. Fill(paragraph, style.Width, font)];
        return style.Align == Align.Centre && lines.Length > 1 ? Balance(paragraph, lines, font) : lines;
    }

    /// <summary>As many lines, but as even as they can be, so that no word is left alone on the last.</summary>
    private static string[] Balance(string paragraph, string[] lines, SKFont font)
    {
        float widest = lines.Max(line => font.MeasureText(line));
        string[] narrower = [.. Fill(paragraph, widest - 1, font)];
        // The widest line must really get narrower: a single long word can hold it at the same
        // width, and the recursion would then never end.
        bool isBetter = narrower.Length == lines.Length && narrower.All(line => font.MeasureText(line) < widest);
        return isBetter ? Balance(paragraph, narrower, font) : lines;
    }

    private static IEnumerable<string> Fill(string paragraph, float width, SKFont font)
    {
        string line = "";
        foreach (string word in paragraph.Split(' '))
        {
            string longer = line.Length == 0 ? word : $"{line} {word}";
            // A word wider than the limit is not split but gets a line to itself, which Place then
            // narrows.
            if (line.Length > 0 && font.MeasureText(longer) > width)
            {
                yield return line;
                longer = word;
            }

            line = longer;
        }

        yield return line;
    }

    private static TextLine Place(string text, float middle, Lettering lettering, SKFont font)
    {
        var style = lettering.Style;
        float natural = font.MeasureText(text);
        float fit = style.Width > 0 ? Math.Min(1, style.Width / natural) : 1;
        // With a width of 300, a natural 500 and size 40, fit is 0.6, squeeze stops at 0.76 and
        // size falls to about 31.6; together they give exactly 300.
        float squeeze = Math.Max(TightestSqueeze, fit), size = style.Size * fit / squeeze, width = natural * fit;
        float left = style.Align switch { Align.Left => 0, Align.Right => -width, _ => -width / 2 };
        return new TextLine(new(text, size, squeeze, lettering.Fill, style.Outline), (left, middle - Typeface.CapHeight * size / 2), width);
    }
}
