/*
 * Pairs each kitchen duration with a stored key and a default in seconds. A stove, pan or oven
 * item goes through two timers in turn: its COOKING timer, then the BURNING timer with the same
 * ending, which by default is one second longer. Machines and makers have a single timer and no
 * burning partner here. The fields are static and built from literals alone, so reading them needs
 * no ItemsEconomy instance and no set order. The stored value goes by the key, not the field name,
 * so a field can be renamed freely, but a changed key no longer reaches the value saved under the
 * old one.
 */
namespace Velmora.Game;

// Times in whole seconds, before any upgrade. Timers that share a key are one stored value, and must have the same default.
public sealed partial class ItemsEconomy
{
    // How long an item cooks on its stove
    public static readonly Tunable TIMER_OF_COOKING_BBQSTICK_STOVE = new("timerOfBBQStickStove_", 7);
    public static readonly Tunable TIMER_OF_COOKING_BHAJI4_STOVE = new("timerOfCookingBhaji4Stove_", 7);
    public static readonly Tunable TIMER_OF_COOKING_BHAJI_STOVE = new("timerOfCookingBhajiStove_", 7);
    /// <summary>
    /// Bun and pao share this key, so a value stored for one also times the other, and a new
    /// default has to be set on TIMER_OF_COOKING_PAO_STOVE as well.
    /// </summary>
    public static readonly Tunable TIMER_OF_COOKING_BUN_STOVE = new("timerOfCookingPaoStove_", 7);
    /// <summary>
    /// Cooking has its own key here, unlike burning, where this pan shares the patty's.
    /// </summary>
    public static readonly Tunable TIMER_OF_COOKING_BURGERBUN_PAN = new("timerOfCookingBurgerPan", 7);
    public static readonly Tunable TIMER_OF_COOKING_CHICKENSTEAK_STOVE = new("timerOfCookingChickenSteakStove_", 7);
    public static readonly Tunable TIMER_OF_COOKING_CHICKEN_STOVE = new("timerOfCookingChickenStove_", 7);
    public static readonly Tunable TIMER_OF_COOKING_CHINIES_RICE_STOVE = new("timerOfCookingChiniesRiceStove", 7);
    public static readonly Tunable TIMER_OF_COOKING_DOSA_STOVE = new("timerOfCookingDosaStove_", 7);
    public static readonly Tunable TIMER_OF_COOKING_FISH_STOVE = new("timerOfCookingFishStove", 7);
    public static readonly Tunable TIMER_OF_COOKING_HOTDOGBUN_PAN = new("timerOfCookingBunHotDogPan", 7);
    public static readonly Tunable TIMER_OF_COOKING_OVEN = new("timerOfCookingOven", 7);
    public static readonly Tunable TIMER_OF_COOKING_PAO_STOVE = new("timerOfCookingPaoStove_", 7);
    public static readonly Tunable TIMER_OF_COOKING_PATTY_STOVE = new("timerOfCookingPattyStove", 7);
    public static readonly Tunable TIMER_OF_COOKING_POORI_STOVE = new("timerOfCookingPooriStove_", 7);
    /// <summary>
    /// The pretzel cooks a second longer than the other 7-second items. Left alone, it burns after
    /// 8 + 9 = 17 seconds by default, the others after 7 + 8 = 15.
    /// </summary>
    public static readonly Tunable TIMER_OF_COOKING_PRETZEL_STOVE = new("timerOfCookingPretzelStove", 8);
    public static readonly Tunable TIMER_OF_COOKING_RICE4_STOVE = new("timerOfCookingRice4Stove_", 7);
    public static readonly Tunable TIMER_OF_COOKING_SALAD_STOVE = new("timerOfCookingSaladStove_", 7);
    public static readonly Tunable TIMER_OF_COOKING_SHASHLIK_STOVE = new("timerOfCookingShashlikStove", 7);
    public static readonly Tunable TIMER_OF_COOKING_STOVE = new("timerOfCookingStove", 7);

