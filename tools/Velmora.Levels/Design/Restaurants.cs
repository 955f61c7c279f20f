/*
 * Holds the hand-set numbers that the levels of four consecutive stretches are worked out from.
 * Each factory method makes its dishes first, toppings upon plain ones, and returns them with the
 * lessons and curves for one range of levels. ProgressAt turns a level of that range into 0 to 1,
 * and each Curve spreads its points evenly over it, so adding a point moves the levels that the
 * others stand for. Prices are summed from the tunables' defaults, so a new default changes the
 * design too.
 */
using static Velmora.Game.ItemsEconomy;
using static Velmora.Game.TargetKind;

namespace Velmora.Levels;

/// <summary>The four restaurants. After a change, write the level file again and let the campaign play it.</summary>
internal static class Restaurants
{
    /// <summary>
    /// Stands in road order: the ranges join without a gap, and each Number equals both the index
    /// here and the digit after the underscore in the dishes' ids. A range must span more than one
    /// level, as ProgressAt divides by LastLevel - FirstLevel.
    /// </summary>
    public static readonly Restaurant[] All = [Cafe(), Diner(), IndianKitchen(), ThaiGrill()];

    /// <summary>
    /// Four points over levels 1 to 10 stand at 1, 4, 7 and 10, so Seconds gives 65 at level 4 and
    /// about 70.7 at level 8. Markup has ten points, one for each level. At level 1 the shares are
    /// 0.48, 0.56 and 0.64.
    /// </summary>
    private static Restaurant Cafe()
    {
        var plain = Dish.Plated("A1_0", 1, PRICE_OF_PRETZEL);
        var chocolate = plain.Topped("A2_0", 2, PRICE_OF_CHOCOLATE, CafeUnlock.Chocolate);
        // Branches from the plain dish, as chocolate does, so A5_0 costs plain, caramel and nuts,
        // without chocolate, and counts two toppings.
        var caramel = plain.Topped("A3_0", 4, PRICE_OF_CARAMAL, CafeUnlock.Caramel);
        return new Restaurant(Number: 0, FirstLevel: 1, LastLevel: 10)
        {
            Menu =
            [
                plain, chocolate, caramel,
                chocolate.Topped("A4_0", 5, PRICE_OF_SPRINKALS, CafeUnlock.Sprinkles),
                caramel.Topped("A5_0", 7, PRICE_OF_NUTS, CafeUnlock.Nuts),
                Dish.Side("B1_0", 1, PRICE_OF_FRUIT, CafeUnlock.FruitMaker),
                Dish.Side("C1_0", 1, PRICE_OF_COFFEE),
            ],
            Lessons =
            [
                new(Dishes, 4, Patience: 180, "A1 B1 C1 A1 B1 A1"),
                new(Coins, 11, Patience: 120, "A1 C1 A1+C1 B1 A1+B1 A1"),
                new(ThumbsUp, 5, Patience: 100, "A1+C1 B1 A1+A1 C1 A1+B1 A1+B1+C1"),
            ],
            Seconds = new(64, 65, 66, 80),
            Pace = new(15, 17.5, 20, 21.5),
            OrderSize = new(1.1, 1.25, 1.4, 1.9),
            Patience = new(100, 80, 62, 50),
            Markup = new(1, 1, 1, 1.2, 1.6, 1.75, 1.9, 2.05, 2.25, 2.45),
            FirstShare = new(0.48, 0.52, 0.52),
            ThirdShare = new(0.64, 0.76, 0.85),
        };
    }

    /// <summary>
    /// The lessons make up level 11, so they order only the four dishes that the menu has by then.
    /// Cupcakes belongs to no dish and reaches UnlocksAt through Extra alone, from level 14 on.
    /// </summary>
    private static Restaurant Diner()
    {
        var burger = Dish.Plated("A1_1", 11, PRICE_OF_BURGERBUN, PRICE_OF_PATTY);
        // Line A grows to two dishes here and to three at level 20. Dealer shares six cards among
        // a line's dishes by whole division, so each gets 6, then 3, then 2; with seven dishes
        // each would get none.
        var withFries = burger.Topped("A2_1", 16, PRICE_OF_VEGITABLE_TOMATO_SALAD, DinerUnlock.FriesMaker);
        var hotDog = Dish.Plated("B1_1", 11, PRICE_OF_HOTDOGBUN, PRICE_OF_FISH);
        var withRings = hotDog.Topped("B2_1", 17, PRICE_OF_VEGITABLE_LETTUCE_SALAD, DinerUnlock.OnionRingMaker);
        return new Restaurant(Number: 1, FirstLevel: 11, LastLevel: 50)
        {
            Menu =
            [
                burger, withFries, withFries.Topped("A3_1", 20, PRICE_OF_KITCHUP, DinerUnlock.Ketchup),
                hotDog, withRings, withRings.Topped("B3_1", 22, PRICE_OF_SAUCE, DinerUnlock.Mustard),
                Dish.Side("C1_1", 11, PRICE_OF_CAKE, DinerUnlock.CakeMaker),
                Dish.Side("D1_1", 11, PRICE_OF_COLD_DRINK),
            ],
            Extra = (DinerUnlock.Cupcakes, Level: 14),
            Lessons =
            [
                new(Dishes, 4, Patience: 240, "A1 B1 C1 D1 A1 B1"),
                new(Coins, 75, Patience: 130, "B1 A1+D1 C1 B1+D1 A1+C1 A1+B1"),
                new(ThumbsUp, 5, Patience: 110, "A1+D1 B1+C1 A1+B1 D1 B1+C1+D1 A1+B1+D1 A1+C1"),
            ],
            Seconds = new(75, 95, 110),
            Pace = new(13, 14.5, 18.5, 21, 22),
            OrderSize = new(1.4, 1.9, 2.2),
            Patience = new(115, 90, 68, 54, 45),
            Markup = new(1, 1.07, 1.2, 1.35, 1.52),
            FirstShare = new(0.55, 0.61, 0.66),
            ThirdShare = new(0.72, 0.8, 0.85),
        };
    }

