/*
 * Catches what the services lay over the game, such as consent, adverts, achievements and
 * leaderboards. Many stories go through Do, which opens the home screen, calls a static service
 * and waits a second. Poster and Film repeat such calls until the wanted advert has its turn. Most
 * banner stories go through a Rehearsal instead, since they show a banner during or after a level.
 */
namespace Velmora.Playtest;

internal sealed class ServiceShots : Album
{
    protected override IEnumerable<Shot> Shots =>
    [
        new("services-consent", () => Play.FromStart().Wait(1)),
        new("services-consent-built-in", () => Play.FromStart(new() { Services = () => new() }).Wait(1)),
        .. Enumerable.Range(1, 8).Select(number => new Shot($"services-poster-{number}", () => Poster(number))),
        .. Enumerable.Range(1, 4).Select(number => new Shot($"services-film-{number}", () => Film(number))),
        new("services-banner-pause", () => Rehearsal.WithServices().Play.Wait(6).Tap("Pause").Wait(1)),
        new("services-banner-leave", () => Rehearsal.WithServices().Play.Wait(6).Tap("Pause").TapWhenReady("Exit").Wait(2)),
        new("services-banner-results", () => Rehearsal.WithServices(Saves.AtLevel(3).With("CompleteAdCount", 1)).Win()),
        new("services-banner-loading-map", () => Rehearsal.WithServices().Win().Tap("Next").Wait(1)),
        new("services-banner-loading-kitchen", () => Saves.AtLevel(3).Serving(["A1_0"]).InMenu().OpenLevel(3).Play.Tap("Play").Wait(1.5)),
        new("services-achievements", () => Do(() =>
        {
            GameServices.unlockAchievement(GameConstants.achievment100Drinks);
            GameServices.unlockAchievement(GameConstants.achievment500Dishes);
            GameServices.showAcievements();
        }).Wait(8)),
        new("services-achievements-others", () => Do(() =>
        {
            GameServices.unlockAchievement(GameConstants.achievment500Customers);
            GameServices.unlockAchievement(GameConstants.achievment80000CoinsSpent);
            GameServices.showAcievements();
        }).Wait(8)),
        new("services-leaderboard", () => Do(() =>
        {
            int[] scores = [340, 12850, 95, 2210, 760, 1480, 515];
            Array.ForEach(scores, score => GameServices.SubmitScore(GameConstants.coinsLeaderBoard, score));
            GameServices.showLeaderboard(GameConstants.coinsLeaderBoard);
        })),
        new("services-leaderboard-empty", () => Do(() => GameServices.showLeaderboard(GameConstants.gemsLeaderBoard))),
        new("services-reminder", () => Do(() =>
            LocalNotifications.SchedulewithCallBack(0, "Velmora-Restaurant Game", "You Daily Free Reward is Ready to be Collected."))
            .Wait(1)),
        new("services-exit", () => Do(PlexoVornikUtills.showExitAd)),
        new("services-platform-consent", () => Do(() => Scenes.Root.Add("Consent").Add(new GDPRConsent()))),
    ];

    private static Play AtHome() => Saves.AtLevel(3).InMenu().Tap("Home").Play;

    /// <summary>
    /// The game is started before the action, because the actions are static calls that are handed
    /// no Play. Waits add up: the achievements are taken 1 + 8 = 9 seconds after the calls.
    /// </summary>
    private static Play Do(Action action)
    {
        var play = AtHome();
        action();
        return play.Wait(1);
    }

    // Banners use up the posters before the one that is wanted, and the player reaches a restaurant after each announcement.
    private static Play Poster(int number)
    {
        var play = AtHome().Wait(180);
        // Runs number - 1 times, so not at all for poster 1. The division opens a further level
        // now and then: 1 and 2 give entry 0, 3 to 5 entry 1, 6 and 7 entry 2, so poster 8 needs
        // three entries in the array.
        for (int shown = 1; shown < number; shown++)
        {
            PlexoVornikUtills.showBigBannerForLOading();
            play.Frame();
            Prefs.SetFlag(Progress.OpenKey(GameConstants.levelNumberForTutorial[shown / 3]));
        }

        PlexoVornikUtills.hideBigBanner();
        PlexoVornikUtills.showAd(AdPlacement.Results);
        return play.Wait(1);
    }

    // Each film is caught at another moment.
    private static Play Film(int number)
    {
        var play = AtHome();
        // The number is both the count of videos and the seconds after the last call: film 3 asks
        // for three, each after 6 seconds, and is taken 3 seconds after the third.
        for (int shown = 0; shown < number; shown++)
        {
            play.Wait(6);
            PlexoVornikUtills.showRewardedVideo();
        }

        return play.Wait(number);
    }
}
