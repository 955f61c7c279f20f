namespace Velmora.Game;

/// <summary>What a restaurant's work top brings to its level controller.</summary>
public sealed record KitchenStations
{
    /// <summary>The stations that a level's unlock list names by their place here.</summary>
    public required Node[] unlockItemsbyLevel { get; init; }

    /// <summary>What the tutorial's steps point at. Each has an image.</summary>
    public required Node[] objectsForTutorial { get; init; }
}
