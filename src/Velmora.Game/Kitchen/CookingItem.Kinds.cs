using static Velmora.Game.GameConstants;
using static Velmora.Game.ItemsEconomy;

namespace Velmora.Game;

// Pretzel café
public sealed class Pretzel() : CookingItem(PRICE_OF_PRETZEL, pretzelUpgraded, "A1_0", cookedStep: 1);

// Burger diner
public sealed class BurgerBun() : CookingItem(PRICE_OF_BURGERBUN, burgerBunUpgraded, "A1_1", cookedStep: 1);

public sealed class Patty() : CookingItem(PRICE_OF_PATTY, meatPattyUpgraded, "A1_1", cookedStep: 3);

public sealed class HotDogBun() : CookingItem(PRICE_OF_HOTDOGBUN, hotDogUpgraded, "B1_1", cookedStep: 1);

/// <summary>The hot dog's sausage. On the plate it is drawn in its bun, so it has a picture for each pair of stages.</summary>
public sealed class Fish() : CookingItem(PRICE_OF_FISH, meatFishUpgraded, "B1_1", cookedStep: 3)
{
    protected override int PlateIndex(int stage) => 3 * stage + StageFlags.StageOf(hotDogUpgraded);
}

// Indian street kitchen
public sealed class Chicken() : CookingItem(PRICE_OF_CHICKEN, chickenUpgraded, "A1_2", cookedStep: 1);

public sealed class Rice() : CookingItem(PRICE_OF_RICE4, rice4Upgraded, "A1_2", cookedStep: 3);

public sealed class Pao() : CookingItem(PRICE_OF_PAO, paoUpgraded, "B1_2", cookedStep: 1);

public sealed class Bhaji() : CookingItem(PRICE_OF_BHAJI4, bhaji4Upgraded, "B1_2", cookedStep: 3);

// Thai garden grill
public sealed class Bun() : CookingItem(PRICE_OF_BUN, bunUpgraded, "A1_3", cookedStep: 1);

public sealed class BBQStick() : CookingItem(PRICE_OF_BBQSTICK, bbqStickUpgraded, "A1_3", cookedStep: 3);

public sealed class Steaks() : CookingItem(PRICE_OF_CHICKEN_STEAKS, chickenSteakUpgraded, "B1_3", cookedStep: 1);

public sealed class Salad() : CookingItem(PRICE_OF_SALAD, saladUpgraded, "B1_3", cookedStep: 3);

/// <summary>On no menu: no stove and no plate takes it.</summary>
public sealed class BBQ() : CookingItem(PRICE_OF_BHAJI4, bhaji4Upgraded, lesson: "", cookedStep: 0);
