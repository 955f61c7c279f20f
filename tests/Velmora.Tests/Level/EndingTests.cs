/*
 * Plays levels to their end and checks which dialog comes up, what is paid or charged, and what is
 * saved. Shift sets up a small level and the state to start from; the tests then serve, burn or
 * wait until Shift.Await sees the dialog, and press its buttons. Many tests repeat a tap or cause
 * a second reason to end on purpose, because an ending must charge and pay once.
 */
using static Velmora.Tests.Shift;

namespace Velmora.Tests;

public class EndingTests
{
    [Theory]
    [InlineData(3, 1, 2, 1)]
    [InlineData(3, 3, 5, 3)]
    [InlineData(131, 1, 2, 0)]
    public void AWinStoresTheProgressAndShowsWhatItPaid(int level, int subLevel, int gems, int stars)
    {
        var shift = new Shift(Coffees(2) with { Coins = 20, Key = 1 }, level, subLevel);

        // The heading is set while the dialog is still hidden, so that the renderer makes it ahead.
        Assert.Equal($"Level {level} - {subLevel}", Scenes.Get<GameComplete>().levelCompleteDialogue.Title.Text);
        shift.ServeCoffees(2);
        shift.Await("WonDialog", within: 4);
        // The dialog is up, but its button cannot be tapped until more time has passed.
        Assert.Null(shift.Play.AimAt("Next"));
        shift.Play.Wait(3);

        var save = shift.Play.Save;
        Assert.Equal((gems, 5, 1), (shift.Gems, shift.Energy, save.GetInt($"GotKeyOfLevel{level}")));
        Assert.Equal(stars, save.GetInt($"LevelNumberSubLevelsOfResturent{level}"));
        Assert.Equal(Math.Min(1, stars), save.GetInt($"LevelNumber{level + 1}"));
        // Subset takes the larger set first: these texts must be on screen, and others may be
        // there too.
        Assert.Subset(shift.Play.Texts.ToHashSet(), new HashSet<string> { $"Level {level} - {subLevel}", "20", $"{gems}", "2x Coins" });

        shift.Play.Tap("Next").Wait(3.1);
        Assert.Equal(SceneNames.MainMenu, Scenes.CurrentName);
    }

    [Theory]
    [InlineData("Not Now", 0)]
    [InlineData("Like", 1)]
    [InlineData("Don't Like", 1)]
    public void TheSixthWinAsksForARatingBeforeItsResults(string answer, int neverAgain)
    {
        // Five counted wins are saved beforehand, so this win is the sixth; the counter then reads
        // 1, whichever answer is given.
        var shift = new Shift(Coffees(1), saved: ("DialogueCounter", 5));
        shift.ServeCoffees(1);
        shift.Await("RateDialog");
        // The gems are not paid while the rating question is open.
        Assert.Equal(0, shift.Gems);

        DoubleClick(shift, answer).Wait(1);

        Assert.Equal(("WonDialog", 2), (shift.Dialogs, shift.Gems));
        Assert.Equal((1, neverAgain), (shift.Play.Save.GetInt("DialogueCounter"), shift.Play.Save.GetInt("callRateDialogue")));
    }

    [Theory]
    [InlineData(2, "Out of Time!")]
    [InlineData(0, "Out of Customers!")]
    public void AMissedGoalWithTheOfferDeclinedCostsOneEnergy(int time, string heading)
    {
        var shift = new Shift(Coffees(1) with { Time = time });
        shift.Await("OfferDialog");
        Assert.Contains(heading, shift.Play.Texts);
        Assert.Equal("0", shift.Limit);

        DoubleClick(shift, "Give Up").Wait(2);

        Assert.Equal(("FailedDialog", 4, 0), (shift.Dialogs, shift.Energy, shift.Play.Save.GetInt("LevelNumber4")));
        shift.Play.Tap("Replay");
        Assert.Equal(1, shift.Play.Save.GetInt("shouldTargetScreenOn"));
    }

    [Fact]
    public void BoughtTimeRunsFortySecondsAndIsOfferedOnce()
    {
        var shift = new Shift(Coffees(9) with { Time = 10 }, saved: ("TotalGemsOfTheGame", 100));
        shift.Await("OfferDialog");
        int price = shift.Game.randomGemNumber;

        DoubleClick(shift, "Buy").Wait(1.7);
        Assert.InRange(price, 30, 39);
        // A double click must pay once. The counter reads 39 because the first of the forty bought
        // seconds has begun.
        Assert.Equal(("", "39", 100 - price), (shift.Dialogs, shift.Limit, shift.Gems));

        shift.Play.WaitUntil(() => shift.Game.isGameCompleted, within: 45).Wait(1);
        // The second time the clock runs out, the failed dialog comes without another offer.
        Assert.Equal(("FailedDialog", "0"), (shift.Dialogs, shift.Limit));
    }

    [Fact]
    public void BoughtCustomersAreExactlyFour()
    {
        // Five coffees make 50 coins, so the goal of 90 needs all four bought customers.
        var shift = new Shift(Coffees(5) with { Coins = 90 }, saved: ("TotalGemsOfTheGame", 100));
        shift.ServeCoffees(5);
        shift.Await("OfferDialog");

        shift.Play.Tap("Buy");
        shift.ServeCoffees(4);
        shift.Play.Wait(1.5);
        Assert.Empty(shift.Guests);
        shift.Await("WonDialog", within: 4);

        Assert.Equal((90, "0"), (shift.Game.currentCoins, shift.Limit));
        Assert.Equal(9, shift.Play.Save.GetInt("CustomerServingCounter"));
    }

