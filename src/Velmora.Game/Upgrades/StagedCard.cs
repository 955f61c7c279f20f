namespace Velmora.Game;

/// <summary>
/// The one refresh, look and purchase of every card that sells something. A card keeps nothing between scenes:
/// its stage is what its flags say.
/// </summary>
/// <param name="gate">The level that opens the card.</param>
/// <param name="key">The prefix of its stage flags.</param>
/// <param name="prices">One for each purchase.</param>
/// <param name="guided">What replaces the first price on one level, if anything.</param>
/// <param name="order">The order picture that follows the card, if any.</param>
public abstract class StagedCard(Gate gate, string key, int[] prices, Guided? guided = null, OrderPicture? order = null) : UpgradeItems
{
    /// <summary>What an order bubble shows, by stage unless the card has another rule.</summary>
    public Picture[] upgradeOrderImages { get; set; } = [];

    public OrderPicture? Order => order;

    public Gate Gate => gate;

    /// <summary>The list price of each purchase.</summary>
    public IReadOnlyList<int> Prices => prices;

    public override bool IsOutOfDate => unlockedNumber != StoredStage;

    protected string Key => key;

    /// <summary>The purchases made, which is the present stage's place in a row's lists.</summary>
    protected int Bought => unlockedNumber - 1;

    /// <summary>The quantity of a card that starts with one of whatever it counts, and adds one with each purchase.</summary>
    protected Change OneMore => new(unlockedNumber, unlockedNumber + 1);

    protected virtual Change NextQuantity => OneMore;

    protected virtual Change NextAdvantage => default;

    protected virtual Picture OrderImage => upgradeOrderImages[Bought];

    // The last flag that is set counts, whatever those before it say.
    private int StoredStage => Enumerable.Range(1, prices.Length).LastOrDefault(stage => StageFlags.IsBought(key, stage)) + 1;

    private int NextPrice => Bought == 0 && guided?.Level == Economy.levelNumber
        ? guided.PriceFor(Economy.SET_GET_TOTAL_COINS_OF_GAME)
        : prices[Bought];

    public override void updateStatusOfUpgrade()
    {
        isUnlocked = gate.IsOpen;
        if (!isUnlocked)
        {
            unlockLevelNumber = gate.Shown;
            Face.ShowLocked(unlockLevelNumber);
            return;
        }

        unlockedNumber = StoredStage;
        isUpgradedComplete = Bought == prices.Length;
        if (!isUpgradedComplete)
        {
            (priceOfUpgrade, quantity, advantage) = (NextPrice, NextQuantity, NextAdvantage);
        }

        changeStatusOfUpgradeItem();
    }

    public sealed override void upgradeClickedItem()
    {
        StageFlags.MarkBought(key, unlockedNumber);
        ApplyEffect();
        updateStatusOfUpgrade();
    }

    /// <summary>An order bubble finds a picture by its ingredient's name, so the new picture takes the name of the old.</summary>
    protected static void Replace(OrderPicture slot, Picture picture)
    {
        var pictures = ProductsGame.instance.OrderPictures;
        pictures[slot] = picture.Named(pictures.GetValueOrDefault(slot, picture).Name);
    }

    /// <summary>What a purchase changes besides its stage flag. The card is still in the stage that is being bought.</summary>
    protected virtual void ApplyEffect() { }

    /// <summary>Hands the present stage's pictures to whoever else shows them.</summary>
    protected virtual void HandOutPictures()
    {
        if (order is { } slot)
        {
            Replace(slot, OrderImage);
            ProductsGame.instance.loadSprites();
        }
    }

    protected override void Start() => updateStatusOfUpgrade();

    /// <summary>The look of an open card.</summary>
    private void changeStatusOfUpgradeItem()
    {
        Face.ShowStage(this);
        HandOutPictures();
        upgradeItemsManager.recommendOption();
    }
}
