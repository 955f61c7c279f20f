/*
 * Holds the base price of each ingredient, dish and drink as a static field that pairs a storage
 * key with a number of coins. The fields belong to the type, not to an instance, so they can be
 * read before any ItemsEconomy object exists, and being readonly they are set once, when the type
 * is initialised. No initialiser reads another field, so entries can be reordered or regrouped
 * freely. The number is the starting price only, while the key ties the entry to saved data:
 * changing a key cuts the price off from whatever was stored under the old one.
 */
namespace Velmora.Game;

// Prices in coins, before any upgrade. The keys are the save file's format, however they are spelt.
public sealed partial class ItemsEconomy
{
    // Pretzel café
    public static readonly Tunable PRICE_OF_PRETZEL = new("priceOfPretzel", 2);
    public static readonly Tunable PRICE_OF_CHOCOLATE = new("priceOfChocolate", 1);
    public static readonly Tunable PRICE_OF_CARAMAL = new("priceOfCaramal", 1);
    /// <summary>
    /// Field and key are spelt differently here, so a search for one misses the other.
    /// </summary>
    public static readonly Tunable PRICE_OF_SPRINKALS = new("priceOfSprinkles", 1);
    public static readonly Tunable PRICE_OF_NUTS = new("priceOfNuts", 1);
    public static readonly Tunable PRICE_OF_FRUIT = new("priceOfFruit", 2);
    public static readonly Tunable PRICE_OF_COFFEE = new("priceOfCoffee", 1);

    // Burger diner (the fish is the hot dog's sausage)
    public static readonly Tunable PRICE_OF_BURGERBUN = new("priceOfBurgerBun", 4);
    public static readonly Tunable PRICE_OF_PATTY = new("priceOfPatty", 8);
    public static readonly Tunable PRICE_OF_HOTDOGBUN = new("priceOfHotDogBun", 4);
    /// <summary>
    /// Costs the same 8 as the patty, and the two buns cost 4 each, so bun and filling add up to 12
    /// for a burger and for a hot dog alike.
    /// </summary>
    public static readonly Tunable PRICE_OF_FISH = new("priceOfSausages", 8);
    public static readonly Tunable PRICE_OF_VEGITABLE_TOMATO_SALAD = new("priceOfVegitable_Tomato_Salad", 3);
    /// <summary>
    /// The key names another ingredient, with an odd capital, and must stay so letter for letter.
    /// The street kitchen's lemon has its own key, priceOfLemon_.
    /// </summary>
    public static readonly Tunable PRICE_OF_VEGITABLE_LETTUCE_SALAD = new("priceOfVegitable_LEmon_Salad", 3);
    public static readonly Tunable PRICE_OF_KITCHUP = new("priceOfKitchup_", 2);
    /// <summary>
    /// Despite the general name this is the diner's sauce alone, at 2; the pao sauce at 6 and the
    /// steaks sauce at 5 are separate entries. The closing underscore is part of the key.
    /// </summary>
    public static readonly Tunable PRICE_OF_SAUCE = new("priceOfSauce_", 2);
    public static readonly Tunable PRICE_OF_FRIES = new("priceOfFries", 3);
    public static readonly Tunable PRICE_OF_ONION_RINGS = new("priceOfOnionRings", 3);
    public static readonly Tunable PRICE_OF_CAKE = new("priceOfCake", 7);
    public static readonly Tunable PRICE_OF_COLD_DRINK = new("priceOfColdDrink", 6);

    // Indian street kitchen
    public static readonly Tunable PRICE_OF_CHICKEN = new("priceOfChicken_", 21);
    /// <summary>
    /// The 4 keeps this entry, at 12, apart from PRICE_OF_RICE, which is 10 under priceOfRices.
    /// </summary>
    public static readonly Tunable PRICE_OF_RICE4 = new("priceOfRice4_", 12);
    public static readonly Tunable PRICE_OF_PAO = new("priceOfPao_", 12);
    /// <summary>
    /// Only the 4 separates this key from the priceOfBhaji_ of PRICE_OF_BHAJI. Without it two
    /// prices, 21 and 10, would claim one key.
    /// </summary>
    public static readonly Tunable PRICE_OF_BHAJI4 = new("priceOfBhaji4_", 21);
    public static readonly Tunable PRICE_OF_LEMON = new("priceOfLemon_", 6);
    public static readonly Tunable PRICE_OF_CHATNI = new("priceOfChatni_", 6);
    public static readonly Tunable PRICE_OF_PAO_SAUCE = new("priceOfPaoSauce_", 6);
    public static readonly Tunable PRICE_OF_PAO_SALAD = new("priceOfPaoSalad_", 6);
    public static readonly Tunable PRICE_OF_LASSI4 = new("priceOfLassi4_", 18);
    public static readonly Tunable PRICE_OF_LADDU = new("priceOfLaddu_", 18);

