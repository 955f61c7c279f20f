namespace Velmora.Game;

/// <summary>
/// A boost's button on the target screen. Arming it takes one from the stock and stores the flag
/// that the kitchen turns into a power-up.
/// </summary>
public abstract class Boosts(int unlockLevel, string firstUseKey, string armedKey) : GameComponent
{
    private int _numberOfBoostsAvailable;
    private bool _unlocked;
    private bool _isFirstTry;

    public int UnlockLevel => unlockLevel;

    private string ArmedKey => armedKey;

    /// <summary>The boost is armed, whether it was bought or not.</summary>
    public bool isBuy { get; private set; }

    public BoostView View => field ??= Node.Get<BoostView>();

    protected abstract int Stock { get; }

    private MainMenuUI mainMenuUI => field ??= Scenes.Get<MainMenuUI>();

    private BoostsManager boostsManager => field ??= Scenes.Get<BoostsManager>();

    public void clickOnBoost()
    {
        Sound.buttonSound();
        Tutorial.instance.offTutorial();
        if (isBuy)
        {
            unBoostItem();
        }
        else if (!_unlocked)
        {
            boostsManager.showInformation(this);
        }
        else if (_numberOfBoostsAvailable <= 0)
        {
            boostsManager.clickOnBoosts(this, _isFirstTry);
        }
        else
        {
            boostItem();
        }
    }

    public void increaseBoostNumber() => AddToStock(1);

    /// <summary>
    /// When the menu starts, no level is under way, and so no boost may stay armed. Those that were armed for a level that
    /// never began go back to the stock: the game ended on the target screen, or in the wait between the play button and
    /// the kitchen. Those that a level took are spent, and only their flags are left to clear.
    /// </summary>
    public static void SettleTheArmed()
    {
        if (Prefs.IsSet(GameConstants.BoostsOnTheWay))
        {
            foreach (var boost in Scenes.Root.All<Boosts>().Where(boost => Prefs.IsSet(boost.ArmedKey)))
            {
                boost.increaseBoostNumber();
            }
        }

        PowerUp.DisarmAll();
        Prefs.SetFlag(GameConstants.BoostsOnTheWay, false);
    }

    public void boostItem()
    {
        AddToStock(-1);
        SetArmed(true);

        // Until a level takes it, the boost is still the player's: if the menu starts anew with it armed, it goes back.
        Prefs.SetFlag(GameConstants.BoostsOnTheWay);
    }

    protected override void OnEnable()
    {
        Prefs.SetFlag(armedKey, false);
        CountStock();
        _unlocked = Prefs.IsSet(Progress.OpenKey(unlockLevel));
        _isFirstTry = _unlocked && Prefs.GetInt(firstUseKey) == 0;
        if (_unlocked)
        {
            View.Unlock();
        }

        if (_isFirstTry)
        {
            Prefs.SetFlag(firstUseKey);
            Tutorial.instance.MoveHandOnPositionAndClick(Node);
        }
    }

    // Unless it goes with the player into the level, an armed boost would be lost with the screen or the closing game.
    protected override void OnDisable()
    {
        if (isBuy && !mainMenuUI.loading.Active)
        {
            unBoostItem();
        }
    }

    protected abstract void AddToStock(int count);

    private void unBoostItem()
    {
        increaseBoostNumber();
        CountStock();
        SetArmed(false);
    }

    private void CountStock()
    {
        _numberOfBoostsAvailable = Stock;
        View.textForNumberOfBoosts.Text = _numberOfBoostsAvailable == 0 ? "+" : $"{_numberOfBoostsAvailable}";
    }

    private void SetArmed(bool armed)
    {
        isBuy = armed;
        Prefs.SetFlag(armedKey, armed);
        View.tick.Active = armed;
        View.badge.Active = !armed;
    }
}

/// <summary>Nothing burns.</summary>
public sealed class StoveBoost() : Boosts(unlockLevel: 8, GameConstants.noBurnBoostFirstUse, GameConstants.autoOfStoves)
{
    protected override int Stock => Economy.SET_GET_TOTAL_BOOST_NO_BURN;

    protected override void AddToStock(int count) => Economy.SET_GET_TOTAL_BOOST_NO_BURN = count;
}

/// <summary>Everything cooks at once.</summary>
public sealed class StoveInstantBoost() : Boosts(unlockLevel: 14, GameConstants.instantCookBoostFirstUse, GameConstants.instantOfStoves)
{
    protected override int Stock => Economy.SET_GET_TOTAL_BOOST_INSTANT_COOK;

    protected override void AddToStock(int count) => Economy.SET_GET_TOTAL_BOOST_INSTANT_COOK = count;
}

/// <summary>No customer gets angry.</summary>
public sealed class CustomerBoost() : Boosts(unlockLevel: 16, GameConstants.noAngryCustomerBoostFirstUse, GameConstants.autoOfCustomer)
{
    protected override int Stock => Economy.SET_GET_TOTAL_BOOST_NO_CUSTOMER_ANGRY;

    protected override void AddToStock(int count) => Economy.SET_GET_TOTAL_BOOST_NO_CUSTOMER_ANGRY = count;
}

/// <summary>Customers pay twice as much.</summary>
public sealed class DoubleCoinsBoost() : Boosts(unlockLevel: 17, GameConstants.doubleCoinsBoostFirstUse, GameConstants.doubleCoins)
{
    protected override int Stock => Economy.SET_GET_TOTAL_BOOST_DOUBLE_COINS;

    protected override void AddToStock(int count) => Economy.SET_GET_TOTAL_BOOST_DOUBLE_COINS = count;
}
