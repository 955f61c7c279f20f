namespace Velmora.Game;

/// <summary>Shows one node for as long as the rules hide another.</summary>
internal sealed class StandIn(Node substitute, Node original) : Component
{
    protected override void OnEnable() => Settle();

    protected override void Settle() => substitute.Active = !original.Active;
}
