using System.Diagnostics;
using SkiaSharp;
using Velmora.Desktop;
using static SDL.SDL3;

namespace Velmora.Tests;

/// <summary>
/// What the window shows as the game starts, in the real frame loop off screen. The software renderer keeps a frame in the
/// window after it has been presented, where it can be read back.
/// </summary>
public sealed class FirstFramesTests : IDisposable
{
    private static readonly TimeSpan Limit = TimeSpan.FromSeconds(60);

    private readonly TemporaryFolder _folder = new();
    private readonly Window _window;
    private readonly Renderer _renderer;

    public FirstFramesTests()
    {
        SDL_SetHint(SDL_HINT_RENDER_DRIVER, "software");
        _window = Window.Offscreen(1280, 720);
        SDL_ResetHint(SDL_HINT_RENDER_DRIVER);
        _renderer = new Renderer(_window);
    }

    public void Dispose()
    {
        Runtime.Current.ShutDown();
        _renderer.Dispose();
        _window.Dispose();
        _folder.Dispose();
    }

    [Fact]
    public void TheWindowAppearsWithTheSplashOnItsBackdrop()
    {
        var play = Shown(Saves.AtLevel(3).PastTheQuestions());
        Scenes.Load(SceneNames.StartUp);
        bool wasShown = false;
        using var first = FirstPresented(play, () => true, () => wasShown |= _window.IsShown);

        // The backdrop covers the whole window, and the splash's other pictures lie on it.
        Assert.False(wasShown);
        Assert.Equal(SceneNames.StartUp, Scenes.CurrentName);
        Assert.InRange((float)first.Pixels.Count(pixel => pixel != SKColors.Black) / first.Pixels.Length, 0.99f, 1);
        Assert.True(_window.IsShown);
    }

    /// <summary>The game in this window, whose preparer makes its rasters.</summary>
    private Play Shown(PlaySetup setup) => new(setup with { Host = host => host with { Preparer = _renderer.Preparer } });

    /// <summary>Runs the window's frames until one goes to the screen while the condition holds, and reads it back.</summary>
    /// <param name="beforeEach">Looks at the window before each frame.</param>
    private SKBitmap FirstPresented(Play play, Func<bool> condition, Action? beforeEach = null)
    {
        using var loop = new FrameLoop(_window, _renderer, play.Runtime);
        SKBitmap? first = null;
        loop.Presented += () => first ??= condition() ? Capture() : null;
        var clock = Stopwatch.StartNew();
        while (first is null && clock.Elapsed < Limit)
        {
            beforeEach?.Invoke();
            loop.RunFrame();
        }

        return first ?? throw new TimeoutException($"No frame was presented at the moment awaited within {Limit}.");
    }

    private SKBitmap Capture()
    {
        _window.SavePicture(_folder["frame.png"]);
        return SKBitmap.Decode(_folder["frame.png"]);
    }
}
