namespace Velmora.Game;

/// <summary>Looks after one family of stations. Families reach one another only through the level's relays.</summary>
public abstract class StationManager : GameComponent
{
    protected GameManager gameManager => field ??= Scenes.Get<GameManager>();
}
