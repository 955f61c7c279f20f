namespace Velmora.Game;

/// <summary>
/// Makes the boost buttons look like a part of the target screen. They cannot be its children: it is hidden behind
/// the boost dialogs, and showing the buttons anew would disarm them.
/// </summary>
public sealed class BoostPanel : Component
{
    public required Node targetScreen { get; init; }

    protected override void OnEnable() => Settle();

    protected override void Settle() => Node.Scale = targetScreen.Active ? targetScreen.Scale : 0;
}
