namespace Velmora.Game;

/// <summary>Something on the work top that the player taps to make something.</summary>
public abstract class TappingItems : GameComponent, ITapReceiver
{
    public abstract void OnPointerClick();
}
