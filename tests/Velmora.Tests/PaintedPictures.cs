namespace Velmora.Tests;

/// <summary>The names of the pictures that a frame paints, in the order in which they are painted.</summary>
internal sealed class PaintedPictures : List<string>, IPainter
{
    public static PaintedPictures Of(Runtime runtime)
    {
        var painter = new PaintedPictures();
        runtime.Paint(painter);
        return painter;
    }

    /// <summary>All that was painted of each picture, in the same order.</summary>
    public List<Quad> Quads { get; } = [];

    public void Paint(in Quad quad)
    {
        Add(quad.Picture.Name);
        Quads.Add(quad);
    }

    public void Paint(Label label, in System.Numerics.Matrix3x2 toCanvas, float opacity) { }

    public void ClipTo(Rect area) { }
}
