/*
 * Checks the upgrade cards against the rows of CardRow. The theory takes one card from locked to
 * complete, and before each purchase compares its face with the row, then compares the save
 * entries that changed with those Purchase expects. Cards whose row has no restaurant are not on
 * the screen, so AddUnsold builds them and AddTile hangs them beside it. The facts cover the set
 * on sale, the station times, a card without behaviour and two cards that share a stage.
 */
namespace Velmora.Tests;

public class CatalogueTests : UpgradeTest
{
    /// <summary>
    /// Seeded into the entries that a card raises or lowers, so the expected values are this number
    /// plus the steps taken so far.
    /// </summary>
    private const int StartValue = 50;

    /// <summary>
    /// The purchase of one of these sets the second flag along with the first, which Purchase has
    /// to expect.
    /// </summary>
    private static readonly string[] TwoAtOnce = ["pretzelPanUpgrade", "PretzelPlatesUpgrade"];

    // Otherwise a card that raises a price counts 1 to 1, and any other counts one more with each purchase.
    private static readonly Dictionary<string, Change[]> OddQuantities = new()
    {
        ["pretzelPanUpgrade"] = [new(2, 4)],
        ["PretzelPlatesUpgrade"] = [new(2, 4)],
        ["CupCakeUpgrade"] = [new(1, 1), new(1, 1), new(1, 1)],
        ["IceCreamMachineUpgrade"] = [new(1, 2), new(2, 3), new(2, 3)],
        ["TeaCoinsUpgrade"] = [new(1, 2), new(2, 3)],
        ["ChickenUpgrade"] = [new(4, 1), new(4, 1)],
        ["BBQStickUpgrade"] = [new(4, 1), new(4, 1)],
    };

    /// <summary>
    /// Takes in the rows that are not on sale as well.
    /// </summary>
    public static TheoryData<string> Cards => [.. CardRow.All.Select(row => row.Card)];

    [Theory]
    [MemberData(nameof(Cards))]
    public void ACardGoesFromLockedToComplete(string name)
    {
        var row = CardRow.Of(name);
        var menu = Save(Plenty, GameConstants.LastLevel, "A1_0").InMenu();
        var card = row.Restaurant is null ? AddUnsold(name) : UpgradeShopper.Card(name);
        // A row without such an entry writes to a key that no assertion reads. This comes before
        // the snapshot below, so it never counts as something the purchase wrote.
        Prefs.SetInt(row.Value ?? "unused", StartValue);
        Prefs.SetInt(row.BurnDelay ?? "unused", StartValue);

        // The save has its levels open, so the gate must be closed first. The first number of Gate
        // is the level whose entry opens the card, the last is the one the card names; with a
        // single number they are the same.
        Prefs.Delete($"LevelNumber{row.Gate[0]}");
        card.updateStatusOfUpgrade();
        Assert.Equal((false, row.Gate[^1]), (card.isUnlocked, card.unlockLevelNumber));

        Prefs.SetInt($"LevelNumber{row.Gate[0]}", 1);
        card.updateStatusOfUpgrade();
        for (int bought = 0; bought < row.Prices.Length; bought++)
        {
            // unlockedNumber is the stage on offer, one ahead of the purchases made: 1 before the
            // first.
            Assert.Equal((true, false, bought + 1), (card.isUnlocked, card.isUpgradedComplete, card.unlockedNumber));
            Assert.Equal($"{row.Prices[bought]}", card.Face.coinsInfoText.Text);
            Assert.Equal(Quantity(row, bought), card.quantity);
            if (row.Value is not null)
            {
                int value = Prefs.GetInt(row.Value);
                // The card works from the value now in the save, so its offer moves on with each
                // purchase.
                Assert.Equal(new Change(value, value + row.Promised[bought]), card.advantage);
            }

            // A copy of the state before the purchase. Except then leaves the entries that are new
            // or changed. Coins are not among the expected ones, so this direct call must leave
            // the wallet alone; payment belongs to the OK button.
            var before = new Dictionary<string, object>(menu.Play.Save.Values);
            card.upgradeClickedItem();
            Assert.Equal(Purchase(row, bought), menu.Play.Save.Values.Except(before).ToDictionary());
        }

        Assert.True(card.isUpgradedComplete);
    }

    [Fact]
    public void TheScreenSellsWhatAKitchenReadsAndNothingElse()
    {
        Save(0, 1, "A1_0").InMenu();
        // Both sides are sorted, so places on the racks do not matter, but a missing, extra or
        // misplaced card fails.
        Assert.Equal(
            CardRow.OnSale.Select(row => (row.Card, row.Restaurant!.Value)).Order(),
            UpgradeShopper.Cards.Select(card => (card.Node.Name, card.tableNumber)).Order());
    }

