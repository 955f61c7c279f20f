/*
 * Takes the place of the screen while a frame is painted, and notes texts that are too small or
 * cut off. FaultsIn makes a fresh reader and has the runtime paint into it. ClipTo sets the area
 * by which the labels painted after it are judged, so the order of the calls counts; quads are
 * ignored.
 */
using System.Numerics;
using Velmora.Desktop;

namespace Velmora.Playtest;

/// <summary>Sets a frame's texts as the renderer does, and finds those that a player could not read.</summary>
public sealed class Proofreader : IPainter
{
    private const float SmallestSize = 22;

    private readonly List<string> _faults = [];
    private Rect _clip = Canvas.Area;

    public static IReadOnlyList<string> FaultsIn(Runtime runtime)
    {
        var reader = new Proofreader();
        runtime.Paint(reader);
        return reader._faults;
    }

    public void Paint(in Quad quad) { }

    public void ClipTo(Rect area) => _clip = area;

    public void Paint(Label label, in Matrix3x2 toCanvas, float opacity)
    {
        // What scrolls is meant to pass out of sight.
        bool scrolls = label.Node.FindUpward<ScrollView>() is not null;
        foreach (var line in Typesetter.Set(new Lettering(label)))
        {
            var letters = line.Letters.Transformed(toCanvas);
            float size = line.Size * Framing.ScaleOf(toCanvas);
            // Judged after scaling and rounded to a tenth: size 20 at a scale of 1.1 passes as 22,
            // while 21.9 does not.
            if (size > 0 && letters.Overlaps(_clip) && MathF.Round(size, 1) < SmallestSize)
            {
                _faults.Add($"\"{label.Text}\" is only {size:0.#} units high, at {label.Node}.");
            }

            // A loss of up to one unit is let pass: 300 × 40 may shrink to 299.5 × 40, but 297 ×
            // 40 is a fault.
            if (!scrolls && (letters.Intersect(_clip).Size - letters.Size).Length > 1)
            {
                _faults.Add($"\"{label.Text}\" is cut off, at {label.Node}.");
            }
        }
    }
}
