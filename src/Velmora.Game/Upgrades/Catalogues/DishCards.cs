/*
 * Raises the price customers pay for a dish and picks the order picture that goes with it.
 * PriceCard adds steps[Bought] to the price and promises shown[Bought] in the dialog, so both
 * arrays need an entry for every price. Some pictures depend on two cards: a filling reads its
 * bun's stage, and the pretzel card writes its toppings' pictures. A purchase on one card
 * therefore reaches the other's picture only when that other card refreshes.
 */
using static Velmora.Game.GameConstants;
using static Velmora.Game.ItemsEconomy;

namespace Velmora.Game;

// Pretzel café

/// <summary>It also sets the order pictures of the four toppings, which have to fit the pretzel under them.</summary>
public sealed class PretzelsUpgrade() : PriceCard(
    gate: 1, pretzelUpgraded, prices: [150], PRICE_OF_PRETZEL, steps: [4], shown: [2], OrderPicture.pretzelSprite)
{
    /// <summary>By the pretzel's purchases, plus 2 once the chocolate is bought.</summary>
    public Picture[] upgradeOrderImagesForPrezelChocolate { get; set; } = [];

    /// <summary>By the pretzel's purchases, plus 2 once the caramel is bought.</summary>
    public Picture[] upgradeOrderImagesForPrezelCaramel { get; set; } = [];

    /// <summary>
    /// By the pretzel's purchases alone: with one price Bought is 0 or 1, so two pictures are
    /// enough.
    /// </summary>
    public Picture[] upgradeOrderImagesForPrezelSprinkels { get; set; } = [];

    /// <summary>
    /// Indexed by Bought like the sprinkles, so buying the nuts does not change the choice.
    /// </summary>
    public Picture[] upgradeOrderImagesForPrezelNuts { get; set; } = [];

    public override void updateStatusOfUpgrade()
    {
        base.updateStatusOfUpgrade();
        // Writes a log line when isUpgradedComplete is set and changes no state.
        LogIfComplete();
    }

    /// <summary>
    /// Picks each topping's picture from the stages as they stand when it runs. The four arrays
    /// start out empty, so they must be filled before the first run or the indexing throws.
    /// PretzelToppingCard names no order picture, so a newly bought chocolate or caramel shows on
    /// orders only once this has run again.
    /// </summary>
    protected override void HandOutPictures()
    {
        Log.Debug($"chocolate1 {Prefs.GetInt(unlockChocolate + 0)}");
        Log.Debug($"chocolate2 {Prefs.GetInt(unlockChocolate + 1)}");
        Replace(OrderPicture.chocolateSprite, upgradeOrderImagesForPrezelChocolate[GlazeIndex(unlockChocolate)]);
        Replace(OrderPicture.caramelSprite, upgradeOrderImagesForPrezelCaramel[GlazeIndex(unlockCaramal)]);
        Replace(OrderPicture.sprinkelSprite, upgradeOrderImagesForPrezelSprinkels[Bought]);
        Replace(OrderPicture.nutSprite, upgradeOrderImagesForPrezelNuts[Bought]);
        base.HandOutPictures();
    }

    /// <summary>
    /// Packs two yes-or-no facts into an index from 0 to 3: 0 is neither bought, 1 the pretzel
    /// only, 2 the glaze only, 3 both. The two glaze arrays need four pictures in that order.
    /// </summary>
    private int GlazeIndex(string glazeKey) => Bought + (StageFlags.IsBought(glazeKey, 1) ? 2 : 0);
}

// Burger diner

/// <summary>The sausage.</summary>
public sealed class FishUpgrade() : DishInBunCard(
    gate: 1, meatFishUpgraded, prices: [2000, 3000], PRICE_OF_FISH, steps: [2, 2], shown: [2, 2],
    OrderPicture.fishSprite, bunKey: hotDogUpgraded);

/// <summary>It writes the patty's order picture, so <see cref="SteakUpgrade"/> must refresh after it.</summary>
public sealed class HotDogBunUpgrade() : PriceCard(
    gate: 1, hotDogUpgraded, prices: [1500, 3000], PRICE_OF_HOTDOGBUN, steps: [2, 2], shown: [2, 4], OrderPicture.SteakSprite);