    [Fact]
    public void EveryStationKeepsTwoSecondsAfterAllPurchases()
    {
        Save(0, GameConstants.LastLevel, "A1_0").InMenu();
        Screen.upgradeAllITemStatus();
        foreach (var card in UpgradeShopper.Cards)
        {
            // Works with an empty wallet, since the direct call takes no coins. The loop ends
            // because each call moves the card on by a stage.
            while (!card.isUpgradedComplete)
            {
                card.upgradeClickedItem();
            }
        }

        // A negative first step marks a card that shortens a time. The range is checked on the sum
        // of all its steps, taken from the game's own starting value.
        Assert.All(CardRow.OnSale.Where(row => row.Steps is [< 0, ..]), row => Assert.InRange(Prefs.GetInt(row.Value!), 2, 60));
    }

    [Fact]
    public void ACardWithoutBehaviourKeepsThePriceThatItWasGiven()
    {
        var menu = Save(0, 1, "A1_0").InMenu();
        var card = AddTile(new DosaUpgrade { priceOfUpgrade = 750 });
        menu.Play.Frame();
        card.upgradeClickedItem();
        // The price stays at 750 and the stage at 1, so the click changed nothing.
        Assert.Equal(("750", 1), (card.Face.coinsInfoText.Text, card.unlockedNumber));
    }

    [Fact]
    public void AStageThatWasBoughtThroughAnotherCardIsNotPaidForAgain()
    {
        var menu = Save(Plenty, 91, "A1_2").InMenu();
        // Added before the other card is bought, so it still holds the old stage when that
        // purchase happens and has to find out by itself.
        var twin = AddUnsold(nameof(SteaksUpgrade));
        UpgradeShopper.Open(menu, 51).Buy(nameof(PaoUpgrade));
        int price = Prefs.GetInt("priceOfPao_");

        menu.Tap(nameof(SteaksUpgrade)).Tap("OK");
        // The wallet shows the 4000 of the first purchase alone, the dish's price has not risen
        // again, and the twin has moved on to stage 2.
        Assert.Equal((Plenty - 4000, price, 2), (Coins, Prefs.GetInt("priceOfPao_"), twin.unlockedNumber));
    }

    /// <summary>
    /// A card listed above needs an entry for every purchase, or the index throws. For the others,
    /// the second purchase (bought = 1) of a card that raises no price gives 2 to 3.
    /// </summary>
    private static Change Quantity(CardRow row, int bought) =>
        OddQuantities.GetValueOrDefault(row.Card)?[bought] ?? (row.Steps is [> 0, ..] ? new(1, 1) : new(bought + 1, bought + 2));

    /// <summary>All that the purchase after so many may write.</summary>
    private static Dictionary<string, object> Purchase(CardRow row, int bought)
    {
        Dictionary<string, object> written = new() { [row.Flags + (bought + 1)] = 1 };
        // Steps add up: with steps of 4 and 6 the entry would be 54 after the first purchase and
        // 60 after the second. An expected entry must differ from its old value, or the comparison
        // does not see it.
        Note(row.Value, StartValue + row.Steps.Take(bought + 1).Sum());
        Note(row.BurnDelay, StartValue + 3 * (bought + 1));
        Note(TwoAtOnce.Contains(row.Card) ? row.Flags + 2 : null, 1);
        Note(row.Card == "ChocolateUpgrade" ? "chocolateIsUpdated" : null, 10);
        return written;

        // A null key means that this card has no such entry.
        void Note(string? key, int value)
        {
            if (key is not null)
            {
                written[key] = value;
            }
        }
    }

    private static StagedCard AddUnsold(string name)
    {
        // The name must be that of a StagedCard class in the game's namespace that can be created
        // without arguments.
        var card = (StagedCard)Activator.CreateInstance(typeof(StagedCard).Assembly.GetType($"Velmora.Game.{name}")!)!;
        card.upgradeOrderImages = AnyPictures();
        (card as DishToppingCard)?.OrderImageSets = [AnyPictures()];
        AddTile(card);

        // Two machines hand their pictures to these.
        AddTile(new SodaGlassCoinsUpgrade());
        AddTile(new PieCoinsUpgrade());
        return card;
    }

    private static T AddTile<T>(T card)
        where T : UpgradeItems
    {
        var rack = Scenes.Root.Add("Rack");
        // Makes the rack the sibling that directly follows the upgrade screen, not a child of it.
        rack.MoveToIndex(Scenes.Root.Children.ToList().IndexOf(Screen.Node) + 1);
        CardTile.Add(rack, new Ware(card, "Unsold", AnyPictures(), null, null), (1780, 850));
        return card;
    }

    /// <summary>
    /// One picture four times will do, as no test here looks at what these cards show.
    /// </summary>
    private static Picture[] AnyPictures() => [.. Enumerable.Repeat(Ui.Icons["dish"], 4)];
}
