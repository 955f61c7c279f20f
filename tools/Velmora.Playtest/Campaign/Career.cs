namespace Velmora.Playtest;

/// <summary>A stage of a career.</summary>
/// <param name="Outcome">How it went.</param>
/// <param name="SaveBefore">The save from which it was first tried.</param>
/// <param name="Owned">The share of its restaurant's cards, by price, with which it was played.</param>
/// <param name="Wallet">The coins after it.</param>
public sealed record Milestone(Outcome Outcome, MemoryStore SaveBefore, double Owned, int Wallet)
{
    public override string ToString() => $"{Outcome}  wallet {Wallet,6}  cards {Owned,4:0%}";
}

/// <summary>The steady player's way from an empty save through the menu, with no video, spin, boost, cupcake or extension.</summary>
public sealed class Career(int seed)
{
    /// <summary>More than a fair level needs, so that one hard level does not hide what lies behind it.</summary>
    private const int MostTries = 5;

    private const double PlayedOfABonusLevel = 120;

    private static readonly string[] WaysOut = ["Not Now", "Give Up", "Next", "Home"];

    private readonly MenuPlayer _menu = MenuPlayer.Start(new() { Seed = seed });
    private readonly Buyer _buyer = new();

    /// <inheritdoc cref="Buyer.WrittenKeys"/>
    public IReadOnlySet<string> PurchaseKeys => _buyer.WrittenKeys;

    private static ItemsEconomy Economy => ItemsEconomy.instance;

    private Play Play => _menu.Play;

    /// <summary>Plays stage after stage, and stops after one that it cannot win.</summary>
    public IEnumerable<Milestone> Travel()
    {
        foreach (var stage in Stage.All)
        {
            var (save, owned) = (default(MemoryStore), 0.0);
            var outcome = Outcome.Within(MostTries, () =>
            {
                Choose(stage);
                owned = Buyer.ShareOwned(Economy.gpNumber);
                save ??= new MemoryStore(Play.Save.Values);
                var attempt = Outcome.Of(stage, _menu.PressPlay(), Skill.Steady);
                ReturnToMap();
                return attempt;
            });

            yield return new(outcome, save!, owned, Economy.SET_GET_TOTAL_COINS_OF_GAME);
            if (!outcome.IsWon)
            {
                yield break;
            }
        }
    }

    /// <returns>Whether it lasted two minutes, and then ended by its strikes when nobody was served.</returns>
    public bool PlayBonusLevel(int restaurant)
    {
        AwaitEnergy();
        var cook = new Cook(_menu.OpenBonusLevel(restaurant).PressPlay()).PlayFor(PlayedOfABonusLevel);
        bool hasLasted = !cook.Level.isGameCompleted && cook.Level.gpNumber == restaurant;
        cook.StopServing();
        bool isStruckOut = Play.Wait(1).Shows("BonusOverDialog");
        ReturnToMap();
        return hasLasted && isStruckOut;
    }

    private void Choose(Stage stage)
    {
        AwaitEnergy();
        _menu.OpenLevel(stage.Level);
        if (new Stage(Economy.levelNumber, Economy.subLevelNumber + 1) != stage)
        {
            throw new InvalidOperationException($"The map does not open {stage}, with {Economy.GET_KEYS} keys.");
        }

        if (_buyer.Shop(_menu))
        {
            _menu.OpenLevel(stage.Level);
        }
    }

    private void AwaitEnergy()
    {
        if (Economy.SET_GET_TOTAL_ENERGY_OF_GAME <= 0)
        {
            Play.Runtime.SetPaused(true);
            Play.Clock += TimeSpan.FromHours(12);
            Play.Runtime.SetPaused(false);
            Play.WaitUntil(() => Economy.SET_GET_TOTAL_ENERGY_OF_GAME > 0);
        }
    }

    private void ReturnToMap()
    {
        var loading = Scenes.Get<UiMAnager>().loading;
        for (int looks = 0; !loading.Active && looks < 60; looks++)
        {
            if (WaysOut.Select(Play.Wait(0.5).AimAt).FirstOrDefault(aim => aim is not null) is { } button)
            {
                Play.Tap(button);
            }
        }

        Play.WaitUntil(() => Scenes.CurrentName == SceneNames.MainMenu);
        _menu.ReachMap();
    }
}
