/*
 * Opens the leave and failed dialogs in each of the four kitchens and checks that their burnt food
 * and bin come from that kitchen's own art. One level with a two-second clock leads through both
 * dialogs, and AssertOwnMishap inspects each in turn.
 */
namespace Velmora.Tests;

public class MishapTests
{
    /// <summary>The kitchens' art folders, by restaurant.</summary>
    private static readonly string[] Kitchens = ["cafe", "diner", "indian", "thai"];

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void TheLeaveAndFailedDialogsShowTheKitchensOwnBurntFoodAndBin(int restaurant)
    {
        var record = new LevelRecord { Time = 2, Coins = 10, CustomerTime = 60, Restaurant = restaurant, Customers = [[$"A1_{restaurant}"]] };
        var shift = new Shift(record);
        Assert.Equal(SceneNames.Kitchens[restaurant], Scenes.CurrentName);

        shift.Play.PressBack();
        shift.Await("LeaveDialog");
        AssertOwnMishap("LeaveDialog", restaurant);

        shift.Play.TapWhenReady("Stay");
        // After Stay the clock runs on to its end, which brings the offer; declining that leads to
        // the failed dialog.
        shift.Await("OfferDialog");
        shift.Play.TapWhenReady("Give Up");
        shift.Await("FailedDialog");
        AssertOwnMishap("FailedDialog", restaurant);
    }

    private static void AssertOwnMishap(string dialog, int restaurant)
    {
        string[] shown =
        [
            .. Scenes.Root.Subtree().Single(node => node.Name == dialog).All<Image>()
                .Where(image => image is { IsRunning: true, Alpha: > 0 })
                .Select(image => image.Picture?.Drawing?.Key).OfType<string>(),
        ];
        string own = Kitchens[restaurant];
        // The slash makes the whole folder name match, and one key from another kitchen is enough
        // to fail.
        var others = shown.Where(key => Kitchens.Any(kitchen => kitchen != own && key.StartsWith(kitchen + '/')));

        Assert.Contains($"{own}/stations#bin", shown);
        Assert.Contains(shown, key => key.StartsWith($"{own}/food#") && key.Contains("-burnt"));
        Assert.Empty(others);
    }
}
