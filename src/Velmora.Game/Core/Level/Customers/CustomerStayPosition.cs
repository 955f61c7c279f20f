namespace Velmora.Game;

/// <summary>A seat. It is held from the moment a customer is sent to it until that customer starts walking out.</summary>
public sealed class CustomerStayPosition : Component
{
    public required float timeToReachPosition { get; init; }

    public required float timeToOutPosition { get; init; }

    public required CoinsAnimation CoinPile { get; init; }

    public Customer? customerHoldingSpace { get; set; }

    public bool isOccupied => customerHoldingSpace is not null;
}
