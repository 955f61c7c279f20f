using System.Collections.Concurrent;
using System.Diagnostics;
using SDL;
using static SDL.SDL3;

namespace Velmora.Desktop;

/// <summary>Every raster from its order to its end. For the main thread only; the workers hand theirs in through a queue.</summary>
internal sealed unsafe class RasterCache : IDisposable
{
    /// <summary>While its scale is changing, a picture may be enlarged this much before a larger raster is made.</summary>
    private const float MostEnlargement = 1.25f;

    private const int SafeTextureSize = 4096;

    private static readonly TimeSpan MakingTimePerFrame = TimeSpan.FromMilliseconds(2);

    private readonly SDL_Renderer* _surface;
    private readonly long _largestSide;
    private readonly List<Raster> _all = [];
    private readonly ConcurrentQueue<Raster> _toUpload = [];
    private readonly RasterWorkers _workers;
    private TimeSpan _timeLeftToMake;
    private bool _isSweeping;
    private int _sweepAt;
    private int _framesKeptUnused;

    public RasterCache(SDL_Renderer* surface)
    {
        _surface = surface;
        var properties = SDL_GetRendererProperties(surface);
        _largestSide = SDL_GetNumberProperty(properties, SDL_PROP_RENDERER_MAX_TEXTURE_SIZE_NUMBER, SafeTextureSize);
        _workers = new RasterWorkers(_toUpload.Enqueue);
    }

    /// <summary>The number of the frame being drawn.</summary>
    public long Frame { get; private set; }

    public int Count => _all.Count;

    /// <summary>How many rasters frames have made themselves, rather than the workers, since the start.</summary>
    public int MadeInFrames { get; private set; }

    /// <summary>Whether a raster is on its way: being made, waiting for a worker, or waiting for its upload.</summary>
    public bool IsMaking => _all.Exists(static raster => !raster.IsReady);

    public bool IsSweeping => _isSweeping;

    /// <summary>The pixels of all the rasters, ready or on their way.</summary>
    public long Texels => _all.Sum(static raster => (long)raster.Width * raster.Height);

    /// <summary>Starts a frame by turning finished pixels into textures, for about that long at most.</summary>
    /// <param name="makesAll">Whether <see cref="MakeNowIfTimeAllows"/> makes all that it is asked for in this frame.</param>
    public void BeginFrame(TimeSpan uploadTime, bool makesAll = false)
    {
        Frame++;
        _timeLeftToMake = makesAll ? TimeSpan.MaxValue : MakingTimePerFrame;
        Upload(uploadTime);
    }

    /// <summary>The scale, or the largest below it at which the original fits into a texture.</summary>
    public float Limit(Original original, float scale) => Math.Min(scale, (_largestSide - 1) / original.LongerSide);

    /// <summary>The raster that fits this scale. It is ordered if there is none, and may not be ready for some frames.</summary>
    public Raster Request(Original original, float scale, Urgency urgency)
    {
        scale = Limit(original, scale);
        foreach (var known in original.Rasters)
        {
            if (known.Fits(scale))
            {
                if (!known.IsReady)
                {
                    _workers.Hurry(known, urgency);
                }

                return known;
            }
        }

        var raster = Add(original, scale);
        _workers.Order(raster, urgency);
        return raster;
    }

    /// <summary>For a scale that is only passing: orders a raster, with room to grow, only if all are far too small.</summary>
    public void RequestRough(Original original, float scale)
    {
        foreach (var known in original.Rasters)
        {
            if (known.Scale * MostEnlargement >= Limit(original, scale))
            {
                return;
            }
        }

        Request(original, original.Rasters.Count == 0 ? scale : scale * MostEnlargement, Urgency.OnScreen);
    }

    /// <summary>Makes a raster on this thread, at once. Only for what is small, and only a few in a frame.</summary>
    public void MakeNowIfTimeAllows(Original original, float scale)
    {
        if (_timeLeftToMake > TimeSpan.Zero)
        {
            MakeNow(original, scale);
        }
    }

    /// <summary>
    /// Makes a raster on this thread, at once, whatever time is left in the frame. Only for what is small; the time that it
    /// takes counts against the frame's.
    /// </summary>
    public void MakeNow(Original original, float scale)
    {
        long start = Stopwatch.GetTimestamp();
        MadeInFrames++;
        var raster = Add(original, Limit(original, scale));
        raster.Rasterise(inBands: false);
        while (!raster.IsReady)
        {
            raster.UploadStrip(_surface);
        }

        _timeLeftToMake -= Stopwatch.GetElapsedTime(start);
    }

    /// <inheritdoc cref="RasterWorkers.WaitUntilIdle"/>
    public bool WaitForWorkers(TimeSpan limit) => _workers.WaitUntilIdle(limit);

    /// <summary>Waits until every raster that was ordered is ready.</summary>
    public void Finish()
    {
        while (IsMaking)
        {
            Thread.Sleep(1);
            Upload(TimeSpan.MaxValue);
        }
    }

    /// <summary>
    /// Starts to free what no scene holds and has not been drawn for more than that many frames. A scene that has just gone
    /// leaves many textures, and destroying them all in the next scene's first frame would make that frame stutter. A sweep
    /// that begins while another is under way starts again from the end and frees all that either would.
    /// </summary>
    public void BeginSweep(int frames) =>
        (_sweepAt, _framesKeptUnused, _isSweeping) = (_all.Count - 1, _isSweeping ? Math.Min(frames, _framesKeptUnused) : frames, true);

    /// <summary>Goes on with the sweep for about that long at most.</summary>
    /// <returns>Whether the sweep has ended in this call.</returns>
    public bool Sweep(TimeSpan time)
    {
        if (!_isSweeping)
        {
            return false;
        }

        // Rasters that were added since the sweep began are at the end of the list, past where it has reached. The time is
        // looked at after each, so that a frame that the machine held up still makes headway.
        long start = Stopwatch.GetTimestamp();
        while (_sweepAt >= 0)
        {
            if (_all[_sweepAt] is { IsReady: true, Holders: 0 } raster && Frame - raster.LastDrawn > _framesKeptUnused)
            {
                _all.RemoveAt(_sweepAt);
                raster.Original.Rasters.Remove(raster);
                raster.Dispose();
            }

            if (--_sweepAt >= 0 && Stopwatch.GetElapsedTime(start) >= time)
            {
                return false;
            }
        }

        _isSweeping = false;
        return true;
    }

    public void Dispose()
    {
        _workers.Dispose();
        _all.ForEach(raster => raster.Dispose());
    }

    private Raster Add(Original original, float scale)
    {
        var raster = new Raster(original, scale) { LastDrawn = Frame };
        original.Rasters.Add(raster);
        _all.Add(raster);
        return raster;
    }

    private void Upload(TimeSpan time)
    {
        // As in a sweep, the time is looked at after each strip.
        long start = Stopwatch.GetTimestamp();
        while (_toUpload.TryPeek(out var raster))
        {
            raster.UploadStrip(_surface);
            if (raster.IsReady)
            {
                _toUpload.TryDequeue(out _);
                _workers.NoteUploaded(raster);
            }

            if (Stopwatch.GetElapsedTime(start) >= time)
            {
                return;
            }
        }
    }
}
