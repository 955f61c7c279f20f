/*
 * Ends a level in one of three ways: levelCompleted, levelFailed or levelOver books the result,
 * then fills and opens a dialog through Open, directly or by way of OpenLost. A won level goes on
 * with the reward routine, while a failed or bonus level hands the pop a follow-up that stops the
 * clock. The dialog's buttons lead to Leave, which lets time run again, stores whether the level
 * screen is to show, and loads scene 0. _shown keeps the dialog opened last, for the video bonus.
 */
namespace Velmora.Game;

/// <summary>Books how a level ended, shows its dialog, and leads back to the menu.</summary>
public sealed partial class GameComplete : GameComponent
{
    public const int BonusCoinsPerPayout = 1000;
    public const int BonusGemsPerPayout = 5;

    private const string PromotionTurnKey = "CompleteAdCount";
    private const string BonusTitle = "Bonus Level";

    private static readonly int[] GemsBySubLevel = [2, 3, 5];
    private static readonly Pop DialogPop = new(1.2f, 1, 0.3f);

    private ResultDialog? _shown;

    public required WonDialog levelCompleteDialogue { get; init; }

    public required LostDialog levelFailDialogue { get; init; }

    /// <summary>The end of a bonus level.</summary>
    public required LostDialog levelOverDialogue { get; init; }

    /// <summary>By <see cref="TargetKind"/>.</summary>
    public required Picture[] targetImageSprite { get; init; }

    /// <summary>By <see cref="SideTargetKind"/>.</summary>
    public required Picture?[] sideTargetSprite { get; init; }

    /// <summary>The promotion button.</summary>
    public required Node ADIcon { get; init; }

    private GameManager gameManager => field ??= Scenes.Get<GameManager>();

    private int Level => gameManager.levelNumber;

    private int SubLevel => gameManager.subLevelNumber;

    private string LevelName => $"Level {Level} - {SubLevel + 1}";

    public void levelCompleted()
    {
        // Sub-levels count from 0: the first three give 2, 3 and 5 gems, and a later one would
        // also give 5, as the index stops at the end of the table.
        int gems = GemsBySubLevel[Math.Min(SubLevel, GemsBySubLevel.Length - 1)];
        addCoinsInLeaderBoard();
        CustomAnalytics.LogEvent($"Level_Complete{Level}_{SubLevel}");
        Economy.SET_GET_TOTAL_GEMS_OF_GAME = gems;
        StoreProgress();
        Sound.levelCompleteSound();
        ShowBannerOrPromotion();
        Open(levelCompleteDialogue, LevelName, then: null);
        StartRoutine(countTotalCoins(gems));
        // One star more than the sub-level's number, so sub-level 1 lights two.
        foreach (var node in levelCompleteDialogue.Celebration.Concat(levelCompleteDialogue.Stars.Take(SubLevel + 1)))
        {
            node.Active = true;
        }

        showPlexoLog($"{LevelName} Completed");
        Prefs.SetInt("LevelFailedConsegtive", 0);
    }

    public void levelFailed()
    {
        CustomAnalytics.LogEvent($"Level_Failed_{Level}_{SubLevel}");
        Economy.SUBTRACT_TOTAL_ENERGY_OF_GAME(1);
        addCoinsInLeaderBoard();
        OpenLost(levelFailDialogue, LevelName, verdict: $"/{gameManager.Record.Goal.Total}");
        showPlexoLog($"{LevelName} failed");
    }

    /// <summary>The end of a bonus level, which pays gems for its coins.</summary>
    public void levelOver()
    {
        addCoinsInLeaderBoard();
        CustomAnalytics.LogEvent("Bunus_Level_Fail");
        // The integer division comes first, so only full thousands pay: 2600 coins give 2 * 5 = 10
        // gems, and 999 give none.
        int gems = gameManager.currentCoins / BonusCoinsPerPayout * BonusGemsPerPayout;
        if (gems > 0)
        {
            Economy.SET_GET_TOTAL_GEMS_OF_GAME = gems;
        }

        OpenLost(levelOverDialogue, BonusTitle, verdict: $"{gems}");
        PlexoVornikUtills.showAd(AdPlacement.Results);
    }

    public void clickOnReplay()
    {
        // Replay stores this level and sub-level again before it leaves; clickOnNext leaves the
        // stored pair as it is.
        Prefs.SetFlag(GameConstants.shouldTargetScreenOn);
        Prefs.SetInt(GameConstants.levelNumber, Level);
        Prefs.SetInt(GameConstants.subLevels, SubLevel);
        Leave("Replay Button Clicked From Game Complete", toLevelScreen: true);
    }

