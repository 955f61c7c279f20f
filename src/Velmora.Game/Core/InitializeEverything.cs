namespace Velmora.Game;

/// <summary>Starts the map's music with the menu scene.</summary>
public sealed class InitializeEverything : GameComponent
{
    protected override void Start() => Sound.changeTrack(Sound.levelSelectionMusic);
}
