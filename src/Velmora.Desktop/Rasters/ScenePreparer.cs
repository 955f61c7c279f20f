namespace Velmora.Desktop;

/// <summary>
/// Orders a scene's rasters while it loads, at the sizes that its tree foretells, and lets go of them when it has gone.
/// Where a rule later chooses another size, the nearest raster stands in until the painter's own order is ready.
/// A scene that is being left shows its loading screen until the next is ready, and from then on keeps only what it shows.
/// </summary>
internal sealed class ScenePreparer(RasterCache cache, Originals originals, float zoom) : IScenePreparer
{
    /// <summary>A hidden node this small is waiting to pop open to about its full size.</summary>
    private const float FoldedScale = 0.45f;

    /// <summary>A window's size must last this long before whole scenes are rasterised for it.</summary>
    private const int FramesToResize = 20;

    /// <summary>
    /// What a scene that is being left has not drawn for this long, nor shows in its tree, is freed at once, such as its
    /// hidden dialogs; that makes room for the next scene's rasters.
    /// </summary>
    private const int FramesToLeave = 30;

    private readonly RasterSet _kept = new(cache, Urgency.Someday, zoom);
    private readonly List<(Node Root, RasterSet Rasters)> _scenes = [];
    private readonly Stillness<float> _zooms = new();
    private float _zoom = zoom;
    private bool _isLeaving;

    public bool IsLoading => _scenes.Exists(static scene => !scene.Root.IsActiveInTree);

    public IScenePreparation Prepare(Node scene, IReadOnlyCollection<Drawing> drawings)
    {
        int running = _scenes.FindIndex(static scene => scene.Root.IsActiveInTree);
        if (running >= 0)
        {
            var (root, held) = _scenes[running];
            var shown = new RasterSet(cache, Urgency.OnScreen, _zoom);
            AddTree(root, 1, shown, [], isShownOnly: true);
            held.Release();
            _scenes[running] = (root, shown);
            _isLeaving = true;
        }

        var rasters = new RasterSet(cache, Urgency.NextScene, _zoom);
        HashSet<Drawing> unplaced = [.. drawings];
        AddTree(scene, 1, rasters, unplaced);
        foreach (var drawing in unplaced)
        {
            rasters.Add(originals.Of(drawing), 1);
        }

        _scenes.Add((scene, rasters));
        return rasters;
    }

    public void Keep(Drawing drawing) => _kept.Add(originals.Of(drawing), 1);

    /// <summary>Once a frame.</summary>
    /// <returns>
    /// When rasters were let go of, because their scene has ended, is being left, or the window has another size: for how
    /// many frames one that no scene holds may have gone undrawn and be kept.
    /// </returns>
    public int? Update(float windowZoom)
    {
        if (_zooms.See(windowZoom) >= FramesToResize)
        {
            _zoom = windowZoom;
        }

        _zooms.EndFrame();
        bool hasLetGo = ReleasePastScenes() | _kept.ZoomTo(_zoom);
        foreach (var (_, rasters) in _scenes)
        {
            hasLetGo |= rasters.ZoomTo(_zoom);
        }

        bool isLeaving = _isLeaving;
        _isLeaving = false;
        return hasLetGo ? 0 : isLeaving ? FramesToLeave : null;
    }

    // What was prepared before the running scene has either run or been passed over.
    private bool ReleasePastScenes()
    {
        int running = _scenes.FindIndex(static scene => scene.Root.IsActiveInTree);
        for (int i = 0; i < running; i++)
        {
            _scenes[0].Rasters.Release();
            _scenes.RemoveAt(0);
        }

        return running > 0;
    }

    private void AddTree(Node node, float scale, RasterSet rasters, HashSet<Drawing> unplaced, bool isShownOnly = false)
    {
        if (isShownOnly && !node.Active)
        {
            return;
        }

        bool isFolded = node.Scale == 0 || (!node.Active && node.Scale <= FoldedScale);
        scale *= isFolded ? 1 : Math.Abs(node.Scale) * Math.Max(Math.Abs(node.Stretch.X), Math.Abs(node.Stretch.Y));
        if (node.Find<Image>() is { } image)
        {
            AddPicture(image.Picture);
            AddPicture(image.PressedPicture);
        }
        else if (node.Find<Label>() is { } label)
        {
            Array.ForEach(originals.Of(label), line => rasters.Add(line, scale));
        }

        foreach (var child in node.Children)
        {
            AddTree(child, scale, rasters, unplaced, isShownOnly);
        }

        void AddPicture(Picture? picture)
        {
            if (picture?.Drawing is { } drawing)
            {
                unplaced.Remove(drawing);
                rasters.Add(originals.Of(drawing), scale * Framing.ScaleOf(drawing, image.Bounds));
            }
        }
    }
}
