/*
 * Plays a kitchen through simulated time to pin down when stove food cooks, burns, frees its stove
 * or is spared. The tests build a Rehearsal, put food on or click its source, move time on with
 * Play.Wait, and then read the state of food, stoves, plates or coins. Where the moment matters,
 * waits are built from the economy's own cook and burn times, so they follow a change of those
 * values.
 */
namespace Velmora.Tests;

public sealed class StoveTests
{
    private static int CookTime => ItemsEconomy.TIMER_OF_COOKING_PRETZEL_STOVE.Value;

    private static int BurnTime => ItemsEconomy.TIMER_OF_BURNING_PRETZEL_STOVE.Value;

    [Fact]
    public void FoodCooksThenBurnsAndBlocksItsStoveUntilItIsBinned()
    {
        var kitchen = Rehearsal.Of("A1_0");
        var pretzel = kitchen.PutOn(Scenes.Get<Pretzel>());

        // isCooked is still false 0.2 s past CookTime, and a tap this early must leave the pretzel
        // on its stove to cook and burn.
        kitchen.Play.Wait(CookTime + 0.2).Tap(pretzel);
        Assert.False(pretzel.isCooked);
        kitchen.Play.Wait(BurnTime);
        Assert.True(pretzel.isCooked);
        kitchen.Play.Wait(0.2);
        Assert.True(pretzel.isBurnt);
        Assert.False(kitchen.Stoves[0].isFree);

        kitchen.Play.Tap(pretzel).Wait(0.4);
        Assert.True(kitchen.Stoves[0].isFree);
        Assert.True(pretzel.Node.IsDestroyed);
        Assert.All(kitchen.Plates, plate => Assert.Empty(plate.Contents));
    }

    [Theory]
    [InlineData(false, 2)]
    [InlineData(true, 4)]
    public void QuickTapsFillEveryOpenStoveAndTheRestVanish(bool upgraded, int stoves)
    {
        var kitchen = upgraded ? Rehearsal.Upgraded("A1_0") : Rehearsal.Of("A1_0");
        // The point is taken once, before the first click, so six clicks hit one spot; six exceeds
        // both two and four open stoves.
        var source = kitchen.Play.AimAt("Pretzel")!.Value;
        for (int i = 0; i < 6; i++)
        {
            kitchen.Play.Click(source);
        }

        Assert.Equal(stoves, kitchen.Stoves.Count(stove => !stove.isFree));
        Assert.Equal(stoves, Scenes.Root.All<Pretzel>().Count(pretzel => !pretzel.isClickable));
    }

    [Fact]
    public void FoodThatIsPlatedInItsLastMomentDoesNotBurn()
    {
        var kitchen = new Rehearsal(new PlaySetup().Taught().Serving(["A1_0"], SideTargetKind.NoBurn));
        var pretzel = kitchen.Cook<Pretzel>()[0];
        // The tap comes 0.03 s before BurnTime is up, and the 5 s after it would expose a burn
        // timer still running on plated food.
        kitchen.Play.Wait(BurnTime - 0.03).Tap(pretzel).Wait(5);

        kitchen.Serve(kitchen.Plates[0]);
        Assert.Equal(ItemsEconomy.PRICE_OF_PRETZEL.Value, kitchen.Level.currentCoins);
    }

    [Theory]
    [InlineData(1, "A1_0", false)]
    [InlineData(2, "A1_0", true)]
    [InlineData(51, "A1_2", false)]
    [InlineData(91, "A1_3", false)]
    public void TheFirstIngredientOfATutorialIsSparedFromBurning(int level, string dish, bool burns)
    {
        var kitchen = new Rehearsal(new PlaySetup().Taught().With(GameConstants.tutorialLevel1Status + level, 1).Serving([dish]), level);
        var item = kitchen.PutOn(kitchen.Level.stations.cookingItemManager.cookingItems[0]);
        kitchen.Play.Wait(30);

        Assert.Equal(burns, item.isBurnt);
    }
}
