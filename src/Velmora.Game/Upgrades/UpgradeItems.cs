namespace Velmora.Game;

/// <summary>
/// One card of the upgrade screen. On its own it shows the price that it was given and never changes;
/// the cards that sell something derive from <see cref="StagedCard"/>.
/// </summary>
public abstract class UpgradeItems : GameComponent
{
    /// <summary>The restaurant, 0 to 3.</summary>
    public int tableNumber { get; set; }

    /// <summary>The stage: one more than the purchases made.</summary>
    public int unlockedNumber { get; protected set; } = 1;

    /// <summary>The coins that the next purchase costs.</summary>
    public int priceOfUpgrade { get; set; }

    /// <summary>The level that a locked card names.</summary>
    public int unlockLevelNumber { get; set; }

    public bool isUnlocked { get; set; }

    public bool isUpgradedComplete { get; set; }

    /// <summary>How many stoves, plates or servings there are before and after the next purchase.</summary>
    public Change quantity { get; protected set; }

    /// <summary>The seconds or coins that the card promises. What a purchase really changes can differ.</summary>
    public Change advantage { get; protected set; }

    public CardFace Face => field ??= Node.Get<CardFace>();

    /// <summary>Whether the stage shown is no longer the one that is stored.</summary>
    public virtual bool IsOutOfDate => false;

    protected UpgradeItemsManager upgradeItemsManager => field ??= Scenes.Get<UpgradeItemsManager>();

    /// <summary>Open, not complete, and within these coins, as of the last refresh.</summary>
    public bool IsAffordable(int coins) => isUnlocked && !isUpgradedComplete && coins >= priceOfUpgrade;

    /// <summary>The refresh: rebuilds stage, price, look and order pictures from the save. It works on a hidden card too.</summary>
    public virtual void updateStatusOfUpgrade() { }

    /// <summary>Applies one purchase, which the screen has already been paid for.</summary>
    public virtual void upgradeClickedItem() { }

    public void clickOnUpgrade()
    {
        CustomAnalytics.LogEvent($"{Node.Name}_button_clicked");
        Log.Debug($"{Node.Name} button clicked");
        upgradeItemsManager.clickOnItemForUpgrade(this);
    }

    protected override void Start() => Face.coinsInfoText.Text = $"{priceOfUpgrade}";
}
