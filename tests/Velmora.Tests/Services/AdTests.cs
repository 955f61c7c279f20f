/*
 * Plays ads through the game's own calls and checks when they show, where, and which events they
 * raise. Most tests start from a ServiceStage, move time on with Play.Wait and then look at the
 * screen or at the stage's logged lines. BrokenAds stands in where a request has to be counted or
 * inspected, and it is put in place before consent is answered, since the answer is what starts
 * the services. Waiting times are chosen just before and just after a limit.
 */
namespace Velmora.Tests;

public sealed class AdTests
{
    /// <summary>
    /// Time alone does not decide. After 181 seconds LeavingLevel shows nothing, while Results at
    /// the same moment does. That showing starts the count anew, so Play is refused at 175 seconds
    /// and allowed at 181.
    /// </summary>
    [Fact]
    public void UnaskedInterstitialsKeepThreeMinutesOfPeace()
    {
        using var stage = ServiceStage.Started();
        var play = stage.Play;
        Assert.False(ShowsAfter(175, AdPlacement.Pause));
        Assert.False(ShowsAfter(6, AdPlacement.LeavingLevel));
        Assert.True(ShowsAfter(0, AdPlacement.Results));
        Assert.False(ShowsAfter(175, AdPlacement.Play));
        Assert.True(ShowsAfter(6, AdPlacement.Play));

        // Waits first, then asks, and looks at once without another frame. The waits of successive
        // calls add up.
        bool ShowsAfter(double seconds, AdPlacement placement)
        {
            play.Wait(seconds);
            PlexoVornikUtills.showAd(placement);
            return play.Shows("Interstitial");
        }
    }

    [Fact]
    public void AnInterstitialHoldsTheGameUntilAClickTheBackKeyOrThreeSeconds()
    {
        using var stage = ServiceStage.Started();
        var play = stage.Play.Wait(180);
        var runner = Scenes.Root.Add("Runner");
        var keys = runner.Add(new BackKeyWatcher());
        // A slow, even movement serves as a clock: its position stays at 0 for as long as the game
        // is held.
        runner.MoveLocalXTo(1000, 1000).Eased(Ease.Linear);
        PlexoVornikUtills.showAd(AdPlacement.Pause);
        Assert.True(play.Wait(2.9).Shows("Interstitial"));
        Assert.Equal(0, runner.Position.X);
        // 2.9 and 0.4 seconds make 3.3, just past the limit of three.
        Assert.False(play.Wait(0.4).Shows("Interstitial"));
        Assert.True(runner.Position.X > 0);

        play.Wait(180);
        PlexoVornikUtills.showAd(AdPlacement.Pause);
        // A tap near the corner closes it too, and 0.2 seconds is far too soon for the time limit
        // to have done so.
        Assert.False(play.Tap((5, 5)).Wait(0.2).Shows("Interstitial"));

        // The key is still down when the game goes on, and must not open a dialog there.
        play.Wait(181);
        PlexoVornikUtills.showAd(AdPlacement.Pause);
        // The key goes down and is not released, so it is still held when the interstitial has
        // gone.
        play.Frame().Runtime.Input.BackDown();
        Assert.False(play.Wait(0.5).Shows("Interstitial"));
        Assert.False(keys.HasSeenKey);
    }

    [Fact]
    public void AnInterstitialDoesNotShrinkUnderAHeldClick()
    {
        using var stage = ServiceStage.Started();
        var play = stage.Play.Wait(180);
        PlexoVornikUtills.showAd(AdPlacement.Pause);
        var pressed = play.Wait(1).Runtime.Input.ReceiverAt(Canvas.Centre)!.Node;
        // The node that takes the click has no picture in it, so if a held click shrinks that
        // node, nothing visible shrinks with it.
        Assert.All(pressed.All<Image>(), image => Assert.Null(image.Picture));
    }

