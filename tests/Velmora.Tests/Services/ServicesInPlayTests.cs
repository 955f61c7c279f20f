namespace Velmora.Tests;

/// <summary>The services as the player meets them, in the real scenes.</summary>
public sealed class ServicesInPlayTests
{
    private static (int Coins, int Gems) Wallet => (Prefs.GetInt(GameConstants.totalCoins), Prefs.GetInt(GameConstants.totalGems));

    [Fact]
    public void TheStartUpSceneWaitsForAPlayerWhoOnceDeclined()
    {
        var setup = Saves.AtLevel(3).With(AssetsLoadingScript.DisclaimerConfirmedKey, 1).With(Consent.Key, 1);
        var play = Play.FromStart(setup).Wait(20);
        Assert.Equal(SceneNames.StartUp, Scenes.CurrentName);

        play.AnswerConsent("Decline").Wait(1);
        Assert.Equal(SceneNames.MainMenu, Scenes.CurrentName);
        Assert.False(play.Shows("Consent"));
        Assert.True(RewardedVideoAd.Instance!.IsLoaded);
    }

    [Theory]
    [InlineData("Free Gems", 0, 1, 2)]
    [InlineData("Coin bar > Shop free coins", 100, 0, 0)]
    [InlineData("Home > Free Coins", 10, 0, 0)]
    public void AMenuVideoPaysOnceIfWatchedOutEvenWhenPausedAndAfterASecondAnswer(string taps, int coins, int leastGems, int mostGems)
    {
        var menu = AnsweredTwice();
        string[] path = taps.Split(" > ");
        Array.ForEach(path[..^1], name => menu.Tap(name));
        var before = Wallet;
        Time.Scale = 0;

        menu.Play.Tap(path[^1]).Wait(3).Tap("Close").Wait(5);
        Assert.Equal(before, Wallet);

        menu.Tap(path[^1]);
        Assert.Equal(coins, Wallet.Coins - before.Coins);
        Assert.InRange(Wallet.Gems - before.Gems, leastGems, mostGems);
    }

    [Fact]
    public void TheWheelsVideoGivesOneMoreSpinIfWatchedOut()
    {
        var menu = AnsweredTwice().Tap("Daily Wheel");
        Assert.False(menu.Play.Tap("Spin Again").Wait(3).PressBack().Wait(5).Shows("Spin!"));
        Assert.False(menu.Tap("Spin Again").SpinWheel().Play.Shows("Spin!"));
    }

    [Fact]
    public void TheResultsVideoPaysOnceIfWatchedOutEvenOverAPausedGame()
    {
        var play = Rehearsal.WithServices().Win();
        int before = Wallet.Coins;
        Time.Scale = 0;
        play.Tap("Watch").Wait(3).Tap("Close").Wait(5);
        Assert.Equal(before, Wallet.Coins);

        Assert.Contains("2x Coins", play.Texts);
        var button = play.AimAt("Watch")!.Value;
        play.Click(button).Click(button).Wait(12);
        Assert.Equal(before + 2 * Scenes.Get<GameManager>().currentCoins, Wallet.Coins);
    }

    [Fact]
    public void TheAdButtonOfALevelAlwaysShowsAPosterAndThePauseButtonDoesNot()
    {
        var play = Rehearsal.WithServices().Play.Wait(4);
        Assert.True(play.Tap("Ad").Shows("Interstitial"));
        Assert.True(play.SkipAd().Tap("Ad").Shows("Interstitial"));
        Assert.False(play.PressBack().Wait(1).Shows("LeaveDialog"));
        Assert.False(play.Tap("Pause").Shows("Interstitial"));
        Assert.True(play.Wait(1).Shows("Banner"));
        Assert.False(play.Tap("Continue").Wait(1).Shows("Banner"));
    }

    [Fact]
    public void AnAchievementAndAScoreEarnedInPlayShowAfterARestart()
    {
        var play = Rehearsal.WithServices(Saves.AtLevel(3).With(GameConstants.customerServingCounter, 499)).Win();
        int takings = Scenes.Get<GameManager>().currentCoins;

        play = new MenuPlayer(play.Restart(TimeSpan.FromHours(1))).ReachMap().Tap("Home").Play;
        Assert.Contains("1 of 4", play.Tap("Awards").Texts);
        play.Tap("Close").TapWhenReady("Top Coins");
        Assert.Equal(["1", $"{takings}", "2 Mar 2026"], play.Runtime.Overlay.All<Label>().Where(IsFirst).Select(label => label.Text));

        static bool IsFirst(Label label) => label.Node.Parent!.Name == "Rank 1";
    }

    /// <summary>On the map, after accepting at the start and declining from the home screen.</summary>
    private static MenuPlayer AnsweredTwice()
    {
        var menu = MenuPlayer.Start(Saves.AtLevel(3)).Tap("Home");
        var play = menu.Play.Tap("Options").Wait(0.5).Tap("Privacy").Wait(0.5).PressBack();
        Assert.Contains(App.ReadText("pages/privacy.txt"), play.Texts);
        play.AnswerConsent("Decline");
        return menu.Tap("Play");
    }
}
