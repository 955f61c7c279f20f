namespace Velmora.Playtest;

/// <summary>What all kitchens share: the tutorial, the HUD and the dialogs.</summary>
internal sealed class LevelShots : Album
{
    /// <summary>An early level of each restaurant, whose lost and leave dialogs show the restaurant's own mishap.</summary>
    private static readonly (string Suffix, int Level)[] Kitchens = [("", 2), ("-diner", 12), ("-indian", 53), ("-thai", 92)];

    protected override IEnumerable<Shot> Shots =>
    [
        .. Kitchens.SelectMany(kitchen => new Shot[]
        {
            new($"level-leave{kitchen.Suffix}", () => Play.Level(kitchen.Level).Wait(6).PressBack().Wait(1)),
            new($"level-failed{kitchen.Suffix}", () => Missed(kitchen.Level).Tap("Give Up").Wait(1.5)),
        }),
        new("level-tutorial", () => Play.Level(1).Wait(6)),
        new("level-boosts", () => Play.Level(4, setup: Saved("isAutoOnOfStove", "isInstantCookingOn", "isDoubleCoinsOn")).Wait(19)),
        new("level-bonus", () => Play.Level(131, 2, bonus: true).Wait(30)),
        new("level-pause", () => Play.Level(3).Wait(6).Tap("Pause").Wait(1)),
        new("level-loading", () => Play.Level(3).PressBack().TapWhenReady("Leave").Wait(1)),
        new("level-offer", () => Missed()),
        new("level-shop", () => Missed().Tap("Buy").Wait(1.5)),
        new("level-failed-bonus", FailedAndWatched),
        new("level-won", () => Until(Won(new PlaySetup()), "Next").Wait(1)),
        new("level-won-watched", WonAndWatched),
        new("level-rating", () => Until(Won(new PlaySetup().With(GameConstants.dialogueCounter, 5)), "RateDialog")),
        new("level-bonus-over", () => Until(Play.Level(131, 2, bonus: true), "BonusOverDialog")),
    ];

    private static Play Missed(int level = 2) => Until(Play.Level(level), "OfferDialog");

    /// <summary>Part of the way through the count of the video's coins, over the paused game. Videos need the menu's services.</summary>
    private static Play FailedAndWatched()
    {
        var kitchen = new Rehearsal(Saves.AtLevel(3).Taught().Serving(["A1_0"], goal: 999).InMenu().OpenLevel(3).PressPlay());
        var play = Until(kitchen.AwaitCustomers().Serve(kitchen.Make("A1_0")).Play, "OfferDialog").Tap("Give Up").Wait(1.5);
        return play.Tap("Watch").WaitUntil(() => play.Shows("Bonus"), within: 30).Wait(0.8);
    }

    /// <summary>Once the video's coins have been counted, with its button gone, beside the banner that takes turns with the promotion.</summary>
    private static Play WonAndWatched()
    {
        var play = Rehearsal.WithServices(Saves.AtLevel(3).With("CompleteAdCount", 1)).Win();
        return play.Tap("Watch").WaitUntil(() => !play.Shows("Watch"), within: 30).Wait(3);
    }

    private static Play Won(PlaySetup save)
    {
        var play = Play.Level(1, 2, save.Taught());
        new Cook(play).PlayLevel();
        return play;
    }

    private static Play Until(Play play, string dialog) => play.WaitUntil(() => play.Shows(dialog), within: 300).Wait(1);

    private static PlaySetup Saved(params string[] flags) => new() { Save = new(flags.ToDictionary(flag => flag, object (_) => 1)) };
}