    public void clickOnHome()
    {
        PlexoVornikUtills.showAd(AdPlacement.LeavingLevel);
        Leave("Map Button Clicked From Game Complete", toLevelScreen: false);
    }

    public void clickOnNext() => Leave("Next Button Clicked From Game Complete", toLevelScreen: true);

    /// <summary>Pauses the game after that many seconds.</summary>
    public void stopGame(float wait) => After(wait, () => Time.Scale = 0);

    private static void commonThings(string analyticsEvent)
    {
        // The dialog of a failed or bonus level has stopped the clock for the whole game, so it
        // must run again before the way out begins.
        Time.Scale = 1;
        Sound.buttonSound();
        CustomAnalytics.LogEvent(analyticsEvent);
    }

    /// <summary>
    /// The choice of screen goes through Prefs because it has to outlast the change of scene, and
    /// so it must be stored before Load gets there.
    /// </summary>
    private void Leave(string analyticsEvent, bool toLevelScreen)
    {
        commonThings(analyticsEvent);
        Prefs.SetFlag(GameConstants.shouldLevelScreenActive, toLevelScreen);
        StartRoutine(Load());
    }

    private IEnumerator<Wait> Load()
    {
        PlexoVornikUtills.hideBigBanner();
        yield return gameManager.uiManager.Load();
        gameManager.changeScene(0);
    }

    private void StoreProgress()
    {
        // Winning level 4 at sub-level 1 opens level 5 and stores 2 stars for level 4. The last
        // level has no next one to open and stores only its key value.
        if (Level != GameConstants.LastLevel)
        {
            Prefs.SetFlag(Progress.OpenKey(Level + 1));
            Prefs.SetInt(Progress.StarsKey(Level), SubLevel + 1);
        }

        Prefs.SetInt(Progress.KeysKey(Level), gameManager.Record.Key);
    }

    private void ShowBannerOrPromotion()
    {
        // The stored value flips at each win: 0 shows the promotion button and sets the flag,
        // anything else hides the button, clears the flag and shows the banner, so the two take
        // turns.
        ADIcon.Active = Prefs.GetInt(PromotionTurnKey) == 0;
        Prefs.SetFlag(PromotionTurnKey, ADIcon.Active);
        if (!ADIcon.Active)
        {
            PlexoVornikUtills.showBigBanner(BigBannerPosition.Right);
        }
    }

    private void OpenLost(LostDialog dialog, string title, string verdict)
    {
        Sound.stopMusic();
        Sound.levelFailSound();
        dialog.SideTarget.Picture = sideTargetSprite[(int)gameManager.sideTarget];
        dialog.GoalIcon.Picture = targetImageSprite[(int)gameManager.currentTask];
        dialog.Achieved.Text = $"{gameManager.Achieved}";
        dialog.Verdict.Text = verdict;
        PlexoVornikUtills.showBigBanner(BigBannerPosition.Right);
        Open(dialog, title, then: () => Time.Scale = 0);
    }

    /// <summary>
    /// The headings are known as the level starts, and are set then, while the dialogs are hidden, so that each is ready long
    /// before its dialog pops open with it.
    /// </summary>
    private void SetTitles()
    {
        levelCompleteDialogue.Title.Text = levelFailDialogue.Title.Text = $"Level {Economy.levelNumber} - {Economy.subLevelNumber + 1}";
        levelOverDialogue.Title.Text = BonusTitle;
    }

    private void Open(ResultDialog dialog, string title, Action? then)
    {
        // Must be set before a video can pay: giveRewardOnVideo chooses the row that counts up by
        // the type of this dialog.
        _shown = dialog;
        dialog.Title.Text = title;
        dialog.WatchVideo.Text = VideoOffer.Caption;
        DialogPop.Open(dialog.Node, then);
        gameManager.ShowWallet();
    }

    private void addCoinsInLeaderBoard()
    {
        // Without a sign-in the score is skipped, not kept for later.
        if (GameServices.isSignedIn())
        {
            GameServices.SubmitScore(GameConstants.coinsLeaderBoard, gameManager.currentCoins);
        }
    }

    /// <summary>Sends an analytics event, two seconds from now.</summary>
    private void showPlexoLog(string text) => After(2, () => CustomAnalytics.LogEvent(text));
}
