using System.Numerics;

namespace Velmora.Engine;

/// <summary>Which point of a text lies on its node. Vertically it is always the middle, unless the label hangs from its top.</summary>
public enum Align
{
    Centre,
    Left,
    Right,
}

/// <summary>How a text is set, in canvas units.</summary>
/// <param name="Size">The type size.</param>
/// <param name="Outline">The colour of the thick outline and its drop; null for plain text.</param>
/// <param name="Align">The alignment of the lines, and of the whole on its node.</param>
/// <param name="Width">The most that a line may take; 0 for no limit.</param>
/// <param name="Wraps">Whether a line that is too wide is broken between words; otherwise it is condensed.</param>
public readonly record struct TextStyle(float Size, Color? Outline = null, Align Align = Align.Centre, float Width = 0, bool Wraps = false);

public sealed class Label(string text, TextStyle style) : Graphic
{
    public string Text { get; set; } = text;

    public TextStyle Style { get; set; } = style;

    /// <summary>Puts the top of the first line on the node, for a text of unknown length.</summary>
    public bool HangsFromTop { get; init; }

    internal override void Paint(IPainter painter, in Matrix3x2 toCanvas, float opacity)
    {
        // Only the painter can measure text, so this bound is generous.
        float reach = Style.Size * (Text.Length + 1);
        if (Text.Length > 0 && Rect.Around(default, (2 * reach, 2 * reach)).Transformed(toCanvas).Overlaps(Canvas.Area))
        {
            painter.Paint(this, toCanvas, opacity);
        }
    }
}
