/*
 * Checks when the daily wheel grants a free spin, how a spin earned by a video is kept, and that a
 * prize is paid once and as shown. A test enters the menu from a PlaySetup, acts through the
 * MenuPlayer or its Play, and reads the outcome from the static Prefs, Economy and Scenes. A later
 * visit is the same setup with another Clock. What the earlier visit stored carries over to it, so
 * the order of the visits is part of each case.
 */
namespace Velmora.Tests;

public class WheelTests : MenuTest
{
    // As the disc is painted, clockwise from the top.
    private static readonly (string Key, int Amount)[] Segments =
    [
        (GameConstants.totalCoins, 300), (GameConstants.totalGems, 30), (GameConstants.totalGems, 20),
        (GameConstants.numberOfDoubleCoinsBoosts, 1), (GameConstants.numberOfNoBurnBoosts, 1), (GameConstants.numberOfInstantCookBoosts, 1),
        (GameConstants.totalCoins, 500), (GameConstants.numberOfCustomerBoosts, 1),
    ];

    /// <summary>
    /// Holds one total for each segment, not for each currency: coins stand at places 0 and 6, and
    /// gems at 1 and 2.
    /// </summary>
    private static int[] Wallet => [.. Segments.Select(segment => Prefs.GetInt(segment.Key))];

    [Theory]
    [InlineData(86_399_999, false)]
    [InlineData(86_400_000, true)]
    public void TheNextFreeSpinIsDueAfter24Hours(int milliseconds, bool isDue)
    {
        var setup = new PlaySetup();
        setup.InMenu().SpinWheel();
        var menu = (setup with { Clock = setup.Clock.AddMilliseconds(milliseconds) }).InMenu();

        Assert.Equal(isDue, menu.Play.Shows("Wheel"));
        // A wheel that is due opens by itself on entering the menu. Otherwise it is opened by
        // hand, to see that it offers no free spin.
        Assert.Equal(isDue, (isDue ? menu : menu.Tap("Daily Wheel")).Play.Shows("Spin!"));
    }

    [Theory]
    [InlineData(24, true)]
    [InlineData(23, false)]
    public void AClockThatRanAYearAheadShutsTheWheelForADayAtMost(int hoursAfterPutRight, bool isDue)
    {
        var setup = new PlaySetup();
        (setup with { Clock = setup.Clock.AddYears(1) }).InMenu().SpinWheel();
        // This visit with the clock put right belongs to the case: the day's wait is counted from
        // here, not from the spin a year ahead.
        Assert.False(setup.InMenu().Play.Shows("Wheel"));

        var menu = (setup with { Clock = setup.Clock.AddHours(hoursAfterPutRight) }).InMenu();
        Assert.Equal(isDue, menu.Play.Shows("Wheel"));
        Assert.Equal(isDue, (isDue ? menu : menu.Tap("Daily Wheel")).Play.Shows("Spin!"));
    }

    // Another screen's video pays its own reward too: the wheel offers a spin for every video of the menu.
    [Theory]
    [InlineData("Daily Wheel", "Spin Again", 0)]
    [InlineData("Home", "Free Coins", MainMenuUI.CoinsForVideo)]
    public void ASpinEarnedByAVideoWaitsThroughAClosedWheelAndAKillUntilItIsSpun(string screen, string video, int coins)
    {
        var menu = WatchVideo(At(1).InMenu().Tap(screen), video).Tap(screen == "Home" ? "Play" : "Close");
        Assert.True(menu.Tap("Daily Wheel").Play.Shows("Spin!"));
        Assert.Equal((coins, true), (Economy.SET_GET_TOTAL_COINS_OF_GAME, Prefs.IsSet(SpinWheel.VideoSpinKey)));

        // The kill shows that the earned spin is in the saved data and not just in the running
        // menu.
        menu = new MenuPlayer(menu.Tap("Close").Play.Kill()).ReachMap();
        Assert.True(menu.Tap("Daily Wheel").Play.Shows("Spin!"));

        menu.SpinWheel().Tap("Close").Tap("Daily Wheel");
        Assert.Equal((false, true, false), (menu.Play.Shows("Spin!"), menu.Play.Shows("Spin Again"), Prefs.IsSet(SpinWheel.VideoSpinKey)));
    }

    [Fact]
    public void ASpinHeldFromAVideoIsStillThereAfterTheNextDaysFreeSpin()
    {
        var setup = At(1);
        WatchVideo(setup.InMenu().Tap("Daily Wheel"), "Spin Again");

        var menu = (setup with { Clock = setup.Clock.AddHours(25) }).InMenu();
        Assert.True(menu.Play.Shows("Wheel"));
        // The first spin uses up the free one and leaves the held one on offer. Only after the
        // second does the wheel ask for a video.
        Assert.True(menu.SpinWheel().Play.Shows("Spin!"));
        Assert.True(menu.SpinWheel().Play.Shows("Spin Again"));
        Assert.False(Prefs.IsSet(SpinWheel.VideoSpinKey));
    }

    [Fact]
    public void EverySpinPaysWhatThePointerShowsAndAVideoEarnsAnother()
    {
        var menu = new PlaySetup().InMenu();
        HashSet<int> seen = [];
        // Prizes come in no fixed order, so the loop goes on until each segment has come up. The
        // cap of 60 ends an unlucky run, which the count below then fails.
        for (int spins = 0; spins < 60 && seen.Count < Segments.Length; spins++)
        {
            int[] before = Wallet;
            menu.SpinWheel();

            var amounts = Scenes.Get<SpinWheel>().spin.Children;
            // The pointer is at the top of the disc, so the highest amount is the one won. Its
            // index fits Segments only while the children keep the painted order.
            int top = amounts.Index().MaxBy(amount => amount.Item.WorldPosition.Y).Index;
            var (key, won) = Segments[top];
            // A win of 500 coins raises places 0 and 6 alike, since both read the same total.
            Assert.Equal(before.Select((total, i) => total + (Segments[i].Key == key ? won : 0)), Wallet);
            seen.Add(top);
            WatchVideo(menu, "Spin Again");
        }

        Assert.Equal(Segments.Length, seen.Count);
    }

    [Fact]
    public void ASpinCannotBeLeftRepeatedOrClaimedTwice()
    {
        var setup = new PlaySetup();
        var play = setup.InMenu().Play;
        // The spot is remembered while the button shows, so that it can be pressed again once the
        // button is gone.
        var spin = play.AimAt("Spin!")!.Value;
        play.Tap(spin).Tap("Close").WaitUntil(() => play.AimAt("Claim") is not null);

        var claim = play.AimAt("Claim")!.Value;
        play.Click(claim);
        int[] paid = Wallet;
        Assert.True(Prefs.IsSet(SpinWheel.FreeSpinClaimedKey));
        play.Click(claim).Tap(spin).Wait(12);

        Assert.Equal(paid, Wallet);
        Assert.Equal((false, true), (play.Shows("Prize"), play.Shows("Spin Again")));
    }
}
