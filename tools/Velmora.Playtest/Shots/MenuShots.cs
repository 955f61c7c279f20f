/*
 * Tells the stories behind the pictures of the start-up, the map, its dialogs and the home screen.
 * Most go the same way: At or Saves.AtLevel makes a save, InMenu starts the game in its menu, taps
 * lead to the dialog, and Of adds the name's prefix and a last second of waiting. A shot that
 * needs another moment is made with new and does its own waiting. The stories are lambdas, so
 * listing the shots starts no game.
 */
namespace Velmora.Playtest;

internal sealed class MenuShots : Album
{
    protected override IEnumerable<Shot> Shots => [.. StartUp, .. Worlds, .. MapDialogs, .. IntoALevel, .. Home];

    /// <summary>
    /// The loading shot waits for a half-full bar instead of a fixed time, and does without Of,
    /// whose extra second could carry it past that point.
    /// </summary>
    private static IEnumerable<Shot> StartUp =>
    [
        new("menu-start-disclaimer", () => Play.FromStart().AnswerConsent().Wait(2)),
        new("menu-start-loading", () => Play.FromStart().AnswerConsent().Wait(2).Tap("Got It!")
            .WaitUntil(() => Scenes.Get<AssetsLoadingScript>().FillBar.Fill >= 0.5f)),
        Of("wheel", () => new MenuPlayer(Play.FromStart()).ReachMenu()),
        new("menu-wheel-prize", () => new PlaySetup().InMenu().Play.Tap("Spin!").Wait(11)),
        Of("map-first-day", () => MenuPlayer.Start()),
        Of("map-at-the-gate", () => At(51).InMenu()),
    ];

    /// <summary>
    /// Worlds are numbered from 0 in the names. One that begins at level 1 is shown at levels 3 and
    /// 20 and at its last.
    /// </summary>
    private static IEnumerable<Shot> Worlds => WorldScenery.All.SelectMany((world, number) =>
        new[] { ("start", world.FirstLevel + 2), ("middle", world.FirstLevel + 19), ("end", world.LastLevel) }
            .Select(spot => Of($"world-{number}-{spot.Item1}", () => At(spot.Item2).InMenu())));

    /// <summary>
    /// The refusal for keys takes its save from Saves.AtLevel, which gives the 2 keys and no stars.
    /// The one for no job opens level 2, to which At gives 1 + 2 % 3 = 3 stars.
    /// </summary>
    private static IEnumerable<Shot> MapDialogs =>
    [
        Of("refusal-keys", () => Saves.AtLevel(11, keys: 2).InMenu().OpenLevel(11)),
        Of("refusal-no-job", () => At(6).InMenu().OpenLevel(2)),
        Of("energy-empty", () => At(6, gems: 40).WithEnergy(0).InMenu().Tap("Energy bar")),
        Of("energy-full", () => At(6).InMenu().Tap("Energy bar")),
        Of("shop-coins", () => At(6).InMenu().Tap("Coin bar")),
        Of("shop-energy", () => At(6, gems: 0).WithEnergy(1).InMenu().Tap("Energy bar").Tap("Buy energy").Tap("Energy tab")),
        Of("bonus-tent", () => At(35).InMenu()),
        Of("bonus-locked", () => At(37).InMenu().TapOnRoad("Bonus tent")),
        Of("bonus-choice", () => At(41).InMenu().TapOnRoad("Bonus tent")),
        Of("bonus-objective", () => At(41).InMenu().OpenBonusLevel(1)),
        new("menu-loading-world", () => At(52).InMenu().Play.Tap("Gate back").Wait(2)),
    ];

    private static IEnumerable<Shot> IntoALevel =>
    [
        Of("target-first", () => At(1).InMenu().OpenLevel(1)),
        Of("target-help", () => At(16).With(GameConstants.numberOfNoBurnBoosts, 3).InMenu().OpenLevel(9).Tap("No Burn").Tap("Help")),
        Of("boost-locked", () => At(1).InMenu().OpenLevel(1).Tap("Double Coins")),
        Of("boost-free", () => At(8).InMenu().OpenLevel(8).Tap("No Burn")),
        Of("boost-buy", () => BoostOffer(gems: 30)),
        Of("boost-short", () => BoostOffer(gems: 3)),
        Of("shop-gems", () => BoostOffer(gems: 3).Tap("Get Gems")),
    ];

    private static IEnumerable<Shot> Home =>
    [
        new("menu-home", () => Fan().Play.Wait(2)),
        Of("home-settings", () => Fan().Tap("Sounds").Tap("Music on")),
        Of("home-about", () => Fan().Tap("About")),
        Of("home-restaurants", () => Fan().Tap("Restaurants")),
        new("menu-home-exit", () => Fan().Play.PressBack().Wait(1)),
    ];

    private static Shot Of(string name, Func<MenuPlayer> story) => new($"menu-{name}", () => story().Play.Wait(1));

    /// <summary>With one to three stars on the levels so far, and most of their keys.</summary>
    private static PlaySetup At(int level, int gems = 12)
    {
        var setup = Saves.AtLevel(level, gems: gems).With(GameConstants.totalCoins, 120 * level);
        for (int done = 1; done < level; done++)
        {
            // Stars go 2, 3, 1 in turn, and every third level lacks its key: at level 6, the five
            // levels before it hold 2, 3, 1, 2 and 3 stars and 4 keys.
            setup.With(Progress.StarsKey(done), 1 + done % 3).With(Progress.KeysKey(done), done % 3 == 0 ? 0 : 1);
        }

        // Once through the map beforehand, so that the keys have flown in.
        setup.InMenu();
        return setup;
    }

    /// <summary>
    /// The first-use flag sets this apart from the free boost's shot, which taps the same boost at
    /// level 8 without it.
    /// </summary>
    private static MenuPlayer BoostOffer(int gems) =>
        At(8, gems).With(GameConstants.noBurnBoostFirstUse, 1).InMenu().OpenLevel(8).Tap("No Burn");

    private static MenuPlayer Fan()
    {
        var menu = At(1).InMenu().Tap("Home").Tap("Options");
        menu.Play.Wait(0.5);
        return menu;
    }
}
