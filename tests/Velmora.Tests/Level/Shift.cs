/*
 * Starts one level from a given record and offers the waits, taps and readings that the level
 * tests share. The constructor fills the save, loads the level and then fetches its GameManager;
 * after that, the helpers play time forward through Play until a guest, cup or dialog is ready.
 * Most helpers therefore move the clock, which matters to a test that counts seconds. Readings
 * come fresh from the save or the scene.
 */
namespace Velmora.Tests;

/// <summary>One level of a test's own making, with short, known times and prices: coffee and a plain pretzel both pay 10.</summary>
internal sealed class Shift
{
    public const string Coffee = "C1_0";
    public const string PlainPretzel = "A1_0";

    public Shift(LevelRecord record, int level = 3, int subLevel = 1, bool bonus = false, MemoryStore? store = null, bool hasServices = false, params (string Key, int Value)[] saved)
    {
        (string, int)[] known =
        [
            ("TotalEnergyOfTheGame", 5), ("priceOfCoffee", 10), ("priceOfPretzel", 10),
            ("timerOfCoffeeMaker", 1), ("timerOfCookingPretzelStove", 2), ("timerOfBurningPretzelStove", 2),
        ];
        var save = store ?? new MemoryStore();
        // Later writes win, so a test's saved values replace the known ones, and the known ones
        // replace what a given store held.
        foreach (var (key, value) in known.Concat(saved))
        {
            save.SetInt(key, value);
        }

        Play = Play.Level(level, subLevel, new PlaySetup { Save = save, Services = hasServices ? null : () => new() }.WithEveryLevel(record), bonus);
        // The GameManager belongs to the loaded scene, so it can be fetched only after Play.Level.
        Game = Scenes.Get<GameManager>();
    }

    public Play Play { get; }

    public GameManager Game { get; }

    public IReadOnlyList<Customer> Guests => Game.customerManager.customerOnTableList;

    /// <summary>
    /// The saved wallet, which also gets streak bonuses; the level's own count is
    /// Game.currentCoins.
    /// </summary>
    public int Coins => Play.Save.GetInt("TotalCoins");

    public int Gems => Play.Save.GetInt("TotalGemsOfTheGame");

    public int Energy => Play.Save.GetInt("TotalEnergyOfTheGame");

    /// <summary>
    /// The counter's text: seconds left on a timed level, otherwise customers still to come, and
    /// "--" on a bonus level.
    /// </summary>
    public string Limit => Game.uiManager.timerOrCustomer.textOfTask.Text;

    /// <summary>The dialogs that are up, which should never be more than one.</summary>
    public string Dialogs => string.Join(" ", Scenes.Root.Subtree().Where(IsDialog).Select(node => node.Name));

    /// <summary>A café level of that many customers who each want a coffee, and have 20 s of patience for it.</summary>
    public static LevelRecord Coffees(int customers) => new()
    {
        Coins = 10,
        CustomerTime = 60,
        Customers = [.. Enumerable.Repeat<string[]>([Coffee], customers)],
    };

    public Customer FirstWaiting()
    {
        Play.WaitUntil(() => Guests.Any(guest => guest.isWaiting));
        return Guests.First(guest => guest.isWaiting);
    }

    public CoffeeCup FullCup()
    {
        // A filled cup counts once it can be aimed at, so one that is covered or not yet tappable
        // is waited for.
        Play.WaitUntil(() => Cup() is not null);
        return Cup()!;

        CoffeeCup? Cup() => Scenes.Root.All<CoffeeCup>().FirstOrDefault(cup => cup.isFilled && Play.AimAt(cup.Node) is not null);
    }

    public void ServeCoffees(int count)
    {
        for (int i = 0; i < count; i++)
        {
            // Waits for a guest who still wants coffee before looking for a cup, so more coffees
            // than guests present can be asked for. The payment may land after the 0.25 s, and
            // tests that read coins wait longer.
            Play.WaitUntil(() => Guests.Any(guest => guest.isWaiting && guest.orderID.Contains(Coffee)));
            Play.Tap(FullCup()).Wait(0.25);
        }
    }

    public CookingItem PutPretzelOn()
    {
        // The stove is picked before the tap, while it is still free; afterwards it would no
        // longer match. This relies on food going to the first free, unlocked stove.
        var stove = Scenes.Root.All<Stove>().First(stove => stove is { isFree: true, isLocked: false });
        Play.Tap(Scenes.Root.All<CookingItem>().First(item => item.isClickable));
        return stove.itemOnStove!;
    }

    public CookingItem BurnPretzel()
    {
        var pretzel = PutPretzelOn();
        // Takes about 4 s with the usual times, 2 to cook and 2 to burn, and the level's clock
        // runs meanwhile.
        Play.WaitUntil(() => pretzel.isBurnt);
        return pretzel;
    }

    public void BinBurntPretzel() => Play.Tap(BurnPretzel()).Wait(0.35);

    /// <summary>Waits for the dialog, and for its pop to end.</summary>
    public void Await(string dialog, double within = 90) => Play.WaitUntil(() => Play.Shows(dialog), within).Wait(0.7);

    /// <summary>
    /// Goes by node names ending in "Dialog", so a new dialog needs such a name to be counted;
    /// hidden ones stay in the tree and are skipped.
    /// </summary>
    private static bool IsDialog(Node node) => node.IsActiveInTree && node.Name.EndsWith("Dialog", StringComparison.Ordinal);
}
