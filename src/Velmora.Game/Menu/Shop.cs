namespace Velmora.Game;

/// <summary>The shop's four panels and its free-coins video. A scene has exactly one, or one video would pay twice.</summary>
public sealed class Shop : GameComponent
{
    public const int CoinsForVideo = 100;
    public const int CoinsPanel = 0;
    public const int GemsPanel = 1;

    private const string VideoTag = "ShopCheck";

    /// <summary>The panels, of which one shows at a time.</summary>
    public required Node[] gemsAndCoins { get; init; }

    /// <summary>Redraws the coin bar of the scene that holds the shop.</summary>
    public required Action showCoins { get; init; }

    /// <summary>Shows that panel, or the last one when there is no such panel.</summary>
    public void ShowPanel(int number) =>
        gemsAndCoins.ShowOnly(number >= 0 && number < gemsAndCoins.Length ? number : gemsAndCoins.Length - 1);

    /// <summary>Each way in leaves the shop at a scale of its own. The stretch undoes that, so that it is always as large.</summary>
    public void PrepareFor(Pop opening, int panel)
    {
        Node.Stretch = Vec2.One / opening.Rest;
        ShowPanel(panel);
    }

    /// <summary>A tap on a panel's tab.</summary>
    public void clickOnEnableMode(int number)
    {
        Sound.buttonSound();
        ShowPanel(number);
    }

    public void clickOnGetFreeCoins()
    {
        GameConstants.checkForWatchVideo = VideoTag;
        Sound.buttonSound();
        CustomAnalytics.LogEvent("Watch_Video_button_Clicked");
        Log.Debug("Reward Given after watch Video");
        PlexoVornikUtills.showRewardedVideo();
    }

    protected override void Start() => RewardedVideoAd.onRewardedVideoAdCompletedEvent += rewardOnRewardedVideo;

    protected override void OnDestroy() => RewardedVideoAd.onRewardedVideoAdCompletedEvent -= rewardOnRewardedVideo;

    private void rewardOnRewardedVideo()
    {
        Log.Debug("rewardOnRewardedVideo reward Given ");
        if (GameConstants.checkForWatchVideo != VideoTag)
        {
            return;
        }

        Economy.SET_GET_TOTAL_COINS_OF_GAME = CoinsForVideo;
        showCoins();
        Sound.coinsAddSound();
        CustomAnalytics.LogEvent("Coins_updated_in_leaderboard");
    }
}
