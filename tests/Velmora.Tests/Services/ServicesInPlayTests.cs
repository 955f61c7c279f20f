/*
 * Plays through the menu and the kitchen to check consent, rewarded videos, adverts, achievements
 * and scores. AnsweredTwice and MissTheGoal bring the game to a starting point, and
 * CloseEarlyThenWatchOut then tries a video button both ways and reports what was paid. Payment is
 * measured as a change in Wallet, which reads the saved totals, so nothing else may earn or spend
 * coins while a video is being tried.
 */
namespace Velmora.Tests;

/// <summary>The services as the player meets them, in the real scenes.</summary>
public sealed class ServicesInPlayTests
{
    /// <summary>
    /// Read afresh from Prefs at each use, so two readings can be compared to see what was paid
    /// between them.
    /// </summary>
    private static (int Coins, int Gems) Wallet => (Prefs.GetInt(GameConstants.totalCoins), Prefs.GetInt(GameConstants.totalGems));

    [Fact]
    public void TheStartUpSceneWaitsForAPlayerWhoOnceDeclined()
    {
        var setup = Saves.AtLevel(3).With(AssetsLoadingScript.DisclaimerConfirmedKey, 1).With(Consent.Key, 1);
        var play = Play.FromStart(setup).Wait(20);
        // Twenty seconds are not enough to get past the scene: it is the answer that lets the game
        // go on, even if that answer is to decline again. Videos must be loaded after declining
        // too.
        Assert.Equal(SceneNames.StartUp, Scenes.CurrentName);

        play.AnswerConsent("Decline").Wait(1);
        Assert.Equal(SceneNames.MainMenu, Scenes.CurrentName);
        Assert.False(play.Shows("Consent"));
        Assert.True(RewardedVideoAd.Instance!.IsLoaded);
    }

    // The menu never pauses, so only the kitchen's two video buttons can be pressed over a paused game.
    [Theory]
    [InlineData("Free Gems", 0, 1, 2)]
    [InlineData("Coin bar > Shop free coins", 100, 0, 0)]
    [InlineData("Home > Free Coins", 10, 0, 0)]
    public void AMenuVideoPaysOnceIfWatchedOut(string taps, int coins, int leastGems, int mostGems)
    {
        var menu = AnsweredTwice();
        // The last name is the video's button and those before it open the way there. "Home > Free
        // Coins" taps Home first, while "Free Gems" has nothing to tap beforehand.
        string[] path = taps.Split(" > ");
        Array.ForEach(path[..^1], name => menu.Tap(name));

        var paid = CloseEarlyThenWatchOut(menu.Play, path[^1]);
        Assert.Equal(coins, paid.Coins);
        Assert.InRange(paid.Gems, leastGems, mostGems);
    }

    [Fact]
    public void TheWheelsVideoGivesOneMoreSpinIfWatchedOut()
    {
        var menu = AnsweredTwice().Tap("Daily Wheel");
        // Going back after three seconds leaves the video early, so no spin may be offered. The
        // second video is watched out, and the spin it gives is used up at once, after which there
        // must be no other.
        Assert.False(menu.Play.Tap("Spin Again").Wait(3).PressBack().Wait(5).Shows("Spin!"));
        Assert.False(menu.Tap("Spin Again").SpinWheel().Play.Shows("Spin!"));
    }

    [Fact]
    public void TheVideoOfAWonLevelPaysOnceIfWatchedOut()
    {
        var play = new Rehearsal(AnsweredTwice().OpenLevel(3).PressPlay()).Win();
        Assert.Contains("2x Coins", play.Texts);
        // The takings are read before the helper runs, because arguments are evaluated from left
        // to right.
        Assert.Equal((2 * Scenes.Get<GameManager>().currentCoins, 0), CloseEarlyThenWatchOut(play, "Watch"));
    }

    [Fact]
    public void TheVideoOfALostLevelPaysOnceOverThePausedGame()
    {
        var play = MissTheGoal().Tap("Give Up").WaitUntil(() => Time.Scale == 0);
        int takings = Scenes.Get<GameManager>().currentCoins;
        // With no takings the expected payment would be 0, and a video that never paid would pass.
        Assert.NotEqual(0, takings);

        Assert.Equal((2 * takings, 0), CloseEarlyThenWatchOut(play, "Watch"));
        Assert.Equal(0, Time.Scale);
        // The button must be gone once it has paid, or the bonus could be collected again.
        Assert.Null(play.AimAt("Watch"));
    }

