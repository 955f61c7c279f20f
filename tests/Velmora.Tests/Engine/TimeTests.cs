namespace Velmora.Tests;

public sealed class TimeTests : EngineTest
{
    private readonly Probe _owner;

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

        Assert.InRange(Game.Seconds - start, 59.999, 60 + frame);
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
        Assert.Equal(75, Node.Position.X, 0.01);
        Node.Destroy();
        Game.Wait(1);
        Assert.Equal(("", 0), (News(), Game.Runtime.TweenCount));
    }

    [Fact]
    public void OnlyATweenThatCompletesRunsItsCallback()
    {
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
        Assert.True(Node.Position.X < 0);
        Game.Wait(0.5);
        Assert.Equal(("first second", -100f), (News(), Node.Position.X));
    }

    [Fact]
    public void ATweenCanWaitKeepASpeedAndRunBackAgain()
    {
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
        Game.Frame(5).Frame(5);
        Assert.Equal("", News());
        Game.Frame(5);
        Assert.Equal("scene", News());
    }

    [Fact]
    public void ANodeThatRunsInRealTimeGoesOnWithAllBelowItWhileTheSceneIsPaused()
    {
        var clock = Root.Add("clock");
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
