using System.Diagnostics;
using System.Runtime.CompilerServices;
using SkiaSharp;
using Velmora.Desktop;
using static SDL.SDL3;

namespace Velmora.Tests;

public sealed class DefaultRendererTests() : RendererTests(driver: "");

/// <summary>What a machine without a graphics driver falls back on.</summary>
public sealed class SoftwareRendererTests() : RendererTests(driver: "software");

/// <summary>The real renderer, off screen, on a small sheet of its own. A canvas unit is a quarter of a pixel.</summary>
public abstract class RendererTests : IDisposable
{
    private const string Sheet = """
        <svg xmlns="http://www.w3.org/2000/svg">
          <rect id="red" data-box="-200 -200 400 400" x="-200" y="-200" width="400" height="400" fill="#F00"/>
          <rect id="blue" data-box="-200 -200 400 400" x="-200" y="-200" width="400" height="400" fill="#00F"/>
          <g id="frame" data-box="0 0 120 120" data-slice="40 40 40 40">
            <rect width="120" height="120" fill="#F00"/><rect x="20" y="20" width="80" height="80" fill="#00F"/>
          </g>
          <circle id="haze" data-box="-200 -200 400 400" r="100" fill="#F00" opacity="0.5"/>
          <use id="broken" data-box="0 0 10 10" href="#nowhere"/>
        </svg>
        """;

    /// <summary>What has not come after this many frames in which the renderer had nothing in hand will not come.</summary>
    private const int FramesAtRest = 600;

    private readonly TemporaryFolder _folder = new();
    private readonly Window _window;
    private readonly Renderer _renderer;
    private readonly Runtime _runtime;

    protected RendererTests(string driver)
    {
        SDL_SetHint(SDL_HINT_RENDER_DRIVER, driver);
        _window = Window.Offscreen(480, 270);
        SDL_ResetHint(SDL_HINT_RENDER_DRIVER);
        File.WriteAllText(_folder["test.svg"], Sheet);
        _renderer = new Renderer(_window);
        _runtime = new Runtime(new Host
        {
            Preferences = new MemoryStore(),
            Art = new ArtLibrary(_folder.Location),
            ReadText = _ => "",
            WallClock = () => default,
            Seed = 1,
            Preparer = _renderer.Preparer,
        });
    }

    private static ArtSheet Pictures => Art.Sheet("test");

    public void Dispose()
    {
        _runtime.ShutDown();
        _renderer.Dispose();
        _window.Dispose();
        _folder.Dispose();
    }

    [Fact]
    public void AllThatABuilderTookIsThereAtOnceAndGoesWithItsScene()
    {
        Picture? later = null;
        Load(root =>
        {
            root.AddImage(Pictures["red"], Canvas.Centre);
            later = Pictures["blue"];
        });
        Assert.Equal(SKColors.Red, PixelAt(Canvas.Centre));

        Frames(1000);
        Scenes.Get<Image>().Picture = later;
        Frames(1);
        Assert.Equal(SKColors.Blue, PixelAt(Canvas.Centre));

        Load(_ => { });
        Settle();
        Assert.Equal(0, _renderer.TextureCount);
    }

    [Fact]
    public void WhatEveryPartOfASceneBuiltInPartsTookIsThereInItsFirstFrame()
    {
        Vec2 left = Canvas.Centre - new Vec2(300, 0), right = Canvas.Centre + new Vec2(300, 0);
        Load(InParts);
        Assert.Equal((SKColors.Red, SKColors.Blue), (PixelAt(left), PixelAt(right)));

        IEnumerable<Wait> InParts(Node root)
        {
            root.AddImage(Pictures["red"], left);
            yield return Wait.Frame;
            root.AddImage(Pictures["blue"], right);
        }
    }

    [Fact]
    public void ASceneThatIsBeingLeftFreesWhatItKeepsHiddenAndStillShowsTheRest()
    {
        Load(root =>
        {
            root.AddImage(Pictures["red"], Canvas.Centre);
            root.AddImage(Pictures["blue"], Canvas.Centre).Node.Active = false;
        });
        Frames(60);
        Assert.Equal(2, _renderer.TextureCount);

        Scenes.Register("next", _ => { });
        Scenes.Prepare("next");
        Frames(3);
        Assert.Equal(1, _renderer.TextureCount);
        Assert.Equal(SKColors.Red, PixelAt(Canvas.Centre));
    }

