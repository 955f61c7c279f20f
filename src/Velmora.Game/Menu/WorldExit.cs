namespace Velmora.Game;

/// <summary>A world's bonus tent and its gate forward, which both appear late in that world.</summary>
public sealed class WorldExit
{
    /// <summary>Both show once this level is open.</summary>
    public required int ShownFrom { get; init; }

    /// <summary>The gate takes taps, and both come to life, once this level is open too.</summary>
    public required int UsableFrom { get; init; }

    public required Node levelBonus { get; init; }

    public required Button newWorldButton { get; init; }

    public required ClipPlayer[] Animations { get; init; }

    public void Reveal()
    {
        if (!Prefs.IsSet(Progress.OpenKey(ShownFrom)))
        {
            return;
        }

        levelBonus.Active = newWorldButton.Node.Active = true;
        if (Prefs.IsSet(Progress.OpenKey(UsableFrom)))
        {
            newWorldButton.Enabled = true;
            Array.ForEach(Animations, animation => animation.Enabled = true);
        }
    }
}
