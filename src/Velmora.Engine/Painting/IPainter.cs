using System.Numerics;

namespace Velmora.Engine;

/// <summary>A picture to be drawn.</summary>
/// <param name="Picture">What is drawn.</param>
/// <param name="Bounds">The rectangle that it covers, in its node's space.</param>
/// <param name="ToCanvas">From that space to the canvas.</param>
/// <param name="Tint">Multiplies the picture.</param>
/// <param name="Fill">The share of it that shows.</param>
/// <param name="FillKind">Which share that is.</param>
public readonly record struct Quad(
    Picture Picture, Rect Bounds, Matrix3x2 ToCanvas, Color Tint, float Fill = 1, FillKind FillKind = default);

/// <summary>Receives a frame, back to front.</summary>
public interface IPainter
{
    void Paint(in Quad quad);

    void Paint(Label label, in Matrix3x2 toCanvas, float opacity);

    /// <summary>What follows shows only inside this part of the canvas.</summary>
    void ClipTo(Rect area);
}