    /// <summary>
    /// The curves need not have equally many points: over these 39 steps Pace has one every 4.875
    /// levels, Markup every 9.75 and Seconds every 19.5.
    /// </summary>
    private static Restaurant IndianKitchen()
    {
        var chicken = Dish.Plated("A1_2", 51, PRICE_OF_CHICKEN, PRICE_OF_RICE4);
        var withLemon = chicken.Topped("A2_2", 56, PRICE_OF_LEMON, IndianUnlock.Lemon);
        var pao = Dish.Plated("B1_2", 51, PRICE_OF_PAO, PRICE_OF_BHAJI4);
        // Each topping adds 0.15 to Dish.Work, so pao counts 1, this 1.15 and B3_2 1.3.
        var withSauce = pao.Topped("B2_2", 57, PRICE_OF_PAO_SAUCE, IndianUnlock.PaoSauce);
        return new Restaurant(Number: 2, FirstLevel: 51, LastLevel: 90)
        {
            Menu =
            [
                chicken, withLemon, withLemon.Topped("A3_2", 60, PRICE_OF_CHATNI, IndianUnlock.Chatni),
                pao, withSauce, withSauce.Topped("B3_2", 62, PRICE_OF_PAO_SALAD, IndianUnlock.PaoSalad),
                Dish.Side("C1_2", 51, PRICE_OF_LASSI4),
                Dish.Side("D1_2", 51, PRICE_OF_LADDU, IndianUnlock.LadduBaker),
            ],
            Lessons =
            [
                new(Dishes, 4, Patience: 240, "A1 B1 C1 D1 B1 A1"),
                new(Coins, 210, Patience: 120, "A1+C1 B1 D1 B1+D1 A1+B1 A1+C1+D1"),
                new(ThumbsUp, 6, Patience: 100, "B1+C1 A1+D1 A1+B1 C1+D1 A1+B1+C1 B1+D1 A1+A1+C1"),
            ],
            Seconds = new(80, 100, 120),
            Pace = new(13.5, 14, 15.5, 19, 19.5, 20.5, 21.5, 22, 22.5),
            OrderSize = new(1.5, 2, 2.3),
            Patience = new(115, 95, 70, 54, 44),
            Markup = new(1, 1.05, 1.15, 1.25, 1.45),
            FirstShare = new(0.56, 0.62, 0.67),
            ThirdShare = new(0.73, 0.81, 0.86),
        };
    }

    private static Restaurant ThaiGrill()
    {
        var stick = Dish.Plated("A1_3", 91, PRICE_OF_BUN, PRICE_OF_BBQSTICK);
        var withMash = stick.Topped("A2_3", 96, PRICE_OF_MASHEDPATATO, ThaiUnlock.MashedPotato);
        var steak = Dish.Plated("B1_3", 91, PRICE_OF_CHICKEN_STEAKS, PRICE_OF_SALAD);
        var withSauce = steak.Topped("B2_3", 97, PRICE_OF_STEAKS_SAUCE, ThaiUnlock.SteakSauce);
        // A later last level stretches the curves and so changes the values after level 91, while
        // the dishes' first levels stay put.
        return new Restaurant(Number: 3, FirstLevel: 91, LastLevel: GameConstants.LastLevel)
        {
            Menu =
            [
                stick, withMash, withMash.Topped("A3_3", 100, PRICE_OF_BBQSTICKCHATNI, ThaiUnlock.BbqChatni),
                steak, withSauce, withSauce.Topped("B3_3", 102, PRICE_OF_STEAKS_SALAD, ThaiUnlock.SideSalad),
                Dish.Side("C1_3", 91, PRICE_OF_TEA),
                Dish.Side("D1_3", 91, PRICE_OF_PATIS, ThaiUnlock.PatisBaker),
            ],

            // Only the first of these sends its customers one at a time.
            Lessons =
            [
                new(Dishes, 4, Patience: 240, "A1 B1 C1 D1 A1 B1"),
                new(Coins, 350, Patience: 110, "B1 A1+C1 D1 B1+C1 A1 A1+D1 B1 C1+D1 A1+B1 B1+C1 A1 B1+D1 A1+C1 B1+D1"),
                new(ThumbsUp, 10, Patience: 105, "A1+C1 B1+D1 C1 A1+B1 D1 B1+C1 A1+D1 A1+B1+C1 D1 B1+C1 A1+D1 A1+B1+C1 B1+D1 A1+B1"),
            ],
            Seconds = new(85, 105, 125),
            Pace = new(14.5, 15.5, 18.5, 20, 20.5, 21, 21.5, 22, 22.5),
            OrderSize = new(1.6, 2.1, 2.4),
            Patience = new(110, 90, 66, 51, 42),
            Markup = new(1, 1.07, 1.17, 1.28, 1.45),
            FirstShare = new(0.57, 0.63, 0.68),
            ThirdShare = new(0.75, 0.83, 0.86),
        };
    }
}
