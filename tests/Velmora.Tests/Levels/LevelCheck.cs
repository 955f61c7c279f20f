/*
 * Turns level JSON into a list of fault messages, which is empty when the data passes. Each record
 * is looked at twice: as raw JSON for unknown member names, and through LevelBook as a typed
 * record, whose orders and goal are held against facts about the dishes. Those facts are measured
 * by play: Survey buys the upgrades in a menu, then has a Cook sell each dish without and with
 * them.
 */
using System.Text.Json;

namespace Velmora.Tests;

/// <summary>Reads level data with the game's loader, and holds it against what the real kitchens and cards can do.</summary>
internal static class LevelCheck
{
    /// <summary>
    /// A member that is added to the level data needs its exact name here, or the records that
    /// carry it are reported.
    /// </summary>
    private static readonly string[] Members =
        ["Time", "Dishes", "Thumbs Up", "Coins", "Key", "Customer Time", "Side Target Number", "GP_NO", "Unlock Items", "Customers"];

    private static readonly Dictionary<string, DishFacts> Dishes = Survey();

    /// <summary>Every fault of every record, each after its level and sub-level.</summary>
    public static IEnumerable<string> Faults(string json)
    {
        var book = new LevelBook(json);
        // Level indexes are printed as they stand, since entry 0 of the array is a filler, while
        // sub-level indexes get one added: entry [4][1] is reported as "4-2".
        return
            from level in JsonElement.Parse(json)[0].EnumerateArray().Index()
            from subLevel in level.Item.EnumerateArray().Index()
            from fault in UnknownMembers(subLevel.Item[0]).Concat(Faults(book, level.Index, subLevel.Index))
            select $"{level.Index}-{subLevel.Index + 1}: {fault}";
    }

    private static IEnumerable<string> UnknownMembers(JsonElement record) =>
        record.EnumerateObject().Select(member => member.Name).Except(Members).Select(name => $"unknown member {name}");

    private static IEnumerable<string> Faults(LevelBook book, int level, int subLevel)
    {
        try
        {
            // Read runs at once, as an argument, so its exception is caught here. The checks
            // themselves run later, when the result is enumerated. A record that cannot be read
            // therefore yields the reader's message in place of their findings.
            return Faults(book.Read(level, subLevel), opensTheRoad: subLevel == 0);
        }
        catch (ContentException e)
        {
            return [e.Message];
        }
    }

    private static IEnumerable<string> Faults(LevelRecord record, bool opensTheRoad)
    {
        string[] orders = [.. record.Customers.SelectMany(customer => customer)];
        foreach (string fault in orders.Distinct().Select(dish => FaultOf(dish, record)).OfType<string>())
        {
            yield return fault;
        }

        if (record.Customers.Count < 5 || record.Customers.Any(customer => customer.Count is < 1 or > 3))
        {
            yield return "not five or more customers with one to three orders";
        }

        if (new[] { record.Coins, record.Dishes, record.ThumbsUp }.Count(total => total > 0) != 1)
        {
            yield return "not exactly one goal";
        }

        // No card has to be bought to go on along the road.
        int most = record.Goal.Kind switch
        {
            TargetKind.Dishes => orders.Length,
            TargetKind.ThumbsUp => record.Customers.Count,
            _ => orders.Where(Dishes.ContainsKey).Sum(dish => opensTheRoad ? Dishes[dish].PlainPrice : Dishes[dish].BestPrice),
        };
        // Coins are capped by the prices of the orders, plain in the first sub-level and fully
        // upgraded in later ones. Unknown dishes have no price and are left out, having been
        // reported above. A goal equal to the cap passes.
        if (record.Goal.Total > most)
        {
            yield return $"a goal of {record.Goal.Total} is beyond the orders";
        }
    }

    /// <summary>
    /// The first fault that applies wins, and the lookup must come first because the station test
    /// needs its result.
    /// </summary>
    private static string? FaultOf(string dish, LevelRecord record) =>
        !Dishes.TryGetValue(dish, out var facts) ? $"unknown dish {dish}"
        : RehearsalSetup.RestaurantOf(dish) != record.Restaurant ? $"{dish} is of another restaurant"
        : facts.Stations.Except(record.UnlockItems).Any() ? $"{dish} is without its station"
        : null;

    private static Dictionary<string, DishFacts> Survey()
    {
        var menu = Saves.AtLevel(GameConstants.LastLevel).InMenu();
        foreach (var card in UpgradeShopper.Cards)
        {
            // The status is refreshed before the first test, so a card that is already complete is
            // not clicked.
            for (card.updateStatusOfUpgrade(); !card.isUpgradedComplete;)
            {
                card.upgradeClickedItem();
            }
        }

        // The order of the arguments matters: StationsFor reads the kitchen that the second Sell
        // left running.
        return ProductsGame.instance.listOfIngridients.Keys.ToDictionary(
            dish => dish,
            dish => new DishFacts(Sell(dish, new()), Sell(dish, new(menu.Play.Save.Values)), StationsFor(dish)));
    }

    /// <summary>Has the reference player make and serve the dish, and returns what it is paid.</summary>
    private static int Sell(string dish, MemoryStore save)
    {
        var kitchen = new Rehearsal(new PlaySetup { Save = save }.Taught().Serving([dish]));
        new Cook(kitchen.Play).Serve(dish);
        kitchen.Play.WaitUntil(() => kitchen.Level.currentCoins > 0);
        return kitchen.Level.currentCoins;
    }

    /// <summary>In the kitchen that is running.</summary>
    private static int[] StationsFor(string dish) =>
    [
        .. from station in Scenes.Get<GameManager>().stations.unlockItemsbyLevel.Index()
           let part = station.Item.Find<Maker>()?.Part() ?? station.Item.Find<Topping>()?.nameOfItem
           where ProductsGame.instance.getIngridientsList(dish).Contains(part)
           select station.Index,
    ];

    /// <summary>
    /// Stations holds zero-based positions in the kitchen's list of unlockable stations, the
    /// numbering that UnlockItems is compared in.
    /// </summary>
    private sealed record DishFacts(int PlainPrice, int BestPrice, int[] Stations);
}
