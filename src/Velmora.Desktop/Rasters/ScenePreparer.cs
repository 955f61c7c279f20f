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

    /// <summary>
    /// A folded dialog's pictures are held at this share of the size at which it opens, a quarter of the memory. Its pop
    /// begins below that size, so its first frames are sharp, and the painter orders the larger rasters as it grows.
    /// </summary>
    private const float FoldedHold = 0.5f;

    /// <summary>A window's size must last this long before whole scenes are rasterised for it.</summary>
    private const int FramesToResize = 20;

    /// <summary>
    /// What a scene that is being left has not drawn for this long, nor shows in its tree, is freed at once, such as its
    /// hidden dialogs, and again as long after, such as what its loading screen covers. That makes room for the next scene's
    /// rasters, most of which take longer than that to come, so that little of the two scenes' pictures is held at once. What
    /// is on screen is drawn in every frame.
    /// </summary>
    private const int FramesToLeave = 3;

    private readonly RasterSet _kept = new(cache, Urgency.Someday, zoom);
    private readonly Dictionary<object, RasterSet> _heldAside = [];
    private readonly List<PreparedScene> _scenes = [];
    private readonly Stillness<float> _zooms = new();
    private float _zoom = zoom;
    private Node? _drawn;
    private bool _isLeaving;
    private long _frameToSweepAgain = -1;

    public bool IsLoading => _scenes.Exists(static scene => !scene.Root.IsActiveInTree);

    /// <summary>Until the first scene runs, the window is hidden, and no frame's smoothness is at stake.</summary>
    public bool HasStarted => Running is not null;

    /// <summary>The running scene has not been drawn before.</summary>
    public bool IsShownAnew => Running is { } running && running.Root != _drawn;

    private PreparedScene? Running => _scenes.Find(static scene => scene.Root.IsActiveInTree);

    /// <summary>The running scene keeps only what it shows from now on.</summary>
    public void Begin(Node scene)
    {
        int running = _scenes.FindIndex(static scene => scene.Root.IsActiveInTree);
        if (running >= 0)
        {
            var left = _scenes[running];
            var shown = new RasterSet(cache, Urgency.OnScreen, _zoom);
            AddTree(left.Root, 1, left, shown, [], isShownOnly: true);
            left.Rasters.Release();
            left.Texts.Release();
            _scenes[running] = new PreparedScene(left.Root, shown, left.OrderedAt, unplaced: null) { Included = left.Included, Texts = new(cache, originals) };
            _isLeaving = true;
        }
    }

    /// <summary>
    /// Once a scene runs, this only notes the next. Its tree is walked a frame later, since setting its texts takes a while
    /// as well, and the frame in which a builder has run has had its share of work.
    /// </summary>
    public IScenePreparation Prepare(Node scene, IReadOnlyCollection<Drawing> drawings)
    {
        var prepared = new PreparedScene(scene, new RasterSet(cache, Urgency.NextScene, _zoom) { IsComplete = false }, cache.Frame, [.. drawings])
        {
            Texts = new(cache, originals),
        };
        if (!HasStarted)
        {
            List(prepared);
        }

        _scenes.Add(prepared);
        return prepared.Rasters;
    }

    public void Keep(Drawing drawing) => _kept.Add(originals.Of(drawing), 1);

    /// <summary>What is still on screen stays until it has not been drawn for a while, as anything that no one holds.</summary>
    public void Hold(object holder, IReadOnlyCollection<Drawing> drawings)
    {
        var rasters = new RasterSet(cache, Urgency.Someday, _zoom);
        AtOwnSize(rasters, drawings);

        _heldAside.Remove(holder, out var before);
        before?.Release();
        _heldAside[holder] = rasters;
    }

    /// <summary>Holds the subtree's pictures with its scene's, whether its scene's tree has been walked yet or not.</summary>
    public void Include(Node subtree, IReadOnlyCollection<Drawing> taken)
    {
        if (_scenes.Find(scene => subtree.IsWithin(scene.Root)) is { } scene && scene.Included.TryAdd(subtree, taken) && scene.Unplaced is null)
        {
            float scale = 1;
            for (var above = subtree.Parent; above is not null; above = above.Parent)
            {
                scale *= ScaleOf(above);
            }

            AddTree(subtree, scale, scene, scene.Rasters, []);
        }
    }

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
        _drawn = Running?.Root;
        bool hasLetGo = ReleasePastScenes() | _kept.ZoomTo(_zoom);
        foreach (var aside in _heldAside.Values)
        {
            hasLetGo |= aside.ZoomTo(_zoom);
        }

        foreach (var scene in _scenes)
        {
            if (scene.Unplaced is not null && cache.Frame > scene.OrderedAt + 1)
            {
                List(scene);
            }

            hasLetGo |= scene.Rasters.ZoomTo(_zoom);
            if (scene.Unplaced is null)
            {
                scene.Texts.Update(_zoom, scene.Root.IsActiveInTree ? Urgency.OnScreen : Urgency.NextScene);
            }
        }

        bool isLeaving = _isLeaving || cache.Frame == _frameToSweepAgain;
        _frameToSweepAgain = _isLeaving ? cache.Frame + FramesToLeave + 1 : _frameToSweepAgain;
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
            _scenes[0].Texts.Release();
            _scenes.RemoveAt(0);
        }

        return running > 0;
    }

    /// <summary>Holds what the tree shows at the sizes that it foretells, and what else its builder took at its own size.</summary>
    private void List(PreparedScene scene)
    {
        var unplaced = scene.Unplaced!;
        AddTree(scene.Root, 1, scene, scene.Rasters, unplaced);
        AtOwnSize(scene.Rasters, unplaced);

        scene.Rasters.IsComplete = true;
        scene.Unplaced = null;
    }

    private void AddTree(Node node, float scale, PreparedScene scene, RasterSet rasters, HashSet<Drawing> unplaced, bool isShownOnly = false)
    {
        if (!node.Active && (isShownOnly || (node.IsPreparedWhenShown && !scene.Included.ContainsKey(node))))
        {
            // What a subtree that waits to be shown takes is not made at the builder's size either.
            if (!isShownOnly)
            {
                Forget(node, unplaced);
            }

            return;
        }

        if (!isShownOnly && scene.Included.TryGetValue(node, out var taken))
        {
            AtOwnSize(rasters, taken);
        }

        // A scene that is being left shows nothing beneath its cover.
        int firstChild = isShownOnly && node == scene.Root ? node.FirstUncoveredChild : 0;
        scale *= ScaleOf(node);
        if (firstChild == 0 && node.Find<Image>() is { } image)
        {
            AddPicture(image.Picture);
            AddPicture(image.PressedPicture);
        }
        else if (firstChild == 0 && node.Find<Label>() is { } label)
        {
            Array.ForEach(originals.Of(label), line => rasters.Add(line, scale));
            if (!isShownOnly)
            {
                scene.Texts.Add(label, scale);
            }
        }

        var children = node.Children;
        for (int i = firstChild; i < children.Count; i++)
        {
            AddTree(children[i], scale, scene, rasters, unplaced, isShownOnly);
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

    /// <summary>What no tree places is held at the size of its drawing.</summary>
    private void AtOwnSize(RasterSet rasters, IEnumerable<Drawing> drawings)
    {
        foreach (var drawing in drawings)
        {
            rasters.Add(originals.Of(drawing), 1);
        }
    }

    private static void Forget(Node subtree, HashSet<Drawing> unplaced)
    {
        foreach (var image in subtree.All<Image>())
        {
            unplaced.Remove(image.Picture?.Drawing!);
            unplaced.Remove(image.PressedPicture?.Drawing!);
        }
    }

    /// <summary>What a node adds to the scale of its subtree. A hidden node that is folded up is sized as it begins to open.</summary>
    private static float ScaleOf(Node node) =>
        node.Scale == 0 ? 1
        : !node.Active && node.Scale <= FoldedScale ? FoldedHold
        : Math.Abs(node.Scale) * Math.Max(Math.Abs(node.Stretch.X), Math.Abs(node.Stretch.Y));

    private sealed class PreparedScene(Node root, RasterSet rasters, long orderedAt, HashSet<Drawing>? unplaced)
    {
        public Node Root => root;

        public RasterSet Rasters => rasters;

        /// <summary>The frame in which it was ordered.</summary>
        public long OrderedAt => orderedAt;

        /// <summary>What its builder took and its tree does not show yet; null once the tree has been walked.</summary>
        public HashSet<Drawing>? Unplaced { get; set; } = unplaced;

        /// <summary>The subtrees, prepared only when shown, that have been asked for, and what their builders took for them.</summary>
        public Dictionary<Node, IReadOnlyCollection<Drawing>> Included { get; init; } = [];

        /// <summary>The texts of its tree, made as they are set; none while it is being left.</summary>
        public required ForetoldTexts Texts { get; init; }
    }
}