    /// <summary>
    /// The expected numbers are in units of 1/160 inch, counted from the top left. At 1920 pixels
    /// and 480 dpi a unit is 3 pixels and the screen is 640 wide: "Right" ends at 352 + 256 = 608,
    /// leaving the same 32 that "Left" has before it. A dpi of 0 counts as one pixel per unit.
    /// </summary>
    [Theory]
    [InlineData(1920, 480, "Right", 352, 114, 256, 163)]
    [InlineData(1920, 480, "Left", 32, 114, 256, 163)]
    [InlineData(1920, 480, "Loading", 422, 99, 213, 163)]
    [InlineData(1920, 480, "Start", 379, 80, 256, 200)]
    [InlineData(2340, 420, "Right", 491, 127, 356, 186)]
    [InlineData(1920, 0, "Right", 1056, 310, 768, 490)]
    public void OneBannerShowsAtItsRectangle(int pixels, float dpi, string kind, int x, int y, int width, int height)
    {
        using var stage = ServiceStage.Started(new() { Host = host => host with { Screen = () => new(pixels, 1080, dpi) } });
        Action show = kind switch
        {
            "Loading" => PlexoVornikUtills.showBigBannerForLOading,
            "Start" => PlexoVornikUtills.showBigBannerForLOadingstart,
            _ => () => PlexoVornikUtills.showBigBanner(Enum.Parse<BigBannerPosition>(kind)),
        };
        show();
        stage.Play.Frame();
        // Asked for twice, there must still be a single frame that takes taps, which Assert.Single
        // checks.
        show();
        var frame = Assert.Single(stage.Play.Frame().Runtime.Overlay.All<Image>(), image => image.TakesTaps);

        var shown = frame.Bounds.Transformed(frame.Node.ToWorld);
        // The canvas keeps its width while the screen's varies, so the horizontal factor is also
        // scaled by Canvas.Width / pixels. Vertically one canvas unit counts as one pixel.
        float down = dpi == 0 ? 1 : dpi / 160, across = down * Canvas.Width / pixels;
        // Canvas heights grow upwards, so the distance from the upper edge is the canvas height
        // less the top.
        float[] units = [shown.Left / across, (Canvas.Height - shown.Top) / down, shown.Width / across, shown.Height / down];
        Assert.Equal([x, y, width, height], units.Select(unit => (int)MathF.Round(unit)));

        PlexoVornikUtills.hideBigBanner();
        Assert.False(stage.Play.Shows("Banner"));
    }

    [Theory]
    [InlineData("Accept", null)]
    [InlineData("Decline", "1")]
    public void BannersAreNonPersonalisedAfterARefusal(string answer, string? npa)
    {
        var ads = new BrokenAds();
        using var stage = new ServiceStage(change: services => services with { MobileAds = ads });
        stage.Play.AnswerConsent(answer);
        PlexoVornikUtills.showBigBannerForLOading();
        // After "Accept" the key must be missing altogether, which GetValueOrDefault turns into
        // null.
        Assert.Equal(npa, ads.BannerRequest!.Extras.GetValueOrDefault("npa"));
    }

    [Fact]
    public void AVideoThatFailsToLoadIsAskedForAgainEverMoreSlowly()
    {
        var ads = new BrokenAds();
        using var stage = new ServiceStage(change: services => services with { MobileAds = ads });
        // The pauses double: 2, 4, 8 and 16 seconds. Another doubling would put the sixth request
        // at 62 seconds, just outside this minute.
        stage.Play.AnswerConsent().Wait(60);

        // At once, then after 2, 6, 14 and 30 seconds.
        Assert.Equal(5, ads.VideoRequests);
    }

    [Fact]
    public void AVideoRaisesItsEventsInOrderAndOnlyOnceAfterASecondAnswer()
    {
        using var stage = ServiceStage.Started();
        // Brings the consent dialog back for a second answer. If that hooked up the video's
        // handlers again, each event would be logged twice.
        Scenes.Get<Consent>().Node.Active = true;
        var play = stage.Play.AnswerConsent("Decline");
        stage.Lines.Clear();
        // With the game's time stopped, the video still has to run to its end.
        Time.Scale = 0;
        PlexoVornikUtills.showRewardedVideo();
        // Showing the video raises nothing during the call itself; the events come as frames go
        // by.
        Assert.Empty(Events());

        play.Wait(4.9);
        Assert.Equal(["Opened", "Started"], Events());
        Assert.False(play.Wait(0.6).Shows("Video"));
        Assert.Equal(["Opened", "Started", "Rewarded", "Loaded", "Closed", "Loaded"], Events());

        // The back key at the last moment: the countdown runs out while the screen fades.
        stage.Lines.Clear();
        PlexoVornikUtills.showRewardedVideo();
        // The video lasts five seconds, so leaving at 4.95 lets its end fall into the fade.
        // "Rewarded" must not appear then.
        play.Wait(4.95).PressBack().Wait(1);
        Assert.Equal(["Opened", "Started", "Closed", "Loaded"], Events());

        // Takes the first word of a line and keeps what follows the handler's prefix, so
        // "HandleRewardBasedVideoOpened" gives "Opened". Lines without the prefix split into one
        // part and drop out. It is evaluated anew at each use.
        IEnumerable<string> Events() => stage.Lines.Select(line => line.Split(' ')[0].Split("HandleRewardBasedVideo"))
            .Where(parts => parts.Length > 1).Select(parts => parts[1]);
    }

