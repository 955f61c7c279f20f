using SDL;
using static SDL.SDL3;

namespace Velmora.Desktop;

/// <summary>Draws the running game into a window, and looks after the textures that this takes.</summary>
public sealed unsafe class Renderer : IDisposable
{
    private const int FramesBetweenSweeps = 120;
    private const int FramesKeptUnused = 600;

    private static readonly TimeSpan UploadTimeInPlay = TimeSpan.FromMilliseconds(1.5);
    private static readonly TimeSpan UploadTimeWhileLoading = TimeSpan.FromMilliseconds(6);
    private static readonly TimeSpan SweepTimePerFrame = TimeSpan.FromMilliseconds(0.5);

    private readonly Window _window;
    private readonly Originals _originals = new();
    private readonly RasterCache _rasters;
    private readonly ScenePreparer _preparer;
    private readonly Painter _painter;

    // Whether the sweep under way follows a scene's letting go, after which the freed memory goes back to the system.
    private bool _isReturningMemory;

    public Renderer(Window window)
    {
        FreedMemory.Tune();
        _window = window;
        _rasters = new RasterCache(window.Surface);
        _preparer = new ScenePreparer(_rasters, _originals, window.Letterbox.Zoom);
        _painter = new Painter(window.Surface, _rasters, _originals);
        SDL_SetRenderDrawColor(window.Surface, 0, 0, 0, byte.MaxValue);
        SDL_SetRenderDrawBlendMode(window.Surface, Blending.Of(window.Surface).Mode);
        SDL_SetRenderTextureAddressMode(
            window.Surface, SDL_TextureAddressMode.SDL_TEXTURE_ADDRESS_CLAMP, SDL_TextureAddressMode.SDL_TEXTURE_ADDRESS_CLAMP);
    }

    /// <summary>For the runtime's host. A scene becomes ready only while frames are drawn.</summary>
    public IScenePreparer Preparer => _preparer;

    /// <summary>Sees what each frame draws; for measurements.</summary>
    internal IGeometryWitness? Witness
    {
        get => _painter.Witness;
        set => _painter.Witness = value;
    }

    /// <summary>Ready or on their way.</summary>
    public int TextureCount => _rasters.Count;

    internal RasterCache Rasters => _rasters;

    /// <summary>Whether it has nothing in hand: no raster on its way and no sweep under way.</summary>
    internal bool IsAtRest => !_rasters.IsMaking && !_rasters.IsSweeping;

    /// <summary>How often the freed memory went back to the system with the heaps' free pages, while a scene loaded or in play.</summary>
    internal (int WhileLoading, int InPlay) HeapTrims { get; private set; }

    /// <summary>The pixels of those textures.</summary>
    public long TextureTexels => _rasters.Texels;

    /// <summary>Draws a frame without presenting it. It never waits for a picture.</summary>
    /// <exception cref="ContentException">A picture turned out to be broken.</exception>
    public void Draw(Runtime runtime)
    {
        var letterbox = _window.Letterbox;
        var uploadTime = !_preparer.HasStarted ? TimeSpan.MaxValue : _preparer.IsLoading ? UploadTimeWhileLoading : UploadTimeInPlay;

        // A scene's components set most of its texts as it starts, after its loading screen has waited for its pictures, so
        // its first frame makes all the lines that it shows: none is blank when the scene appears, and nothing has moved yet.
        _rasters.BeginFrame(uploadTime, makesAll: _preparer.IsShownAnew);
        _painter.BeginFrame(letterbox);
        runtime.Paint(_painter);

        int? letGo = _preparer.Update(letterbox.Zoom);
        if (letGo is not null || _rasters.Frame % FramesBetweenSweeps == 0)
        {
            _rasters.BeginSweep(letGo ?? FramesKeptUnused);
            _isReturningMemory |= letGo is not null;
        }

        if (_rasters.Sweep(SweepTimePerFrame))
        {
            _originals.ForgetUnused();
            if (_isReturningMemory)
            {
                // The walk through the heaps would hold up the frames of play beside it, and waits for a loading screen.
                ReturnMemory(trimsHeaps: _preparer.IsLoading);
                _isReturningMemory = false;
            }
        }
    }

    /// <summary>Draws the same moment again and again until all of it is sharp.</summary>
    public void DrawAtRest(Runtime runtime)
    {
        for (int frame = 0; frame <= Painter.FramesToRest; frame++)
        {
            Draw(runtime);
        }

        _rasters.Finish();
        Draw(runtime);
    }

    public void Dispose()
    {
        _rasters.Dispose();
        _originals.Dispose();
    }

    private void ReturnMemory(bool trimsHeaps)
    {
        FreedMemory.Return(trimsHeaps);
        if (trimsHeaps)
        {
            var (whileLoading, inPlay) = HeapTrims;
            HeapTrims = _preparer.IsLoading ? (whileLoading + 1, inPlay) : (whileLoading, inPlay + 1);
        }
    }
}
