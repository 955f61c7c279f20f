/*
 * The game paints a frame into this painter, which checks that each area and strength is a finite
 * number and counts what it accepts, so that broken geometry or an empty frame ends in a finding.
 */
using System.Numerics;

namespace Velmora.Playtest;

/// <summary>Draws nothing, but objects to whatever a real painter could not draw.</summary>
internal sealed class CountingPainter : IPainter
{
    private int _count;

    /// <returns>The pictures and texts of this frame.</returns>
    public static int Count(Runtime runtime)
    {
        var painter = new CountingPainter();
        runtime.Paint(painter);
        Finding.Unless(painter._count > 0 || Scenes.CurrentName.Length == 0, "The frame is empty.");
        return painter._count;
    }

    /// <summary>
    /// Tint and fill are added only to test both at once: if either is not finite, neither is the
    /// sum.
    /// </summary>
    public void Paint(in Quad quad) => Accept(quad.Picture.Name, quad.Bounds.Transformed(quad.ToCanvas), quad.Tint.A + quad.Fill);

    public void Paint(Label label, in Matrix3x2 toCanvas, float opacity) =>
        Accept(label.Text, Rect.Around(default, Vec2.One * label.Style.Size).Transformed(toCanvas), opacity);

    /// <summary>
    /// A mask is checked but not counted, so a frame of masks alone is still empty.
    /// </summary>
    public void ClipTo(Rect area) => Require("A mask", area, 0);

    private static void Require(string what, Rect area, float strength)
    {
        if (!float.IsFinite(area.Right + area.Top + strength))
        {
            throw new Finding($"\"{what}\" cannot be painted at {area} with a strength of {strength}.");
        }
    }

    private void Accept(string what, Rect area, float strength)
    {
        Require(what, area, strength);
        _count++;
    }
}
