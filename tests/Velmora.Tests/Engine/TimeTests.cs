/*
 * Moves the game's clock by hand, with Frame for single frames and Wait for a span of time, and
 * checks when waits, periodic calls, routines and tweens fall due. Most of them hang on one silent
 * probe's node, so the diary holds only what the tests note themselves. The order of entries
 * matters as much as their presence, since it shows what runs first within a frame.
 */
namespace Velmora.Tests;

public sealed class TimeTests : EngineTest
{
    private readonly Probe _owner;

    /// <summary>
    /// The base class has shown its empty scene before this body runs, so Root is there to add to.
    /// </summary>
    public TimeTests() => _owner = Root.Add("owner").Add(new Probe());

    private Node Node => _owner.Node;

    [Theory]
    [InlineData(1 / 144f)]
    [InlineData(1 / 60f)]
    [InlineData(0.07f)]
    public void SixtyWaitsOfASecondTakeAMinuteAtAnyFrameRate(float frame)
    {
        double start = Game.Seconds;
        int waits = 0;
        _owner.Every(1, () => waits++);
        while (waits < 60)
        {
            Game.Frame(frame);
        }

        // What a frame overshoots must count towards the next wait. If each wait began afresh at a
        // frame, frames of 0.07 s would make each second take 15 of them, or 1.05 s, and the whole
        // 63 s.
        Assert.InRange(Game.Seconds - start, 59.999, 60 + frame);
    }

    [Theory]
    [InlineData(1 / 30f)]
    [InlineData(1 / 60f)]
    [InlineData(1 / 144f)]
    public void WaitsAndPeriodsShorterThanAFrameAddUpAndEachStepSeesWhenItFellDue(float frame)
    {
        double start = Game.Seconds;
        int steps = 0, calls = 0, callsSeenLast = 0;
        _owner.StartRoutine(HundredShortWaits());
        _owner.Every(0.004f, () => calls++);
        // Stops half a frame short of the second, so that rounding in the summed time cannot add a
        // frame.
        while (Game.Seconds - start < 1 - frame / 2)
        {
            Game.Frame(frame);
            double elapsed = Game.Seconds - start;
            // With frames of 1/30 s, the first must bring 13 steps of 0.0025 s and 8 calls of
            // 0.004 s.
            Assert.Equal(Math.Min(100, Periods(elapsed, 0.0025)), steps);
            Assert.Equal(Periods(elapsed, 0.004), calls);

            // What the last step began moves from the next frame on, timed from the moment at which that step fell due.
            Assert.Equal(elapsed - frame >= 0.25 - 1e-4 ? (elapsed - 0.25) * 100 : 0, Node.Position.X, 0.01);
        }

        // Routines take turns in the order of time, so the last step at 0.25 s saw the call at 0.248 s and not the one at 0.252 s.
        Assert.Equal((100, 250, 62), (steps, calls, callsSeenLast));

        IEnumerator<Wait> HundredShortWaits()
        {
            for (; steps < 100; steps++)
            {
                yield return Wait.Seconds(0.0025f);
            }

            // Runs in the same step that ends the hundredth wait, as nothing yields in between.
            callsSeenLast = calls;
            Node.MoveLocalXTo(100, 1).Eased(Ease.Linear);
        }

        // What falls due within a tenth of a millisecond after a frame comes in that frame, as waits are single-precision.
        static int Periods(double elapsed, double period) => (int)Math.Floor((elapsed + 1e-4) / period);
    }

    [Fact]
    public void APauseFreezesShortWaitsAndASpeedChangedMidFrameCountsFromTheNextFrame()
    {
        int calls = 0;
        // Other calls write the present scale back, so only the 127th changes anything.
        _owner.Every(0.004f, () => Time.Scale = ++calls == 127 ? 0 : Time.Scale);
        Game.Wait(0.5);
        Assert.Equal(125, calls);

        // The pause comes with the second of this frame's four periods. The frame's time was given already, so the other
        // two come in it all the same, and the frames after it give none.
        Game.Frame();
        Assert.Equal(129, calls);
        Game.Wait(1);
        Assert.Equal(129, calls);

        Time.Scale = 2;
        Game.Wait(0.5);
        // Half a second at double speed is one second of scene time, or 250 more periods: 129 +
        // 250 = 379.
        Assert.Equal(379, calls);
    }

