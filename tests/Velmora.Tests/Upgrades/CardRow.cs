/*
 * Holds, as a table written by hand, what each upgrade card must cost, change and show, so that
 * the game can be checked against figures that do not come from it. Each line of the table becomes
 * one CardRow through Parse when the type is first used, and All, OnSale and Of hand the rows out.
 * The columns are told apart by their position alone, and those from the value onwards may be
 * missing at the end of a line, but not in the middle.
 */
namespace Velmora.Tests;

/// <summary>What one card must do, in the save file's own keys. Nothing here is read from the game's code.</summary>
/// <param name="Restaurant">Null for a card that is not on sale.</param>
/// <param name="Value">The key of the price or time that a purchase moves by its entry of <paramref name="Steps"/>.</param>
/// <param name="Promised">The steps that the card shows.</param>
/// <param name="BurnDelay">The key of a stove's burn delay.</param>
internal sealed record CardRow(
    string Card, int? Restaurant, int[] Gate, string Flags, int[] Prices, string? Value, int[] Steps, int[] Promised, string? BurnDelay)
{
    // Card, restaurant, gate (and the level it names), flags, prices, value, steps, promised steps, burn delay (after "timerOfBurning").
    private const string Table = """
        pretzelPanUpgrade         0 1  UNLOCK_PRETZEL_STOVE_ 200 timerOfCookingPretzelStove -1 -1 PretzelStove
        FishStoveUpgrade          1 1  UNLOCK_FISH_STOVE_ 2000,4000 timerOfCookingFishStove -1,-1 -1,-1 FishStove
        SteakStoveUpgrade         1 1  UNLOCK_PATTY_STOVE_ 2000,4000 timerOfCookingPattyStove -1,-1 -1,-1 PattyStove
        panBurgerUpgrade          1 1  UNLOCK_PAN_BURGER_STOVE_ 2000,3000 timerOfCookingBurgerPan -1,-1 -1,-1 PattyStove
        panHotDogUpgrade          1 1  UNLOCK_PAN_HOT_DOG_BURGER_STOVE_ 2000,3000 timerOfCookingBunHotDogPan -1,-1 -1,-1 PattyStove
        ChickenStoveUpgrade       2 51 UNLOCK_CHICKEN_STOVE_ 4800,10000 timerOfCookingChickenStove_ -1,-1 -1,-1 ChickenStove_
        PaoStoveUpgrade           2 51 UNLOCK_PAO_STOVE_ 5200,11900 timerOfCookingPaoStove_ -1,-1 -1,-1 PaoStove_
        Bhaji4StoveUpgrade        2 51 UNLOCK_BHAJI4_STOVE_ 4900,12500 timerOfCookingBhaji4Stove_ -1,-1 -1,-1 Bhaji4Stove_
        Rice4StoveUpgrade         2 51 UNLOCK_RICE4_STOVE_ 4900,12500 timerOfCookingRice4Stove_ -1,-1 -1,-1 Rice4Stove_
        AngethiStoveUpgrade       3 91 UNLOCK_CHICKENSTEAK_STOVE_ 5200,11900 timerOfCookingChickenSteakStove_ -1,-1 -1,-1 ChickenSteakStove_
        BBQStickStoveUpgrade      3 91 UNLOCK_BBQSTICK_STOVE_ 4800,10000 timerOfBBQStickStove_ -1,-1 -1,-1 BBQStickStove_
        BunStoveUpgrade           3 91 UNLOCK_BUN_STOVE_ 4900,12500 timerOfCookingPaoStove_ -1,-1 -1,-1 PaoStove_
        SaladStoveUpgrade         3 91 UNLOCK_SALAD_STOVE_ 4900,12500 timerOfCookingSaladStove_ -1,-1 -1,-1 SaladStove_
        ShashlikStoveUpgrade      - 21 UNLOCK_SHASHLIK_STOVE_ 400,750 timerOfCookingShashlikStove -1,-1 -1,-1 ShashlikStove
        Chinies_Rice_StoveUpgrade - 21 UNLOCK_CHINIES_RICE_STOVE_ 400,900 timerOfCookingChiniesRiceStove -1,-1 -1,-1 ChiniesRiceStove
        DosaStoveUpgrade          - 1  UNLOCK_DOSA_STOVE_ 2000,3000 timerOfCookingDosaStove_ -1,-1 -1,-1 DosaStove_
        BhajiStoveUpgrade         - 1  UNLOCK_BHAJI_STOVE_ 2000,3000 timerOfCookingBhajiStove_ -1,-1 -1,-1 BhajiStove_
        PooriStoveUpgrade         - 1  UNLOCK_POORI_STOVE_ 2500,4000 timerOfCookingPooriStove_ -1,-1 -1,-1 PooriStove_

        PretzelPlatesUpgrade       0 1  UNLOCK_PRETZEL_PLATE_      100
        FishPlatesUpgrade          1 1  UNLOCK_FISH_PLATE_         250,550
        PlatesUpgrade              1 1  UNLOCK_PLATE_              3000,5000
        ChickenPlatesUpgrade       2 51 UNLOCK_PLATE_CHICKEN_      4300,11000
        PaoPlatesUpgrade           2 51 UNLOCK_PLATE_PAO_          5500,11500
        ChickenSteaksPlatesUpgrade 3 91 UNLOCK_PLATE_CHICKENSTEAK_ 5500,11500
        BBQStickPlatesUpgrade      3 91 UNLOCK_PLATE_BUN_          4300,11000
        OnionPlatesUpgrade         - 47 UNLOCK_PLATE_ONION_        2000,3000
        PlatesScene2Upgrade        - 21 UNLOCK_PLATE_SCENE_2_      300,550
        PlateRiceScene2Upgrade     - 21 UNLOCK_PLATE_RICE_SCENE_2_ 300,650
        DosaPlatesUpgrade          - 1  UNLOCK_PLATE_DOSA_         2500,4000
        PooriPlatesUpgrade         - 1  UNLOCK_PLATE_POORI_        3000,5000
        CupCakeUpgrade             - 1  UPGRADED_CUP_CAKE_         500,800,950

        TeaUpgrade             3 91 UNLOCK_TEA_                     5000,13500   timerOfTea_           -1,-1    -1,-1
        FriesMakerUpgrade      1 1  UPGRADE_FRIES_MAKER_            3000,5000    timerOfFryer          -1,-1    -1,-1
        FruitMakerUpgrade      0 1  UPGRADE_FRUIT_MAKER_            200          timerOfFruitMaking    -3       -1
        IceCreamMachineUpgrade - 1  UNLOCK_JUICE_GLASSES_ICE_CREAM_ 400,800,1030 timerOfIceCream       -2,-2,-2 -2,-2,-1
        JuicerMachineUpgrade   1 1  UNLOCK_JUICE_GLASSES_           2000,4000    timerOfJuicer         -1,-1    -1,-1
        SodaMachineUpgrade     - 21 UNLOCK_JUICE_GLASSES_SODA_      400,1000     timerOfSOdaMachine    -1,-1    -1,-1
        CakeMakerUpgrade       1 1  UPGRADE_CAKE_MAKER_             2000,5000    timerOfCakeMaking     -1,-1    -1,-1
        CoffeeMachineUpgrade   0 1  UNLOCK_COFFEE_CUP_              400          timerOfCoffeeMaker    -1       -1
        Lassi4Upgrade          2 51 UNLOCK_LASSI4_                  5000,13500   timerOfLassi4_        -1,-1    -1,-1
        OnionRingMakerUpgrade  1 1  UPGRADE_ONION_RING_MAKER_       3000,5000    timerOfOnionRings     -1,-1    -1,-1
        PatisBakersUpgrade     3 94 UPGRADE_PATISBAKERS_            4800,14500   timerOfPatisBakers    -1,-1    -1,-1
        BakersUpgrade          2 54 UPGRADE_BAKERS_                 4800,14500   timerOfBakers         -1,-1    -1,-1
        PieMakerUpgrade        - 21 UPGRADE_PIE_MAKER_              400,1100     timerOfGolGappyMaking -1,-1    -1,-1

        TeaCoinsUpgrade        3 91 UPGRADED_COINS_UNLOCK_TEA_                3600,10500 priceOfTea_          4,4 8,8
        GlassCoinsUpgrade      1 1  UPGRADED_COINS_UNLOCK_JUICE_GLASSES_      2000,5000  priceOfColdDrink     2,2 4,4
        GolGappyCoinsUpgrade   - 44 UPGRADED_COINS_UPGRADE_GOL_GAPPY_MAKER_   3000,5800  priceOfGolGappy_     4,4 4,4
        LadduCoinsUpgrade      2 54 UPGRADED_COINS_UPGRADE_BAKERS_            4000,12000 priceOfLaddu_        4,4 8,8
        SodaGlassCoinsUpgrade  - 21 UPGRADED_COINS_UNLOCK_JUICE_GLASSES_SODA_ 600,900    priceOfSodaColdDrink 2,2 2,2
        CakeCoinsUpgrade       1 1  UPGRADED_COINS_UPGRADE_CAKE_MAKER_        600,900    priceOfCake          2,2 4,4
        Lassi4CoinsUpgrade     2 51 UPGRADED_COINS_UNLOCK_LASSI4_             3600,10500 priceOfLassi4_       4,4 8,8
        LassiGlassCoinsUpgrade - 1  UPGRADED_COINS_UNLOCK_LASSI_GLASSES_      3000,5800  priceOfLassiGlass_   4,4 4,4
        PatisCoinsUpgrade      3 94 UPGRADED_COINS_UPGRADE_PATISBAKERS_       4000,12000 priceOfPatis_        4,4 8,8
        PieCoinsUpgrade        - 21 UPGRADED_COINS_UPGRADE_PIE_MAKER_         600,900    priceOfPie           2,2 2,2

        FishUpgrade          1 1  UPGRADED_MEAT_FISH_     2000,3000  priceOfSausages      2,2 2,2
        HotDogBunUpgrade     1 1  UPGRADED_HOT_DOG_BUN_   1500,3000  priceOfHotDogBun     2,2 2,4
        ShashlikUpgrade      - 21 UPGRADED_MEAT_SHASHLIK_ 350,750    priceOfShashlik      2,2 2,2
        SteakUpgrade         1 1  UPGRADED_MEAT_PATTY_    2000,3000  priceOfPatty         2,2 4,4
        SteaksUpgrade        - 91 UPGRADED_PAO_           4000,11500 priceOfPao_          4,4 8,8
        BunUpgrade           3 91 UPGRADED_BUN_           3300,11000 priceOfBun           2,4 4,8
        BurgerUpgrade        1 1  UPGRADED_BURGER_BUN_    1500,3000  priceOfBurgerBun     2,2 2,4
        ChickenSteaksUpgrade 3 91 UPGRADED_CHICKENSTEAKS_ 3300,11000 priceOfChickenSteak_ 2,4 4,8
        ChickenUpgrade       2 51 UPGRADED_CHICKEN_       3300,11500 priceOfChicken_      2,2 8,8
        Chinies_Rice_Upgrade - 21 UPGRADED_CHINIES_RICE_  350,750    priceOfChiniesRice   2,2 2,2
        PaoUpgrade           2 51 UPGRADED_PAO_           4000,11500 priceOfPao_          4,4 8,8
        BBQStickUpgrade      3 91 UPGRADED_BBQSTICK_      3300,11500 UPGRADED_BBQSTICK_   2,2 8,8
        Bhaji4Upgrade        2 51 UPGRADED_BHAJI4_        3300,11000 priceOfBhaji4_       2,4 4,8
        PretzelsUpgrade      0 1  UPGRADED_PRETZEL_       150        priceOfPretzel       4   2
        Rice4Upgrade         2 51 UPGRADED_RICE4_         3300,11000 priceOfRice4_        2,4 4,8
        SaladUpgrade         3 91 UPGRADED_SALAD_         3300,11000 priceOfSalad_        2,4 4,8

        ChocolateUpgrade           0 3,2   UNLOCK_CHOCOLATE_          700        priceOfChocolate              2   2
        CaramelUpgrade             0 5,4   UNLOCK_CARAMAL_            500        priceOfCaramal                2   2
        sprinkleUpgrade            0 6,5   UNLOCK_SPRINKELS_          550        priceOfSprinkles              2   2
        NutsUpgrade                0 8,7   UNLOCK_NUTS_               600        priceOfNuts                   2   2
        TomatoUpgrade              1 17,16 UNLOCK_TOMATO_             2000,5000  priceOfVegitable_Tomato_Salad 1,1 2,4
        Fries_L_Upgrade            1 18,17 UNLOCK_LETTUCE_            1500,2500  priceOfVegitable_LEmon_Salad  1,1 4,4
        KitchupUpgrade             1 21,20 UNLOCK_KITCHUP_            1500,2500  priceOfKitchup_               1,1 4,4
        Sauce_R_Upgrade            1 23,22 UNLOCK_SAUCE_              3000,5000  priceOfSauce_                 1,1 2,4
        LemonUpgrade               2 56    UPGRADE_LEMON_             3000,9500  priceOfLemon_                 2,4 4,8
        PaoSauceUpgrade            2 57    UNLOCK_PAO_SAUCE_          3600,9000  priceOfPaoSauce_              4,2 8,4
        ChatniChickenUpgrade       2 60    UNLOCK_CHATNI_             3300,10000 priceOfChatni_                4,2 8,4
        PaoSaladUpgrade            2 62    UNLOCK_PAO_SALAD_          3200,10800 priceOfPaoSalad_              2,4 4,8
        MeshedPatatoUpgrade        3 96    UPGRADE_PATATO_            3000,9500  priceOfMashedPatato_          2,4 4,8
        SteaksSauceUpgrade         3 97    UNLOCK_STEAKS_SAUCE_       3600,9000  priceOfSteaksSauce_           4,2 8,4
        ChatniBBQStickUpgrade      3 100   UNLOCK_BBQSTICKCHATNI_     3300,10000 priceOfBBQStickChatni_        4,2 8,4
        SteaksSaladUpgrade         3 102   UNLOCK_STEAKS_SALAD_       3200,10800 priceOfSteaksSalad_           2,4 4,8
        Onion_Mix_Salad_Upgrade    - 23,22 UNLOCK_ONION_SALAD_        400,700    priceOfOnion_Mix_Salad        1,1 1,1
        Chinies_Rice_Sauce_Upgrade - 24,23 UNLOCK_CHINIES_RICE_SAUCE  500,900    priceOfChinies_Rice_Sauce_    1,1 1,1
        BBQSauceUpgrade            - 25,24 UNLOCK_BBQ_SAUCE_          600,1000   priceOfBBQSauce_              1,1 1,1
        Chinies_Rice_Salad_Upgrade - 27,26 UNLOCK_CHINIES_RICE_SALAD_ 500,800    priceOfChinies_Rice_Salad     1,1 1,1
        """;

    /// <summary>
    /// Parsed once and then shared, in the order of the table. The blank lines between the groups
    /// fall away because empty entries are removed, and trimming also takes off a carriage return
    /// if the source has Windows line ends. A line that cannot be parsed makes the type's
    /// initialiser fail, so every test that uses a row fails with it, not just the one for that
    /// card.
    /// </summary>
    public static IReadOnlyList<CardRow> All { get; } =
        [.. Table.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries).Select(Parse)];

    /// <summary>
    /// Tests for null and not for zero, because 0 is a real restaurant: pretzelPanUpgrade, with 0,
    /// is on sale, while ShashlikStoveUpgrade, with a dash, is not. The filter runs again on each
    /// enumeration.
    /// </summary>
    public static IEnumerable<CardRow> OnSale => All.Where(row => row.Restaurant is not null);

    /// <summary>
    /// The name must match exactly, including its case: "pretzelPanUpgrade" begins with a small
    /// letter and "FishStoveUpgrade" does not. An unknown name throws, and so does one that is in
    /// the table twice. Cards that are not on sale are found as well. The card is the column to
    /// search by, since other keys can be shared: SteaksUpgrade and PaoUpgrade both have the flags
    /// UPGRADED_PAO_ and the value priceOfPao_.
    /// </summary>
    public static CardRow Of(string card) => All.Single(row => row.Card == card);

    /// <summary>
    /// For "FruitMakerUpgrade 0 1 UPGRADE_FRUIT_MAKER_ 200 timerOfFruitMaking -3 -1" this gives
    /// restaurant 0, gate [1], prices [200], steps [-3] and promised steps [-1], with no burn
    /// delay. The last two lists are separate columns because a card may show another step than the
    /// one it makes. "FishPlatesUpgrade 1 1 UNLOCK_FISH_PLATE_ 250,550" ends after its prices, so
    /// its value is null and both lists of steps are empty.
    /// </summary>
    private static CardRow Parse(string line)
    {
        // The columns are lined up with runs of spaces, which would give empty cells if those were
        // not removed. For the same reason a column cannot be left blank: the cells after it would
        // move one place to the left and be read as something else. That is why a card without a
        // restaurant has a dash.
        string[] cells = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        // The dash has to be caught first, since int.Parse throws on it.
        int? restaurant = cells[1] == "-" ? null : int.Parse(cells[1]);
        // The stove has a column of its own because it does not follow from the value's key. For
        // panBurgerUpgrade the value is timerOfCookingBurgerPan, but the burn delay is
        // timerOfBurningPattyStove, the same as for SteakStoveUpgrade. Without a ninth cell the
        // result is null, not the bare "timerOfBurning".
        string? burnDelay = Cell(8) is { } stove ? $"timerOfBurning{stove}" : null;
        // Flags and value are taken over letter by letter, with or without an underscore at the
        // end: most flags have one, but UNLOCK_CHINIES_RICE_SAUCE does not. The name and the flags
        // are read by plain index, so a line with fewer than four cells throws. A line without
        // prices would pass and give an empty list. Prices, steps and promised steps belong
        // together by position: for LemonUpgrade the first purchase costs 3000, moves the price by
        // 2 and shows 4, and the second costs 9500, moves it by 4 and shows 8.
        return new(cells[0], restaurant, Numbers(2), cells[3], Numbers(4), Cell(5), Numbers(6), Numbers(7), burnDelay);

        // Null for a column past the end of the line, which is how the shorter lines of the table
        // get by without placeholders.
        string? Cell(int column) => cells.ElementAtOrDefault(column);

        // "2000,4000" becomes [2000, 4000] and a single "56" becomes [56]. For a missing column
        // the null skips the whole chain and the result is an empty list, so callers need no check
        // for null. A gate such as "3,2" gives two numbers, the gate and then the level that it
        // names, so its length depends on the card. Spaces after a comma are not possible, because
        // the line has already been split at them.
        int[] Numbers(int column) => [.. Cell(column)?.Split(',').Select(int.Parse) ?? []];
    }
}
