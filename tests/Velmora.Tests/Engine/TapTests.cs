/*
 * Sends presses and releases at canvas positions into an empty scene and reads from the diary who
 * answered. Reading News also empties the diary, so each assertion covers only what came since the
 * last read, and a test that sets up probes clears their first entries before it taps.
 */
namespace Velmora.Tests;

public sealed class TapTests : EngineTest
{
    private static readonly Vec2 Middle = Canvas.Centre;

    private InputDevice Device => Game.Runtime.Input;

    [Fact]
    public void ATapGoesToTheTopmostImageThatTakesTapsAndFromThereUpward()
    {
        // The later sibling lies on top, so upper covers lower, and the two squares added after it
        // must let the tap through.
        var (lower, upper) = (AddProbe(Root, "lower"), AddProbe(Root, "upper"));
        AddSquare(lower, Middle);
        var invisible = AddSquare(upper, Middle);
        invisible.Alpha = 0;
        AddSquare(AddProbe(Root, "ornament"), Middle).TakesTaps = false;
        AddSquare(AddProbe(Root, "hidden"), Middle).Hidden();
        News();

        // A tap receiver hears of the press itself. That the next read holds no second upper.tap
        // shows that the release adds nothing.
        Device.PointerDown(Middle);
        Assert.Equal("upper.tap", News());
        Device.PointerUp(Middle);
        invisible.Node.Destroy();
        // The square reaches 100 units from its centre, so the third click misses it by one.
        Game.Click(Middle).Click(Middle).Click(Middle + (101, 0));
        Assert.Equal("lower.tap lower.tap", News());
    }

    [Fact]
    public void NoTapArrivesFromOutsideTheCanvasOrAMaskOrPastABlocker()
    {
        var station = AddProbe(Root, "station");
        station.Add(new Mask(new Rect(-100, -100, 150, 200)));
        AddSquare(station, default);
        News();

        // The first click is on the square but off the canvas; the second is on the square, which
        // reaches to 100, but past the mask's edge at -100 + 150 = 50.
        Game.Click((-10, 10)).Click((60, 10));
        var blocker = Root.Add("blocker").Add(new InputBlocker());
        Game.Click((10, 10));
        Assert.Equal("", News());
        blocker.Node.Destroy();
        Game.Click((10, 10));
        Assert.Equal("station.tap", News());
    }

    [Fact]
    public void AButtonLooksPressedAndAnswersOnlyWhenReleasedOnIt()
    {
        var button = Root.AddButton("Go", Hue.Green, Middle, (200, 120), () => Note("click"));
        Device.PointerDown(Middle);
        Assert.Equal(("", "button-green-pressed"), (News(), ShownPictures().Single()));
        Device.PointerUp(Middle);
        Assert.Equal(("click", "button-green"), (News(), ShownPictures().Single()));

        // Neither press may count: the first is released 200 units beyond the button's edge, and
        // the second is forgotten when the button is hidden, though it is back before the release.
        Device.PointerDown(Middle);
        Device.PointerUp(Middle + (300, 0));
        Device.PointerDown(Middle);
        button.Node.Active = false;
        button.Node.Active = true;
        Device.PointerUp(Middle);
        Assert.Equal("", News());
    }

    [Theory]
    [InlineData(12, "click", 0)]
    [InlineData(13, "", 13)]
    public void InAScrollViewADragOfMoreThanTwelveUnitsIsNoTap(float distance, string news, float scrolled)
    {
        var window = Root.Add("view", Middle);
        var view = window.Add(new ScrollView((400, 400)) { Content = window.Add("content"), ContentLength = 1400 });
        AddSquare(view.Content, (200, 0)).AsButton(() => Note("click"));

        Device.PointerDown(Middle);
        Device.PointerUp(Middle - (distance, 0));
        Assert.Equal(news, News());
        // Content of 1400 in a view of 400 leaves 1000 units to scroll, so Value times 1000 is the
        // distance in units.
        Assert.Equal(scrolled, view.Value * 1000, 0.01);
    }

    private static Image AddSquare(Node parent, Vec2 at) =>
        parent.Add("square", at).Add(new Image(Picture.Solid) { Size = (200, 200), TakesTaps = true });

    private List<string> ShownPictures() => PaintedPictures.Of(Game.Runtime);
}
