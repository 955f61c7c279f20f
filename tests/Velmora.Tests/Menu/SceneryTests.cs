/*
 * Drives the home square, the splash and the world maps apart from the rest of the menu, and
 * checks what a player would see. The tests of the square and the splash hand a builder to Show,
 * which registers it as a scene and returns a running Play. They then move input and time on
 * through that Play and read nodes back through the static Scenes, so Show has to come before any
 * look-up. The test of the worlds runs no scene and only checks the places that WorldScenery
 * computes.
 */
namespace Velmora.Tests;

public sealed class SceneryTests
{
    [Fact]
    public void ZoomingAndDraggingNeverShowPastTheSquare()
    {
        var play = Show(HomeScenery.Build);
        var square = Scenes.Find("square")!;
        var camera = Scenes.Get<Camera>();
        Vec2[] corners = [(20, 1060), (1900, 1060), (1900, 20), (20, 20)];

        // The reversed list pairs each corner with the one straight above or below it, as (20,
        // 1060) with (20, 20). The list shifted by two adds both diagonals, so there are six
        // drags.
        foreach (var (from, to) in corners.Zip(corners.Reverse()).Concat(corners.Zip(corners.Skip(2))))
        {
            // A hundred notches are far more than the zoom has room for, so the size stops at its
            // near limit of 400.
            Wheel(play, from, 100).Drag(from, to);
            Assert.Equal(400, camera.Size);
            Assert.NotEqual(Vec2.Zero, camera.Position);

            // Zooming out from an edge has to pull the view back in.
            for (int notch = 0; notch < 8; notch++)
            {
                var shown = square.Image.Bounds.Transformed(square.ToWorld);
                Assert.True(shown is { Left: <= 0, Bottom: <= 0, Right: >= Canvas.Width, Top: >= Canvas.Height }, shown.ToString());
                Wheel(play, to, -1);
            }

            // By now the view is zoomed out fully again, which leaves a drag no room to move the
            // camera.
            play.Drag(from, to);
            Assert.Equal(Vec2.Zero, camera.Position);
        }
    }

    [Fact]
    public void APinchZoomsButAWheelOverADialogDoesNot()
    {
        var play = Show(HomeScenery.Build);
        var input = play.Runtime.Input;
        // The fingers part by 4 to the left and 6 to the right, so the gap grows by 10 in the one
        // frame.
        input.Touches.AddRange([new Touch((900, 500), (-4, 0)), new Touch((1000, 500), (6, 0))]);
        play.Frame();
        input.Touches.Clear();
        Assert.Equal(530, Scenes.Get<Camera>().Size);

        Scenes.Root.AddPanel("Dialog").Active = true;
        Wheel(play, Canvas.Centre, 3);
        Assert.Equal(530, Scenes.Get<Camera>().Size);
    }

    [Fact]
    public void EveryTapOnTheCartLetsOneBalloonGoOutOfSightForGood()
    {
        var play = Show(HomeScenery.Build).Tap("balloon-cart").Wait(1).Tap("balloon-cart").Wait(2.9);

        var cart = Scenes.Get<Balloon>().Node;
        // The list is fixed here because a lazy query would filter the cart's children again
        // later, when the balloons are no longer active there.
        var released = cart.Children.Where(balloon => balloon.Active).ToList();
        Assert.Equal(1, cart.Scale);
        Assert.Equal(2, released.Count);

        play.Wait(1.2);
        Assert.All(released, balloon => Assert.False(balloon.Image.Bounds.Transformed(balloon.ToWorld).Overlaps(Canvas.Area)));
        Assert.All(released, balloon => Assert.True(balloon.IsDestroyed));
    }

    [Fact]
    public void TheSquareComesAliveEvenIfItWasLeftAtOnce()
    {
        var play = Show(HomeScenery.Build);
        // Hiding the square in its first moment interrupts whatever its parts had begun, and they
        // must start again when it returns.
        var home = Scenes.Find("Home scenery")!.Hidden();
        play.Wait(5);
        home.Active = true;
        play.Wait(4.1);

        Assert.All(home.All<lightDelay>(), light => Assert.True(light.Node.Image.Enabled));
        Assert.All(home.All<ClipPlayer>(), player => Assert.True(player is { IsRunning: true, IsPlaying: true }));
        var arrivals = Scenes.Get<moveCustomeMainMenu>().customers.Concat(Scenes.Get<moveTrayItems>().items);
        Assert.All(arrivals, node => Assert.True(Canvas.Area.Contains(node.WorldPosition)));
    }

    [Fact]
    public void TheSplashGrowsItsLogoAndThenOneLeafAfterTheOther()
    {
        var play = Show(SplashScenery.Build).Wait(0.7);
        Assert.Equal([true, false, false], Grown());
        play.Wait(0.2);
        Assert.Equal([true, true, false], Grown());
        play.Wait(0.2);
        Assert.Equal([true, true, true], Grown());

        // A scale just above zero already counts, so the array tells which pictures have begun to
        // grow, not which have finished.
        static bool[] Grown() => [.. new[] { "logo", "leaf_1", "leaf_2" }.Select(name => Scenes.Find(name)!.Scale > 0)];
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void LevelsAndGatesStandApartAndClearOfTheInterface(int number)
    {
        var world = WorldScenery.All[number];
        List<Vec2> stops = [world.BackGate];
        for (int level = world.FirstLevel; level <= world.LastLevel; level++)
        {
            // A key gate is put in before the level it guards, so the list follows the order in
            // which the player passes the stops.
            stops.AddRange(world.KeyGateLevels.Where(gated => gated == level).Select(world.PlaceOfKeyGate));
            stops.Add(world.PlaceOfLevel(level));
        }

        stops.Add(world.ForwardGate);
        var room = new Rect(140, 250, world.Width - 280, 450);
        Assert.All(stops, stop => Assert.True(room.Contains(stop), stop.ToString()));
        // The difference is signed, so this also proves that the stops run from left to right.
        Assert.All(stops.Zip(stops.Skip(1)), pair => Assert.True(pair.Second.X - pair.First.X > 220, pair.ToString()));
    }

    private static Play Show(Func<Node> build)
    {
        var play = new Play();
        Scenes.Register("Scenery", root => root.Add(build()));
        return play.Load("Scenery");
    }

    private static Play Wheel(Play play, Vec2 at, float notches)
    {
        play.Runtime.Input.PointerMove(at);
        play.Runtime.Input.TurnWheel(notches);
        return play.Frame();
    }
}
