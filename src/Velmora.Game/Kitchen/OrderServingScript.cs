namespace Velmora.Game;

/// <summary>Something that a customer can be served.</summary>
public abstract class OrderServingScript : GameComponent, ITapReceiver
{
    /// <summary>The dish id that an order must hold for this to be served.</summary>
    public string idOfProduct { get; set; } = ProductsGame.Garbage;

    /// <summary>What a customer pays for it.</summary>
    public int priceOfServingItem { get; private set; }

    /// <inheritdoc cref="priceOfServingItem"/>
    public int PRICE_OF_SERVING_ITEM { get => priceOfServingItem; set => priceOfServingItem = value; }

    public bool isDrink { get; init; }

    /// <summary>A tap offers it to the customers.</summary>
    public abstract bool IsReady { get; }

    /// <summary>It is on its way to a customer or the bin.</summary>
    public bool IsInFlight => Node.IgnoresTaps;

    public abstract void OnPointerClick();

    /// <summary>A customer has taken it; its id and price have been read.</summary>
    public abstract void onServingAction();

    /// <summary>It was tapped, but is in no waiting customer's order.</summary>
    public virtual void OnNobodyWantsIt() { }

    /// <summary>A tutorial is marked done when its last hint shows, and that hint asks for this tap.</summary>
    protected static void CloseHintOf(string lesson)
    {
        if (Prefs.IsSet(lesson))
        {
            Tutorial.instance.offTutorial();
        }
    }
}
