/*
 * Checks the energy countdown while the game runs, is minimised, suspended, closed or killed, and
 * the price of a refill. Wait lets frames run, while Clock is the wall clock that a test can move
 * by itself; Pass and ComeBack combine the two into the ways time can go by. One missing unit is
 * worth ten minutes, and at five units the countdown stops.
 */
namespace Velmora.Tests;

public class EnergyTests : MenuTest
{
    /// <summary>
    /// Takes what follows the label, either "---" or minutes and seconds without leading zeros.
    /// </summary>
    private static string Countdown => Scenes.Get<EnergyHandler>().dialog.textForEnergyRefillTimer.Text.Split(" : ")[1];

    [Fact]
    public void OneUnitTakesTenMinutes()
    {
        var play = At(1).WithEnergy(4).InMenu().Play;
        Assert.Equal("10:0", Countdown);
        play.Wait(1.5);
        // The first tick shows the full ten minutes once more, as 9:60, so the tenth shows 9:51.
        // The unit arrives with tick 601: after 600.5 seconds the bar still reads 4, and a second
        // later 5.
        Assert.Equal("9:60", Countdown);

        play.Wait(599);
        Assert.Equal("4", TextOf("Energy bar"));
        play.Wait(1);
        Assert.Equal(("5", "---"), (TextOf("Energy bar"), Countdown));
    }

    /// <summary>
    /// Five missing units take 50 minutes, so 5 minutes away leave 45, and a clock set back by 5
    /// makes it 55. Thirty days exceed an int in milliseconds, and eighty years, 2,522,880,000
    /// seconds, exceed it even in seconds.
    /// </summary>
    [Theory]
    [InlineData(5, 0, "44:59")]
    [InlineData(-5, 0, "54:59")]
    [InlineData(51, 5, "5")]
    [InlineData(60 * 24 * 30, 5, "5")]
    [InlineData(60 * 24 * 365 * 80, 5, "5")]
    public void TheCountdownGoesOnWhileTheGameIsClosed(int minutesAway, int energy, string bar)
    {
        var play = ComeBack(At(1).WithEnergy(0).InMenu().Play, minutesAway);
        // At zero energy the bar shows the countdown, which is read before it ticks on. Otherwise
        // a little over a second lets one tick bring the bar up to date.
        play.Wait(energy == 0 ? 0 : 1.1);

        Assert.Equal((energy, bar), (Energy, TextOf("Energy bar")));
    }

    [Fact]
    public void TheCountdownGoesOnWhileTheWindowIsMinimisedAndStillOnlyOneRuns()
    {
        var play = At(1).WithEnergy(4).InMenu().Play;
        play.Runtime.SetPaused(true);
        play.Clock += TimeSpan.FromMinutes(3);
        play.Runtime.SetPaused(false);
        play.Wait(10.5);

        // Three minutes and ten ticks have come off. A second countdown started by the resume
        // would have taken about ten seconds more.
        Assert.Equal("6:49", Countdown);
    }

