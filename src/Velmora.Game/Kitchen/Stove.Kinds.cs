/*
 * Binds each kind of stove to the one ingredient it cooks, its upgrade key, its cooking and
 * burning times, the level on which it burns nothing, and a style. The base class does the work:
 * it takes the item in, cooks it, then burns it unless that level or the power-up forbids it. The
 * few overrides only write to the log.
 */
using static Velmora.Game.GameConstants;
using static Velmora.Game.ItemsEconomy;

namespace Velmora.Game;

// Pretzel café
public sealed class PretzelStove() : Stove(typeof(Pretzel), unlockPretzelStoves,
    TIMER_OF_COOKING_PRETZEL_STOVE, TIMER_OF_BURNING_PRETZEL_STOVE, noBurnLevel: 1, StoveStyle.Griddle);

// Burger diner
public sealed class BurgerBunStove() : Stove(typeof(BurgerBun), unlockPanBugerStoves,
    TIMER_OF_COOKING_BURGERBUN_PAN, TIMER_OF_BURNING_BURGERBUN_PAN, noBurnLevel: 1, StoveStyle.Pan)
{
    /// <summary>
    /// Handed on each time the pan takes an item, as its cooking time is worked out; stoves without
    /// an override pass null.
    /// </summary>
    protected override Action<string> CookTimeLog => Log.Error;
}

public sealed class PattyStove() : Stove(typeof(Patty), unlockPattyStoves,
    TIMER_OF_COOKING_PATTY_STOVE, TIMER_OF_BURNING_PATTY_STOVE, noBurnLevel: 1, StoveStyle.Griddle)
{
    protected override Action<string> CookTimeLog => Log.Debug;
}

/// <summary>Toasts the hot dog's bun.</summary>
public sealed class HotDogStove() : Stove(typeof(HotDogBun), unlockPanHotDogStoves,
    TIMER_OF_COOKING_HOTDOGBUN_PAN, TIMER_OF_BURNING_HOTDOGBUN_PAN, noBurnLevel: 1, StoveStyle.Pan with { Pop = new(1.1f, 0.9f) })
{
    // Runs once the bun has settled, 0.3 seconds after the pan takes it: 0.1 to slide over and 0.2
    // to land. The cooking time is already set by then.
    protected override void OnCookingBegins() => Log.Debug("time for cook.................................... " + timeOfStoveForCook);
}

/// <summary>Fries the hot dog's sausage.</summary>
public sealed class FishStove() : Stove(typeof(Fish), unlockFishStoves,
    TIMER_OF_COOKING_FISH_STOVE, TIMER_OF_BURNING_FISH_STOVE, noBurnLevel: 1, StoveStyle.Pan);

// Indian street kitchen
public sealed class ChickenStove() : Stove(typeof(Chicken), unlockChickenStove,
    TIMER_OF_COOKING_CHICKEN_STOVE, TIMER_OF_BURNING_CHICKEN_STOVE, noBurnLevel: 51, StoveStyle.Pot);

/// <summary>
/// The level must match exactly: on level 51 the chicken beside it does not burn, but the rice
/// still can.
/// </summary>
public sealed class RiceStove() : Stove(typeof(Rice), unlockRice4Stoves,
    TIMER_OF_COOKING_RICE4_STOVE, TIMER_OF_BURNING_RICE4_STOVE, noBurnLevel: 21, StoveStyle.Pot);

public sealed class PaoStove() : Stove(typeof(Pao), unlockPaoStove,
    TIMER_OF_COOKING_PAO_STOVE, TIMER_OF_BURNING_PAO_STOVE, noBurnLevel: 51, StoveStyle.Pot);

public sealed class BhajiStove() : Stove(typeof(Bhaji), unlockBhaji4Stoves,
    TIMER_OF_COOKING_BHAJI4_STOVE, TIMER_OF_BURNING_BHAJI4_STOVE, noBurnLevel: 21, StoveStyle.Pot);

// Thai garden grill
public sealed class BunStove() : Stove(typeof(Bun), unlockBunStove,
    TIMER_OF_COOKING_BUN_STOVE, TIMER_OF_BURNING_BUN_STOVE, noBurnLevel: 91, StoveStyle.Grill);

public sealed class BBQStickStove() : Stove(typeof(BBQStick), unlockBBQStickStove,
    TIMER_OF_COOKING_BBQSTICK_STOVE, TIMER_OF_BURNING_BBQSTICK_STOVE, noBurnLevel: 21, StoveStyle.Grill);

/// <summary>
/// Only an item whose exact type is Steaks is cooked here; a subclass would be refused.
/// </summary>
public sealed class ChickenSteakStove() : Stove(typeof(Steaks), unlockChickenSteakStove,
    TIMER_OF_COOKING_CHICKENSTEAK_STOVE, TIMER_OF_BURNING_CHICKENSTEAK_STOVE, noBurnLevel: 91, StoveStyle.Grill);

public sealed class SaladStove() : Stove(typeof(Salad), unlockSaladStoves,
    TIMER_OF_COOKING_SALAD_STOVE, TIMER_OF_BURNING_SALAD_STOVE, noBurnLevel: 21, StoveStyle.Grill);

// In no kitchen
public sealed class StakesStove() : Stove(ingredient: null, unlockPaoStove,
    TIMER_OF_COOKING_PAO_STOVE, TIMER_OF_BURNING_PAO_STOVE, noBurnLevel: 51, StoveStyle.Pot);

/// <summary>
/// With no ingredient, Cooks is false for every item. The key and both times are the bhaji stove's
/// too, so changing them affects both.
/// </summary>
public sealed class BBQStove() : Stove(ingredient: null, unlockBhaji4Stoves,
    TIMER_OF_COOKING_BHAJI4_STOVE, TIMER_OF_BURNING_BHAJI4_STOVE, noBurnLevel: 21, StoveStyle.Pot);
