/*
 * Drives the upgrade screen by taps, as a player would, and checks the wallet, the save, the
 * dialog and what the menu and map show. Most tests open the screen through Shop, or through Save
 * and UpgradeShopper.Open, then use Buy for a whole purchase or Look to stop at the open dialog.
 * Tests that care about how the save is written or reported hold on to it themselves.
 */
namespace Velmora.Tests;

public class UpgradeScreenTests : UpgradeTest
{
    [Theory]
    [InlineData("panHotDogUpgrade", 3, 8)]
    [InlineData("PlatesUpgrade", 4, 10)]
    [InlineData("FishStoveUpgrade", 5, 7)]
    [InlineData("FishPlatesUpgrade", 6, 5)]
    [InlineData("CakeMakerUpgrade", 7, 10)]
    [InlineData("JuicerMachineUpgrade", 8, 7)]
    [InlineData("SteakStoveUpgrade", 13, 8)]
    [InlineData("panBurgerUpgrade", 13, 8)]
    [InlineData("FriesMakerUpgrade", 17, 10)]
    [InlineData("OnionRingMakerUpgrade", 17, 10)]
    public void AGuidedPurchaseLeavesAFewCoinsAndTheNextCostsItsListPrice(string card, int level, int coinsLeft)
    {
        // The price is what is missing from the 100 coins: panHotDogUpgrade at level 3 leaves 8,
        // so it cost 92. The card's next stage must then ask the second price of its row.
        Shop(1, coins: 100, level).Buy(card);
        Assert.Equal((coinsLeft, CardRow.Of(card).Prices[1]), (Coins, UpgradeShopper.Card(card).priceOfUpgrade));
    }

    [Fact]
    public void AGuidedPriceIsNeverBelowZeroAndEndsWithItsLevel()
    {
        // With 100 coins this purchase leaves 10. With 4 that would take a price of -6, so the
        // card has to cost nothing and the wallet stays at 4.
        var shopper = Shop(1, coins: 4, level: 17).Buy("FriesMakerUpgrade");
        Assert.Equal(4, Coins);

        // At level 17 this card is guided too; one level lower it is back at its list price.
        UpgradeShopper.Open(shopper.Close(), 16);
        Assert.Equal(3000, UpgradeShopper.Card("OnionRingMakerUpgrade").priceOfUpgrade);
    }

    [Fact]
    public void TooFewCoinsLeadToTheShopAndTakeNothing()
    {
        var menu = Shop(0, coins: 150).Look("CoffeeMachineUpgrade").Menu;
        Assert.Contains("Need 250", menu.Play.Texts);

        // For a card that is out of reach, OK opens the shop and must set no flag.
        menu.Tap("OK");
        Assert.True(menu.Play.Shows("Shop"));
        Assert.Equal((150, 0), (Coins, Prefs.GetInt("UNLOCK_COFFEE_CUP_1")));

        // The same 150 coins pay for this card exactly, so the notice must be gone and the wallet
        // ends at 0.
        menu.Tap("Close").Tap("PretzelsUpgrade");
        Assert.DoesNotContain(menu.Play.Texts, text => text.StartsWith("Need"));
        menu.Tap("OK");
        Assert.Equal(0, Coins);
    }

    [Fact]
    public void OkBuysOnceHoweverOftenItIsPressed()
    {
        var menu = Shop(1, coins: 9000).Look("FishPlatesUpgrade").Menu;
        // The spot is kept because later clicks must land there even if the button can no longer
        // be found.
        var ok = menu.Play.AimAt("OK")!.Value;
        menu.Play.Click(ok).Click(ok).Wait(0.2).Click(ok);
        // Calls the handler directly as well, past anything that might hold back a click. All four
        // presses together may take 250 coins and set the first flag alone.
        Screen.clickOnOkButton();
        Assert.Equal((8750, 1, 0), (Coins, Prefs.GetInt("UNLOCK_FISH_PLATE_1"), Prefs.GetInt("UNLOCK_FISH_PLATE_2")));
    }

    [Fact]
    public void OkBuysNothingOnceTheWalletNoLongerCoversThePrice()
    {
        var menu = Shop(0, coins: 100).Look("PretzelPlatesUpgrade").Menu;
        // Lowers the wallet behind the open dialog, so OK must compare the coins with the price at
        // the moment it is pressed.
        Prefs.SetInt("TotalCoins", 99);
        menu.Tap("OK");
        Assert.Equal((99, 0), (Coins, Prefs.GetInt("UNLOCK_PRETZEL_PLATE_1")));
    }

