namespace Velmora.Game;

/// <summary>Where a dish is put together, one of each part, and from where it is served.</summary>
/// <param name="unlockKey">The upgrade that opens further plates.</param>
/// <param name="lesson">The dish whose tutorial ends with a tap on this plate.</param>
/// <param name="main">The ingredient that makes it a dish, and brings the plate's own name into <see cref="orderNames"/>.</param>
public abstract partial class Plate(string unlockKey, string lesson, Type main) : OrderServingScript
{
    private readonly List<TappingItems> _contents = [];

    /// <summary>The plate's own name in its recipes.</summary>
    public string nameOfItem { get; init; } = "";

    /// <summary>The upgrade stage that opens this plate.</summary>
    public int unlockedNumber { get; init; }

    public bool isLocked { get; set; }

    /// <summary>What lies on the plate or is landing on it, in order of arrival.</summary>
    public IReadOnlyList<TappingItems> Contents => _contents;

    /// <summary>The names by which the recipe book tells the dish.</summary>
    public List<string> orderNames { get; } = [];

    public int priceOfItems => _contents.Sum(part => part.priceOfItem);

    public bool isMainItemPlaced => Holds(main);

    public override bool IsReady => isMainItemPlaced;

    /// <summary>A row for each part that the plate's dishes can have.</summary>
    protected abstract Slot[] Slots { get; }

    /// <summary>The parts from the bottom up, where that is not the order of their arrival.</summary>
    protected virtual Type[] Layers => [];

    /// <summary>How long a cooked item takes from its stove; with 0 it is there at once.</summary>
    protected virtual float LandingSeconds => 0;

    /// <summary>How long a cooked item takes to come from its size on the stove to its own on the plate; with 0 it jumps.</summary>
    protected virtual float GrowingSeconds => 0;

    protected virtual Vec2 Squash => (1.3f, 0.8f);

    protected static ProductsGame Recipes => ProductsGame.instance;

    private PlateParts Parts => field ??= Node.Get<PlateParts>();

    private PlateManager plateManager => field ??= Scenes.Get<PlateManager>();

    public bool Holds<T>() => Holds(typeof(T));

    /// <summary>A plate on its way to a customer or the bin takes nothing more: the item is meant for the next one.</summary>
    public bool Accepts(TappingItems item) => !isLocked && !IsInFlight && SlotOf(item)?.IsOpen() == true;

    /// <summary>Takes an item that it <see cref="Accepts"/>.</summary>
    public void Place(TappingItems item) => SlotOf(item)?.Place(item);

    public void upgradeItems()
    {
        isLocked &= !StageFlags.IsBought(unlockKey, unlockedNumber);
        Parts.lockOfPlate.Active = isLocked;
        Node.Active = !isLocked;
    }

    /// <summary>The item counts from this moment on, though it may still be in the air.</summary>
    public virtual void placeItem(CookingItem item)
    {
        Sound.itemTapSound();
        item.LeaveForPlate();
        if (item.GetType() == main)
        {
            orderNames.Add(nameOfItem);
        }

        float size = item.Node.WorldScale;
        Take(item);
        if (GrowingSeconds > 0)
        {
            item.Node.Scale = size / Parts.parentOfItems.WorldScale;
            item.Node.ScaleTo(1, GrowingSeconds);
        }

        if (LandingSeconds > 0)
        {
            item.Node.MoveLocalTo(Vec2.Zero, LandingSeconds).Then(() => scalePlate(item));
        }
        else
        {
            scalePlate(item);
        }
    }

    /// <summary>Lays any topping on the plate.</summary>
    public virtual void commonThings(Topping topping)
    {
        Sound.itemTapSound();
        Take(topping);
        scalePlate(topping);
    }

    /// <summary>Slips a bun under the food. It is named in the dish, but costs nothing.</summary>
    public void placeBun(TappingItems buns)
    {
        Sound.placePlateSound();
        Parts.parentOfItems.Add(buns.Node).Position = Vec2.Zero;
        buns.Node.MoveToIndex(0);
        buns.Node.Find<ClipPlayer>()?.Play();
        orderNames.Add(buns.nameOfItem);
    }

    /// <summary>The dish that <see cref="orderNames"/> make.</summary>
    protected abstract string ResolveDish();

    protected virtual bool IsNamedInDish(TappingItems item) => true;

    /// <summary>The item has landed: it takes its plated look, and the food gives under it.</summary>
    protected virtual void scalePlate(TappingItems item)
    {
        item.Node.Position = Vec2.Zero;
        (item as CookingItem)?.ShowPlated();
        Sound.placePlateSound();
        Parts.Squash(Squash);
    }

    /// <summary>Without a gate of its own, the slot is open until it is filled.</summary>
    protected Slot For<T>(Action<T> place, Func<bool>? gate = null)
        where T : TappingItems => new(typeof(T), gate ?? (() => !Holds<T>()), item => place((T)item));

    private Slot? SlotOf(TappingItems item) => Array.Find(Slots, slot => slot.Kind == item.GetType());

    private bool Holds(Type kind) => _contents.Exists(item => item.GetType() == kind);

    private void Take(TappingItems item)
    {
        _contents.Add(item);
        item.Node.StopTweens();
        item.Node.MoveUnder(Parts.parentOfItems);
        item.Node.Scale = 1;
        item.Node.IgnoresTaps = true;
        foreach (var layer in Layers)
        {
            _contents.Find(layer.IsInstanceOfType)?.Node.BringToFront();
        }

        if (IsNamedInDish(item))
        {
            orderNames.Add(item.nameOfItem);
        }

        idOfProduct = ResolveDish();
        PRICE_OF_SERVING_ITEM = priceOfItems;
    }

    /// <summary>One part of a dish: what it is, whether it may go on now, and the operation that puts it there.</summary>
    protected sealed record Slot(Type Kind, Func<bool> IsOpen, Action<TappingItems> Place);
}
