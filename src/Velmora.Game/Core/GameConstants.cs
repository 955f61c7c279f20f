namespace Velmora.Game;

/// <summary>The names under which progress is stored, letter for letter, and the game's fixed values.</summary>
public static partial class GameConstants
{
    // The wallet
    public const string totalCoins = "TotalCoins";
    public const string SpentTotalCoins = "SpentTotalCoins";
    public const string totalGems = "TotalGemsOfTheGame";
    public const string totalEnergy = "TotalEnergyOfTheGame";
    public const string totalCupCakes = "TotalCupCakesOfTheGame";
    public const string keyValue = "KeyValueOfResturent";
    public const string numberOfNoBurnBoosts = "TotalNumberOFNoBurnBoosts";
    public const string numberOfDoubleCoinsBoosts = "TotalNumberOFDoubleCoinsBoosts";
    public const string numberOfCustomerBoosts = "TotalNumberOFCustomersBoosts";
    public const string numberOfInstantCookBoosts = "TotalNumberOFInstantBoosts";
    public const string minSavedForEnergy = "MinSavedForEnergy";
    public const string secSavedForEnergy = "secSavedForEnergy";

    // Tutorials
    public const string upgradeClickedToturial = "isUpgradeClickedTutorialPlayed";
    public const string tutorialLevel1Status = "TutorialLevel1Status";
    public const string sideTargetTutorial = "UseForSidetutprial";

    // The energy clock
    public const string energyTimeToStore = "SaveSecStatusForEnergy";
    public const string energyTimeInMiliSecondsToStore = "energyTimeInMiliSecondsToStore";
    public const string energyTimeInMiliSecondsForDifference = "energyTimeInMiliSecondsDorDifference";
    public const string isEnergyTimeInMiliSecondsStoreForDifference = "isEnergyTimeInMiliSecondsStoreForDifference";
    public const string isCurrentTimeSavedForEnergy = "isCurrentTimeSaveForEnergy";
    public const string differenceMinSavedForEnergy = "differenceMinSavedForEnergy";
    public const string energyDownStatus = "EnergyDownStatus";
    public const string firstTimeGiveAssets = "firstTimeGiveAssets";
    public const string isTimerRunningForEnergy = "isTimerRunningForEnergy";

    // Boosts: the free first use, and those armed for the next level
    public const string noBurnBoostFirstUse = "noBurnStoveBoostFirstUse";
    public const string instantCookBoostFirstUse = "instantCookBoostFirstUse";
    public const string noAngryCustomerBoostFirstUse = "noAngryCustomerBoostFirstUse";
    public const string doubleCoinsBoostFirstUse = "doubleCoinsBoostFirstUse";
    public const string autoOfCustomer = "isAutoOnOfCustomer";
    public const string autoOfStoves = "isAutoOnOfStove";
    public const string instantOfStoves = "isInstantCookingOn";
    public const string doubleCoins = "isDoubleCoinsOn";

    /// <summary>1 from the arming of a boost until the kitchen has begun the level and taken it, or a start has given it back.</summary>
    public const string BoostsOnTheWay = "BoostsOnTheWayToLevel";

    // Settings
    public const string soundStatus = "SoundStatus";
    public const string musicStatus = "MusicStatus";

    // Level progress: see Progress for the keys that are built from these
    public const string levelNumber = "LevelNumber";
    public const string subLevels = "SubLevelsOfResturent";
    public const string keyGot = "GotKeyOfLevel";
    public const string unlockItemsStatus = "UnlockItemWithName_";
    public const string shouldTargetScreenOn = "shouldTargetScreenOn";
    public const string shouldLevelScreenActive = "ShouldLevelScreenActive";
    public const string unlockNewWorld = "UnlockNewWorld";

    // Bonus levels
    public const string bunusLevelCheck = "BonusLevel";
    public const string gemsForBunusLevelPlay = "GemsForBunusLevelPlay";
    public const string BunusPlayObjective = "ObjectivePlayButton";

    // Lifetime counters
    public const string customerServingCounter = "CustomerServingCounter";
    public const string dishServingCounter = "DishServingCounter";
    public const string drinkServingCounter = "DRinkServingCounter";
    public const string adsCounter = "AdsCounter";
    public const string dialogueCounter = "DialogueCounter";

    // The daily wheel
    public const string isDailySpinForFirstTime = "IsDailySpinForFirstTime";
    public const string dailySpinInMiliSecondsToStore = "DailySpinInMiliSecondsToStore";

    // Achievements and leaderboards
    public const string achievment500Customers = "achievement.customers";
    public const string achievment500Dishes = "achievement.dishes";
    public const string achievment100Drinks = "achievement.drinks";
    public const string achievment80000CoinsSpent = "achievement.coins-spent";
    public const string coinsLeaderBoard = "leaderboard.coins";
    public const string gemsLeaderBoard = "leaderboard.gems";

    // The customers' animator parameter and its values
    public const string customerState = "Customer State";
    public const int moveAnimCustomer = 0;
    public const int hyAnimCustomer = 1;
    public const int normalAnimCustomer = 2;
    public const int smileAnimCustomer = 3;
    public const int angryAnimCustomer = 4;

    public const int LastLevel = 131;

    /// <summary>What <see cref="checkForWatchVideo"/> holds before any screen has asked for a video.</summary>
    public const string NoVideoRequester = "CheckForRewardedVideo";

    /// <summary>The first level of each restaurant, which teaches its dishes.</summary>
    public static readonly IReadOnlyList<int> levelNumberForTutorial = [1, 11, 51, 91];

    /// <summary>The tag of the screen that last asked for a rewarded video, and is paid for it. It is never cleared.</summary>
    public static string checkForWatchVideo { get; set; } = NoVideoRequester;
}
