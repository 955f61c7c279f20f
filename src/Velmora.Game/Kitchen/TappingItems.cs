namespace Velmora.Game;

/// <summary>Something on the work top that the player taps to make something.</summary>
public abstract class TappingItems : GameComponent, ITapReceiver
{
    /// <summary>What it adds to the price of a dish.</summary>
    public int priceOfItem { get; protected set; }

    /// <summary>Its name in the recipes, which is also that of its order picture.</summary>
    public string nameOfItem { get; init; } = "";

    /// <summary>A tap makes something. An ingredient's copies only answer as what they are.</summary>
    public bool isClickable { get; protected set; } = true;

    /// <summary>It is there before any level has unlocked it.</summary>
    public bool byDefaultUnlock { get; init; }

    public Node? unlockParticles { get; init; }

    protected bool IsUnlocked => byDefaultUnlock || Prefs.IsSet(Progress.StationKey(Node.Name));

    public abstract void OnPointerClick();

    /// <summary>Shows the station if a level has ever unlocked it, with a flourish the first time.</summary>
    public virtual void DoActiveItems()
    {
        string greeted = Progress.StationKey(Node.Name) + "Particles";
        if (IsUnlocked && Prefs.GetInt(greeted) == 0)
        {
            Prefs.SetFlag(greeted);
            unlockParticles?.Active = true;
            Sound.upgradeItemSound();
        }

        Node.Active = IsUnlocked;
    }
}
