namespace Velmora.Game;

/// <summary>A world's view behind the loading bar. It fills the canvas from its origin at the bottom left.</summary>
public static class LoadingScenery
{
    public static Node Build(int world) =>
        new Node($"Loading view {world}").Add(new Image(Art.Sheet("menu/loading")[$"world-{world}"])).Node;
}
