/*
 * Sells extra stoves and retunes the whole kind with each purchase. StoveCard takes effectFactor,
 * 1 second, off the cooking time through TimerCard and adds that second plus 2 more to the burn
 * delay. The two timers are passed in that order, cooking first; swapped, a purchase would
 * lengthen cooking and shorten the burn delay. Stove cards name no order picture, and their stages
 * are kept apart from those of the dish's price card.
 */
using static Velmora.Game.GameConstants;
using static Velmora.Game.ItemsEconomy;

namespace Velmora.Game;

// Pretzel café

/// <summary>One purchase brings two stoves.</summary>
public sealed class pretzelPanUpgrade() : StoveCard(
    gate: 1, unlockPretzelStoves, prices: [200], TIMER_OF_COOKING_PRETZEL_STOVE, TIMER_OF_BURNING_PRETZEL_STOVE)
{
    /// <summary>
    /// Replaces the usual single step in the dialog, because this one purchase covers both stoves.
    /// </summary>
    protected override Change NextQuantity => new(2, 4);

    protected override void ApplyEffect()
    {
        // Marks stage 2 along with the purchase: the card has a single price, so no later purchase
        // could set that flag.
        StageFlags.MarkBought(Key, 2);
        // Moves the times once for the whole purchase, not once for each stove: cooking 1 second
        // shorter, burning 3 seconds later.
        base.ApplyEffect();
    }
}

// Burger diner

/// <summary>The sausage grills.</summary>
public sealed class FishStoveUpgrade() : StoveCard(
    gate: 1, unlockFishStoves, prices: [2000, 4000], TIMER_OF_COOKING_FISH_STOVE, TIMER_OF_BURNING_FISH_STOVE,
    guided: new(Level: 5, CoinsLeft: 7));

/// <summary>The patty grills.</summary>
public sealed class SteakStoveUpgrade() : StoveCard(
    gate: 1, unlockPattyStoves, prices: [2000, 4000], TIMER_OF_COOKING_PATTY_STOVE, TIMER_OF_BURNING_PATTY_STOVE,
    guided: new(Level: 13, CoinsLeft: 8));

/// <summary>The burger-bun pans.</summary>
public sealed class panBurgerUpgrade() : StoveCard(
    gate: 1, unlockPanBugerStoves, prices: [2000, 3000], TIMER_OF_COOKING_BURGERBUN_PAN, TIMER_OF_BURNING_BURGERBUN_PAN,
    guided: new(Level: 13, CoinsLeft: 8));

/// <summary>The hot-dog-bun pans.</summary>
public sealed class panHotDogUpgrade() : StoveCard(
    gate: 1, unlockPanHotDogStoves, prices: [2000, 3000], TIMER_OF_COOKING_HOTDOGBUN_PAN, TIMER_OF_BURNING_HOTDOGBUN_PAN,
    guided: new(Level: 3, CoinsLeft: 8));

// Indian street kitchen

public sealed class ChickenStoveUpgrade() : StoveCard(
    gate: 51, unlockChickenStove, prices: [4800, 10000], TIMER_OF_COOKING_CHICKEN_STOVE, TIMER_OF_BURNING_CHICKEN_STOVE);

/// <summary>
/// Both purchases together take 2 seconds off cooking and add 6 to the burn delay, so times of 8
/// and 10 would end at 6 and 16.
/// </summary>
public sealed class PaoStoveUpgrade() : StoveCard(
    gate: 51, unlockPaoStove, prices: [5200, 11900], TIMER_OF_COOKING_PAO_STOVE, TIMER_OF_BURNING_PAO_STOVE);

public sealed class Bhaji4StoveUpgrade() : StoveCard(
    gate: 51, unlockBhaji4Stoves, prices: [4900, 12500], TIMER_OF_COOKING_BHAJI4_STOVE, TIMER_OF_BURNING_BHAJI4_STOVE);

public sealed class Rice4StoveUpgrade() : StoveCard(
    gate: 51, unlockRice4Stoves, prices: [4900, 12500], TIMER_OF_COOKING_RICE4_STOVE, TIMER_OF_BURNING_RICE4_STOVE);

// Thai garden grill

/// <summary>The steak grills.</summary>
public sealed class AngethiStoveUpgrade() : StoveCard(
    gate: 91, unlockChickenSteakStove, prices: [5200, 11900], TIMER_OF_COOKING_CHICKENSTEAK_STOVE, TIMER_OF_BURNING_CHICKENSTEAK_STOVE);

public sealed class BBQStickStoveUpgrade() : StoveCard(
    gate: 91, unlockBBQStickStove, prices: [4800, 10000], TIMER_OF_COOKING_BBQSTICK_STOVE, TIMER_OF_BURNING_BBQSTICK_STOVE);

/// <summary>Its times are stored with the pao stove's, so that either card moves both.</summary>
public sealed class BunStoveUpgrade() : StoveCard(
    gate: 91, unlockBunStove, prices: [4900, 12500], TIMER_OF_COOKING_BUN_STOVE, TIMER_OF_BURNING_BUN_STOVE);

/// <summary>
/// Counts stoves under unlockSaladStoves, while SaladUpgrade counts price rises under
/// saladUpgraded, so the two are bought independently.
/// </summary>
public sealed class SaladStoveUpgrade() : StoveCard(
    gate: 91, unlockSaladStoves, prices: [4900, 12500], TIMER_OF_COOKING_SALAD_STOVE, TIMER_OF_BURNING_SALAD_STOVE);

// Not on sale: no kitchen would notice the purchase

public sealed class ShashlikStoveUpgrade() : StoveCard(
    gate: 21, unlockShashlikStoves, prices: [400, 750], TIMER_OF_COOKING_SHASHLIK_STOVE, TIMER_OF_BURNING_SHASHLIK_STOVE);

/// <summary>
/// The plain number becomes a Gate with the same level twice, so the locked card names level 21,
/// the very level it waits for.
/// </summary>
public sealed class Chinies_Rice_StoveUpgrade() : StoveCard(
    gate: 21, unlock_Chinies_Rice_Stoves, prices: [400, 900], TIMER_OF_COOKING_CHINIES_RICE_STOVE, TIMER_OF_BURNING_CHINIES_RICE_STOVE);

public sealed class DosaStoveUpgrade() : StoveCard(
    gate: 1, unlockDosaStoves, prices: [2000, 3000], TIMER_OF_COOKING_DOSA_STOVE, TIMER_OF_BURNING_DOSA_STOVE);

public sealed class BhajiStoveUpgrade() : StoveCard(
    gate: 1, unlockBhajiStoves, prices: [2000, 3000], TIMER_OF_COOKING_BHAJI_STOVE, TIMER_OF_BURNING_BHAJI_STOVE);

/// <summary>
/// The effect is the same on each purchase, so prices has no matching arrays to keep in step,
/// unlike the steps and shown of a PriceCard.
/// </summary>
public sealed class PooriStoveUpgrade() : StoveCard(
    gate: 1, unlockPooriStove, prices: [2500, 4000], TIMER_OF_COOKING_POORI_STOVE, TIMER_OF_BURNING_POORI_STOVE);
