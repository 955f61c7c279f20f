/*
 * Checks what the player's answer on consent allows to start, and what a later start remembers of
 * it. A PlaySetup carries the stored values and files, so building a second stage or Play on the
 * same setup acts as the next start of the game. Small fakes supply the web, the reminders and the
 * ad mediation. The tests cover three separate dialogs: Consent, the platform's GDPRConsent and
 * the older ConsentScript.
 */
namespace Velmora.Tests;

public sealed class ConsentTests
{
    [Fact]
    public void NothingStartsBeforeTheAnswerAndNothingIsAnalysedAfterARefusal()
    {
        var setup = new PlaySetup();
        using var stage = new ServiceStage(setup);
        var play = stage.Play.Wait(1);
        CustomAnalytics.LogEvent("too_early");
        PlexoVornikUtills.showRewardedVideo();
        Assert.Contains("No Video is Availble, Please Try Later.", play.Texts);
        Assert.False(GameServices.isSignedIn());

        play.AnswerConsent("Decline");
        CustomAnalytics.LogEvent("refused");
        // A refusal is stored as 1; the next test stores 2 for an acceptance.
        Assert.Equal(1, Prefs.GetInt("ConsentValue"));
        // A refusal still starts sign-in and ads. What it holds back is analytics, so neither
        // "too_early" nor "refused" may be in the files.
        Assert.True(GameServices.isSignedIn());
        Assert.True(RewardedVideoAd.Instance!.IsLoaded);
        Assert.Empty(((MemoryFiles)setup.Files).Events);

        // The setup is the same, yet the question comes again after the refusal. The full lists
        // below also show that the earlier events are not delivered late.
        using var nextStart = new ServiceStage(setup);
        nextStart.Play.AnswerConsent("Accept");
        CustomAnalytics.LogEvent("welcome");
        Assert.Equal(["app_activated", "welcome"], setup.AnalyticsEvents("app"));
        Assert.Equal(["welcome"], setup.AnalyticsEvents("events"));
    }

    [Fact]
    public void AStoredAcceptanceStartsTheServicesOnceWithoutAsking()
    {
        var setup = new PlaySetup();
        setup.Save.SetInt("ConsentValue", 2);
        using var stage = new ServiceStage(setup, services => services with { Notifications = new LaunchedByReminder() });
        Assert.False(stage.Play.Shows("Consent"));

        // Building the dialog a second time must neither ask nor start the services again; a
        // second start would put another "app_activated" into the list below.
        Assert.False(stage.Play.Show(root => ConsentDialog.Build(root)).Wait(1).Shows("Consent"));
        Assert.True(RewardedVideoAd.Instance!.IsLoaded);
        Assert.Equal(["app_activated", "notification_app_open"], setup.AnalyticsEvents("app"));
    }

    /// <summary>
    /// The game's own PolicyText has to appear when the page cannot be reached, when the reply is
    /// null, and when a reply is turned down, as the third one is.
    /// </summary>
    [Theory]
    [InlineData("We keep your scores.", true, true)]
    [InlineData("We keep your scores.", false, false)]
    [InlineData("Each individual score is kept.", true, false)]
    [InlineData(null, true, false)]
    public void TheFetchedTextShowsOnlyIfItCameAndIsNoWebPage(string? reply, bool isReachable, bool isShown)
    {
        using var stage = new ServiceStage(change: services => services with { Web = new CannedWeb(reply, isReachable) });
        Assert.Contains(isShown ? reply : Consent.PolicyText, stage.Play.Wait(1).Texts);
        // Whatever text is shown, the button to accept must stay within reach of a tap.
        Assert.NotNull(stage.Play.AimAt("Accept"));
    }

    [Fact]
    public void TheShippedTextAndPageNeedNoNetwork()
    {
        using var stage = new ServiceStage();
        var play = stage.Play.TapWhenReady("Privacy Policy");
        Assert.Contains(App.ReadText("pages/privacy.txt"), play.Texts);
        Assert.EndsWith("/assets/pages/privacy.html", Assert.Single(play.OpenedLinks));
    }