    // Thai garden grill
    public static readonly Tunable PRICE_OF_BUN = new("priceOfBun", 10);
    /// <summary>
    /// The one key without the priceOf prefix, so a search by that prefix passes it over. Making it
    /// match the rest would break its link to saved values.
    /// </summary>
    public static readonly Tunable PRICE_OF_BBQSTICK = new("UPGRADED_BBQSTICK_", 19);
    public static readonly Tunable PRICE_OF_CHICKEN_STEAKS = new("priceOfChickenSteak_", 19);
    /// <summary>
    /// The grill's own salad, at 10; the diner's two salads cost 3 each under other keys.
    /// </summary>
    public static readonly Tunable PRICE_OF_SALAD = new("priceOfSalad_", 10);
    public static readonly Tunable PRICE_OF_MASHEDPATATO = new("priceOfMashedPatato_", 5);
    public static readonly Tunable PRICE_OF_BBQSTICKCHATNI = new("priceOfBBQStickChatni_", 5);
    public static readonly Tunable PRICE_OF_STEAKS_SAUCE = new("priceOfSteaksSauce_", 5);
    public static readonly Tunable PRICE_OF_STEAKS_SALAD = new("priceOfSteaksSalad_", 5);
    public static readonly Tunable PRICE_OF_TEA = new("priceOfTea_", 16);
    public static readonly Tunable PRICE_OF_PATIS = new("priceOfPatis_", 17);

    // On no restaurant's menu
    public static readonly Tunable PRICE_OF_BBQ = new("priceOfBBQ", 10);
    public static readonly Tunable PRICE_OF_BBQ_SAUCE = new("priceOfBBQSauce_", 10);
    public static readonly Tunable PRICE_OF_BHAJI = new("priceOfBhaji_", 10);
    public static readonly Tunable PRICE_OF_CHINIES_RICE = new("priceOfChiniesRice", 10);
    public static readonly Tunable PRICE_OF_CHINIES_RICE_SALAD = new("priceOfChinies_Rice_Salad", 10);
    public static readonly Tunable PRICE_OF_CHINIES_RICE_SAUCE = new("priceOfChinies_Rice_Sauce_", 10);
    public static readonly Tunable PRICE_OF_CUP_CAKE = new("priceOfCupCake", 10);
    public static readonly Tunable PRICE_OF_CUP_CAKE_SYRUP = new("priceOfCupCakeSyrup", 10);
    public static readonly Tunable PRICE_OF_DONUT = new("priceOfDonut", 10);
    public static readonly Tunable PRICE_OF_DONUT_SYRUP = new("priceOfDonutSyrup", 10);
    public static readonly Tunable PRICE_OF_DONUT_TOPPINGS = new("priceOfDonutTopping", 10);
    public static readonly Tunable PRICE_OF_DOSA = new("priceOfDosa_", 10);
    public static readonly Tunable PRICE_OF_DOSA_SALAD = new("priceOfDosaSalad_", 10);
    public static readonly Tunable PRICE_OF_DOSA_SAUCE = new("priceOfDosaSauce_", 10);
    public static readonly Tunable PRICE_OF_GOL_GAPPY = new("priceOfGolGappy_", 10);
    /// <summary>
    /// A price for the hot dog as a whole, independent of the diner's bun at 4 and sausage at 8:
    /// changing those leaves this at 10.
    /// </summary>
    public static readonly Tunable PRICE_OF_HOT_DOG = new("priceOfHotDog", 10);
    public static readonly Tunable PRICE_OF_HOT_DOG_SAUCE = new("priceOfHotDogSauce", 10);
    public static readonly Tunable PRICE_OF_ICE_CREAM = new("priceOfIceCream", 10);
    public static readonly Tunable PRICE_OF_ICE_CREAM_TOPPINGS = new("priceOfIceCreamTopping", 10);
    public static readonly Tunable PRICE_OF_LASSI_GLASS = new("priceOfLassiGlass_", 10);
    public static readonly Tunable PRICE_OF_NOODLES = new("priceOfNoodles", 10);
    public static readonly Tunable PRICE_OF_ONION_MIX_SALAD = new("priceOfOnion_Mix_Salad", 10);
    public static readonly Tunable PRICE_OF_PASTRIE = new("priceOfPastrie", 10);
    public static readonly Tunable PRICE_OF_PATTY_BUN = new("priceOfPattyBun", 10);
    public static readonly Tunable PRICE_OF_PATTY_BUN_SAUCE = new("priceOfPattyBunSauce", 10);
    public static readonly Tunable PRICE_OF_PIE = new("priceOfPie", 10);
    public static readonly Tunable PRICE_OF_POORI = new("priceOfPoori_", 10);
    public static readonly Tunable PRICE_OF_POORI_SALAD = new("priceOfPooriSalad_", 10);
    public static readonly Tunable PRICE_OF_POORI_SAUCE = new("priceOfPooriSauce_", 10);
    public static readonly Tunable PRICE_OF_PUDDING = new("priceOfPudding", 10);
    public static readonly Tunable PRICE_OF_RICE = new("priceOfRices", 10);
    /// <summary>
    /// The key says glass where the field says drink; the key is what saved data knows.
    /// </summary>
    public static readonly Tunable PRICE_OF_SHAKE_DRINK = new("priceOfShakeGlass", 10);
    public static readonly Tunable PRICE_OF_SHASHLIK = new("priceOfShashlik", 10);
    public static readonly Tunable PRICE_OF_SODA_COLD_DRINK = new("priceOfSodaColdDrink", 10);
}
