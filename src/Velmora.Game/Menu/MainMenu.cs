namespace Velmora.Game;

/// <summary>The home screen. The menu opens on the map, so this is seen only after the map's home button.</summary>
public sealed class MainMenu : GameComponent
{
    private MainMenuUI maineMenuUI => field ??= Scenes.Get<MainMenuUI>();

    private LevelManager levelManager => field ??= Scenes.Get<LevelManager>();

    public void clickOnPlayButton()
    {
        maineMenuUI.isOnLevelScreen = true;
        Sound.buttonSound();
        levelManager.Node.Active = true;
        Node.Active = false;
        levelManager.playAnimationsOfLevel();
        Sound.changeTrack(Sound.levelSelectionMusic);
        PlexoVornikUtills.hideBigBanner();
        CustomAnalytics.LogEvent("Play_Button_Pressed");
    }

    public void showCoins() => maineMenuUI.showCoins();

    public void showGems() => maineMenuUI.showGems();

    public void showEnergy() => maineMenuUI.showEnergy();

    protected override void Start()
    {
        // A kitchen may have been left while it was paused.
        Time.Scale = 1;
        clickOnPlayButton();
        PlexoVornikUtills.PreloadRewardedVideos();
    }

    protected override void Update() => Time.Scale = 1;
}