    [Fact]
    public void TheVideoBonusOfALostLevelCountsUpOnItsDialogWhileTheGameStaysPaused()
    {
        var play = MissTheGoal().Tap("Give Up").WaitUntil(() => Time.Scale == 0);
        var bonus = Scenes.Get<GameComplete>().levelFailDialogue.Bonus.Number;
        int before = Wallet.Coins;
        // The wallet is paid at once and the label counts up afterwards, so this stops at the
        // start of the count.
        play.Tap("Watch").WaitUntil(() => Wallet.Coins != before);
        string paid = $"{Wallet.Coins - before}";

        List<string> shown = [];
        // Takes down the label on each frame for three seconds. The time scale is 0 throughout, so
        // a count that relied on scaled time would stand still.
        for (double end = play.Seconds + 3; play.Seconds < end; play.Frame())
        {
            Assert.True(play.Shows("Bonus"));
            shown.Add(bonus.Text);
        }

        // Pairs each frame's text with the next one's and counts the differences: 0, 0, 5, 5, 9
        // would give 2. The range asks for a count in visible steps, neither a single jump nor a
        // change on every frame.
        int changes = shown.Zip(shown.Skip(1)).Count(pair => pair.First != pair.Second);
        Assert.InRange(changes, 10, 19);
        // Until the full sum appears, each number must lie below it, so the count may not
        // overshoot and come back.
        Assert.All(shown.TakeWhile(text => text != paid), text => Assert.InRange(int.Parse(text), 0, int.Parse(paid) - 1));
        // The index is a frame number at 60 frames a second, so the sum must be reached between
        // frames 114 and 138, about two seconds in. If it never appeared, the index of -1 would
        // fail here too.
        Assert.InRange(shown.IndexOf(paid), 1.9 * 60, 2.3 * 60);
        Assert.Equal((paid, 0f), (shown[^1], Time.Scale));
        Assert.Contains(paid, play.Texts);
    }

    // The won dialog counts the bonus on its own coin row and closes up over the button; a lost one has a bonus row for it.
    [Theory]
    [InlineData("WonDialog")]
    [InlineData("FailedDialog")]
    public void OnceItsVideoHasPaidADialogShowsTheBonusAndKeepsNoEmptyBandWhereItsButtonWas(string name)
    {
        var play = name == "WonDialog"
            ? new Rehearsal(AnsweredTwice().OpenLevel(3).PressPlay()).Win()
            : MissTheGoal().Tap("Give Up").WaitUntil(() => Time.Scale == 0);
        var results = Scenes.Get<GameComplete>();
        var bonus = (name == "WonDialog" ? results.levelCompleteDialogue.Coins : results.levelFailDialogue.Bonus).Number;
        var dialog = Scenes.Find(name)!;
        var before = AroundTheFoot(dialog);
        int coins = Wallet.Coins;
        play.Tap("Watch").WaitUntil(() => Wallet.Coins != coins);
        string paid = $"{Wallet.Coins - coins}";
        // The dialog is measured again only when the count has finished.
        play.WaitUntil(() => bonus.Text == paid);

        // The gap that the dialog kept between its video button and the buttons below it is its spacing.
        var after = AroundTheFoot(dialog);
        // The limits are relative: a gap of 40 may become anything from 20 to 60. A band left by
        // the button would exceed that, and buttons pushed against the row above would fall short.
        // The margin and the middle may move by no more than half a unit, so the dialog has to
        // stay centred as it shrinks.
        Assert.InRange(after.Gap, before.Gap / 2, before.Gap * 3 / 2);
        Assert.Equal(before.Margin, after.Margin, 0.5f);
        Assert.Equal(before.Middle, after.Middle, 0.5f);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(0)]
    public void TheVideoOfTheKitchensShopPaysOnceAtAnyTimeScale(float timeScale)
    {
        var play = MissTheGoal().Tap("Buy").WaitUntil(() => Scenes.Find("Gems panel") is not null).Wait(1);
        // Set only once the panel is open, so that both cases get there in the same way. The video
        // has to pay under either scale and leave it as it found it.
        Time.Scale = timeScale;
        Assert.Equal((100, 0), CloseEarlyThenWatchOut(play, "Shop free coins"));
        Assert.Equal(timeScale, Time.Scale);
    }

