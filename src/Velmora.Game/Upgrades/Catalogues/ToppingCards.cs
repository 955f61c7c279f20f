/*
 * Raises the price customers pay for toppings and sauces, with three ways to settle the order
 * picture. Pretzel toppings name none and leave it to PretzelsUpgrade, those built on
 * DishToppingCard look it up by the dish's stage and then their own, and the Indian and Thai ones
 * are plain PriceCards that take no dish key. The lookup reads the dish's stage when it runs, so a
 * topping has to refresh after its dish is bought.
 */
using static Velmora.Game.GameConstants;
using static Velmora.Game.ItemsEconomy;

namespace Velmora.Game;

// Pretzel café

public sealed class ChocolateUpgrade() : PretzelToppingCard(
    gate: new(3, Shown: 2), unlockChocolate, prices: [700], PRICE_OF_CHOCOLATE)
{
    /// <summary>
    /// Adds a log line and a pref of its own to the purchase. The base call must stay, since it is
    /// what raises PRICE_OF_CHOCOLATE, by 2.
    /// </summary>
    protected override void ApplyEffect()
    {
        Log.Debug($"choculate update value{Key}{unlockedNumber}");
        // The key is a literal and not a named constant, so code that reads it has to spell it the
        // same way.
        Prefs.SetInt("chocolateIsUpdated", 10);
        base.ApplyEffect();
    }
}

/// <summary>
/// Waits for level 5 and names level 4 while locked. PretzelsUpgrade checks the unlockCaramal flag,
/// so this purchase moves its caramel picture index up by 2.
/// </summary>
public sealed class CaramelUpgrade() : PretzelToppingCard(
    gate: new(5, Shown: 4), unlockCaramal, prices: [500], PRICE_OF_CARAMAL);

public sealed class sprinkleUpgrade() : PretzelToppingCard(
    gate: new(6, Shown: 5), unlockSprinkels, prices: [550], PRICE_OF_SPRINKALS);

/// <summary>
/// Adds 2 to the price but leaves the order picture as it is, since PretzelsUpgrade picks the nuts
/// by the pretzel's stage alone.
/// </summary>
public sealed class NutsUpgrade() : PretzelToppingCard(
    gate: new(8, Shown: 7), unlockNuts, prices: [600], PRICE_OF_NUTS);

// Burger diner

/// <summary>The burger's fries.</summary>
public sealed class TomatoUpgrade() : DinerToppingCard(
    gate: new(17, Shown: 16), unlockTomato, prices: [2000, 5000], PRICE_OF_VEGITABLE_TOMATO_SALAD, steps: [1, 1], shown: [2, 4],
    OrderPicture.Mix_Vegi_Sprite, dishKey: meatPattyUpgraded);

/// <summary>The hot dog's onion rings.</summary>
public sealed class Fries_L_Upgrade() : DinerToppingCard(
    gate: new(18, Shown: 17), unlockLettuce, prices: [1500, 2500], PRICE_OF_VEGITABLE_LETTUCE_SALAD, steps: [1, 1], shown: [4, 4],
    OrderPicture.fries_L_Sprite, dishKey: meatFishUpgraded);

/// <summary>
/// With one patty purchase and none of its own, the picture is OrderImageSets[1][0]. Two prices on
/// each side call for three sets of three pictures.
/// </summary>
public sealed class KitchupUpgrade() : DinerToppingCard(
    gate: new(21, Shown: 20), unlockKitchup, prices: [1500, 2500], PRICE_OF_KITCHUP, steps: [1, 1], shown: [4, 4],
    OrderPicture.kitchupSprite, dishKey: meatPattyUpgraded);

/// <summary>The mustard.</summary>
public sealed class Sauce_R_Upgrade() : DinerToppingCard(
    gate: new(23, Shown: 22), unlockSauce, prices: [3000, 5000], PRICE_OF_SAUCE, steps: [1, 1], shown: [2, 4],
    OrderPicture.Rice_S_Sprite, dishKey: meatFishUpgraded);

// Indian street kitchen

public sealed class LemonUpgrade() : PriceCard(
    gate: 56, upgradeLemon, prices: [3000, 9500], PRICE_OF_LEMON, steps: [2, 4], shown: [4, 8], OrderPicture.lemon);

