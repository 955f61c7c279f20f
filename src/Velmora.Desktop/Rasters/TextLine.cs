using SkiaSharp;

namespace Velmora.Desktop;

/// <summary>One line of a label. An outlined line is an ink copy, thickened and dropped a little, under the letters.</summary>
internal sealed class TextLine : Original
{
    // The typeface's reach, in type sizes: above and below the baseline, and past either end of a line.
    private const float Ascent = 0.98f;
    private const float Descent = 0.28f;
    private const float Overhang = 0.1f;
    private const float Drop = 0.04f;

    private readonly Setting _setting;

    /// <param name="setting">What is written, and how.</param>
    /// <param name="start">The left end of the baseline, in the label's space.</param>
    /// <param name="width">From there to the right end.</param>
    public TextLine(Setting setting, Vec2 start, float width)
        : base(BoxOf(setting, start, width)) => (_setting, Letters) = (setting, new(start.X, start.Y, width, Typeface.CapHeight * setting.Size));

    /// <summary>What a line of capitals covers, without its outline.</summary>
    public Rect Letters { get; }

    /// <summary>The type size, which is below the label's if the line had to shrink to fit.</summary>
    public float Size => _setting.Size;

    protected override void Draw(SKCanvas canvas)
    {
        using var font = Typeface.At(_setting.Size);
        font.ScaleX = _setting.Squeeze;
        using var letters = font.GetTextPath(_setting.Text, new SKPoint(Letters.Left - Box.Left, Box.Top - Letters.Bottom));
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round, StrokeWidth = _setting.Stroke };
        if (_setting.Outline is { } outline)
        {
            canvas.Save();
            canvas.Translate(0, Drop * _setting.Size);
            Ink(outline, SKPaintStyle.Stroke);
            Ink(outline, SKPaintStyle.Fill);
            canvas.Restore();
        }

        Ink(_setting.Fill, SKPaintStyle.Fill);

        void Ink(Color color, SKPaintStyle style)
        {
            (paint.ColorF, paint.Style) = (new SKColorF(color.R, color.G, color.B, color.A), style);
            canvas.DrawPath(letters, paint);
        }
    }

    private static Rect BoxOf(Setting setting, Vec2 start, float width)
    {
        float rim = setting.Stroke / 2, side = Overhang * setting.Size + rim, below = (Descent + Drop) * setting.Size + rim;
        return new Rect(start.X - side, start.Y - below, width + 2 * side, below + Ascent * setting.Size + rim);
    }

    /// <summary>A line's words and looks; a squeeze below 1 condenses it.</summary>
    public readonly record struct Setting(string Text, float Size, float Squeeze, Color Fill, Color? Outline)
    {
        public float Stroke => Outline is null ? 0 : Size / 5 + 1;
    }
}
