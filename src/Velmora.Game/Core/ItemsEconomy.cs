namespace Velmora.Game;

/// <summary>
/// The wallet, the prices and timers, and the chosen level; it lives across scenes.
/// Writing to a <c>SET_GET_TOTAL_</c> property adds to the total, and no subtraction stops at 0.
/// </summary>
public sealed partial class ItemsEconomy : Component
{
    public const SideTargetKind burnStatusNumber = SideTargetKind.NoBurn;
    public const SideTargetKind binStatusNumber = SideTargetKind.NoDispose;
    public const SideTargetKind customerAngryStatusNumber = SideTargetKind.NoAngryCustomer;

    /// <summary>The answer of <see cref="coinsForWatchVideo"/> that means twice the level's coins.</summary>
    public const int DoubleTheCoins = 2;

    private const int CoinsSpentForAchievement = 80_000;
    private const int GemsForAchievement = 5;

    private static readonly string[] Totals =
    [
        GameConstants.totalCoins, GameConstants.totalGems, GameConstants.totalEnergy, GameConstants.totalCupCakes, GameConstants.keyValue,
        GameConstants.numberOfNoBurnBoosts, GameConstants.numberOfDoubleCoinsBoosts,
        GameConstants.numberOfCustomerBoosts, GameConstants.numberOfInstantCookBoosts,
    ];

    private static ItemsEconomy? _instance;

    public static ItemsEconomy instance => _instance!;

    public int SET_GET_TOTAL_COINS_OF_GAME
    {
        get => Prefs.GetInt(GameConstants.totalCoins);
        set => Add(GameConstants.totalCoins, value);
    }

    public int SET_GET_TOTAL_GEMS_OF_GAME
    {
        get => Prefs.GetInt(GameConstants.totalGems);
        set => GameServices.SubmitScore(GameConstants.gemsLeaderBoard, Add(GameConstants.totalGems, value));
    }

    public int SET_GET_TOTAL_ENERGY_OF_GAME
    {
        get => Prefs.GetInt(GameConstants.totalEnergy);
        set => Add(GameConstants.totalEnergy, value);
    }

    public int SET_GET_TOTAL_CUPCAKE_OF_GAME
    {
        get => Prefs.GetInt(GameConstants.totalCupCakes);
        set => Add(GameConstants.totalCupCakes, value);
    }

    public int SET_GET_TOTAL_BOOST_NO_BURN
    {
        get => Prefs.GetInt(GameConstants.numberOfNoBurnBoosts);
        set => Add(GameConstants.numberOfNoBurnBoosts, value);
    }

    public int SET_GET_TOTAL_BOOST_DOUBLE_COINS
    {
        get => Prefs.GetInt(GameConstants.numberOfDoubleCoinsBoosts);
        set => Add(GameConstants.numberOfDoubleCoinsBoosts, value);
    }

    public int SET_GET_TOTAL_BOOST_NO_CUSTOMER_ANGRY
    {
        get => Prefs.GetInt(GameConstants.numberOfCustomerBoosts);
        set => Add(GameConstants.numberOfCustomerBoosts, value);
    }

    public int SET_GET_TOTAL_BOOST_INSTANT_COOK
    {
        get => Prefs.GetInt(GameConstants.numberOfInstantCookBoosts);
        set => Add(GameConstants.numberOfInstantCookBoosts, value);
    }

    /// <summary>Unlike the totals, this is replaced by what is written.</summary>
    public int SET_GET_TOTAL_MINUTES_OF_GAME_ENERGY
    {
        get => Prefs.GetInt(GameConstants.minSavedForEnergy);
        set => Prefs.SetInt(GameConstants.minSavedForEnergy, value);
    }

    /// <summary>Unlike the totals, this is replaced by what is written.</summary>
    public int SET_GET_TOTAL_SECONDS_OF_GAME_ENERGY
    {
        get => Prefs.GetInt(GameConstants.secSavedForEnergy);
        set => Prefs.SetInt(GameConstants.secSavedForEnergy, value);
    }

    public int GET_KEYS => Prefs.GetInt(GameConstants.keyValue);

    public void AddKey() => Add(GameConstants.keyValue, 1);

    public int GET_SPENT_COINS() => Prefs.GetInt(GameConstants.SpentTotalCoins);

    public void SUBTRACT_TOTAL_COINS_OF_GAME(int coins)
    {
        int spent = Add(GameConstants.SpentTotalCoins, coins);
        if (spent >= CoinsSpentForAchievement && Prefs.GetInt(GameConstants.achievment80000CoinsSpent) == 0)
        {
            Log.Debug("unlocked");
            Prefs.SetFlag(GameConstants.achievment80000CoinsSpent);
            GrantAchievement(GameConstants.achievment80000CoinsSpent);
        }

        Log.Debug($"Hello {spent}");
        Add(GameConstants.totalCoins, -coins);
    }

    public void SUBTRACT_TOTAL_GEMS_OF_GAME(int gems) => Add(GameConstants.totalGems, -gems);

    public void SUBTRACT_TOTAL_ENERGY_OF_GAME(int energy) => Add(GameConstants.totalEnergy, -energy);

    public void SUBTRACT_TOTAL_CUPCAKE_OF_GAME(int cupcakes) => Add(GameConstants.totalCupCakes, -cupcakes);

    public void SUBTRACT_TOTAL_BOOST_NO_BURN(int boosts) => Add(GameConstants.numberOfNoBurnBoosts, -boosts);

    public void SUBTRACT_TOTAL_BOOST_DOUBLE_COINS(int boosts) => Add(GameConstants.numberOfDoubleCoinsBoosts, -boosts);

    public void SUBTRACT_TOTAL_BOOST_NO_CUSTOMER_ANGRY(int boosts) => Add(GameConstants.numberOfCustomerBoosts, -boosts);

    public void SUBTRACT_TOTAL_BOOST_INSTANT_COOK(int boosts) => Add(GameConstants.numberOfInstantCookBoosts, -boosts);

    /// <summary>Reports the achievement and pays the gems that come with each.</summary>
    public void GrantAchievement(string achievementId)
    {
        GameServices.unlockAchievement(achievementId);
        SET_GET_TOTAL_GEMS_OF_GAME = GemsForAchievement;
    }

    /// <summary>What a video adds to a level's coins: <see cref="DoubleTheCoins"/>, or what is missing to the next five hundred.</summary>
    public int coinsForWatchVideo(int coinsEarned) => coinsEarned switch
    {
        <= 500 => DoubleTheCoins,
        <= 1000 => 1000 - coinsEarned,
        <= 1500 => 1500 - coinsEarned,
        <= 2000 => 2000 - coinsEarned,
        _ => 100,
    };

    protected override void Awake()
    {
        KeepIfFirst(ref _instance);

        // A debt that comes with the save is damage, and one of keys or energy would shut the player out of every level.
        // Leaving a bonus level that took the last unit leaves one unit of energy owed, and that debt is the player's.
        foreach (string total in Totals.Where(total => Prefs.GetInt(total) < LeastLeftByPlay(total)))
        {
            Prefs.SetInt(total, 0);
        }
    }

    private static int LeastLeftByPlay(string total) => total == GameConstants.totalEnergy ? -1 : 0;

    // A total at the end of its range stays there, rather than turning into a debt.
    private static int Add(string key, int amount)
    {
        int total = int.CreateSaturating((long)Prefs.GetInt(key) + amount);
        Prefs.SetInt(key, total);
        return total;
    }
}