    [Fact]
    public void CoinsFlagAndEffectAreSavedTogether()
    {
        // Gives the dish a known price of 10, so that the effect of the card shows as 14.
        var save = new WatchedSave(Save(500, 3, "A1_0").With("priceOfPretzel", 10).Save);
        UpgradeShopper.Open((new PlaySetup { Save = save }).Serving(["A1_0"]).InMenu(), 3).Buy("PretzelsUpgrade");
        // Distinct folds repeated commits of the same state. A commit halfway, such as (350, 0,
        // 10) with the coins gone but no flag, would appear as a third entry and fail.
        Assert.Equal([(500, 0, 10), (350, 1, 14)], save.Commits.Distinct());
    }

    [Fact]
    public void TapsPurchasesAndLeavingAreReportedToAnalytics()
    {
        var save = Save(800, 30, "A1_1");
        var shopper = UpgradeShopper.Open(save.InMenu(), 30);
        // Opening the menu and the screen may report events too, so those are counted and skipped.
        int earlier = save.AnalyticsEvents("events").Count();

        // The last card is looked at with too few coins left: its tap is reported but no purchase,
        // and Close shuts the shop that OK has opened.
        shopper.Buy("FishPlatesUpgrade").Buy("FishPlatesUpgrade").Look("PlatesUpgrade").Menu.Tap("OK").Tap("Close");
        shopper.Close();
        Assert.Equal(
            [
                "FishPlatesUpgrade_button_clicked", "FishPlatesUpgrade_1time",
                "FishPlatesUpgrade_button_clicked", "FishPlatesUpgrade_2time",
                "PlatesUpgrade_button_clicked", "Exit_from_Upgrade_Screen",
            ],
            save.AnalyticsEvents("events").Skip(earlier));
    }

    [Fact]
    public void TheScreenOpensOnItsFirstRackAloneAndLeavesForTheMap()
    {
        var menu = Shop(0, coins: 0).ChooseRack("Toppings").Close();
        Assert.False(menu.Play.Shows("Upgrades") || menu.Play.Shows("Target screen"));

        // Toppings was the last rack chosen, yet the screen must open on Kitchen again.
        UpgradeShopper.Open(menu, Rehearsal.PlainLevel);
        Assert.Equal((true, false), (menu.Play.Shows("Kitchen"), menu.Play.Shows("Toppings")));
    }

    [Fact]
    public void ALockedCardNamesItsLevelAndACompleteOneTakesNoTap()
    {
        var shopper = Shop(0, Plenty, level: 7).Look("NutsUpgrade");
        Assert.Contains("Unlock after Level 7", shopper.Menu.Play.Texts);

        // Closes the dialog of the locked card first, so that the next card can be tapped.
        shopper.Menu.Tap("OK");
        // One purchase completes this card; AimAt then finds no spot where it would take a tap.
        Assert.Null(shopper.Buy("CaramelUpgrade").Menu.Play.AimAt("CaramelUpgrade"));
    }

    [Theory]
    [InlineData(0, "pretzelPanUpgrade", "Stoves 2 4 Seconds 9 8")]
    [InlineData(1, "PlatesUpgrade", "Plates 1 2")]
    [InlineData(2, "ChickenUpgrade", "Sells for 20 28")]
    public void TheDialogShowsOnlyWhatTheCardChanges(int restaurant, string card, string changes)
    {
        // Both values are seeded in each case, so their changes are known: 9 seconds become 8, and
        // 20 coins become 28.
        var save = Save(0, 51, $"A1_{restaurant}").With("timerOfCookingPretzelStove", 9).With("priceOfChicken_", 20);
        UpgradeShopper.Open(save.InMenu(), 30).Look(card);
        // Labels of rows that do not apply are still in the tree but not running, so they are
        // filtered out here.
        var labels = Scenes.Find("Changes")!.All<Label>().Where(label => label.IsRunning);
        Assert.Equal(changes, string.Join(' ', labels.Select(label => label.Text)));
    }