    [Fact]
    public void TheAdButtonOfALevelAlwaysShowsAPosterAndThePauseButtonDoesNot()
    {
        var play = Rehearsal.WithServices().Play.Wait(4);
        Assert.True(play.Tap("Ad").Shows("Interstitial"));
        // The second tap follows directly on the skipped poster, so this button must not be held
        // back by any waiting time between adverts.
        Assert.True(play.SkipAd().Tap("Ad").Shows("Interstitial"));
        // Back may close the poster, but must not reach the level beneath and ask whether to leave
        // it.
        Assert.False(play.PressBack().Wait(1).Shows("LeaveDialog"));
        Assert.False(play.Tap("Pause").Shows("Interstitial"));
        Assert.True(play.Wait(1).Shows("Banner"));
        Assert.False(play.Tap("Continue").Wait(1).Shows("Banner"));
    }

    [Fact]
    public void AnAchievementAndAScoreEarnedInPlayShowAfterARestart()
    {
        // One customer short of 500, so the one served in this level earns the achievement.
        var play = Rehearsal.WithServices(Saves.AtLevel(3).With(GameConstants.customerServingCounter, 499)).Win();
        int takings = Scenes.Get<GameManager>().currentCoins;

        play = new MenuPlayer(play.Restart(TimeSpan.FromHours(1))).ReachMap().Tap("Home").Play;
        Assert.Contains("1 of 4", play.Tap("Awards").Texts);
        play.Tap("Close").TapWhenReady("Top Coins");
        Assert.Equal(["1", $"{takings}", "2 Mar 2026"], play.Runtime.Overlay.All<Label>().Where(IsFirst).Select(label => label.Text));

        static bool IsFirst(Label label) => label.Node.Parent!.Name == "Rank 1";
    }

    /// <returns>What the second video paid, which a double click asked for. The first must pay nothing.</returns>
    private static (int Coins, int Gems) CloseEarlyThenWatchOut(Play play, string button)
    {
        var before = Wallet;
        Assert.True(play.Tap(button).Wait(3).Shows("Video"));
        play.Tap("Close").Wait(5);
        Assert.Equal(before, Wallet);

        // The position is found once, before the first click, because the video may cover the
        // button by the second. Both clicks then land on the same spot, and a button that started
        // two videos would pay twice.
        var aim = play.AimAt(button)!.Value;
        play.Click(aim).Click(aim).Wait(12);
        return (Wallet.Coins - before.Coins, Wallet.Gems - before.Gems);
    }

    /// <summary>
    /// How a result dialog stands around the buttons at its foot: the empty height above them up to the lowest thing shown,
    /// the frame's margin below them, and the frame's middle, all in the canvas.
    /// </summary>
    private static (float Gap, float Margin, float Middle) AroundTheFoot(Node dialog)
    {
        var foot = Shown(dialog.Child("Replay").Image);
        var frame = Shown(dialog.Image);
        // Y grows upwards, so an image counts as above the buttons if its bottom is at or over
        // their top. The frame reaches below them and drops out, as do images that are not
        // running, such as a hidden button.
        float lowest = dialog.All<Image>().Where(image => image.IsRunning).Select(Shown).Where(area => area.Bottom >= foot.Top)
            .Min(area => area.Bottom);
        return (lowest - foot.Top, foot.Bottom - frame.Bottom, frame.Centre.Y);

        static Rect Shown(Image image) => image.Bounds.Transformed(image.Node.ToWorld);
    }

    /// <summary>At the offer of an extension, without gems, after serving the only customer.</summary>
    private static Play MissTheGoal()
    {
        // The goal of 999 is out of reach with a single customer, so the level is certain to be
        // lost.
        var kitchen = new Rehearsal(AnsweredTwice(goal: 999).OpenLevel(3).PressPlay()).AwaitCustomers();
        return kitchen.Serve(kitchen.Make("A1_0")).Play.WaitUntil(() => kitchen.Play.Shows("OfferDialog")).Wait(1);
    }

    /// <summary>On the map, after accepting at the start and declining from the home screen.</summary>
    private static MenuPlayer AnsweredTwice(int goal = 1)
    {
        var menu = MenuPlayer.Start(Saves.AtLevel(3).Taught().Serving(["A1_0"], goal: goal)).Tap("Home");
        var play = menu.Play.Tap("Options").Wait(0.5).Tap("Privacy").Wait(0.5).PressBack();
        // Back must not get rid of the question: the privacy text has to be there still, and only
        // the answer below ends it. The tests that start here therefore run with consent declined.
        Assert.Contains(App.ReadText("pages/privacy.txt"), play.Texts);
        play.AnswerConsent("Decline");
        return menu.Tap("Play");
    }
}
