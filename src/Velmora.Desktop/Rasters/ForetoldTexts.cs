namespace Velmora.Desktop;

/// <summary>
/// The texts of a scene's tree as they are set, shown or not: a hidden dialog's heading, a button's caption that waits for
/// its button. Each is set and ordered from the workers once a frame has set it, and held until it changes or its scene
/// lets go, so that the frame that first shows it only draws it. A text that is shown in the very frame that sets it is
/// the painter's to make.
/// </summary>
internal sealed class ForetoldTexts(RasterCache cache, Originals originals)
{
    private readonly Dictionary<Label, Foretold> _labels = [];
    private float _zoom;

    /// <param name="scale">Its size on the canvas, as its tree foretells it.</param>
    public void Add(Label label, float scale) => _labels.TryAdd(label, new Foretold(scale));

    /// <summary>Once a frame, after it has been painted: holds what has been set since the frame before.</summary>
    public void Update(float zoom, Urgency urgency)
    {
        bool isRezoomed = zoom != _zoom;
        _zoom = zoom;
        foreach (var (label, foretold) in _labels)
        {
            if (label.IsDestroyed)
            {
                Release(foretold);
                _labels.Remove(label);
                continue;
            }

            var lettering = new Lettering(label);
            if (!isRezoomed && lettering == foretold.Lettering)
            {
                continue;
            }

            Release(foretold);
            foretold.Lettering = lettering;
            if (label.Text.Length == 0)
            {
                continue;
            }

            bool isShown = label.Node.IsActiveInTree;
            foreach (var line in originals.Of(label))
            {
                // What the painter has made as it showed the text serves, and the best is its to choose; a hidden text is made
                // at the size that its tree foretells, as a picture is.
                var raster = isShown && line.Rasters.Count > 0 ? line.Rasters[0] : cache.Request(line, foretold.Scale * zoom, urgency);
                raster.Holders++;
                foretold.Held.Add(raster);
            }
        }
    }

    /// <summary>Lets go of everything, for good.</summary>
    public void Release()
    {
        foreach (var foretold in _labels.Values)
        {
            Release(foretold);
        }

        _labels.Clear();
    }

    private static void Release(Foretold foretold)
    {
        foretold.Held.ForEach(raster => raster.Holders--);
        foretold.Held.Clear();
    }

    private sealed class Foretold(float scale)
    {
        public float Scale => scale;

        /// <summary>What the label said when it was last looked at; a text that is still to be set says nothing.</summary>
        public Lettering Lettering { get; set; }

        public List<Raster> Held { get; } = [];
    }
}