    [Fact]
    public void BadgesFollowTheWallet()
    {
        var shopper = Shop(0, coins: 300);
        Assert.Equal(["PretzelPlatesUpgrade", "PretzelsUpgrade", "pretzelPanUpgrade", "FruitMakerUpgrade"], Recommended());

        shopper.Buy("PretzelsUpgrade");
        // The purchase costs 150 and leaves 150, so the cards that need more than that lose their
        // badge.
        Assert.Equal(["PretzelPlatesUpgrade"], Recommended());

        static IEnumerable<string> Recommended() =>
            UpgradeShopper.Cards.Where(card => card.Face.Badge.IsActiveInTree).Select(card => card.Node.Name);
    }

    [Fact]
    public void ACoinCardShowsTheProductAsItsMachineMakesIt()
    {
        var shopper = Shop(1, Plenty).Buy("CakeCoinsUpgrade");
        // The picture is fetched once and read again after the machine's purchases, so the card
        // has to renew it in place.
        var picture = UpgradeShopper.Card("CakeCoinsUpgrade").Face.Picture;
        Assert.Equal("cake-0", picture.Picture!.Name);

        shopper.Buy("CakeMakerUpgrade").Buy("CakeMakerUpgrade");
        // The number follows the machine, bought twice, and not the coin card, which was bought
        // once before that.
        Assert.Equal("cake-2", picture.Picture!.Name);
    }

    [Fact]
    public void TheGemsForSpendingShowAtOnce()
    {
        // The total spent starts so close to a reward that this one purchase earns 5 gems. The bar
        // must show them without the menu being opened again.
        var menu = Save(100, 3, "A1_0").With("SpentTotalCoins", 79_950).InMenu();
        int gems = ItemsEconomy.instance.SET_GET_TOTAL_GEMS_OF_GAME;
        UpgradeShopper.Open(menu, 3).Buy("PretzelPlatesUpgrade");
        Assert.Equal($"{gems + 5}", Scenes.Get<MainMenuUI>().gemsForShowOnBar.Text.Text);
    }

    // The diner's cheapest card costs 250, and the café's cards, which come first in the list, are all still to be had.
    [Theory]
    [InlineData(249, false)]
    [InlineData(250, true)]
    public void TheUpgradeButtonIsMarkedWhileACardOfItsRestaurantIsAffordable(int coins, bool isMarked)
    {
        // With 249 coins some of the café's cards could be paid for, so the unmarked case also
        // proves that another restaurant's cards do not count.
        Save(coins, 30, "A1_1").InMenu().OpenLevel(30);
        Assert.Equal(isMarked, MenuPlayer.Map.target.exclamationMark.IsActiveInTree);
    }

    [Theory]
    [InlineData(2, false, false)]
    [InlineData(3, false, true)]
    [InlineData(131, true, false)]
    public void TheUpgradeButtonShowsFromLevelThreeUntilAllIsBought(int level, bool isAllBought, bool shows)
    {
        var save = Save(0, level, "A1_0");
        // The filter empties the loop unless all is to be bought.
        foreach (var row in CardRow.OnSale.Where(_ => isAllBought))
        {
            // Sets the flag of the last stage alone, which is enough for the card to count as
            // complete.
            save.With(row.Flags + row.Prices.Length, 1);
        }

        Assert.Equal(shows, save.InMenu().OpenLevel(level).Play.Shows("Upgrade"));
    }

    [Theory]
    [InlineData(5, false)]
    [InlineData(6, true)]
    [InlineData(9, false)]
    public void AnArrowPointsAtTheToppingsUntilATabIsTapped(int level, bool points)
    {
        // The three levels show that the arrow belongs to level 6 and is neither there before it
        // nor still there at level 9.
        var shopper = Shop(0, coins: 0, level);
        Assert.Equal(points, Screen.arrows[0].IsActiveInTree);

        shopper.ChooseRack("Toppings");
        // Also holds where no arrow was shown: choosing the rack must not bring one up.
        Assert.False(Screen.arrows[0].IsActiveInTree);
    }

    /// <summary>
    /// Starts from the values of another store and notes the three entries at every commit, which
    /// lets a test see the states in between and not just the last one.
    /// </summary>
    private sealed class WatchedSave(MemoryStore start) : MemoryStore(start.Values)
    {
        public List<(int Coins, int Flag, int Price)> Commits { get; } = [];

        protected override void OnCommitted() =>
            Commits.Add((GetInt("TotalCoins"), GetInt("UPGRADED_PRETZEL_1"), GetInt("priceOfPretzel")));
    }
}
