namespace Velmora.Desktop;

/// <summary>The rasters that one scene, or all that lives across scenes, can show. They are held until it lets go.</summary>
internal sealed class RasterSet(RasterCache cache, Urgency urgency, float zoom) : IScenePreparation
{
    private readonly HashSet<(Original Original, float Scale)> _needs = [];
    private readonly List<Raster> _held = [];
    private readonly List<Raster> _outgrown = [];
    private float _zoom = zoom;

    public float Progress => !IsComplete ? 0 : _held.Count == 0 ? 1 : (float)_held.Count(raster => raster.IsReady) / _held.Count;

    public bool IsDone => IsComplete && _held.TrueForAll(static raster => raster.IsReady);

    /// <summary>Whether all that it is to hold has been added.</summary>
    public bool IsComplete { get; set; } = true;

    /// <param name="original">What can be shown.</param>
    /// <param name="scale">Its size on the canvas, against its native size.</param>
    public void Add(Original original, float scale)
    {
        if (scale > 0 && _needs.Add((original, scale)))
        {
            Hold(original, scale);
        }
    }

    /// <summary>Follows the window's size. The old rasters serve until all the new ones are ready.</summary>
    /// <returns>Whether it has just let go of the old ones.</returns>
    public bool ZoomTo(float zoom)
    {
        if (zoom != _zoom)
        {
            _zoom = zoom;
            _outgrown.AddRange(_held);
            _held.Clear();
            foreach (var (original, scale) in _needs)
            {
                Hold(original, scale);
            }
        }

        bool isReplaced = _outgrown.Count > 0 && IsDone;
        if (isReplaced)
        {
            Release(_outgrown);
        }

        return isReplaced;
    }

    /// <summary>Lets go of everything, for good.</summary>
    public void Release()
    {
        _needs.Clear();
        Release(_outgrown);
        Release(_held);
    }

    private static void Release(List<Raster> rasters)
    {
        rasters.ForEach(raster => raster.Holders--);
        rasters.Clear();
    }

    private void Hold(Original original, float scale)
    {
        var raster = cache.Request(original, scale * _zoom, urgency);
        raster.Holders++;
        _held.Add(raster);
    }
}
