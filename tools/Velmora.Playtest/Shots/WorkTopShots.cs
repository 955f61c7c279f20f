namespace Velmora.Playtest;

/// <summary>Each kitchen in mid-play, in its tutorial, as it starts out, and fully upgraded.</summary>
internal sealed class WorkTopShots : Album
{
    private static readonly (string Name, string[] Customers, string[] Dishes)[] Kitchens =
    [
        ("cafe", ["A4_0 C1_0", "A2_0 B1_0 A5_0", "A1_0"], ["B1_0", "A4_0", "A5_0"]),
        ("diner", ["A3_1 D1_1", "B2_1 C1_1 A1_1", "B3_1"], ["C1_1", "A3_1", "B3_1"]),
        ("indian", ["A3_2 C1_2", "B2_2 D1_2 A1_2", "B3_2"], ["D1_2", "A3_2", "B3_2"]),
        ("thai", ["A3_3 C1_3", "B2_3 D1_3 A1_3", "B3_3"], ["D1_3", "A3_3", "B3_3"]),
    ];

    private static readonly (string Name, string Drink)[] PourCounters = [("cafe", "C1_0"), ("diner", "D1_1")];

    protected override IEnumerable<Shot> Shots => Kitchens.SelectMany(kitchen => new Shot[]
    {
        new($"worktop-{kitchen.Name}", () => Busy(new PlaySetup(), kitchen.Customers, kitchen.Dishes)),
        new($"worktop-{kitchen.Name}-upgraded", () => Busy(new PlaySetup().Upgraded(), kitchen.Customers, kitchen.Dishes)),
        new($"worktop-{kitchen.Name}-lesson", () => Lesson(RehearsalSetup.RestaurantOf(kitchen.Dishes[0]))),
    }).Concat(PourCounters.SelectMany(counter => new Shot[]
    {
        new($"worktop-{counter.Name}-pouring", () => Pouring(counter.Drink)),
        new($"worktop-{counter.Name}-served-pouring", () => ServedWhilePouring(counter.Drink)),
    }));

    /// <summary>The first cup or glass half full, in front of the empty ones that stand under the spout with it.</summary>
    private static Play Pouring(string drink)
    {
        var play = Rehearsal.Upgraded(drink).Play;
        var vessel = Scenes.Root.All<PourMachine>().Single().FirstVessel;
        return play.WaitUntil(() => vessel.Liquid.Fill >= 0.5f);
    }

    /// <summary>The first cup or glass served while the second fills, and back empty under the spout, behind it.</summary>
    private static Play ServedWhilePouring(string drink)
    {
        var kitchen = Rehearsal.Upgraded(drink).AwaitCustomers();
        var machine = Scenes.Root.All<PourMachine>().Single();
        kitchen.Play.WaitUntil(() => machine.FirstVessel.isFilled && machine.poringImages.Node.Active);
        kitchen.Serve(machine.FirstVessel);
        return kitchen.Play.WaitUntil(() => Scenes.Root.All<Vessel>().Any(vessel => vessel is { isFilled: false, Liquid.Fill: >= 0.5f }));
    }

    /// <summary>The restaurant's first level, with the hand on the first thing cooked.</summary>
    private static Play Lesson(int restaurant)
    {
        var play = Play.Level(GameConstants.levelNumberForTutorial[restaurant]);
        play.WaitUntil(() => play.Shows("Hand")).Tap(Tutorial.instance.hand.WorldPosition);
        return play.WaitUntil(() => play.Shows("Hand")).Wait(0.6);
    }

    /// <summary>Finished dishes, food on the stoves from raw to burnt, and every machine at work.</summary>
    private static Play Busy(PlaySetup save, string[] customers, string[] dishes)
    {
        var kitchen = Rehearsal.FromMenu(save.Taught().Serving(customers));
        Array.ForEach(dishes, dish => kitchen.Make(dish));
        FillStoves(kitchen).Wait(6);
        FillStoves(kitchen).Wait(6);
        Array.ForEach([.. Scenes.Root.All<TimedMaker>()], maker => kitchen.Play.Tap(maker));
        kitchen.Serve(Scenes.Root.All<Product>().First(product => product is { isDrink: true, IsReady: true })).Play.Wait(1.5);
        return FillStoves(kitchen).Wait(1.5);
    }

    private static Play FillStoves(Rehearsal kitchen) =>
        kitchen.Level.stations.cookingItemManager.cookingItems.Aggregate(kitchen.Play, (play, source) => play.Tap(source));
}
