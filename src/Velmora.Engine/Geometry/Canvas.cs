namespace Velmora.Engine;

/// <summary>The space that every scene is laid out in: origin bottom left, y upward, letterboxed into the window.</summary>
public static class Canvas
{
    public const float Width = 1920;
    public const float Height = 1080;

    public static Vec2 Size => new(Width, Height);

    public static Vec2 Centre => Size / 2;

    public static Rect Area => new(0, 0, Width, Height);
}
