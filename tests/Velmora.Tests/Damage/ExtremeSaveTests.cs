/*
 * Plays the game from saves whose stored numbers are extreme, to show that no such save locks the
 * player out. Spoilt asks its function for each key's value, where null leaves the key as it was.
 * The menu tests then start the game from that save, some restart it 25 hours later, and read the
 * outcome from the shared economy.
 */
using System.Text.RegularExpressions;

namespace Velmora.Tests;

public sealed class ExtremeSaveTests : MenuTest
{
    public static TheoryData<int> Extremes => [int.MinValue, -1, int.MaxValue];

    [Theory]
    [MemberData(nameof(Extremes))]
    public void WithEveryValueExtremeTheFirstLevelCanStillBeWonWithinADay(int extreme)
    {
        var play = MenuPlayer.Start(new PlaySetup().Spoilt(_ => extreme)).Play.Restart(away: TimeSpan.FromHours(25));
        var menu = new MenuPlayer(play).ReachMap();
        play.Wait(1.1);

        Assert.True(new Cook(menu.OpenLevel(1).PressPlay()).PlayLevel());
        play.TapWhenReady("Next");
        menu.ReachMap().OpenLevel(2);
        Assert.Equal(2, Economy.levelNumber);
        Assert.True(Economy.SET_GET_TOTAL_COINS_OF_GAME > 0);
    }

    [Theory]
    [MemberData(nameof(Extremes))]
    public void WithAllButTheRoadExtremeTheMonkeyFindsNothing(int extreme)
    {
        // These keys keep their values, so the monkey still has levels, keys and energy to play
        // with.
        var road = new Regex($@"^({GameConstants.levelNumber}\d+|{GameConstants.keyValue}|{GameConstants.totalEnergy})$");
        var setup = Saves.AtLevel(95, keys: 200).WithEnergy(5).Spoilt(key => road.IsMatch(key) ? null : extreme);
        var diary = new Diary();
        new Monkey(setup, new Random(1), diary).Run(taps: 1000);

        // A run that entered no level in the diary would prove nothing.
        Assert.NotEqual(0, diary.Levels);
    }

    [Theory]
    [InlineData(GameConstants.energyTimeToStore)]
    [InlineData(GameConstants.energyTimeInMiliSecondsToStore)]
    [InlineData(GameConstants.energyTimeInMiliSecondsForDifference)]
    public void NoStoredTimeKeepsEnergyAwayForMoreThanADay(string spoilt)
    {
        var setup = At(1).WithEnergy(spoilt == GameConstants.energyTimeInMiliSecondsForDifference ? 1 : 0);
        // A first run and an orderly shutdown come before the spoiling, so that the save is one
        // the game has written itself.
        setup.InMenu().Play.Runtime.ShutDown();
        var play = MenuPlayer.Start(setup.WithEnergy(0).Spoilt(key => key == spoilt ? int.MaxValue : null)).Play;
        new MenuPlayer(play.Restart(away: TimeSpan.FromHours(25))).ReachMap().Play.Wait(1.1);

        Assert.Equal(5, Energy);
    }

    [Fact]
    public void OneKeyMoreThanTheMostIsNoDebt()
    {
        // Added as plain integers, int.MaxValue and 1 would wrap round to -2147483648, a debt of
        // keys.
        At(2, keys: int.MaxValue).With(Progress.KeysKey(1), 1).InMenu();

        Assert.Equal(int.MaxValue, Economy.GET_KEYS);
    }
}
