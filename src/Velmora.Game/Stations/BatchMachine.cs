namespace Velmora.Game;

/// <summary>
/// A drink machine that runs by itself, when the level starts and whenever one of its drinks has been served.
/// A run makes one drink, and one more for each upgrade stage.
/// </summary>
public abstract class BatchMachine(
    string stageKey, Tunable time, float tilt, RingPop pop, float newDrinkScale) : GameComponent, IInstantCook
{
    private Routine? _motion;
    private Routine? _frames;

    public required BatchDrink Template { get; init; }

    public required ProgressRing timer { get; init; }

    /// <summary>The stream from the spout.</summary>
    public required Node PourImage { get; init; }

    /// <summary>The drink that rises under the stream.</summary>
    public required Image Liquid { get; init; }

    /// <summary>By stage.</summary>
    public required Picture[] LiquidPictures { get; init; }

    /// <summary>By stage, what the machine shows in turn during a run. The last frame is its picture at rest.</summary>
    public required Picture[][] machineAnimationSprite { get; init; }

    /// <summary>Where the machine rests and where it pours, if it travels.</summary>
    public (Vec2 From, Vec2 To)? Travel { get; init; }

    public bool isLocked { get; init; }

    public bool isWorking { get; private set; }

    public bool isInstantCook { get; set; }

    private int Stage => StageFlags.StageOf(stageKey);

    public void upgradeItem()
    {
        Node.Image.Picture = machineAnimationSprite[Stage][^1];
        Liquid.Picture = LiquidPictures[Stage];
        Template.upgradeItem();
    }

    public void activeInstantCooking() => isInstantCook = true;

    /// <summary>Starts a run, unless one is under way.</summary>
    public void startJuicer()
    {
        if (isWorking)
        {
            return;
        }

        upgradeItem();
        if (isLocked)
        {
            return;
        }

        isWorking = true;
        int seconds = this.WorkingTime(time);

        // The way back outlasts a run, and would carry the jug off in the middle of the next pour.
        _motion?.Stop();
        _motion = StartRoutine(Move(seconds));
        _frames = StartRoutine(ShowFrames(machineAnimationSprite[Stage], seconds));
        timer.Run(seconds, pop).Then(() => timer.Dismiss().Then(EndBatch));
    }

    protected override void Start() => startJuicer();

    private IEnumerator<Wait> Move(float seconds)
    {
        float leg = seconds / 5, third = seconds / 3;
        if (Travel is { } there)
        {
            Node.MoveTo(there.To, leg);
            yield return Wait.Seconds(leg);
        }

        Node.RotateTo(tilt, third);
        yield return Wait.Seconds(third);

        Pour(third).Then(() => Node.RotateTo(0, third));
        yield return Wait.Seconds(2 * third);

        if (Travel is { } back)
        {
            Node.MoveTo(back.From, leg);
        }
    }

    private Tween Pour(float seconds)
    {
        Sound.pouringSound();
        PourImage.Active = true;
        Liquid.Fill = 0;
        return Liquid.FillTo(1, seconds).Eased(Ease.Linear).Then(() => PourImage.Active = false).Then(Sound.pouringSoundStop);
    }

    private IEnumerator<Wait> ShowFrames(Picture[] frames, int seconds)
    {
        foreach (var frame in frames)
        {
            Node.Image.Picture = frame;
            yield return Wait.Seconds(seconds / frames.Length);
        }
    }

    private void EndBatch()
    {
        _frames?.Stop();
        Sound.fryingCompleteSound();
        var counter = Scenes.Get<DishesHolderManager>();
        for (int i = 0; i <= Stage; i++)
        {
            counter.sendSugerCaneGlassOnPositions(Template.Copy(newDrinkScale));
        }

        Liquid.Fill = 0;
        isWorking = false;
    }
}

/// <summary>The sugar-cane press.</summary>
public sealed class SugerCaneMachine() : BatchMachine(
    GameConstants.unlockLassi4, ItemsEconomy.TIMER_OF_LASSI4, tilt: -30, Pop, newDrinkScale: 0.5f)
{
    public static RingPop Pop => new(2.5f, 2);
}

public sealed class TeaJug() : BatchMachine(
    GameConstants.unlockTea, ItemsEconomy.TIMER_OF_TEA, tilt: -57, new(1.25f, 1), newDrinkScale: 0.7f);