    [Fact]
    public void EveryPosterAndFilmFindsItsPicturesAndOnlyConsentAnnouncesARestaurant()
    {
        using var stage = ServiceStage.Started();
        var play = stage.Play;
        foreach (int level in (int[])[11, 51, 91])
        {
            Assert.Contains(Banners(), text => text.EndsWith($"Opens at level {level}!", StringComparison.Ordinal));
            // Marks this restaurant as opened, so the next round must find the following one
            // announced.
            Prefs.SetFlag(Progress.OpenKey(level));
        }

        for (int film = 0; film < 4; film++)
        {
            PlexoVornikUtills.showRewardedVideo();
            Assert.True(play.Wait(4.8).Shows("Confetti"));
            // 4.8 and 1 seconds carry the film past its end, so that the next one can start.
            play.Wait(1);
        }

        // Makes level 91 unopened again, so there is something left to announce when the refusal
        // takes effect.
        Prefs.Delete(Progress.OpenKey(91));
        Consent.InitEveryThingAfterConsent(ConsentAnswer.Declined);
        Assert.DoesNotContain("Thai Garden Grill", Banners());

        // Shows three banners in a row and gathers the texts of all three, as one showing need not
        // be the announcement. ToList copies the texts before the next banner replaces them.
        List<string> Banners() => [.. Enumerable.Range(0, 3).SelectMany(_ =>
        {
            PlexoVornikUtills.showBigBannerForLOading();
            return play.Frame().Texts.ToList();
        })];
    }

    private sealed class BackKeyWatcher : Component
    {
        public bool HasSeenKey { get; private set; }

        /// <summary>
        /// Once true it stays true, so a single frame with the key held is enough to be noticed
        /// later.
        /// </summary>
        protected override void Update() => HasSeenKey |= Input.BackHeld;
    }

    /// <summary>Ads of which none ever loads.</summary>
    private sealed class BrokenAds : IMobileAds, IRewardedVideo, IBanner
    {
        /// <summary>
        /// The one event that is really raised; the others accept handlers and drop them.
        /// </summary>
        public event Action<string>? FailedToLoad;

        public event Action? Loaded { add { } remove { } }

        public event Action? Opened { add { } remove { } }

        public event Action? Started { add { } remove { } }

        public event Action<double, string>? Rewarded { add { } remove { } }

        public event Action? Closed { add { } remove { } }

        public event Action? LeftApplication { add { } remove { } }

        /// <summary>
        /// One object plays service, video and banner, so the test reads every request from the
        /// instance it passed in.
        /// </summary>
        public IRewardedVideo RewardedVideo => this;

        public bool IsLoaded => false;

        public int VideoRequests { get; private set; }

        public AdRequest? BannerRequest { get; private set; }

        public IBanner CreateBanner(string adUnitId, int width, int height, int x, int y) => this;

        public void Load(AdRequest request) => BannerRequest = request;

        /// <summary>
        /// Reports the failure before returning, so the caller's handler runs inside its own Load
        /// call. Asking again straight from there would recurse without end.
        /// </summary>
        public void Load(AdRequest request, string adUnitId)
        {
            VideoRequests++;
            FailedToLoad?.Invoke("No fill.");
        }

        public void Initialize(string appId) { }

        public void Show() { }

        public void Hide() { }

        public void Destroy() { }
    }
}
