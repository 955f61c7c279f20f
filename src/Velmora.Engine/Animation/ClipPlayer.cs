namespace Velmora.Engine;

/// <summary>Plays one clip on its node. While the player is disabled the node keeps its pose.</summary>
public class ClipPlayer(Clip clip) : Component
{
    private float _elapsed;

    public Clip Clip { get; protected set; } = clip;

    /// <summary>Plays from the start whenever the player is enabled or its node is shown.</summary>
    public bool PlaysWhenShown { get; init; }

    /// <summary>How far into the clip it starts, from 0 to 1, so that neighbours do not move in step.</summary>
    public float Phase { get; init; }

    public bool IsPlaying { get; private set; }

    /// <summary>A running player takes the first pose at once, so that a clip that starts part of the way in is not seen at rest.</summary>
    public void Play()
    {
        _elapsed = Phase * Clip.Seconds;
        IsPlaying = true;
        if (IsRunning)
        {
            Clip.Pose(Node, Phase);
        }
    }

    public void Stop()
    {
        if (IsPlaying)
        {
            IsPlaying = false;
            Clip.Pose(Node, 0);
        }
    }

    protected override void OnEnable()
    {
        if (PlaysWhenShown)
        {
            Play();
        }
    }

    protected override void Update()
    {
        if (!IsPlaying)
        {
            return;
        }

        _elapsed += Time.Delta;
        if (Clip.Loops)
        {
            _elapsed %= Clip.Seconds;
        }

        IsPlaying = _elapsed < Clip.Seconds;
        Clip.Pose(Node, Math.Min(1, _elapsed / Clip.Seconds));
        if (!IsPlaying)
        {
            Clip.Ended?.Invoke(Node);
        }
    }
}
