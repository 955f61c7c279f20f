/*
 * Plays the tutorials as a learner would, by tapping whatever the hand points at. Learn serves the
 * customers in turn and can stop after a given number of hints, which lets a test abandon a
 * tutorial at any step and resume it from the same save. UnderTheHand asks the input system what a
 * tap at the hand would reach, so a hint counts as right only if its target can be tapped.
 */
namespace Velmora.Tests;

public sealed class KitchenTutorialTests
{
    [Theory]
    [InlineData(1, "A1_0 B1_0 C1_0", 6)]
    [InlineData(11, "A1_1 B1_1 C1_1 D1_1", 12)]
    [InlineData(51, "A1_2 B1_2 C1_2 D1_2", 13)]
    [InlineData(91, "A1_3 B1_3 C1_3 D1_3", 13)]
    public void ATutorialIsFinishedByFollowingTheHandWhereverItWasLeftBefore(int level, string dishes, int hints)
    {
        string[] customers = dishes.Split(' ');
        for (int leftAt = 0; leftAt <= hints; leftAt++)
        {
            var save = new PlaySetup().Serving(customers);
            // Stops with the next hint unfollowed; leftAt 0 leaves before the first tap. The
            // second rehearsal shares this save, and its limit of hints + 1 lets it run to the
            // end.
            Assert.Equal(leftAt, Learn(new Rehearsal(save, level), customers, mostHints: leftAt));

            var kitchen = new Rehearsal(save, level);
            Learn(kitchen, customers, mostHints: hints + 1);
            kitchen.Play.WaitUntil(() => kitchen.Level.isSucceeded);
            Assert.True(Prefs.IsSet(GameConstants.tutorialLevel1Status + level));
        }
    }

    [Theory]
    [InlineData(2, "A1_0", "Tap on Chocolate.", "Chocolate")]
    [InlineData(4, "A1_0", "Tap on Caramel.", "Caramel")]
    [InlineData(5, "A2_0", "Tap on Sprinkls.", "Sprinkles")]
    [InlineData(7, "A3_0", "Tap on Nuts.", "Nuts")]
    [InlineData(16, "A1_1", "Tap on Fries", "FriesMaker")]
    [InlineData(17, "B1_1", "Tap on salad", "OnionRingMaker")]
    [InlineData(20, "A2_1", "Tap on ketchup", "Ketchup")]
    [InlineData(22, "B2_1", "Tap on sauce", "Mustard")]
    [InlineData(56, "A1_2", "Tap on Lemon", "Lemon")]
    [InlineData(60, "A2_2", "Tap on Chatni", "Chatni")]
    [InlineData(62, "B2_2", "Tap on Salaad", "PaoSalad")]
    [InlineData(96, "A1_3", "Tap on MeshedPatato", "MashedPotato")]
    [InlineData(97, "B1_3", "Tap on SteaksSauce", "SteakSauce")]
    public void ALevelWithANewToppingPointsAtItOnceTheDishIsReadyForIt(int level, string madeSoFar, string hint, string station)
    {
        // Swaps the variant digit for 1 to name the plain dish of the same kind: "A2_0" gives 'A',
        // "1" and "_0", so "A1_0".
        string firstDish = $"{madeSoFar[0]}1{madeSoFar[2..]}";
        var kitchen = new Rehearsal(new PlaySetup().With(firstDish, 1).Serving([madeSoFar]), level);
        kitchen.Make(madeSoFar);

        Assert.Contains(hint, kitchen.Play.Texts);
        Assert.Equal(station, UnderTheHand(kitchen)?.Node.Name);
        Assert.False(kitchen.Play.Tap(station).Shows("Hand"));
    }

    [Fact]
    public void ThePaoSauceIsPointedAtWhenThePaoIsPlated()
    {
        var kitchen = new Rehearsal(new PlaySetup().With("B1_2", 1).Serving(["B2_2"]), level: 57).Plate<Bhaji>().Plate<Pao>();

        Assert.Equal("PaoSauce", UnderTheHand(kitchen)?.Node.Name);
    }

    /// <summary>Serves the customers in turn: by the hand while it leads, and by the recipe for a dish that has been taught.</summary>
    /// <returns>The hints that were followed.</returns>
    private static int Learn(Rehearsal kitchen, string[] customers, int mostHints)
    {
        int hints = 0;
        foreach (string dish in customers)
        {
            var customer = kitchen.AwaitCustomers().Waiting.Single();
            if (!kitchen.Play.Shows("Hand"))
            {
                kitchen.Serve(kitchen.Make(dish));
            }

            while (customer.isWaiting)
            {
                // Three things can end this wait: a hint, a finished product without one, or the
                // customer leaving. The state is read again after the extra second.
                kitchen.Play.WaitUntil(() => kitchen.Play.Shows("Hand") || Unhinted(dish) is not null || !customer.isWaiting).Wait(1);
                if (!kitchen.Play.Shows("Hand"))
                {
                    // The product is null when the customer has left in the meantime; the tap then
                    // goes to the origin and the loop ends.
                    kitchen.Play.Tap(Unhinted(dish)?.Node.WorldPosition ?? Vec2.Zero).Wait(0.5);
                }
                else if (hints == mostHints)
                {
                    return hints;
                }
                else
                {
                    // The hand can be shown before its target takes taps, so a hint is followed
                    // and counted only once something would receive it.
                    kitchen.Play.WaitUntil(() => UnderTheHand(kitchen) is not null).Tap(Tutorial.instance.hand.WorldPosition).Wait(0.5);
                    hints++;
                }
            }
        }

        return hints;
    }

    /// <summary>A cake, or a drink that was not ready when its hint was followed, has no hint of its own.</summary>
    private static Product? Unhinted(string dish) =>
        Scenes.Root.All<Product>().FirstOrDefault(item => item.IsReady && item.idOfProduct == dish);

    private static Component? UnderTheHand(Rehearsal kitchen) =>
        kitchen.Play.Runtime.Input.ReceiverAt(Tutorial.instance.hand.WorldPosition);
}