/// <summary>
/// The larger step comes first: from 10 the price goes to 14 and then 16, while the dialog promises
/// 18 both times, as 10 + 8 and 14 + 4.
/// </summary>
public sealed class PaoSauceUpgrade() : PriceCard(
    gate: 57, upgradePaoSauce, prices: [3600, 9000], PRICE_OF_PAO_SAUCE, steps: [4, 2], shown: [8, 4], OrderPicture.paoSauce);

public sealed class ChatniChickenUpgrade() : PriceCard(
    gate: 60, unlockChatni, prices: [3300, 10000], PRICE_OF_CHATNI, steps: [4, 2], shown: [8, 4], OrderPicture.chatni);

public sealed class PaoSaladUpgrade() : PriceCard(
    gate: 62, upgradePaoSald, prices: [3200, 10800], PRICE_OF_PAO_SALAD, steps: [2, 4], shown: [4, 8], OrderPicture.paoSalad);

// Thai garden grill

/// <summary>The mashed potato.</summary>
public sealed class MeshedPatatoUpgrade() : PriceCard(
    gate: 96, upgradeMashedPatato, prices: [3000, 9500], PRICE_OF_MASHEDPATATO, steps: [2, 4], shown: [4, 8], OrderPicture.patato);

public sealed class SteaksSauceUpgrade() : PriceCard(
    gate: 97, upgradeSteaksSauce, prices: [3600, 9000], PRICE_OF_STEAKS_SAUCE, steps: [4, 2], shown: [8, 4], OrderPicture.SteaksSauce);

public sealed class ChatniBBQStickUpgrade() : PriceCard(
    gate: 100, unlockBBQStickChatni, prices: [3300, 10000], PRICE_OF_BBQSTICKCHATNI, steps: [4, 2], shown: [8, 4],
    OrderPicture.BBQStickSauce);

/// <summary>
/// Both arrays are read at Bought, so a third price would need a third entry in each, or the index
/// would run past the end.
/// </summary>
public sealed class SteaksSaladUpgrade() : PriceCard(
    gate: 102, upgradeSteaksSald, prices: [3200, 10800], PRICE_OF_STEAKS_SALAD, steps: [2, 4], shown: [4, 8], OrderPicture.SteaksSalad);

// Not on sale: no kitchen would notice the purchase

public sealed class Onion_Mix_Salad_Upgrade() : DishToppingCard(
    gate: new(23, Shown: 22), unlockOnionSalad, prices: [400, 700], PRICE_OF_ONION_MIX_SALAD, steps: [1, 1], shown: [1, 1],
    OrderPicture.onion_Salad_Sprite, dishKey: meatShashlikUpgraded);

/// <summary>
/// Built on DishToppingCard directly, so its refresh does not add the ShowAtNativeSize call that
/// the diner's toppings make.
/// </summary>
public sealed class Chinies_Rice_Sauce_Upgrade() : DishToppingCard(
    gate: new(24, Shown: 23), unlockChiniesRiceSauce, prices: [500, 900], PRICE_OF_CHINIES_RICE_SAUCE, steps: [1, 1], shown: [1, 1],
    OrderPicture.chinies_Rice_Sauce_Sprite, dishKey: chiniesRiceUpgraded);

public sealed class BBQSauceUpgrade() : DishToppingCard(
    gate: new(25, Shown: 24), unlockBBQSauce, prices: [600, 1000], PRICE_OF_BBQ_SAUCE, steps: [1, 1], shown: [1, 1],
    OrderPicture.bbqSauceSprite, dishKey: meatShashlikUpgraded);

/// <summary>
/// Reads the same dish stage as Chinies_Rice_Sauce_Upgrade, so one rice purchase switches the
/// picture set of both cards.
/// </summary>
public sealed class Chinies_Rice_Salad_Upgrade() : DishToppingCard(
    gate: new(27, Shown: 26), unlockChinies_Rice_Salad, prices: [500, 800], PRICE_OF_CHINIES_RICE_SALAD, steps: [1, 1], shown: [1, 1],
    OrderPicture.chinies_Rice_Salad_Sprite, dishKey: chiniesRiceUpgraded);