    [Fact]
    public void WhatACoverHidesIsNotPaintedAndGoesSoonAfterItsSceneBeginsToBeLeft()
    {
        Node? cover = null;
        Load(root =>
        {
            root.AddImage(Pictures["red"], Canvas.Centre);
            cover = root.Add("Cover", Canvas.Centre).Hidden();
            cover.IsCover = true;
            cover.AddImage(Pictures["blue"]);
        });
        Frames(10);
        cover!.Active = true;
        Frames(1);
        Assert.Equal((2, SKColors.Blue), (_renderer.TextureCount, PixelAt(Canvas.Centre)));

        // Gone within a few frames, before the next scene's pictures could come.
        Scenes.Register("next", _ => { });
        Scenes.Prepare("next");
        Frames(8);
        Assert.Equal((1, SKColors.Blue), (_renderer.TextureCount, PixelAt(Canvas.Centre)));
    }

    [Fact]
    public void WhatAGoneSceneHeldInTheManagedHeapIsCollectedSoonAfterItsPicturesGo()
    {
        // Large enough to be collected only with the oldest objects, as a scene's music buffers are.
        var held = new WeakReference<byte[]>([]);
        Load(root => held.SetTarget(root.Add(new Holding(new byte[1 << 20])).Bytes));
        Load(_ => { });

        // The pictures go in a sweep, and the collection that follows it goes on beside the frames, on threads of its own.
        Settle();
        Patience.Until(() => !held.TryGetTarget(out _), "the collection of what the gone scene held");
    }

    /// <summary>
    /// The free pages in the C library's heaps go back to the system beside a loading screen's frames, and not beside the
    /// first frames of the scene that follows it, which the walk through the heaps would hold up.
    /// </summary>
    [Fact]
    public void TheHeapsAreTrimmedWhileASceneLoadsAndNotInPlay()
    {
        Load(root => root.AddImage(Pictures["red"], Canvas.Centre));
        Settle();
        Load(root => root.AddImage(Pictures["blue"], Canvas.Centre));
        Settle();

        var (whileLoading, inPlay) = _renderer.HeapTrims;
        Assert.Equal(0, inPlay);
        Assert.InRange(whileLoading, 1, int.MaxValue);
    }

    [Fact]
    public void ASweepThatBeginsWhileAStricterOneIsUnderWayStillFreesAllThatThatOneWould()
    {
        var cache = _renderer.Rasters;
        using var original = new SvgOriginal(Pictures["red"].Drawing!);
        cache.Request(original, 1, Urgency.OnScreen);
        cache.Finish();
        cache.BeginFrame(TimeSpan.Zero);

        // As when the usual sweep comes round while a scene that is being left is swept.
        cache.BeginSweep(0);
        cache.BeginSweep(600);
        Assert.True(cache.Sweep(TimeSpan.MaxValue));
        Assert.Empty(original.Rasters);
    }

    [Fact]
    public void AFrameLeftNoTimeStillMakesHeadwayWithItsUploadsAndItsSweep()
    {
        var cache = _renderer.Rasters;
        using var original = new SvgOriginal(Pictures["red"].Drawing!);

        // What is taken outside a scene is kept, and would be uploaded first.
        cache.Finish();
        var raster = cache.Request(original, 0.5f, Urgency.OnScreen);
        Assert.True(cache.WaitForWorkers(Patience.Limit));

        // As when a busy machine takes the processor away between the frame's start and its first look at the clock.
        cache.BeginFrame(TimeSpan.Zero);
        Assert.True(raster.IsReady);
        cache.BeginSweep(0);
        cache.Sweep(TimeSpan.Zero);
        Assert.Empty(original.Rasters);
    }

    [Fact]
    public void AHiddenSubtreePreparedWhenShownWaitsUntilItIsAskedFor()
    {
        Node? waiting = null;
        Load(root =>
        {
            root.AddImage(Pictures["red"], Canvas.Centre);
            waiting = root.Add("Waiting").Hidden();
            waiting.IsPreparedWhenShown = true;
            waiting.AddImage(Pictures["blue"], Canvas.Centre);
        });
        Frames(10);
        Assert.Equal(1, _renderer.TextureCount);

        Scenes.PrepareSubtree(waiting!);
        Settle();
        Assert.Equal(2, _renderer.TextureCount);
        waiting!.Active = true;
        Frames(1);
        Assert.Equal(SKColors.Blue, PixelAt(Canvas.Centre));
    }

