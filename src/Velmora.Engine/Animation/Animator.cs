namespace Velmora.Engine;

/// <summary>
/// Plays one of several clips, chosen by the value of its one integer parameter.
/// Switching it on starts the chosen clip; switching it off leaves the node in that clip's resting pose.
/// </summary>
public sealed class Animator(string parameter, params Clip[] states) : ClipPlayer(states[0])
{
    public int State { get; private set; }

    public void SetInteger(string name, int value)
    {
        if (name != parameter)
        {
            throw new ArgumentException($"The animator on {Node} has no parameter \"{name}\".", nameof(name));
        }

        if (value != State)
        {
            Stop();
            State = value;
            Clip = states[value];
            Play();
        }
    }

    protected override void OnEnable() => Play();

    protected override void OnDisable() => Stop();
}
