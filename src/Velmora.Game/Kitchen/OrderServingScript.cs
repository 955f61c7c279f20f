namespace Velmora.Game;

/// <summary>Something that a customer can be served.</summary>
public abstract class OrderServingScript : GameComponent, ITapReceiver
{
    /// <summary>The dish id that an order must hold for this to be served.</summary>
    public string idOfProduct { get; set; } = ProductsGame.Garbage;

    /// <summary>What a customer pays for it.</summary>
    public int priceOfServingItem { get; protected set; }

    public bool isDrink { get; init; }

    public abstract void OnPointerClick();

    /// <summary>A customer has taken it; its id and price have been read.</summary>
    public abstract void onServingAction();

    /// <summary>It was tapped, but is in no waiting customer's order.</summary>
    public virtual void OnNobodyWantsIt() { }
}