    [Fact]
    public void WhatABuilderTookForASubtreeShownLaterWaitsWithIt()
    {
        Node? waiting = null;
        Load(root =>
        {
            root.AddImage(Pictures["red"], Canvas.Centre);
            waiting = Scenes.BuildShownLater(() =>
            {
                var subtree = root.Add("Waiting").Hidden();

                // Not shown by the subtree's tree, but swapped in later.
                _ = Pictures["blue"];
                return subtree;
            });
        });
        Frames(10);
        Assert.Equal(1, _renderer.TextureCount);

        Scenes.PrepareSubtree(waiting!);
        Settle();
        Assert.Equal(2, _renderer.TextureCount);
    }

    [Fact]
    public void WhatIsBuiltAsideIsHeldUntilItsHolderBuildsAgainAndIsThenFreedOnceOffScreen()
    {
        Load(_ => { });
        object first = new(), second = new();
        Scenes.BuildAside(first, () => _ = Pictures["red"]);
        Scenes.BuildAside(second, () => _ = Pictures["haze"]);

        // Only a raster that is ready can be freed.
        Settle();
        Assert.Equal(2, _renderer.TextureCount);

        // Far past the time after which what no one holds and nobody draws is freed.
        Scenes.BuildAside(first, () => _ = Pictures["blue"]);
        Frames(900);
        Assert.Equal(2, _renderer.TextureCount);
    }

    [Fact]
    public void AFoldedDialogIsHeldSmallYetShowsItsPicturesInItsFirstFrameOpen()
    {
        Node? dialog = null;
        Load(root =>
        {
            dialog = root.Add("Dialog", Canvas.Centre).Hidden();
            dialog.Scale = 0.3f;
            dialog.AddImage(Pictures["red"]);
        });
        Frames(10);

        // Open, the picture covers 100 by 100 pixels.
        Assert.InRange(_renderer.TextureTexels, 1, 100 * 100 / 2);
        dialog!.Active = true;
        dialog.ScaleTo(1.1f, 0.2f).ThenScaleTo(1, 0.2f);
        Frames(1);
        Assert.Equal(SKColors.Red, PixelAt(Canvas.Centre));
    }

    /// <summary>
    /// A hidden text whose lines were made at another size, as they showed in a pop or before the window was resized, is held
    /// at the size at which it will show, as a hidden picture is.
    /// </summary>
    [Fact]
    public void AHiddenTextIsHeldAtTheSizeThatItsTreeForetellsThoughARasterOfAnotherIsLeft()
    {
        using var originals = new Originals();
        var label = new Node("Dialog").AddText("Hello there", default, 40);
        var lines = originals.Of(label);
        Array.ForEach(lines, line => _renderer.Rasters.MakeNow(line, 0.25f));
        var texts = new ForetoldTexts(_renderer.Rasters, originals);

        texts.Add(label, 0.5f);
        texts.Update(zoom: 2, Urgency.NextScene);

        Assert.All(lines, line => Assert.Contains(line.Rasters, raster => raster.Fits(1) && raster.Holders == 1));
    }

