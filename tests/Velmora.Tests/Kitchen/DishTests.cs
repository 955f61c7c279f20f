/*
 * Makes dishes by simulated taps in a rehearsed kitchen and checks what they earn and how they
 * look in an order. The Parts table drives the payment test: its keys become the test cases and
 * its values the prices that should add up. Both tests run once with a plain save and once with an
 * upgraded one, since upgrades must change neither the parts counted nor the match between dish
 * and order.
 */
using static Velmora.Game.ItemsEconomy;

namespace Velmora.Tests;

public sealed class DishTests
{
    /// <summary>
    /// Maps a dish's id to the price settings of its parts. An entry added here becomes a test case
    /// through Dishes.
    /// </summary>
    private static readonly Dictionary<string, Tunable[]> Parts = new()
    {
        ["A1_0"] = [PRICE_OF_PRETZEL],
        ["A2_0"] = [PRICE_OF_PRETZEL, PRICE_OF_CHOCOLATE],
        ["A3_0"] = [PRICE_OF_PRETZEL, PRICE_OF_CARAMAL],
        ["A4_0"] = [PRICE_OF_PRETZEL, PRICE_OF_CHOCOLATE, PRICE_OF_SPRINKALS],
        ["A5_0"] = [PRICE_OF_PRETZEL, PRICE_OF_CARAMAL, PRICE_OF_NUTS],
        ["B1_0"] = [PRICE_OF_FRUIT],
        ["C1_0"] = [PRICE_OF_COFFEE],
        ["A1_1"] = [PRICE_OF_BURGERBUN, PRICE_OF_PATTY],
        ["A2_1"] = [PRICE_OF_BURGERBUN, PRICE_OF_PATTY, PRICE_OF_VEGITABLE_TOMATO_SALAD],
        ["A3_1"] = [PRICE_OF_BURGERBUN, PRICE_OF_PATTY, PRICE_OF_VEGITABLE_TOMATO_SALAD, PRICE_OF_KITCHUP],
        ["B1_1"] = [PRICE_OF_HOTDOGBUN, PRICE_OF_FISH],
        ["B2_1"] = [PRICE_OF_HOTDOGBUN, PRICE_OF_FISH, PRICE_OF_VEGITABLE_LETTUCE_SALAD],
        ["B3_1"] = [PRICE_OF_HOTDOGBUN, PRICE_OF_FISH, PRICE_OF_VEGITABLE_LETTUCE_SALAD, PRICE_OF_SAUCE],
        ["C1_1"] = [PRICE_OF_CAKE],
        ["D1_1"] = [PRICE_OF_COLD_DRINK],
        ["A1_2"] = [PRICE_OF_CHICKEN, PRICE_OF_RICE4],
        ["A2_2"] = [PRICE_OF_CHICKEN, PRICE_OF_RICE4, PRICE_OF_LEMON],
        ["A3_2"] = [PRICE_OF_CHICKEN, PRICE_OF_RICE4, PRICE_OF_LEMON, PRICE_OF_CHATNI],
        ["B1_2"] = [PRICE_OF_PAO, PRICE_OF_BHAJI4],
        ["B2_2"] = [PRICE_OF_PAO, PRICE_OF_BHAJI4, PRICE_OF_PAO_SAUCE],
        ["B3_2"] = [PRICE_OF_PAO, PRICE_OF_BHAJI4, PRICE_OF_PAO_SAUCE, PRICE_OF_PAO_SALAD],
        ["C1_2"] = [PRICE_OF_LASSI4],
        ["D1_2"] = [PRICE_OF_LADDU],
        ["A1_3"] = [PRICE_OF_BUN, PRICE_OF_BBQSTICK],
        ["A2_3"] = [PRICE_OF_BUN, PRICE_OF_BBQSTICK, PRICE_OF_MASHEDPATATO],
        ["A3_3"] = [PRICE_OF_BUN, PRICE_OF_BBQSTICK, PRICE_OF_MASHEDPATATO, PRICE_OF_BBQSTICKCHATNI],
        ["B1_3"] = [PRICE_OF_CHICKEN_STEAKS, PRICE_OF_SALAD],
        ["B2_3"] = [PRICE_OF_CHICKEN_STEAKS, PRICE_OF_SALAD, PRICE_OF_STEAKS_SAUCE],
        ["B3_3"] = [PRICE_OF_CHICKEN_STEAKS, PRICE_OF_SALAD, PRICE_OF_STEAKS_SAUCE, PRICE_OF_STEAKS_SALAD],
        ["C1_3"] = [PRICE_OF_TEA],
        ["D1_3"] = [PRICE_OF_PATIS],
    };

    public static TheoryData<string> Dishes => [.. Parts.Keys];

    [Theory]
    [MemberData(nameof(Dishes))]
    public void EveryDishIsMadeByTapsAndPaidTheSumOfItsParts(string dish)
    {
        foreach (var save in new[] { new PlaySetup(), new PlaySetup().Upgraded() })
        {
            // Prices that no other part has, so that the sum tells which parts were counted.
            foreach (var (index, part) in Parts[dish].Index())
            {
                // Doubling keeps the sum of each subset distinct. A4_0 gets 1000, 2000 and 4000,
                // so one serving pays 7000 and the two servings 14000; a missing chocolate would
                // show as 10000.
                save.With(part.Key, 1000 << index);
            }

            var kitchen = new Rehearsal(save.Taught().Serving([dish, dish]));
            new Cook(kitchen.Play).Serve(dish).Serve(dish);
            kitchen.Play.Wait(1);

            Assert.Equal(2 * Parts[dish].Sum(part => part.Value), kitchen.Level.currentCoins);
            // These four ids are the drinks that the counter records, one for each serving. Any
            // other dish, the cake C1_1 included, must leave it at 0.
            Assert.Equal(dish is "C1_0" or "D1_1" or "C1_2" or "C1_3" ? 2 : 0, Prefs.GetInt(GameConstants.drinkServingCounter));
        }
    }

    [Theory]
    [InlineData("A4_0")]
    [InlineData("A5_0")]
    [InlineData("A3_1")]
    [InlineData("B3_1")]
    [InlineData("A3_2")]
    [InlineData("B3_2")]
    [InlineData("A3_3")]
    [InlineData("B3_3")]
    public void AnOrderShowsTheVeryPicturesOfItsDish(string dish)
    {
        foreach (var save in new[] { new PlaySetup(), new PlaySetup().Upgraded() })
        {
            var kitchen = Rehearsal.FromMenu(save.Taught().Serving([dish])).AwaitCustomers();
            // Sets are compared, so the order, place and repetition of pictures don't matter, only
            // which drawings are in use.
            Assert.Equal(Seen(kitchen.Make(dish).Node), Seen(kitchen.Waiting.Single().orders[0]));
        }

        // Images that are switched off, fully transparent or without a picture are left out,
        // because a viewer would not see them.
        static HashSet<Drawing?> Seen(Node node) =>
        [
            .. node.All<Image>().Where(image => image is { IsRunning: true, Alpha: > 0, Picture: not null })
                .Select(image => image.Picture!.Drawing),
        ];
    }
}