/// <summary>The patty.</summary>
public sealed class SteakUpgrade() : DishInBunCard(
    gate: 1, meatPattyUpgraded, prices: [2000, 3000], PRICE_OF_PATTY, steps: [2, 2], shown: [4, 4],
    OrderPicture.SteakSprite, bunKey: burgerBunUpgraded)
{
    /// <summary>
    /// The patty's picture depends on both stages, so a bun purchase calls for this refresh too:
    /// one patty purchase and two bun purchases give index 3 * 1 + 2 = 5.
    /// </summary>
    public override void updateStatusOfUpgrade()
    {
        base.updateStatusOfUpgrade();
        LogIfComplete();
    }
}

/// <summary>The burger bun.</summary>
public sealed class BurgerUpgrade() : PriceCard(
    gate: 1, burgerBunUpgraded, prices: [1500, 3000], PRICE_OF_BURGERBUN, steps: [2, 2], shown: [2, 4], OrderPicture.BurgerSprite)
{
    protected override void Start()
    {
        Log.Debug(BurgerUpdateLine);
        base.Start();
    }
}

// Indian street kitchen

public sealed class ChickenUpgrade() : PriceCard(
    gate: 51, chickenUpgraded, prices: [3300, 11500], PRICE_OF_CHICKEN, steps: [2, 2], shown: [8, 8], OrderPicture.chicken)
{
    /// <summary>
    /// Changes only the dialog, which shows 4 to 1 in place of PriceCard's 1 to 1; the price still
    /// moves by steps.
    /// </summary>
    protected override Change NextQuantity => new(4, 1);
}

/// <summary>
/// Shares its key and its price with SteaksUpgrade, so a purchase through either card counts for
/// both.
/// </summary>
public sealed class PaoUpgrade() : PriceCard(
    gate: 51, paoUpgraded, prices: [4000, 11500], PRICE_OF_PAO, steps: [4, 4], shown: [8, 8], OrderPicture.pao);

/// <summary>
/// From a price of 10, the purchases make it 12 and then 16, while the dialog promises 14 and then
/// 20.
/// </summary>
public sealed class Bhaji4Upgrade() : PriceCard(
    gate: 51, bhaji4Upgraded, prices: [3300, 11000], PRICE_OF_BHAJI4, steps: [2, 4], shown: [4, 8], OrderPicture.bhaji4);

public sealed class Rice4Upgrade() : PriceCard(
    gate: 51, rice4Upgraded, prices: [3300, 11000], PRICE_OF_RICE4, steps: [2, 4], shown: [4, 8], OrderPicture.rice);

// Thai garden grill

public sealed class BunUpgrade() : PriceCard(
    gate: 91, bunUpgraded, prices: [3300, 11000], PRICE_OF_BUN, steps: [2, 4], shown: [4, 8], OrderPicture.buns);

/// <summary>The steak.</summary>
public sealed class ChickenSteaksUpgrade() : PriceCard(
    gate: 91, chickenSteakUpgraded, prices: [3300, 11000], PRICE_OF_CHICKEN_STEAKS, steps: [2, 4], shown: [4, 8],
    OrderPicture.chikenSteak);

public sealed class BBQStickUpgrade() : PriceCard(
    gate: 91, bbqStickUpgraded, prices: [3300, 11500], PRICE_OF_BBQSTICK, steps: [2, 2], shown: [8, 8], OrderPicture.bbq)
{
    protected override Change NextQuantity => new(4, 1);
}

public sealed class SaladUpgrade() : PriceCard(
    gate: 91, saladUpgraded, prices: [3300, 11000], PRICE_OF_SALAD, steps: [2, 4], shown: [4, 8], OrderPicture.salad);

// Not on sale

public sealed class ShashlikUpgrade() : PriceCard(
    gate: 21, meatShashlikUpgraded, prices: [350, 750], PRICE_OF_SHASHLIK, steps: [2, 2], shown: [2, 2], OrderPicture.shashlikSprite);

/// <summary>A second <see cref="PaoUpgrade"/>, with a later gate.</summary>
public sealed class SteaksUpgrade() : PriceCard(
    gate: 91, paoUpgraded, prices: [4000, 11500], PRICE_OF_PAO, steps: [4, 4], shown: [8, 8], OrderPicture.pao);

/// <summary>
/// Here steps and shown agree, so the 2 coins promised are what each purchase adds.
/// </summary>
public sealed class Chinies_Rice_Upgrade() : PriceCard(
    gate: 21, chiniesRiceUpgraded, prices: [350, 750], PRICE_OF_CHINIES_RICE, steps: [2, 2], shown: [2, 2],
    OrderPicture.chinies_Rice_Sprite);