    [Fact]
    public void WithoutAPublisherNoServiceStartsAndNobodyWaitsForAnAnswer()
    {
        using var stage = new ServiceStage(change: services => services with { Settings = new() { PublisherId = "" } });
        stage.Play.Wait(1);
        Assert.Contains("Privacy Policy or Publisher ID is NULL. No Ads will be Served. Please Fix.", stage.Lines);
        // With no services to start there is no question either, so whatever waits for an answer
        // must not be held up.
        Assert.False(Scenes.Get<Consent>().IsWaitingForAnswer);
        Assert.False(GameServices.isSignedIn());
    }

    [Fact]
    public void ThePlatformsQuestionIsAskedOnceAndRemembered()
    {
        var setup = new PlaySetup();
        var play = new Play(setup).Show(Build).Tap("No").Wait(1);
        // The answer holds within the same run: built again, the dialog offers no "No" to aim at.
        Assert.Null(play.Show(Build).AimAt("No"));

        var ads = new NotedMediation();
        play = new Play(setup);
        play.Runtime.Services = App.Services with { Mediation = ads };
        Assert.Null(play.Show(Build).AimAt("No"));
        // On the next start the stored refusal is passed on by itself, and exactly once.
        Assert.Equal(["start False"], ads.Calls);

        static void Build(Node root) => root.Add("Consent").Add(new GDPRConsent());
    }

    /// <summary>
    /// The first No only opens a second dialog and starts nothing. Decline then starts ads with
    /// False, and the next start repeats that unasked. Yes starts them with True, and the last
    /// start repeats this too, which makes the four calls expected.
    /// </summary>
    [Fact]
    public void TheOlderDialogStartsAdsOnlyOnceANoIsConfirmedAndThenByItself()
    {
        var ads = new NotedMediation();
        var setup = new PlaySetup { Services = () => new() { Mediation = ads } };
        var older = StartOlderDialog(setup);
        Assert.True(older.dialog.Active && older.noButton.Node.Active);
        older.No();
        Assert.True(older.NoDialog.Active);
        Assert.Empty(ads.Calls);

        older.Decline();
        older = StartOlderDialog(setup);
        Assert.False(older.dialog.Active);
        older.Yes();
        StartOlderDialog(setup);
        Assert.Equal(["start False", "start False", "start True", "start True"], ads.Calls.Where(call => call != "preload 4"));
        // The older dialog keeps its answer elsewhere, so the newer one's value is still unset.
        Assert.Equal(0, Prefs.GetInt("ConsentValue"));
    }

    /// <summary>
    /// Makes a new Play on the given setup, so a call counts as a fresh start with the earlier
    /// answers still stored.
    /// </summary>
    private static ConsentScript StartOlderDialog(PlaySetup setup)
    {
        var play = new Play(setup);
        var node = play.Runtime.Kept.Add("Older");
        var script = node.Add(new ConsentScript
        {
            selectedBrand = Brand.Lantern,
            privacyPolicyLink = [],
            skins = [new(Picture.Solid, Picture.Solid, Picture.Solid)],
            dialog = node.Add("Dialog"),
            NoDialog = node.Add("No").Hidden(),
            bg = node.AddImage(null),
            okButton = node.AddImage(null),
            privacyButton = node.AddImage(null),
            noButton = node.AddImage(null).Hidden(),
        });
        // One frame has to pass so that the script has started before the caller looks at it.
        play.Frame();
        return script;
    }

    private sealed class CannedWeb(string? reply, bool isReachable) : IWeb
    {
        public bool CanReach(string link) => isReachable;

        public void Open(string link) { }

        /// <summary>
        /// Answers during the call itself, so no waiting for a network is involved.
        /// </summary>
        public void GetText(string link, Action<string?> done) => done(reply);
    }

    private sealed class LaunchedByReminder : INotifications
    {
        public bool WasOpenedFromNotification => true;

        public int NextId() => 1;

        public void Send(Notification notification) { }

        public void Cancel(int id) { }
    }

    private sealed class NotedMediation : IAdMediation
    {
        public event Action? Initialized { add { } remove { } }

        /// <summary>
        /// Calls are kept as text in one list, so a single comparison checks their order, number
        /// and arguments.
        /// </summary>
        public List<string> Calls { get; } = [];

        public void Initialize(bool consent) => Calls.Add($"start {consent}");

        public void ShowInterstitial(int placement) => Calls.Add($"show {placement}");

        public void PreloadRewardedVideos(int number) => Calls.Add($"preload {number}");
    }
}
