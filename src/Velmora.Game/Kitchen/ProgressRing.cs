namespace Velmora.Game;

/// <summary>The scale to which a ring swells as it appears, and the one at which it then rests.</summary>
public readonly record struct RingPop(float Peak, float Rest)
{
    public static RingPop Small => new(1.2f, 1);

    public static RingPop Large => new(1.7f, 1.5f);
}

/// <summary>The timer beside a stove or a machine. It is hidden while nothing runs.</summary>
public sealed class ProgressRing : Component
{
    public const float HiddenScale = 0.7f;

    public required Image Fill { get; init; }

    /// <summary>Shows the ring empty and returns the tween that fills it.</summary>
    public Tween Run(float seconds, RingPop? pop = null)
    {
        Node.Active = true;
        Fill.Fill = 0;
        if (pop is var (peak, rest))
        {
            Node.StopTweens();
            Node.ScaleTo(peak, 0.2f).ThenScaleTo(rest, 0.2f);
        }

        // Evenly, so that a ring that looks half full is half way.
        return Fill.FillTo(1, seconds).Eased(Ease.Linear);
    }

    /// <summary>Shrinks the full ring out of sight.</summary>
    public Tween Dismiss() => Node.ScaleTo(HiddenScale, 0.1f).Then(() => Node.Active = false);

    public void Cancel()
    {
        Fill.StopTweens();
        Node.StopTweens();
        Node.Scale = HiddenScale;
        Node.Active = false;
    }
}
