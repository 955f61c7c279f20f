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

    public void Paint(in Quad quad) => Add(quad.Picture.Name);

    public void Paint(Label label, in System.Numerics.Matrix3x2 toCanvas, float opacity) { }

    public void ClipTo(Rect area) { }
}
