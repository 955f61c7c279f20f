/*
 * Checks that Proofreader reports text that is too small or leaves the canvas, one fault for each
 * bad label. At scale 0.7, for example, lettering of size 30 is 30 * 0.7 = 21 units high.
 */
namespace Velmora.Tests;

public sealed class ProofreaderTests
{
    [Theory]
    [InlineData(960, 1, 0, null)]
    [InlineData(960, 0.7f, 0, "only 21 units high")]
    [InlineData(960, 1, 90, "units high")]
    [InlineData(1880, 1, 0, "cut off")]
    public void ItFindsTextThatIsScaledOrShrunkTooSmallOrRunsOffTheCanvas(float x, float scale, float width, string? fault)
    {
        var play = new Play().Show(root => root.AddText("Twelve pretzels", (x, 540), 30, width).Node.Scale = scale);

        var faults = Proofreader.FaultsIn(play.Runtime);

        Assert.Equal(fault is null ? 0 : 1, faults.Count);
        // With no fault expected the list is empty, so the null is never used.
        Assert.All(faults, found => Assert.Contains(fault!, found));
    }
}
