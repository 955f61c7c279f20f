namespace Velmora.Game;

// Hiding a node ends its waits, so these begin whenever it is shown: the square is still alive after a visit to the map.

/// <summary>Switches a light's image and its flicker on after a delay.</summary>
public sealed class lightDelay : Component
{
    public float delay { get; init; }

    protected override void OnEnable() => After(delay, enableLight);

    private void enableLight() => Node.Image.Enabled = Node.Get<ClipPlayer>().Enabled = true;
}

/// <summary>Starts a tree swaying after one to four seconds, so that no two sway in step.</summary>
public sealed class treeMoveemnt : Component
{
    protected override void OnEnable() => After(Dice.Range(1, 5), startAnimation);

    private void startAnimation() => Node.Get<ClipPlayer>().Enabled = true;
}

/// <summary>Shows its image in short flashes at random.</summary>
public sealed class BlinkEffect : Component
{
    protected override void OnEnable() => StartRoutine(Blink());

    private IEnumerator<Wait> Blink()
    {
        while (true)
        {
            Node.Image.Color = Color.White.WithAlpha(0);
            yield return Wait.Seconds(Dice.Range(0f, 2f));
            Node.Image.Color = Color.White;
            yield return Wait.Seconds(Dice.Range(0f, 1f));
        }
    }
}
