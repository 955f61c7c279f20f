namespace Velmora.Playtest;

/// <summary>An event in the program's analytics log, which tells how far it has got.</summary>
internal sealed record Sign(string Event, double LongestWait);

/// <summary>Waits for the sign if there is one, then pauses, then clicks if there is a point.</summary>
internal readonly record struct Step(Sign? After = null, double Pause = 0, Vec2? Click = null);

/// <summary>
/// What the real program is put through before it is killed. Nobody can read its screen, so the clicks are found first
/// in a game without a window on the same save.
/// </summary>
internal sealed class Errand
{
    /// <summary>A window on a busy machine falls behind the rehearsal, so each click waits this much longer.</summary>
    private const double Leeway = 0.3;

    private static readonly Sign MenuIsUp = new(GameProcess.MenuEvent, LongestWait: 90);
    private static readonly Sign KitchenIsUp = new("Level_Number", LongestWait: 20);

    // There is only one game without a window at a time.
    private static readonly Lock Stage = new();

    private readonly List<Step> _steps = [new(MenuIsUp)];
    private readonly MenuPlayer _menu;
    private double _lastStep;

    private Errand(MemoryStore save)
    {
        _menu = new PlaySetup { Save = new MemoryStore(save.Values), Clock = DateTime.Now }.InMenu();
        _lastStep = _menu.Play.Seconds;
        _menu.Play.Clicked += point => Add(new Step(Pause: _menu.Play.Seconds - _lastStep + Leeway, Click: point));
        _menu.Play.Wait(0.7);
        _menu.OpenLevel(Audit.Level);
    }

    /// <summary>The kill comes when the last step is done.</summary>
    public static List<Step> Plan(MemoryStore save, Random random)
    {
        lock (Stage)
        {
            return random.NextDouble() switch
            {
                < 0.08 => [new Step(Pause: random.Between(0, 3))],
                < 0.2 => new Errand(save).Arm(random),
                < 0.42 when save.GetInt(GameConstants.totalEnergy) > 0 => new Errand(save).Earn(random),
                _ => new Errand(save).Buy(random),
            };
        }
    }

    private List<Step> Buy(Random random)
    {
        var shopper = new UpgradeShopper(_menu.Tap("Upgrade"));
        for (int left = random.Next(1, 4); left > 0 && Audit.OnSale.ToArray() is [_, ..] cards; left--)
        {
            shopper.Buy(random.Pick(cards).Node.Name);
        }

        // The last click buys, and the file is written within a frame or two of it.
        return [.. _steps, new Step(Pause: random.Between(0, random.Chance(0.7) ? 0.1f : 0.6f))];
    }

    // Boosts armed on the target screen, and the game killed before Play.
    private List<Step> Arm(Random random)
    {
        var boosts = Scenes.Root.All<Boosts>().Select(boost => boost.Node.Name).ToList();
        for (int left = random.Next(1, boosts.Count + 1); left > 0; left--)
        {
            string boost = random.Pick(boosts);
            boosts.Remove(boost);
            _menu.Tap(boost);
        }

        return [.. _steps, new Step(Pause: random.Between(1, 5))];
    }

    private List<Step> Earn(Random random)
    {
        var play = _menu.PressPlay();
        Add(new Step(KitchenIsUp));
        var cook = new Cook(play);
        cook.PlayUntil(() => cook.Level.currentCoins > 0);
        return [.. _steps, new Step(Pause: random.Between(0.5f, 2))];
    }

    private void Add(Step step)
    {
        _steps.Add(step);
        _lastStep = _menu.Play.Seconds;
    }
}
