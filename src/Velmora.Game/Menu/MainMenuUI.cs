/*
 * Ties the menu together: it draws the wallet bars, passes energy calls on to EnergyHandler,
 * switches from the map back to the home screen and starts the loading of a kitchen. Start shows
 * the stored state and brings the energy clock up to date; pausing saves that clock and resuming
 * recalculates it. Coins for a watched video arrive through an event, which is subscribed to from
 * Start until OnDestroy.
 */
namespace Velmora.Game;

/// <summary>The menu's shell: the bars, the home screen's buttons and dialogs, and the only way into a kitchen.</summary>
public sealed partial class MainMenuUI : GameComponent
{
    public const int CoinsForVideo = 10;

    /// <summary>How long the loading screen shows before a kitchen, which is the time that its pictures have to be made.</summary>
    public const float LoadingSeconds = 2;

    /// <summary>
    /// Written to a shared field before the video starts. LevelManager hears the same event with a
    /// tag of its own, so a listener pays out only when the field holds its tag.
    /// </summary>
    private const string VideoTag = "MainMenucheck";

    public required EnergyHandler energyHandler { get; init; }

    public required Node mainMenuScreen { get; init; }

    public required Node levelSelectionScreen { get; init; }

    public required Node loading { get; init; }

    public required Image fillLoadingImage { get; init; }

    public required WalletCounter coinsForShowOnBar { get; init; }

    public required WalletCounter gemsForShowOnBar { get; init; }

    /// <summary>
    /// MainMenu sets it when the map opens and the home button clears it; while it is true, Back
    /// does not open the exit dialog.
    /// </summary>
    public bool isOnLevelScreen { get; set; }

    public void showCoins() => coinsForShowOnBar.Show(Economy.SET_GET_TOTAL_COINS_OF_GAME);

    public void showGems() => gemsForShowOnBar.Show(Economy.SET_GET_TOTAL_GEMS_OF_GAME);

    public void showEnergy() => energyHandler.showEnergy();

    public void showEnergyOnScreen() => energyHandler.showEnergyOnScreen();

    public void clickOnBuyEnergyDialogue() => energyHandler.clickOnBuyEnergyDialogue();

    public void clickOnBuyEnergyButton() => energyHandler.clickOnBuyEnergyButton();

    public void closeEnergyDialogue() => energyHandler.closeEnergyDialogue();

    public void saveEnergyValues() => energyHandler.saveEnergyValuesOnApllicationQuit();

    public void ShowWhyWorldCantOpen(int keysNeeded) =>
        levelSelectionScreen.Get<LevelManager>().ShowWhyLevelCantOpen(keysNeeded, isLevel: false);

    public void clickOnHomeButton()
    {
        isOnLevelScreen = false;
        Sound.changeTrack(Sound.mainMenuMusic);
        Sound.soundAudioSource.Stop();
        Sound.buttonSound();
        mainMenuScreen.Active = true;
        // Also runs LevelManager.OnDisable, which stops it listening for its gem video.
        levelSelectionScreen.Active = false;
    }

    public void clickOnGetFreeCoins()
    {
        GameConstants.checkForWatchVideo = VideoTag;
        Sound.buttonSound();
        CustomAnalytics.LogEvent("Watch_Video_button_Clicked");
        PlexoVornikUtills.showRewardedVideo();
    }

    /// <summary>Leaves for the kitchen of the chosen level.</summary>
    public void loadScene()
    {
        loading.Active = true;
        PlexoVornikUtills.showBigBannerForLOading();
        // Comes before the loading routine starts, so only movements already under way are
        // stopped.
        Tweens.StopAll();
        StartRoutine(SceneChange.loadAsync(SceneNames.Kitchens[Economy.gpNumber], LoadingSeconds, fillLoadingImage));
    }

    protected override void Start()
    {
        PlexoVornikUtills.hideBigBanner();
        RewardedVideoAd.onRewardedVideoAdCompletedEvent += rewardOnRewardedVideo;
        ShowSwitches();
        Boosts.SettleTheArmed();
        // Shows the energy too, so only coins and gems are left to draw.
        energyHandler.calculateEnergy();
        showCoins();
        showGems();
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (paused)
        {
            saveEnergyValues();
            Log.Debug("Application goes in Background");
        }
        else
        {
            Log.Debug("Application comin in Front");
            // With 300 seconds left at the pause and 120 spent away, 180 remain and the countdown
            // goes on from 3:0.
            energyHandler.calculateEnergy();
        }
    }

    protected override void OnDestroy() => RewardedVideoAd.onRewardedVideoAdCompletedEvent -= rewardOnRewardedVideo;

    private void rewardOnRewardedVideo()
    {
        if (GameConstants.checkForWatchVideo == VideoTag)
        {
            Economy.SET_GET_TOTAL_COINS_OF_GAME = CoinsForVideo;
            showCoins();
            Sound.coinsAddSound();
            PlexoVornikUtills.PreloadRewardedVideos();
        }
    }
}
