namespace Velmora.Game;

/// <summary>The level map: its worlds, its dialogs, and the screens between a tap on a level and the kitchen.</summary>
public sealed partial class LevelManager : GameComponent
{
    private const string VideoTag = "GemsCheck";

    private bool _isPressed;

    /// <summary>Element i is level i + 1.</summary>
    public required RoadLevel[] level { get; init; }

    /// <summary>By world.</summary>
    public required Node[] scrolViews { get; init; }

    /// <summary>By world.</summary>
    public required Scrollbar[] scrollValueBar { get; init; }

    /// <summary>Every text that shows the key total.</summary>
    public required Label[] newEateryText { get; init; }

    public required WorldExit[] worldExits { get; init; }

    /// <summary>The world that is shown.</summary>
    public int worldNumber { get; set; }

    private MainMenu mainMenu => field ??= Scenes.Get<MainMenu>();

    private MainMenuUI mainMenuUi => field ??= Scenes.Get<MainMenuUI>();

    /// <summary>Draws the map from the stored progress, and reopens the target screen after a replay.</summary>
    public void playAnimationsOfLevel()
    {
        if (!Economy.HoldsRecord && Prefs.IsSet(GameConstants.shouldTargetScreenOn))
        {
            // The game was closed on the way here, and the record to replay went with it.
            Prefs.SetFlag(GameConstants.shouldTargetScreenOn, false);
        }

        Prefs.SetFlag(Progress.OpenKey(1));
        for (int i = 0; i < level.Length; i++)
        {
            level[i].levelNumber = i + 1;
            level[i].playAnimations();
        }

        updateKeys();
        if (Prefs.IsSet(GameConstants.shouldTargetScreenOn) && Economy.SET_GET_TOTAL_ENERGY_OF_GAME > 0)
        {
            Prefs.SetFlag(GameConstants.shouldTargetScreenOn, false);
            showTargetScreen();
        }
    }

    public void activeScrolView(int scrolViewNumber)
    {
        scrolViews.ShowOnly(scrolViewNumber);
        worldNumber = scrolViewNumber;
    }

    /// <summary>Scrolls the level's own world to it. From then on the scrolling is the player's.</summary>
    public void changeScrollValue(RoadLevel stone)
    {
        var bar = scrollValueBar[stone.scrolViewNumber];
        Log.Debug($"Scroll from {bar.Value} to {stone.valueOfScroll}");
        bar.Value = stone.valueOfScroll;
    }

    public void updateKeys() => Array.ForEach(newEateryText, text => text.Text = $"{Economy.GET_KEYS}");

    public void showCoins() => mainMenu.showCoins();

    public void showGems() => mainMenu.showGems();

    public void addCoins(int coins)
    {
        Sound.coinsSubtractSound();
        Economy.SET_GET_TOTAL_COINS_OF_GAME = coins;
        showCoins();
    }

    /// <summary>Despite its name, opens the level after the given one. Only its first call counts.</summary>
    public void LoadingScreen(int completedLevel)
    {
        if (!_isPressed)
        {
            _isPressed = true;
            Prefs.SetFlag(Progress.OpenKey(completedLevel + 1));
            playAnimationsOfLevel();
        }
    }

    /// <summary>The free-gems button.</summary>
    public void ShowRewardedVideo()
    {
        GameConstants.checkForWatchVideo = VideoTag;
        ListenForVideo();
        PlexoVornikUtills.showRewardedVideo();
    }

    protected override void OnEnable()
    {
        ListenForVideo();
        PlexoVornikUtills.PreloadRewardedVideos();
    }

    protected override void Start()
    {
        PlexoVornikUtills.showAd(AdPlacement.Play);
        Array.ForEach(worldExits, exit => exit.Reveal());
    }

    protected override void OnDisable() => StopListeningForVideo();

    private void ListenForVideo()
    {
        StopListeningForVideo();
        RewardedVideoAd.onRewardedVideoAdCompletedEvent += OnRewardedVideoComplete;
    }

    private void StopListeningForVideo() => RewardedVideoAd.onRewardedVideoAdCompletedEvent -= OnRewardedVideoComplete;

    private void OnRewardedVideoComplete()
    {
        if (GameConstants.checkForWatchVideo == VideoTag)
        {
            Economy.SET_GET_TOTAL_GEMS_OF_GAME = Dice.Range(1, 3);
            Sound.coinsAddSound();
            showGems();
            StopListeningForVideo();
        }
    }
}
