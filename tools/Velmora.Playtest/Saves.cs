namespace Velmora.Playtest;

/// <summary>Saves from the middle of a game, for tests and shots.</summary>
public static class Saves
{
    /// <summary>All levels before that one have one star, and the day's spin has been had.</summary>
    public static PlaySetup AtLevel(int level, int keys = 0, int gems = 0)
    {
        var setup = new PlaySetup();
        for (int open = 1; open <= level; open++)
        {
            setup.With(Progress.OpenKey(open), 1);
        }

        setup.Save.SetString(GameConstants.dailySpinInMiliSecondsToStore, $"{setup.Clock.Ticks / TimeSpan.TicksPerMillisecond}");
        return setup.With(GameConstants.isDailySpinForFirstTime, 1).With(SpinWheel.FreeSpinClaimedKey, 1)
            .With(GameConstants.keyValue, keys).With(GameConstants.totalGems, gems);
    }

    public static PlaySetup WithEnergy(this PlaySetup setup, int energy) =>
        setup.With(GameConstants.firstTimeGiveAssets, 1).With(GameConstants.totalEnergy, energy);

    /// <summary>The disclaimer has been read and consent given, so a start goes on to the map by itself.</summary>
    public static PlaySetup PastTheQuestions(this PlaySetup setup) =>
        setup.With(AssetsLoadingScript.DisclaimerConfirmedKey, 1).With(Consent.Key, (int)ConsentAnswer.Accepted);

    public static PlaySetup With(this PlaySetup setup, string key, int value)
    {
        setup.Save.SetInt(key, value);
        return setup;
    }

    /// <summary>Goes straight to the menu, without the start-up scene and with consent given.</summary>
    public static MenuPlayer InMenu(this PlaySetup setup) =>
        new MenuPlayer(new Play(setup.With(Consent.Key, (int)ConsentAnswer.Accepted)).Load(SceneNames.MainMenu)).Settle();
}
