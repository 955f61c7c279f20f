namespace Velmora.Game;

/// <summary>What the scene gives a boost's button: its look, its words and its price. It starts out locked.</summary>
public sealed class BoostView : Component
{
    public required string Title { get; init; }

    /// <summary>What the boost does.</summary>
    public required string textForStatemt { get; init; }

    public required string unlockReqString { get; init; }

    /// <summary>In gems.</summary>
    public required int priceOfBoost { get; init; }

    public required Image icon { get; init; }

    public required Node padlock { get; init; }

    public required Node tick { get; init; }

    public required Node badge { get; init; }

    public required Label textForNumberOfBoosts { get; init; }

    public void Unlock()
    {
        Node.Image.Color = icon.Color = Color.White;
        padlock.Active = false;
        badge.Active = true;
    }
}