    [Theory]
    [InlineData(Away.Minimised)]
    [InlineData(Away.LongFrame)]
    [InlineData(Away.ClockJump)]
    public void TheCountdownKeepsToTheWallClockOverAStoppedProcessAsOverAMinimise(Away away)
    {
        var play = At(1).WithEnergy(4).InMenu().Play.Wait(10.5);
        Assert.Equal("9:51", Countdown);
        // All three ways must give the same numbers: the 30 seconds and one more come off 9:51,
        // and ten further ticks lead to 9:10.
        Pass(play, away, TimeSpan.FromSeconds(30));
        Assert.Equal("9:20", Countdown);
        play.Wait(10.5);
        Assert.Equal("9:10", Countdown);

        // The close stores what is left from now on, the second being shown already counted.
        play.Runtime.ShutDown();
        Assert.Equal((9 * 60) + 9, play.Save.GetInt(GameConstants.energyTimeToStore));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void AKilledGameKeepsTheCountdownThatItWasShowing(int minutesAway)
    {
        var play = At(1).WithEnergy(4).InMenu().Play;
        var lost = play.Clock;
        play = new MenuPlayer(play.Wait(30).Kill(TimeSpan.FromMinutes(minutesAway))).ReachMap().Play;

        string[] shown = Countdown.Split(':');
        double left = (int.Parse(shown[0]) * 60) + int.Parse(shown[1]);
        Assert.Equal(4, Energy);
        // The clock has moved on by the 30 seconds played, the time away and the way back to the
        // map. Taking that from ten minutes gives the expected rest, with three seconds of room
        // for where the ticks fall.
        Assert.InRange(left, 599 - (play.Clock - lost).TotalSeconds, 602 - (play.Clock - lost).TotalSeconds);
    }

    [Theory]
    [InlineData(4, "16:59")]
    [InlineData(45, "0:0")]
    public void AFurtherLossAddsItsMinutesLessThoseThatHavePassed(int minutesAway, string countdown)
    {
        var play = At(1).WithEnergy(4).InMenu().Play;
        // Spends the unit in the running game, so the loss has to lengthen a countdown that is
        // already under way.
        Economy.SUBTRACT_TOTAL_ENERGY_OF_GAME(1);
        ComeBack(play, minutesAway);

        Assert.Equal(countdown, Countdown);
    }

    /// <summary>
    /// The last value is the smallest long: it parses, but subtracting it from the present time
    /// overflows.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("noon")]
    [InlineData("-9223372036854775808")]
    public void AnUnreadableTimeCountsAsNow(string stored)
    {
        var setup = At(1).WithEnergy(4);
        // A complete first run fills the store, so that the time stamps are the part that is
        // damaged afterwards.
        setup.InMenu().Play.Runtime.ShutDown();
        string[] keys =
        [
            GameConstants.energyTimeInMiliSecondsToStore, GameConstants.energyTimeInMiliSecondsForDifference,
            GameConstants.dailySpinInMiliSecondsToStore,
        ];
        Array.ForEach(keys, key => setup.Save.SetString(key, stored));
        setup.InMenu();

        Assert.Equal("9:59", Countdown);
        Assert.Empty(Panels);
        // The damaged stamps are replaced by the present time, so the next start can read them.
        Assert.All(keys, key => Assert.Equal($"{Time.NowMilliseconds}", Prefs.GetString(key)));
    }

    [Theory]
    [InlineData(6, "6", 5, "0")]
    [InlineData(5, "Buy", 2, "5")]
    public void ARefillCostsTwoGemsAUnitOrLeadsToTheShop(int gems, string caption, int energyAfter, string gemsAfter)
    {
        // Three units are missing at 2 gems each. Six gems pay for them exactly; with five the
        // button reads "Buy", opens the shop and changes neither balance.
        var menu = At(1, gems: gems).WithEnergy(2).InMenu().Tap("Energy bar");
        Assert.Equal(caption, TextOf("Buy energy"));
        menu.Tap("Buy energy");

        Assert.Equal((energyAfter, gemsAfter), (Energy, TextOf("Gem bar")));
        Assert.Equal(energyAfter == 5 ? [] : ["Shop panel"], Panels);
    }

    /// <summary>Lets that long pass as a minimised window or a stopped process does.</summary>
    internal static void Pass(Play play, Away away, TimeSpan gap)
    {
        switch (away)
        {
            case Away.Minimised:
                play.Runtime.SetPaused(true);
                // The clock moves between pause and resume, with no frame in between, so the gap
                // has to be noticed without one.
                play.Clock += gap;
                play.Runtime.SetPaused(false);
                play.Frame();
                break;
            case Away.LongFrame:
                play.Frame((float)gap.TotalSeconds);
                break;
            case Away.ClockJump:
                // A suspended system's steady clock stands still, and only the wall clock tells that time went by.
                play.Clock += gap;
                play.Frame();
                break;
        }
    }

    private static Play ComeBack(Play play, int minutesAway)
    {
        // The close writes the countdown into the store that the next start reads, so it must come
        // before the new setup.
        play.Runtime.ShutDown();

        // The menu reads the clock as it starts, in the frame in which the last of its parts is built: the sixth.
        return new PlaySetup { Save = play.Save, Clock = play.Clock.AddMinutes(minutesAway) - TimeSpan.FromSeconds(6 * Play.FrameLength) }
            .InMenu().Play;
    }
}

/// <summary>
/// Ways for time to pass without the process ending: a pause that is announced, one very long
/// frame, or a wall clock that has simply moved on.
/// </summary>
public enum Away
{
    Minimised,
    LongFrame,
    ClockJump,
}
