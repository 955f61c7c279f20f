/*
 * Runs what follows the opening of a result dialog: the step-by-step reveal of the won rewards,
 * the ad that comes round with the wins, and the payment for a watched video. The reveal is a
 * routine that levelCompleted starts. The video takes two halves, tied by a shared tag:
 * clickOnWatch stores the tag and asks for the video, and giveRewardOnVideo, called by the
 * completion event, pays only if that tag still stands. It picks the row to count up by _shown,
 * which Open sets.
 */
namespace Velmora.Game;

// The reveal of a won level's rewards, and the bonus for watching a video.
public sealed partial class GameComplete
{
    private const string VideoTag = "GameComplete";
    private const int CountingSteps = 20;
    private const int WinsBetweenAds = 3;
    private const float RowStep = 0.2f;

    /// <summary>
    /// Worked out anew at each read, so the caption set by Open and the sum paid later agree as
    /// long as currentCoins stays the same. With 150 coins and DoubleTheCoins, the offer is "2x
    /// Coins" for 300.
    /// </summary>
    private (string Caption, int Coins) VideoOffer => Economy.coinsForWatchVideo(gameManager.currentCoins) switch
    {
        ItemsEconomy.DoubleTheCoins => ("2x Coins", 2 * gameManager.currentCoins),
        var coins => ($"{coins} Coins", coins),
    };

    public void clickOnWatch()
    {
        GameConstants.checkForWatchVideo = VideoTag;
        AskForVideo("Rewarded_Video_Button_Pressed_from_Game_Complete_Dialogue");
    }

    /// <summary>On no dialog, since it skips nothing: its video pays whichever screen asked last.</summary>
    public void calickOnSkipLevelWatchVedio() => AskForVideo("Level_Skiped_WatchVideo_Button_Clicked");

    protected override void Start()
    {
        // The event belongs to a class and not to this component, so OnDestroy must take the
        // handler off again, or it would still be called after the component is gone.
        RewardedVideoAd.onRewardedVideoAdCompletedEvent += giveRewardOnVideo;
        SetTitles();
    }

    protected override void OnDestroy() => RewardedVideoAd.onRewardedVideoAdCompletedEvent -= giveRewardOnVideo;

    private static void AskForVideo(string analyticsEvent)
    {
        CustomAnalytics.LogEvent(analyticsEvent);
        Sound.buttonSound();
        PlexoVornikUtills.showRewardedVideo();
    }

    private static Wait Swell(RewardRow row)
    {
        row.Node.ScaleTo(1.2f, RowStep);
        return Wait.Seconds(RowStep);
    }

    private static Wait Settle(RewardRow row, string number)
    {
        row.Number.Text = number;
        row.Node.ScaleTo(1, RowStep);
        return Wait.Seconds(RowStep);
    }

    /// <summary>
    /// The stored number rises by one at each win. A win that finds 3 shows the ad and stores 1, so
    /// the next two wins only raise it to 2 and 3, and the one after shows an ad again.
    /// </summary>
    private static void callAd()
    {
        int wins = Prefs.GetInt(GameConstants.adsCounter);
        if (wins == WinsBetweenAds)
        {
            CustomAnalytics.LogEvent("GamePlay_Ad_Shown");
            PlexoVornikUtills.showAd(AdPlacement.Results);
            wins = 0;
        }

        Prefs.SetInt(GameConstants.adsCounter, wins + 1);
    }

    private IEnumerator<Wait> countTotalCoins(int gems)
    {
        var dialog = levelCompleteDialogue;
        foreach (var wait in CountCoins(dialog.Coins, gameManager.currentCoins))
        {
            yield return wait;
        }

        yield return Swell(dialog.Gems);
        Array.ForEach(dialog.Buttons, button => button.Active = true);
        yield return Settle(dialog.Gems, $"{gems}");

        Sound.itemUnlockSound();
        yield return Swell(dialog.Keys);
        yield return Settle(dialog.Keys, $"{gameManager.Record.Key}");

        Sound.itemUnlockSound();
        yield return Swell(dialog.Combo);
        // The wait is dropped because nothing after it depends on the row having settled; the
        // tween has been started all the same.
        Settle(dialog.Combo, $"+{gameManager.getComboCoins()}");
        callAd();
    }

    private static IEnumerable<Wait> CountCoins(RewardRow row, int coins)
    {
        yield return Swell(row);
        row.Node.ScaleTo(1, RowStep);
        // Shows 19 random numbers, a tenth of a second apart; the true sum is written only after
        // the loop.
        for (int step = 1; step < CountingSteps; step++)
        {
            Sound.coinsCountSound(0.5f);
            row.Number.Text = $"{Dice.Range(0, coins)}";
            yield return Wait.Seconds(0.1f);
        }

        Sound.coinsCountSound(0.5f);
        row.Number.Text = $"{coins}";
        Sound.coinsAddSound();
    }

    private void giveRewardOnVideo()
    {
        Log.Debug("In Game Complete giveRewardOnVideo");
        if (GameConstants.checkForWatchVideo != VideoTag)
        {
            return;
        }

        Log.Debug("In Game Complete Watch Video");
        int reward = VideoOffer.Coins;

        // A lost level's dialog has no coin row of its own, and pauses the game.
        var row = (_shown as LostDialog)?.Bonus ?? levelCompleteDialogue.Coins;
        row.Node.Active = true;
        row.Number.StartRoutine(CountCoins(row, reward).GetEnumerator());
        Economy.SET_GET_TOTAL_COINS_OF_GAME = reward;
        gameManager.showCoins();
        Sound.coinsCountSound();
        PlexoVornikUtills.PreloadRewardedVideos();
        CustomAnalytics.LogEvent("Coins_updated_in_leaderboard");
        foreach (var dialog in new ResultDialog[] { levelCompleteDialogue, levelFailDialogue, levelOverDialogue })
        {
            dialog.WithoutVideo();
        }
    }
}
