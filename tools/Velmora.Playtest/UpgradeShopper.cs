namespace Velmora.Playtest;

/// <summary>Buys upgrades as a player does. It reads the cards to decide, but acts only by the pointer.</summary>
public sealed class UpgradeShopper(MenuPlayer menu)
{
    /// <summary>Every card on sale, of all restaurants. They exist only while the menu runs.</summary>
    public static IEnumerable<StagedCard> Cards => Screen.upgradeItems.OfType<StagedCard>();

    public MenuPlayer Menu => menu;

    private static UpgradeItemsManager Screen => Scenes.Get<UpgradeItemsManager>();

    /// <summary>The card on sale with that class name.</summary>
    public static StagedCard Card(string name) => Cards.Single(card => card.Node.Name == name);

    /// <summary>From the map, through the level's target screen, to its restaurant's window.</summary>
    public static UpgradeShopper Open(MenuPlayer menu, int level) => new(menu.OpenLevel(level).Tap("Upgrade"));

    public UpgradeShopper ChooseRack(string title)
    {
        menu.Tap($"{title} tab");
        return this;
    }

    /// <summary>Chooses the card's rack if need be and taps the card, which opens one of the two dialogs.</summary>
    public UpgradeShopper Look(string card)
    {
        var rack = Card(card).Node.Parent!;
        if (!rack.Active)
        {
            ChooseRack(rack.Name);
        }

        menu.Tap(card);
        return this;
    }

    /// <summary>Makes the card's next purchase.</summary>
    /// <exception cref="InvalidOperationException">The card is locked, complete or too dear.</exception>
    public UpgradeShopper Buy(string card)
    {
        int stage = Card(card).unlockedNumber;
        Look(card).Menu.Tap("OK");
        return Card(card).unlockedNumber > stage ? this : throw new InvalidOperationException($"{card} was not sold.");
    }

    /// <summary>Leaves the screen, for the map.</summary>
    public MenuPlayer Close() => menu.Tap("Continue");
}
