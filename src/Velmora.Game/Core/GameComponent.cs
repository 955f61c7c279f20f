namespace Velmora.Game;

/// <summary>A component of the game's rules, with the two objects at hand that nearly all of them need.</summary>
public abstract class GameComponent : Component
{
    protected static ItemsEconomy Economy => ItemsEconomy.instance;

    protected static SoundManager Sound => SoundManager._instance;
}
