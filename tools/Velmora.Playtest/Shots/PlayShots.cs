namespace Velmora.Playtest;

/// <summary>The reference player in the thick of a late level of each restaurant.</summary>
internal sealed class PlayShots : Album
{
    protected override IEnumerable<Shot> Shots =>
    [
        new("play-cafe", () => Rush(level: 10, seed: 2)),
        new("play-diner", () => Rush(level: 48, seed: 3)),
        new("play-indian", () => Rush(level: 88, seed: 4)),
        new("play-thai", () => Rush(level: 128, seed: 5)),
    ];

    /// <summary>The same seed plays the same level, so one run finds the liveliest moment and a second stops at it.</summary>
    private static Play Rush(int level, int seed)
    {
        var (trial, cook) = Begin(level, seed);
        (int Bustle, double Seconds) best = default;
        cook.PlayUntil(() =>
        {
            int bustle = Bustle(cook.Level);
            best = bustle > best.Bustle ? (bustle, trial.Seconds) : best;
            return false;
        });

        var (play, again) = Begin(level, seed);
        again.PlayUntil(() => play.Seconds >= best.Seconds);
        return play;
    }

    /// <summary>With all bought that is on sale by that level.</summary>
    /// <param name="level">Played at its third star.</param>
    /// <param name="seed">Of the game.</param>
    /// <param name="adapt">The last word on the setup.</param>
    internal static (Play Play, Cook Cook) Begin(int level, int seed, Func<PlaySetup, PlaySetup>? adapt = null)
    {
        var save = (adapt ?? (same => same))(Saves.AtLevel(level, gems: 20 + level) with { Seed = seed })
            .Taught().With(GameConstants.totalCoins, 640 + 37 * level);
        var play = save.InMenu().Play;
        Scenes.Get<UpgradeItemsManager>().upgradeAllITemStatus();
        foreach (var card in UpgradeShopper.Cards)
        {
            while (card is { isUnlocked: true, isUpgradedComplete: false })
            {
                card.upgradeClickedItem();
            }
        }

        return (play.Enter(level, subLevel: 3), new Cook(play));
    }

    private static int Bustle(GameManager level)
    {
        Customer[] guests = [.. Scenes.Root.All<Customer>().Where(customer => customer.isSent)];
        bool isAwkward = Scenes.Root.All<OrderServingScript>().Any(dish => dish.IsInFlight)
            || Scenes.Root.All<PlateParts>().Any(plate => plate.parentOfItems.Stretch != Vec2.One)
            || Scenes.Root.All<Image>().Any(image => image is { IsRunning: true, Picture.Name: "blink" or "head-blinking" });
        if (isAwkward || level.Achieved == 0 || guests.Any(guest => !guest.isWaiting))
        {
            return 0;
        }

        int dishes = guests.SelectMany(guest => guest.orderID).Where(dish => dish != Customer.ServedOrder).Distinct().Count();
        int cooking = level.stations.stoveManager.stoves.Count(stove => stove.itemOnStove is { isBurnt: false });
        int plated = level.stations.plateManager.plates.Sum(plate => plate.Contents.Count);
        return 8 * guests.Count(guest => !guest.isAngery) + 4 * dishes + 2 * Math.Min(cooking, 4) * Math.Min(plated, 5);
    }
}
