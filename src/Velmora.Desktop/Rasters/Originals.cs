using System.Diagnostics;

namespace Velmora.Desktop;

/// <summary>The parsed drawings and the set texts that are in use.</summary>
internal sealed class Originals
{
    private readonly Dictionary<Drawing, SvgOriginal> _drawings = [];
    private readonly Dictionary<Lettering, SetText> _texts = [];
    private readonly Queue<SvgOriginal> _toDispose = [];

    public Original Of(Drawing drawing)
    {
        if (!_drawings.TryGetValue(drawing, out var original))
        {
            _drawings[drawing] = original = new SvgOriginal(drawing);
        }

        return original;
    }

    public TextLine[] Of(Label label)
    {
        var lettering = new Lettering(label);
        if (!_texts.TryGetValue(lettering, out var text))
        {
            _texts[lettering] = text = new SetText(Typesetter.Set(lettering));
        }

        text.WasAskedFor = true;
        return text.Lines;
    }

    /// <summary>
    /// Drops what has no raster left. A text that is shown but out of sight has none, and is spared. The parsed drawings
    /// are freed later, a few in a frame.
    /// </summary>
    public void ForgetUnused()
    {
        foreach (var (drawing, original) in _drawings)
        {
            if (original.Rasters.Count == 0)
            {
                _drawings.Remove(drawing);
                _toDispose.Enqueue(original);
            }
        }

        foreach (var (lettering, text) in _texts)
        {
            if (!text.WasAskedFor && Array.TrueForAll(text.Lines, static line => line.Rasters.Count == 0))
            {
                _texts.Remove(lettering);
            }

            text.WasAskedFor = false;
        }
    }

    /// <summary>Frees forgotten drawings for about that long at most. None of them has a raster, made or on its way.</summary>
    public void DisposeForgotten(TimeSpan time)
    {
        long start = Stopwatch.GetTimestamp();
        while (Stopwatch.GetElapsedTime(start) < time && _toDispose.TryDequeue(out var original))
        {
            original.Dispose();
        }
    }

    /// <summary>Frees every forgotten drawing at once.</summary>
    public void DisposeForgotten() => DisposeForgotten(TimeSpan.MaxValue);

    private sealed record SetText(TextLine[] Lines)
    {
        public bool WasAskedFor { get; set; }
    }
}
