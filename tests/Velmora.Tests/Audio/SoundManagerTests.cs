/*
 * Starts a whole game whose audio output is an Ear, calls the sound manager as the game would, and
 * compares what the Ear lists as sounding. The switches for effects and music are flags in the
 * preferences, which the tests flip between calls.
 */
namespace Velmora.Tests;

public sealed class SoundManagerTests
{
    private readonly Ear _ear = new();

    /// <summary>
    /// The game needs no variable here, since the tests reach it through static members.
    /// </summary>
    public SoundManagerTests() => _ = new Play(new() { Host = host => host with { Audio = _ear } });

    private static SoundManager Sound => SoundManager._instance;

    [Fact]
    public void EffectsSoundOnAFreshSaveAndTheirSwitchSilencesOnlyThem()
    {
        Sound.fryingSound(0.7f);
        Prefs.SetFlag(GameConstants.soundStatus, false);
        Sound.buttonSound();
        // With effects off this stop does nothing, so frying is still listed below. The same call
        // ends it once the switch is on again.
        Sound.pouringSoundStop();
        Sound.changeTrack(Sound.mainMenuMusic);
        Assert.Equal(["frying 0.7", "music-home 1"], _ear.Sounding);

        Prefs.SetFlag(GameConstants.soundStatus, true);
        Sound.pouringSoundStop();
        Assert.Equal(["music-home 1"], _ear.Sounding);
    }

    [Fact]
    public void ATrackReplacesTheLastAndWaitsWhileMusicIsOff()
    {
        Sound.changeTrack(Sound.mainMenuMusic);
        Prefs.SetFlag(GameConstants.musicStatus, false);
        // The old track stops and the new one is only remembered; playMusic starts it once the
        // flag is back on.
        Sound.changeTrack(Sound.levelSelectionMusic);
        Assert.Empty(_ear.Sounding);

        Prefs.SetFlag(GameConstants.musicStatus, true);
        Sound.playMusic();
        Assert.Equal(["music-map 1"], _ear.Sounding);

        Sound.stopMusic();
        Assert.Empty(_ear.Sounding);
    }

    [Fact]
    public void VariantsTakeTurnsButAnOrderAlwaysPopsUpAlike()
    {
        for (int i = 0; i < 30; i++)
        {
            Sound.buttonSound();
            Sound.loadOrderSound();
        }

        // Thirty rounds give all three button clips their turn, and Distinct folds the repeats;
        // the order sound must have kept to one clip.
        Assert.Equal(["buttons-1 1", "buttons-2 1", "buttons-3 1", "pop-up-1 1"], _ear.Sounding.Distinct().Order());
    }

    [Fact]
    public void ALoadingSceneHasItsMusicPreparedUnlessMusicIsOff()
    {
        Scenes.Prepare(SceneNames.MainMenu);
        Prefs.SetFlag(GameConstants.musicStatus, false);
        SoundManager.PrepareTrack(Sound.mainMenuMusic);

        // The scene prepares music-map, which is the clip of levelSelectionMusic and not of
        // mainMenuMusic. The second request came with music off and adds nothing.
        Assert.Equal(["music-map"], _ear.Prepared);
        Assert.Empty(_ear.Sounding);
    }
}
