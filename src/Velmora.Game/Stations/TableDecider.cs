namespace Velmora.Game;

/// <summary>Shows the first table in the café and the diner, and the second in the later restaurants.</summary>
public sealed class TableDecider : GameComponent
{
    public required Node[] tables { get; init; }

    protected override void Start() => tables[Economy.gpNumber > 1 ? 1 : 0].Active = true;
}