    [Fact]
    public void AStepThatHidesItsNodeEndsItsRoutineAtOnceAndAWaitTooShortToTellFromNoneWaitsAFrame()
    {
        int hiding = 0, tiny = 0;
        var other = Root.Add("other").Add(new Probe());
        // The third call hides the node. A frame has room for some sixteen such periods, so a
        // count of 3 shows that the rest were dropped.
        _owner.Every(0.001f, () => Node.Active = ++hiding < 3);
        other.StartRoutine(Tiny());
        Game.Frame().Frame();
        Assert.Equal((3, 3), (hiding, tiny));

        IEnumerator<Wait> Tiny()
        {
            while (true)
            {
                // Comes once when the routine starts and once in each of the two frames, which
                // makes 3. Were so short a wait taken as over at once, this loop would never leave
                // the frame.
                tiny++;
                yield return Wait.Seconds(1e-9f);
            }
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ARoutineStepsAtOnceThenEachFrameUntilItsNodeIsHiddenOrDestroyed(bool destroys)
    {
        _owner.StartRoutine(Steps());
        Assert.Equal("0", News());
        Game.Frame();
        Assert.Equal("1", News());

        if (destroys)
        {
            Node.Destroy();
        }

        // Showing the node again must not revive the routine, whether it was hidden or destroyed
        // before.
        Node.Active = false;
        Node.Active = true;
        Game.Wait(1);
        Assert.Equal(("", 0), (News(), Game.Runtime.RoutineCount));

        IEnumerator<Wait> Steps()
        {
            for (int step = 0; ; step++)
            {
                Note($"{step}");
                yield return Wait.Seconds(0);
            }
        }
    }

    [Fact]
    public void ATweenEndsInTheSameTickAsAnEqualWaitAndBeforeIt()
    {
        // The wait is set up first and yet noted last, so the order comes from tweens running
        // before waits and not from the order of creation.
        _owner.After(0.3f, () => Note("wait"));
        Node.ScaleTo(2, 0.1f).ThenScaleTo(3, 0.2f).Then(() => Note("tween"));
        Game.Wait(0.3 - Play.FrameLength);
        Assert.Equal("", News());
        Game.Frame();
        Assert.Equal("tween wait", News());
    }

    [Fact]
    public void ATweenEasesOutOnAHiddenNodeAndDiesWithIt()
    {
        Node.Hidden().MoveLocalXTo(100, 1).Then(() => Note("done"));
        Game.Wait(0.5);
        // The default ease is fast at first: half the time gives 1 - 0.5² = 0.75 of the way, where
        // a linear one would give 50.
        Assert.Equal(75, Node.Position.X, 0.01);
        Node.Destroy();
        Game.Wait(1);
        Assert.Equal(("", 0), (News(), Game.Runtime.TweenCount));
    }

    [Fact]
    public void OnlyATweenThatCompletesRunsItsCallback()
    {
        // A duration of zero or less does not finish on the spot but in the next frame, whereas
        // Complete sets the end value and runs the callback at once.
        Node.ScaleTo(2, 0).Then(() => Note("zero"));
        Node.ScaleTo(3, -1).Then(() => Note("negative"));
        Node.ScaleTo(4, 0.1f).Then(() => Note("stopped")).Stop();
        Node.ScaleTo(5, 9).Then(() => Note("completed")).Complete();
        Assert.Equal(("completed", 5f), (News(), Node.Scale));
        Game.Frame();
        Assert.Equal("zero negative", News());
        Game.Wait(10);
        Assert.Equal("", News());
    }

    [Fact]
    public void OfTwoTweensOnOnePropertyTheLaterShowsAndBothFinish()
    {
        Node.MoveLocalXTo(100, 1).Then(() => Note("first"));
        Game.Wait(0.5);
        Node.MoveLocalXTo(-100, 1).Then(() => Note("second"));
        Game.Wait(0.5);
        // The second tween sets out from 75 and is past zero by now, while the first has just
        // ended at 100. The first is noted all the same, though its value does not show.
        Assert.True(Node.Position.X < 0);
        Game.Wait(0.5);
        Assert.Equal(("first second", -100f), (News(), Node.Position.X));
    }

    [Fact]
    public void ATweenCanWaitKeepASpeedAndRunBackAgain()
    {
        // The speed replaces the duration of 0: 200 units at 100 a second take two seconds each
        // way. The delay comes only once, as the sixth second already moves again.
        Node.MoveLocalXTo(200, 0).AtSpeed(100).Delayed(1).Eased(Ease.Linear).PingPong();
        Assert.Equal([0, 100, 200, 100, 0, 100], Enumerable.Range(0, 6).Select(_ => XAfterASecond()));

        float XAfterASecond()
        {
            Game.Wait(1);
            return MathF.Round(Node.Position.X);
        }
    }

    [Fact]
    public void APauseStopsTheSceneButNotTheOverlayAndAHiccupCountsAsATenthOfASecond()
    {
        _owner.After(0.25f, () => Note("scene"));
        Game.Runtime.Overlay.Add("above").Add(new Probe()).After(0.25f, () => Note("overlay"));
        Time.Scale = 0;
        Game.Wait(1);
        Assert.Equal("overlay", News());

        Time.Scale = 1;
        // Two long frames count as 0.2 s, short of the 0.25 s wait; the third brings it to 0.3 s.
        Game.Frame(5).Frame(5);
        Assert.Equal("", News());
        Game.Frame(5);
        Assert.Equal("scene", News());
    }

    [Fact]
    public void ANodeThatRunsInRealTimeGoesOnWithAllBelowItWhileTheSceneIsPaused()
    {
        var clock = Root.Add("clock");
        // Set on the parent alone, this must reach the child's wait as well as the parent's own
        // tween. The same wait and tween on the owner's node stand still for comparison.
        clock.RunsInRealTime = true;
        clock.Add("hand").Add(new Probe()).After(0.25f, () => Note("hand"));
        clock.ScaleTo(2, 0.5f);
        _owner.After(0.25f, () => Note("scene"));
        Node.ScaleTo(2, 0.5f);

        Time.Scale = 0;
        Game.Wait(1);
        Assert.Equal(("hand", 2f, 1f), (News(), clock.Scale, Node.Scale));
    }
}
