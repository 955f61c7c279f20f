namespace Velmora.Desktop;

internal enum Urgency
{
    OnScreen,
    NextScene,
    Someday,
}

/// <summary>The threads that rasterise, most urgent first and otherwise in order.</summary>
internal sealed class RasterWorkers : IDisposable
{
    private const int MostThreads = 4;

    /// <summary>Pixels that wait for their upload take memory twice, so the workers run no further ahead than this.</summary>
    private const long MostPixelsAhead = 2_000_000;

    private readonly PriorityQueue<Raster, (Urgency, long)> _waiting = new();
    private readonly Action<Raster> _finished;
    private readonly Thread[] _threads;
    private long _orders;
    private long _pixelsAhead;
    private int _atWork;
    private bool _isStopping;

    /// <param name="finished">Called on a worker's thread.</param>
    public RasterWorkers(Action<Raster> finished)
    {
        _finished = finished;

        // One core is left to the frames.
        _threads = new Thread[Math.Clamp(Environment.ProcessorCount - 1, 1, MostThreads)];
        foreach (ref var thread in _threads.AsSpan())
        {
            thread = new Thread(Work) { Name = "Rasteriser", IsBackground = true, Priority = ThreadPriority.BelowNormal };
            thread.Start();
        }
    }

    public void Order(Raster raster, Urgency urgency)
    {
        lock (_waiting)
        {
            _waiting.Enqueue(raster, (urgency, _orders++));
            Monitor.Pulse(_waiting);
        }
    }

    /// <summary>Moves a raster up the queue, unless it has been begun.</summary>
    public void Hurry(Raster raster, Urgency urgency)
    {
        lock (_waiting)
        {
            if (_waiting.Remove(raster, out _, out var place))
            {
                _waiting.Enqueue(raster, (urgency < place.Item1 ? urgency : place.Item1, place.Item2));
            }
        }
    }

    /// <summary>A finished raster's pixels have become a texture.</summary>
    public void NoteUploaded(Raster raster)
    {
        lock (_waiting)
        {
            _pixelsAhead -= raster.Width * raster.Height;
            Monitor.PulseAll(_waiting);
        }
    }

    /// <summary>
    /// Waits until no worker is at work: nothing is waiting, or what waits must wait for uploads first. Frames drawn as fast
    /// as they can be, as a test draws them, would otherwise keep the workers from the processor on a small or busy machine.
    /// </summary>
    /// <remarks>For the main thread, which alone orders and uploads.</remarks>
    /// <returns>Whether they came to rest within that time.</returns>
    public bool WaitUntilIdle(TimeSpan limit)
    {
        lock (_waiting)
        {
            long end = Environment.TickCount64 + (long)limit.TotalMilliseconds;
            while (_atWork > 0 || HasWorkToStart)
            {
                long left = end - Environment.TickCount64;
                if (left <= 0 || !Monitor.Wait(_waiting, TimeSpan.FromMilliseconds(left)))
                {
                    return false;
                }
            }

            return true;
        }
    }

    public void Dispose()
    {
        lock (_waiting)
        {
            _isStopping = true;
            Monitor.PulseAll(_waiting);
        }

        Array.ForEach(_threads, thread => thread.Join());
    }

    private void Work()
    {
        while (Next() is { } raster)
        {
            raster.Rasterise(inBands: true);
            _finished(raster);
            lock (_waiting)
            {
                if (--_atWork == 0)
                {
                    Monitor.PulseAll(_waiting);
                }
            }
        }
    }

    private bool HasWorkToStart => _waiting.Count > 0 && _pixelsAhead <= MostPixelsAhead;

    private Raster? Next()
    {
        lock (_waiting)
        {
            while (!_isStopping && !HasWorkToStart)
            {
                Monitor.Wait(_waiting);
            }

            if (_isStopping)
            {
                return null;
            }

            var raster = _waiting.Dequeue();
            _pixelsAhead += raster.Width * raster.Height;
            _atWork++;
            return raster;
        }
    }
}
