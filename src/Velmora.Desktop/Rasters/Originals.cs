namespace Velmora.Desktop;

/// <summary>
/// The parsed drawings and the set texts that are in use. A drawing, once parsed, is kept: the player comes back to the
/// same scenes again and again, and its picture takes far less memory than parsing it again would leave to collect.
/// </summary>
internal sealed class Originals : IDisposable
{
    private readonly Dictionary<Drawing, SvgOriginal> _drawings = [];
    private readonly Dictionary<Lettering, SetText> _texts = [];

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

    /// <summary>Drops the texts that have no raster left. A text that is shown but out of sight has none, and is spared.</summary>
    public void ForgetUnused()
    {
        foreach (var (lettering, text) in _texts)
        {
            if (!text.WasAskedFor && Array.TrueForAll(text.Lines, static line => line.Rasters.Count == 0))
            {
                _texts.Remove(lettering);
            }

            text.WasAskedFor = false;
        }
    }

    public void Dispose()
    {
        foreach (var original in _drawings.Values)
        {
            original.Dispose();
        }

        _drawings.Clear();
    }

    private sealed record SetText(TextLine[] Lines)
    {
        public bool WasAskedFor { get; set; }
    }
}