    [Fact]
    public void ATweenMakesNoRastersButTheSizeAtWhichItEndsGetsOneAndThenNothingIsAllocated()
    {
        Load(root => root.AddImage(Pictures["red"], Canvas.Centre).Node.AddText("Hello", default, 60));
        Scenes.Get<Image>().Node.ScaleTo(0.3f, 0.5f).ThenScaleTo(0.7f, 0.5f);
        Frames(60);
        Assert.Equal(2, _renderer.TextureCount);
        _renderer.DrawAtRest(_runtime);
        Assert.Equal(4, _renderer.TextureCount);

        Frames(200);
        long before = GC.GetAllocatedBytesForCurrentThread();
        Frames(200);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>A scene's first frame is at rest too: nothing in it has moved yet.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AFrameAtRestBetweenPixelsIsSharpWithEvenBordersAndNoSeams(bool hasRested)
    {
        Load(root => root.AddImage(Pictures["frame"], Canvas.Centre + (1.7f, 1.3f), (1000, 400)));
        if (hasRested)
        {
            _renderer.DrawAtRest(_runtime);
        }

        using var picture = Capture();
        var row = Enumerable.Range(0, picture.Width).Select(x => picture.GetPixel(x, picture.Height / 2));
        var column = Enumerable.Range(0, picture.Height).Select(y => picture.GetPixel(picture.Width / 2, y));
        var border = Enumerable.Repeat(SKColors.Red, 5);
        Assert.Equal([.. border, .. Enumerable.Repeat(SKColors.Blue, 240), .. border], Inside(row));
        Assert.Equal([.. border, .. Enumerable.Repeat(SKColors.Blue, 90), .. border], Inside(column));

        // A seam lets the black background through.
        static IEnumerable<SKColor> Inside(IEnumerable<SKColor> line) =>
            line.SkipWhile(pixel => pixel == SKColors.Black).Reverse().SkipWhile(pixel => pixel == SKColors.Black).Reverse();
    }

    [Theory]
    [InlineData(FillKind.FromLeft, 0.5f, "..XX")]
    [InlineData(FillKind.FromBottom, 0.5f, ".XX.")]
    [InlineData(FillKind.FromTop, 0.5f, "X..X")]
    [InlineData(FillKind.Radial, 0.25f, "X...")]
    [InlineData(FillKind.Radial, 0.75f, "XXX.")]
    public void AFillShowsItsShareOfTheQuartersClockwiseFromTopRight(FillKind kind, float fill, string expected)
    {
        Load(root => root.Add("fill", Canvas.Centre).Add(new Image(Pictures["red"]) { FillKind = kind, Fill = fill }));
        Vec2[] quarters = [(100, 100), (100, -100), (-100, -100), (-100, 100)];
        Assert.Equal(expected, string.Concat(quarters.Select(quarter => PixelAt(Canvas.Centre + quarter) == SKColors.Red ? 'X' : '.')));
    }

    [Fact]
    public void ATurnedPictureLetsThroughWhatLiesBeneathIt()
    {
        Load(root => root.AddImage(Pictures["blue"], Canvas.Centre).Node.AddImage(Pictures["haze"]).Node.Rotation = 30);

        Assert.Equal(SKColors.Blue, PixelAt(Canvas.Centre + (150, 0)));
        var mixed = PixelAt(Canvas.Centre);
        Assert.All([mixed.Red, mixed.Blue], channel => Assert.InRange(channel, 124, 131));
    }

    [Theory]
    [InlineData("broken", "test#nowhere")]
    [InlineData("absent", "test#absent")]
    public void AMissingOrBrokenPictureIsNamed(string id, string named) =>
        Assert.Contains(named, Assert.Throws<ContentException>(() => Load(root => root.AddImage(Pictures[id]))).Message);

    private void Load(Action<Node> build)
    {
        Scenes.Register("scene", build);
        Arrive();
    }

    private void Load(Func<Node, IEnumerable<Wait>> build)
    {
        Scenes.Register("scene", build);
        Arrive();
    }

    private void Arrive()
    {
        var before = Scenes.Root;
        Scenes.Load("scene");
        FramesUntil(() => Scenes.Root != before);
    }

    private void Frames(int count)
    {
        for (int frame = 0; frame < count; frame++)
        {
            _window.Present();
            _runtime.Tick(Play.FrameLength);
            _renderer.Draw(_runtime);
        }
    }

    /// <summary>
    /// Runs frames until the condition holds. Before each it waits for the raster workers to finish what they can: frames
    /// that follow one another as fast as they go would keep the workers from the processor on a small or busy machine. It
    /// gives up only once the renderer has had nothing in hand for many frames, or after a very long time.
    /// </summary>
    private void FramesUntil(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        long start = Stopwatch.GetTimestamp();
        for (int atRest = 0; !condition(); atRest = _renderer.IsAtRest ? atRest + 1 : 0)
        {
            Assert.True(atRest < FramesAtRest, $"The renderer has nothing in hand, and still not {what}.");
            Assert.False(Patience.IsOver(start), $"Still not {what} after {Patience.Limit}.");
            Assert.True(_renderer.Rasters.WaitForWorkers(Patience.Limit), "The raster workers are still at work.");
            Frames(1);
        }
    }

    /// <summary>Runs frames until every raster that was ordered is ready and no sweep is under way.</summary>
    private void Settle()
    {
        Frames(1);
        FramesUntil(() => _renderer.IsAtRest);
    }

    private SKColor PixelAt(Vec2 point)
    {
        using var picture = Capture();
        var pixel = point.Transformed(_window.Letterbox.ToPixels);
        return picture.GetPixel((int)pixel.X, (int)pixel.Y);
    }

    private SKBitmap Capture()
    {
        _window.SavePicture(_folder["frame.png"]);
        return SKBitmap.Decode(_folder["frame.png"]);
    }

    private sealed class Holding(byte[] bytes) : Component
    {
        public byte[] Bytes => bytes;
    }
}
