/*
 * Stages the upgrade window of four restaurants for the album: a shot of each rack with its cards
 * at mixed stages, then shots of the window or a single card at chosen coin balances. Each story
 * is a lambda, so no game is played until the shot is taken. Open builds the save and walks to the
 * window, HalfBought adds purchases, and Rest waits before the picture.
 */
namespace Velmora.Playtest;

internal sealed class UpgradeShots : Album
{
    // Levels on which some of the restaurant's cards are still locked, and its racks.
    private static readonly (string Name, int Level, string[] Racks)[] Windows =
    [
        ("cafe", 6, ["Kitchen", "Toppings"]),
        ("diner", 18, ["Hot Dogs", "Burgers", "Extras"]),
        ("indian", 53, ["Chicken", "Pao Bhaji", "Extras"]),
        ("thai", 93, ["BBQ Sticks", "Steaks", "Extras"]),
    ];

    protected override IEnumerable<Shot> Shots =>
    [
        .. Windows.Index().SelectMany(window => window.Item.Racks.Select((rack, number) =>
            new Shot($"upgrades-{window.Item.Name}-{number + 1}", () => Rest(HalfBought(window.Index).ChooseRack(rack))))),
        new("upgrades-hint", () => Rest(Open(0, coins: 180))),
        new("upgrades-buy-stoves", () => Rest(Open(1, coins: 2500).Look(nameof(FishStoveUpgrade)))),
        new("upgrades-buy-plates", () => Rest(Open(2, coins: 5000).Look(nameof(ChickenPlatesUpgrade)))),
        new("upgrades-buy-price", () => Rest(Open(0, coins: 180).Look(nameof(PretzelsUpgrade)))),
        new("upgrades-buy-short", () => Rest(Open(3, coins: 1200).Look(nameof(TeaUpgrade)))),
        new("upgrades-locked", () => Rest(Open(0, coins: 180).Look(nameof(NutsUpgrade)))),
    ];

    private static Play Rest(UpgradeShopper shopper) => shopper.Menu.Play.Wait(1.5);

    /// <summary>
    /// The restaurant is an index into Windows, but also the number in the customer's name and in
    /// the cards' tableNumber, so reordering the rows would pair a level with the wrong restaurant.
    /// </summary>
    private static UpgradeShopper Open(int restaurant, int coins)
    {
        int level = Windows[restaurant].Level;
        var save = Saves.AtLevel(level, keys: 99).WithEnergy(5).With(GameConstants.totalCoins, coins)
            .With(GameConstants.achievment80000CoinsSpent, 1);
        return UpgradeShopper.Open(save.Serving([$"A1_{restaurant}"]).InMenu(), level);
    }

    /// <summary>Buys the open cards not at all, once and in full by turns.</summary>
    private static UpgradeShopper HalfBought(int restaurant)
    {
        // The balance has to cover all the purchases below, since Buy throws when a card's stage
        // does not rise.
        var shopper = Open(restaurant, coins: restaurant == 0 ? 2000 : 99_000);
        foreach (var (turn, card) in UpgradeShopper.Cards.Where(card => card.tableNumber == restaurant && card.isUnlocked).Index())
        {
            // A card with three prices is bought 0, 1, 2 and 3 times on turns 0 to 3, and turn 4
            // starts again at 0.
            for (int i = 0; i < turn % (card.Prices.Count + 1); i++)
            {
                shopper.Buy(card.Node.Name);
            }
        }

        return shopper;
    }
}
