/*
 * Checks the game's leaderboards, reminders, daily notification and exit dialog, along with the
 * sounds that their buttons make. The tests call static classes such as GameServices and
 * LocalNotifications, while a Play runs the frames, taps the buttons and holds the clock. What the
 * game has kept outlives a Play through its PlaySetup, so a second Play on the same setup, or on a
 * copy with a later clock, stands for closing the game and starting it again.
 */
namespace Velmora.Tests;

public sealed class LocalServicesTests
{
    [Fact]
    public void ALeaderboardKeepsItsTenBestWithTheirDates()
    {
        var setup = new PlaySetup();
        var play = new Play(setup);
        // The twelve scores come one day apart, so 1200, the second, is dated 3 March and 30, the
        // sixth, 7 March. With ten places, 10 and 20 drop out and 30 comes last.
        foreach (int score in (int[])[50, 1200, 70, 20, 90, 30, 110, 10, 60, 80, 40, 100])
        {
            GameServices.SubmitScore(GameConstants.coinsLeaderBoard, score);
            play.Clock += TimeSpan.FromDays(1);
        }

        // If the boards were mixed up, this higher score would take rank 1 from the 1,200.
        GameServices.SubmitScore(GameConstants.gemsLeaderBoard, 5000);
        play = new Play(setup);
        GameServices.showLeaderboard(GameConstants.coinsLeaderBoard);
        Assert.Equal(["1", "1,200", "3 Mar 2026"], Row(1));
        Assert.Equal(["10", "30", "7 Mar 2026"], Row(10));
        Assert.Empty(play.Tap("Close").Wait(0.2).Texts);

        GameServices.getTopScore(GameConstants.coinsLeaderBoard);
        Assert.Equal(1200, GameServices.topScoreInfo!.score);

        IEnumerable<string> Row(int rank) =>
            play.Runtime.Overlay.Subtree().Single(node => node.Name == $"Rank {rank}").All<Label>().Select(label => label.Text);
    }

    [Fact]
    public void RemindersShowOnceWhenDueOrAtTheNextStart()
    {
        var setup = new PlaySetup();
        var play = new Play(setup);
        LocalNotifications.SchedulewithCallBack(1, "Soon", "Spin!");
        LocalNotifications.SchedulewithCallBack(24, "Later", "Spin again!");
        // The delay is given in hours: 59 minutes and 2 seconds are too early, and 59.5 seconds
        // more pass the full hour.
        play.Clock += TimeSpan.FromMinutes(59);
        Assert.Empty(play.Wait(2).Texts);
        Assert.Equal(["Soon\nSpin!"], play.Wait(59.5).Texts);

        var tomorrow = setup with { Clock = setup.Clock.AddHours(25) };
        // A reminder that fell due while the game was closed shows at the next start. The start
        // after that, at the same hour, must find it gone.
        Assert.Equal(["Later\nSpin again!"], new Play(tomorrow).Wait(1.5).Texts);
        Assert.Empty(new Play(tomorrow).Wait(1.5).Texts);
    }

    [Fact]
    public void TheDailyNotificationMovesWithEachStart()
    {
        var setup = new PlaySetup();
        // The start at 0 hours sets the notification for hour 24 and the start at 20 moves it to
        // hour 44. So hour 30 must be silent, and hour 45 shows it.
        foreach (int hours in (int[])[0, 20])
        {
            var play = new Play(setup with { Clock = setup.Clock.AddHours(hours) });
            play.Runtime.Kept.Add("Daily").Add(new DailyNotification { Hours = 24, MessageText = "Hungry?" });
            play.Frame();
        }

        Assert.Empty(new Play(setup with { Clock = setup.Clock.AddHours(30) }).Wait(1.5).Texts);
        Assert.Equal(["Velmora\nHungry?"], new Play(setup with { Clock = setup.Clock.AddHours(45) }).Wait(1.5).Texts);
    }

    [Fact]
    public void TheServicesButtonsClickAndAReminderChimes()
    {
        var ear = new Ear();
        using var stage = ServiceStage.Started(new() { Host = host => host with { Audio = ear } });
        (Action Open, string Button)[] screens =
        [
            (GameServices.showAcievements, "Close"),
            (PlexoVornikUtills.showRewardedVideo, "Close"),
            (PlexoVornikUtills.showExitAd, "Stay"),
            (() => stage.Play.Wait(180).Runtime.Services.Mediation!.ShowInterstitial(0), "Skip"),
        ];
        foreach (var (open, button) in screens)
        {
            // Counting first and skipping that many sounds afterwards leaves those of this round,
            // so a screen that clicks twice or not at all fails.
            int earlier = ear.Sounding.Count();
            open();
            stage.Play.Tap(button).Wait(0.5);
            Assert.StartsWith("buttons-", Assert.Single(ear.Sounding.Skip(earlier)));
        }

        LocalNotifications.SchedulewithCallBack(0, "Now", "Spin!");
        stage.Play.Wait(1.5);
        Assert.StartsWith("item-unlock", ear.Sounding.Last());
    }

    [Fact]
    public void TheExitDialogQuitsOnlyWhenToldTo()
    {
        var play = new Play();
        PlexoVornikUtills.showExitAd();
        // Back closes the dialog without quitting, which is why it is opened again for the Quit
        // button.
        Assert.False(play.Frame().PressBack().Wait(1).Runtime.WantsToQuit);
        PlexoVornikUtills.showExitAd();
        Assert.True(play.Tap("Quit").Wait(1).Runtime.WantsToQuit);
    }
}
