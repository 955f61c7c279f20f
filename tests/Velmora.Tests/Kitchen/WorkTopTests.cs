/*
 * Fills an upgraded kitchen by tapping its food sources and makers, then measures the tap areas
 * left on the work top for size, overlap and reachability.
 */
namespace Velmora.Tests;

public sealed class WorkTopTests
{
    [Theory]
    [InlineData("A1_0", 110, 18)]
    [InlineData("A1_1", 90, 40)]
    [InlineData("A1_2", 110, 33)]
    [InlineData("A1_3", 110, 33)]
    public void InAFullKitchenTapAreasAreLargeAndApart(string dish, float least, int count)
    {
        var kitchen = Rehearsal.Upgraded(dish);
        var top = Scenes.Find("WorkTop")!;
        // ToArray fixes the list of sources before the taps, which can add items to the tree being
        // searched.
        foreach (var source in top.All<TappingItems>().Where(item => item is CookingItem or Maker).ToArray())
        {
            kitchen.Play.Tap(source).Tap(source).Tap(source).Tap(source);
        }

        kitchen.Play.Wait(25);
        var images = top.All<Image>().Where(image => image is { IsRunning: true, TakesTaps: true }).ToArray();
        var areas = images.Select(image => (image.Node, Area: image.TapBounds.Transformed(image.Node.ToWorld))).ToArray();

        // The exact count keeps a lost tap area from passing unnoticed.
        Assert.Equal(count, areas.Length);
        Assert.All(areas, one =>
        {
            Assert.True(Math.Min(one.Area.Width, one.Area.Height) >= least - 0.01, $"{one.Node} is small.");
            // An area overlaps itself, so the expected result is its own node and no other.
            Assert.Equal([one.Node], areas.Where(other => other.Area.Overlaps(one.Area)).Select(other => other.Node));
            Assert.Equal(one.Node, kitchen.Play.Runtime.Input.ReceiverAt(one.Area.Centre)?.Node);
        });
    }
}
