using System.Diagnostics;
using SkiaSharp;
using Velmora.Desktop;
using static SDL.SDL3;

namespace Velmora.Tests;

/// <summary>
/// What the window shows as the game starts and as each scene arrives, in the real frame loop off screen. The software renderer
/// keeps a frame in the window after it has been presented, where it can be read back.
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

        // Until that picture lands, the window shows a colour that most of the backdrop has, not black.
        var backdrop = Assert.IsType<Color>(_window.Backdrop);
        Assert.InRange((float)first.Pixels.Count(pixel => IsNear(pixel, backdrop)) / first.Pixels.Length, 0.5f, 1);

        static bool IsNear(SKColor pixel, Color colour) =>
            Math.Abs(pixel.Red - colour.R * 255) <= 32 && Math.Abs(pixel.Green - colour.G * 255) <= 32 && Math.Abs(pixel.Blue - colour.B * 255) <= 32;
    }

    [Fact]
    public void TheMapsFirstFrameShowsTheCountersAndTheStonesNumbers()
    {
        var play = Shown(Saves.AtLevel(3, keys: 2, gems: 14).PastTheQuestions().WithEnergy(5));
        Scenes.Load(SceneNames.StartUp);
        using var first = FirstPresented(play, () => Scenes.CurrentName == SceneNames.MainMenu);

        // The coins' "0" is the builder's own, and ready before the map arrives.
        var (menu, map) = (Scenes.Get<MainMenuUI>(), Scenes.Get<LevelManager>());
        Label[] counters = [menu.energyHandler.energyForShowOnBar.Text, menu.gemsForShowOnBar.Text, map.newEateryText[0]];
        Label[] texts = [.. counters, .. map.level[..3].Select(stone => stone.text)];
        Assert.Equal(["5", "14", "2", "1", "2", "3"], texts.Select(text => text.Text));
        Assert.Empty(texts.Where(text => !HasLetters(first, text)).Select(text => text.Text));
    }

    /// <summary>The stones choose the map's place as they start; nothing scrolls it between the first two frames.</summary>
    [Fact]
    public void TheMapsFirstFrameShowsTheScrollbarsThumbWhereTheNextDoesAtTheStartOfTheRoad()
    {
        var play = Shown(Saves.AtLevel(3).PastTheQuestions());
        Scenes.Load(SceneNames.StartUp);
        var frames = Presented(play, () => Scenes.CurrentName == SceneNames.MainMenu, count: 2);
        var track = Scenes.Get<LevelManager>().scrollValueBar[0].Node.Image;
        var (first, second) = (ThumbOn(frames[0], track), ThumbOn(frames[1], track));
        Array.ForEach(frames, frame => frame.Dispose());

        Assert.Equal(second, first);
        Assert.InRange(first.Left, 0, track.Bounds.Width * _window.Letterbox.Zoom / 20);
    }

    /// <summary>Whether the scene sets its texts as it starts, or shows them later with the part that holds them.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void EveryTextIsWholeInTheFirstFrameThatShowsIt(bool isShownLater)
    {
        var play = LoadNumbers(isShown: !isShownLater, numbersHiddenPart: false);
        using var first = FirstPresented(play, () => Scenes.CurrentName == "numbers" && Scenes.Get<Numbering>().Part.IsActiveInTree);

        Assert.Empty(Scenes.Get<Numbering>().Labels.Where(label => !HasLetters(first, label)).Select(label => label.Text));
    }

    /// <summary>
    /// The texts are set while their part is hidden, as a result dialog's heading is as its level starts, and may change
    /// again before it is shown, as a caption does while its button waits: the frame that shows them draws them all and
    /// makes none of them.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ATextSetWhileItsPartIsHiddenIsMadeBeforeTheFrameThatShowsIt(bool isChangedLater)
    {
        var play = LoadNumbers(isShown: false, numbersHiddenPart: true);
        FirstPresented(play, () => Scenes.CurrentName == "numbers" && _renderer.IsAtRest).Dispose();
        var numbering = Scenes.Get<Numbering>();
        if (isChangedLater)
        {
            numbering.Number(from: 1000);
            FirstPresented(play, () => _renderer.IsAtRest).Dispose();
        }

        int made = _renderer.Rasters.MadeInFrames;
        numbering.Part.Active = true;
        using var first = FirstPresented(play, () => numbering.Part.IsActiveInTree);

        Assert.Empty(numbering.Labels.Where(label => !HasLetters(first, label)).Select(label => label.Text));
        Assert.Equal(made, _renderer.Rasters.MadeInFrames);
    }

    /// <summary>The text comes from a page on its own time; the dialog waits for it and pops open with all of it.</summary>
    [Fact]
    public void ThePrivacyDialogPopsOpenWithItsWholeTextAndItsButtons()
    {
        var play = Shown(new PlaySetup());
        Scenes.Load(SceneNames.StartUp);
        using var first = FirstPresented(play, () => Scenes.CurrentName == SceneNames.StartUp && Scenes.Get<Consent>().Dialog.IsActiveInTree);
        var consent = Scenes.Get<Consent>();
        Button[] buttons = [consent.PrivacyPolicyButton, consent.DeclineButton, consent.AcceptButton];
        var blank = buttons.Select(button => button.Node.All<Label>().Single()).Where(caption => !HasLetters(first, caption));
        string[] blankCaptions = [.. blank.Select(caption => caption.Text)];
        float firstDepth = TextDepth(first, consent.mText);

        // The same text, at rest once the pop has ended.
        using var settled = FirstPresented(play, () => consent.Dialog.Scale == 1);
        float depth = TextDepth(settled, consent.mText);

        Assert.Empty(blankCaptions);
        Assert.InRange(depth, 0.3f, 1);
        Assert.InRange(firstDepth, depth - 0.05f, depth + 0.05f);
    }

    /// <summary>Where the numbers lie, all over the canvas.</summary>
    private static IEnumerable<Vec2> Grid() =>
        from row in Enumerable.Range(0, 12) from column in Enumerable.Range(0, 16) select new Vec2(60 + 120 * column, 45 + 90 * row);

    /// <summary>The game in this window, whose preparer makes its rasters.</summary>
    private Play Shown(PlaySetup setup) => new(setup with { Host = host => host with { Preparer = _renderer.Preparer } });

    /// <summary>A scene of numbered texts in a part, shown or hidden at first, which it numbers as it starts.</summary>
    private Play LoadNumbers(bool isShown, bool numbersHiddenPart)
    {
        var play = Shown(new PlaySetup());
        Scenes.Register("numbers", root =>
        {
            var part = root.Add("Part");
            part.Active = isShown;
            root.Add(new Numbering(part, [.. Grid().Select(at => part.AddText("", at, 50))]) { NumbersHiddenPart = numbersHiddenPart });
        });
        Scenes.Load("numbers");
        return play;
    }

    /// <summary>Runs the window's frames until one goes to the screen while the condition holds, and reads it back.</summary>
    /// <param name="beforeEach">Looks at the window before each frame.</param>
    private SKBitmap FirstPresented(Play play, Func<bool> condition, Action? beforeEach = null) =>
        Presented(play, condition, 1, beforeEach)[0];

    /// <summary>Reads back that many frames in a row, from the first that goes to the screen while the condition holds.</summary>
    private SKBitmap[] Presented(Play play, Func<bool> condition, int count, Action? beforeEach = null)
    {
        using var loop = new FrameLoop(_window, _renderer, play.Runtime);
        List<SKBitmap> frames = [];
        loop.Presented += () =>
        {
            if (frames.Count > 0 || condition())
            {
                frames.Add(Capture());
            }
        };
        var clock = Stopwatch.StartNew();
        while (frames.Count < count && clock.Elapsed < Limit)
        {
            beforeEach?.Invoke();
            loop.RunFrame();
        }

        return frames.Count >= count ? [.. frames.Take(count)]
            : throw new TimeoutException($"No {count} frames were presented from the moment awaited within {Limit}.");
    }

    /// <summary>Where the orange thumb lies along the middle of its dark track, in pixels from the track's left end.</summary>
    private (int Left, int Right) ThumbOn(SKBitmap frame, Image track)
    {
        var toPixels = track.Node.ToWorld * _window.Letterbox.ToPixels;
        var (left, right) = (new Vec2(track.Bounds.Left, 0).Transformed(toPixels), new Vec2(track.Bounds.Right, 0).Transformed(toPixels));
        var orange = Enumerable.Range((int)left.X, (int)(right.X - left.X))
            .Select(x => frame.GetPixel(x, (int)left.Y) is { Red: > 200, Green: > 100, Blue: < 120 })
            .ToList();
        return (orange.IndexOf(true), orange.LastIndexOf(true));
    }

    /// <summary>White letters lie in the middle of the label, where neither a counter's pill nor a stone is as light.</summary>
    private bool HasLetters(SKBitmap frame, Label label)
    {
        var middle = label.Node.ToWorld.Translation;
        var pixel = new Vec2(middle.X, middle.Y).Transformed(_window.Letterbox.ToPixels);
        int reach = (int)(label.Style.Size * _window.Letterbox.Zoom / 2), white = 0;
        for (int y = (int)pixel.Y - reach; y <= pixel.Y + reach; y++)
        {
            for (int x = (int)pixel.X - reach; x <= pixel.X + reach; x++)
            {
                white += frame.GetPixel(x, y) is { Red: > 235, Green: > 235, Blue: > 235 } ? 1 : 0;
            }
        }

        return white >= reach;
    }

    /// <summary>
    /// How far down its page a dialog's body text reaches, as a share of the page's height, whatever size the dialog has
    /// as it pops: its last dark pixel lies there.
    /// </summary>
    private float TextDepth(SKBitmap frame, Label body)
    {
        var page = body.Node.Parent!.Parent!.Parent!;
        var bounds = page.Image.Bounds;
        var toPixels = page.ToWorld * _window.Letterbox.ToPixels;
        var (corner, opposite) = (new Vec2(bounds.Left, bounds.Bottom).Transformed(toPixels), new Vec2(bounds.Right, bounds.Top).Transformed(toPixels));
        var (left, right) = (Math.Min(corner.X, opposite.X), Math.Max(corner.X, opposite.X));
        var (top, bottom) = (Math.Min(corner.Y, opposite.Y), Math.Max(corner.Y, opposite.Y));

        // Inside the page's rim, which is dark too.
        float rim = (bottom - top) * 0.04f;
        int lowest = Enumerable.Range((int)(top + rim), (int)(bottom - top - 2 * rim))
            .LastOrDefault(y => Enumerable.Range((int)(left + rim), (int)(right - left - 2 * rim))
                .Any(x => frame.GetPixel(x, y) is { Red: < 190, Green: < 140, Blue: < 120 }), (int)top);
        return (lowest - top) / (bottom - top);
    }

    private SKBitmap Capture()
    {
        _window.SavePicture(_folder["frame.png"]);
        return SKBitmap.Decode(_folder["frame.png"]);
    }

    /// <summary>
    /// Numbers its labels as it starts, as the game's components set what their texts show; a hidden part's only in a later
    /// frame, as it shows the part, as a dialog that pops open with what it has just been told.
    /// </summary>
    private sealed class Numbering(Node part, Label[] labels) : Component
    {
        public Node Part => part;

        public Label[] Labels => labels;

        /// <summary>Whether it numbers a hidden part's labels as it starts, and leaves the part hidden.</summary>
        public bool NumbersHiddenPart { get; init; }

        protected override void Start()
        {
            if (part.Active || NumbersHiddenPart)
            {
                Number();
            }
        }

        protected override void Update()
        {
            if (!part.Active && !NumbersHiddenPart)
            {
                Number();
                part.Active = true;
            }
        }

        public void Number(int from = 1)
        {
            foreach (var (index, label) in labels.Index())
            {
                label.Text = $"{from + index}";
            }
        }
    }
}
