namespace Velmora.Game;

/// <summary>The splash of the start-up scene: the logo pops in before turning rays, then two leaves sprout from it.</summary>
public sealed class Kestrune_Splash : Component
{
    /// <summary>How long the logo takes, and when the leaves begin.</summary>
    public float time { get; init; } = 1;

    /// <summary>When the logo begins.</summary>
    public float delay { get; init; }

    public required Node logo { get; init; }

    public required Node ray { get; init; }

    protected override void Start()
    {
        Grow(logo, time, delay);
        ray.RotateTo(-1080, 0).AtSpeed(20).Eased(Ease.Linear);
        StartRoutine(Leaf_Animation());
    }

    private static void Grow(Node? node, float seconds, float after) => node?.ScaleTo(1, seconds).Eased(Ease.OutElastic).Delayed(after);

    private IEnumerator<Wait> Leaf_Animation()
    {
        yield return Wait.Seconds(time);
        Grow(Scenes.Find("leaf_2"), 0.35f, after: 0.2f);
        Grow(Scenes.Find("leaf_1"), 0.7f, after: 0);
    }
}
