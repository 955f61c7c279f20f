using System.Numerics;

namespace Velmora.Desktop;

/// <summary>The canvas, as large as it fits, in the middle of a window's pixels (origin top left, y downward).</summary>
public readonly record struct Letterbox
{
    public Letterbox(int windowWidth, int windowHeight)
    {
        Zoom = Math.Min(Math.Max(1, windowWidth) / Canvas.Width, Math.Max(1, windowHeight) / Canvas.Height);
        (Width, Height) = ((int)MathF.Round(Canvas.Width * Zoom), (int)MathF.Round(Canvas.Height * Zoom));
        ToPixels = new Matrix3x2(Zoom, 0, 0, -Zoom, (windowWidth - Width) / 2, (windowHeight - Height) / 2 + Canvas.Height * Zoom);
    }

    /// <summary>Pixels to a canvas unit.</summary>
    public float Zoom { get; }

    public int Width { get; }

    public int Height { get; }

    public Matrix3x2 ToPixels { get; }

    /// <summary>A pixel on the bars gives a point outside the canvas.</summary>
    public Vec2 ToCanvas(Vec2 pixel) => new Vec2(pixel.X - ToPixels.M31, ToPixels.M32 - pixel.Y) / Zoom;
}