    [Fact]
    public void TooFewGemsLeadToTheShopAndBackToTheOffer()
    {
        // 29 gems are one short of 30, the lowest price that the bought-time test accepts.
        var shift = new Shift(Coffees(1) with { Time = 5 }, saved: ("TotalGemsOfTheGame", 29));
        shift.Await("OfferDialog");

        shift.Play.Tap("Buy").Wait(1.3);
        Assert.True(shift.Play.Shows("Gems panel"));
        shift.Play.Tap("Close").Wait(1.3);

        Assert.Equal(("OfferDialog", 29), (shift.Dialogs, shift.Gems));
    }

    [Theory]
    [InlineData(SideTargetKind.NoBurn)]
    [InlineData(SideTargetKind.NoDispose)]
    [InlineData(SideTargetKind.NoAngryCustomer)]
    public void ABrokenSideTargetFailsTheLevelAfterFourSecondsThoughTheGoalIsMet(SideTargetKind target)
    {
        var shift = new Shift(Coffees(5) with { SideTarget = target });
        // One coffee already meets the goal of 10 coins, so a failure can come from the side
        // target alone.
        shift.ServeCoffees(1);
        var burnt = shift.BurnPretzel();
        // sideTargetStatus turns true when the target is broken: at the burn for NoBurn, at the
        // tap into the bin for NoDispose, and for NoAngryCustomer once a guest loses patience.
        Assert.Equal(target == SideTargetKind.NoBurn, shift.Game.sideTargetStatus);
        shift.Play.Tap(burnt).WaitUntil(() => shift.Game.sideTargetStatus).Wait(3.5);
        Assert.Equal("", shift.Dialogs);

        shift.Play.Wait(2);
        Assert.Equal(("FailedDialog", 4), (shift.Dialogs, shift.Energy));
    }

    [Fact]
    public void NothingInTheFourSecondsAfterABrokenSideTargetEndsTheLevelAgain()
    {
        var shift = new Shift(Coffees(1) with { SideTarget = SideTargetKind.NoBurn, Time = 6 });
        var first = shift.PutPretzelOn();
        shift.Play.Wait(0.3);
        // Put on 0.3 s after the first, this pretzel burns inside the four seconds that the first
        // burn starts. The 6 s clock also runs out in them, as the first burn comes after about 4
        // s.
        shift.PutPretzelOn();

        // A second burn, a report of another kind, the back key, the pause button, the clock and an end check.
        shift.Play.WaitUntil(() => first.isBurnt).Tap(first).PressBack().Tap("Pause").Wait(20);

        Assert.Equal(("FailedDialog", 4, true), (shift.Dialogs, shift.Energy, shift.Game.sideTargetStatus));
    }

    [Fact]
    public void ABonusLevelLoopsUntilTheThirdCustomerWalksOutAndPaysGemsForItsCoins()
    {
        // The saved price replaces Shift's usual 10, so five coffees make 2500 coins, which pay
        // the 10 gems checked below.
        var shift = new Shift(Coffees(2), bonus: true, saved: ("priceOfCoffee", 500));
        Assert.Equal((4, "--"), (shift.Energy, shift.Limit));

        // The record has two customers, so serving five shows that the list starts over.
        shift.ServeCoffees(5);
        shift.Await("BonusOverDialog");
        shift.Play.PressBack().Wait(1);

        Assert.Equal(("BonusOverDialog", 10, 4, 3), (shift.Dialogs, shift.Gems, shift.Energy, shift.Game.angryCustomerUI.Count));
    }

    [Fact]
    public void ALaterBonusLevelCostsGemsAndEndsAtTheThirdItemInTheBin()
    {
        var shift = new Shift(Coffees(2), bonus: true, saved: [("GemsForBunusLevelPlay", 1), ("TotalGemsOfTheGame", 7)]);
        // This entry takes 5 of the 7 gems and leaves the energy alone, while the first bonus
        // level took one energy.
        Assert.Equal((5, 2), (shift.Energy, shift.Gems));

        shift.BinBurntPretzel();
        var burnt = shift.Play.AimAt(shift.BurnPretzel().Node)!.Value;
        // Both clicks hit the place of one pretzel, which must count once in the bin.
        shift.Play.Click(burnt).Click(burnt).Wait(1);
        Assert.Equal(("", 2), (shift.Dialogs, shift.Game.trashUI.Count));

        shift.BinBurntPretzel();
        // Reported after the level is over, this must no longer add to the angry customers.
        shift.Game.CustomerRanOutOfPatience(SideTargetKind.NoAngryCustomer);
        Assert.Equal(("BonusOverDialog", 0), (shift.Dialogs, shift.Game.angryCustomerUI.Count));
    }

    private static Play DoubleClick(Shift shift, string button)
    {
        // Aims once, so the second tap hits the same point even if the first has closed the
        // dialog; looking the button up again could fail.
        var point = shift.Play.AimAt(button)!.Value;
        return shift.Play.Tap(point).Tap(point);
    }
}