    // How long a cooked item may stay before it burns
    public static readonly Tunable TIMER_OF_BURNING_BBQSTICK_STOVE = new("timerOfBurningBBQStickStove_", 8);
    public static readonly Tunable TIMER_OF_BURNING_BHAJI4_STOVE = new("timerOfBurningBhaji4Stove_", 8);
    public static readonly Tunable TIMER_OF_BURNING_BHAJI_STOVE = new("timerOfBurningBhajiStove_", 8);
    /// <summary>
    /// Shared with TIMER_OF_BURNING_PAO_STOVE, so bun and pao stay alike in both phases.
    /// </summary>
    public static readonly Tunable TIMER_OF_BURNING_BUN_STOVE = new("timerOfBurningPaoStove_", 8);
    /// <summary>
    /// Three fields use this key: burger bun, hot dog bun and patty. They can cook for different
    /// times, but cannot be given different burning times without separate keys.
    /// </summary>
    public static readonly Tunable TIMER_OF_BURNING_BURGERBUN_PAN = new("timerOfBurningPattyStove", 8);
    public static readonly Tunable TIMER_OF_BURNING_CHICKENSTEAK_STOVE = new("timerOfBurningChickenSteakStove_", 8);
    public static readonly Tunable TIMER_OF_BURNING_CHICKEN_STOVE = new("timerOfBurningChickenStove_", 8);
    public static readonly Tunable TIMER_OF_BURNING_CHINIES_RICE_STOVE = new("timerOfBurningChiniesRiceStove", 8);
    public static readonly Tunable TIMER_OF_BURNING_DOSA_STOVE = new("timerOfBurningDosaStove_", 8);
    public static readonly Tunable TIMER_OF_BURNING_FISH_STOVE = new("timerOfBurningFishStove", 8);
    public static readonly Tunable TIMER_OF_BURNING_HOTDOGBUN_PAN = new("timerOfBurningPattyStove", 8);
    public static readonly Tunable TIMER_OF_BURNING_OVEN = new("timerOfBurningOven", 8);
    public static readonly Tunable TIMER_OF_BURNING_PAO_STOVE = new("timerOfBurningPaoStove_", 8);
    public static readonly Tunable TIMER_OF_BURNING_PATTY_STOVE = new("timerOfBurningPattyStove", 8);
    public static readonly Tunable TIMER_OF_BURNING_POORI_STOVE = new("timerOfBurningPooriStove_", 8);
    /// <summary>
    /// 9 rather than 8 keeps the one-second lead over the pretzel's longer cooking time.
    /// </summary>
    public static readonly Tunable TIMER_OF_BURNING_PRETZEL_STOVE = new("timerOfBurningPretzelStove", 9);
    public static readonly Tunable TIMER_OF_BURNING_RICE4_STOVE = new("timerOfBurningRice4Stove_", 8);
    public static readonly Tunable TIMER_OF_BURNING_SALAD_STOVE = new("timerOfBurningSaladStove_", 8);
    public static readonly Tunable TIMER_OF_BURNING_SHASHLIK_STOVE = new("timerOfBurningShashlikStove", 8);
    /// <summary>
    /// The key says Burn where the others say Burning, so it cannot be derived from their pattern.
    /// </summary>
    public static readonly Tunable TIMER_OF_BURNING_STOVE = new("timerOfBurnStove", 8);

    // How long a machine or maker takes
    public static readonly Tunable TIMER_OF_BAKERS = new("timerOfBakers", 6);
    public static readonly Tunable TIMER_OF_CAKE_MAKING = new("timerOfCakeMaking", 6);
    public static readonly Tunable TIMER_OF_CHATTI_LASSI = new("timerOfChattiLasi_", 6);
    public static readonly Tunable TIMER_OF_COFFEE_MAKER = new("timerOfCoffeeMaker", 6);
    /// <summary>
    /// The one maker with a default of 7; the others take 6.
    /// </summary>
    public static readonly Tunable TIMER_OF_FRUIT_MAKING = new("timerOfFruitMaking", 7);
    public static readonly Tunable TIMER_OF_FRYER_MAKING = new("timerOfFryer", 6);
    /// <summary>
    /// Stored under the pie's name, while TIMER_OF_PIE_MAKING is stored under the gol gappy's. Go
    /// by the field in code and by the key in saved values; equal defaults hide the difference
    /// until one is stored.
    /// </summary>
    public static readonly Tunable TIMER_OF_GOL_GAPPY_MAKING = new("timerOfPieMaking", 6);
    public static readonly Tunable TIMER_OF_ICE_CREAM = new("timerOfIceCream", 6);
    public static readonly Tunable TIMER_OF_JUICER = new("timerOfJuicer", 6);
    public static readonly Tunable TIMER_OF_LASSI4 = new("timerOfLassi4_", 6);
    public static readonly Tunable TIMER_OF_ONION_RING_MAKING = new("timerOfOnionRings", 6);
    public static readonly Tunable TIMER_OF_PATISBAKERS = new("timerOfPatisBakers", 6);
    public static readonly Tunable TIMER_OF_PIE_MAKING = new("timerOfGolGappyMaking", 6);
    public static readonly Tunable TIMER_OF_SODA_MACHINE = new("timerOfSOdaMachine", 6);
    public static readonly Tunable TIMER_OF_TEA = new("timerOfTea_", 6);

    /// <summary>
    /// Zero means no wait at all by default, so a progress fraction cannot be had by dividing by
    /// it.
    /// </summary>
    public static readonly Tunable INSTANT_COOKING_TIME = new("instantCookingTimeOfStove", 0);
}
