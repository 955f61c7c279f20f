namespace Velmora.Game;

/// <summary>The objective screen, which stands in for the target screen before a bonus level.</summary>
public sealed class ObjectiveView
{
    public required Node ObjectiveScreen { get; init; }

    /// <summary>The café's picture and the diner's.</summary>
    public required Node[] bonusLevels { get; init; }

    /// <summary>The fee on the play button while it is energy.</summary>
    public required Node playButtonEnergy { get; init; }

    /// <summary>The fee on the play button once it is gems.</summary>
    public required Node playButtonGems { get; init; }

    public void Show(int num, bool costsGems)
    {
        bonusLevels.ShowOnly(num == 1 ? 0 : 1);
        playButtonGems.Active = costsGems;
        playButtonEnergy.Active = !costsGems;
    }
}
