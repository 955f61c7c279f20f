namespace Velmora.Game;

/// <summary>A place on the counter for one made item.</summary>
/// <param name="stageKey">The upgrade that opens further holders.</param>
/// <param name="hint">The tutorial step that an arriving item sets off.</param>
public abstract class Holder(string stageKey, (string Id, int Step)? hint = null) : GameComponent
{
    private const float WayPointSeconds = 0.2f;

    /// <summary>The upgrade stage that opens this holder.</summary>
    public int unlockedNumber { get; init; }

    /// <summary>Shown until then.</summary>
    public Node? LockPicture { get; init; }

    public float scaleOfItem { get; init; } = 1;

    /// <summary>A point that an arriving item flies through, from the holder.</summary>
    public Vec2? movePosition { get; init; }

    /// <summary>The seconds of an item's flight, or of its last leg.</summary>
    public float timeToReach { get; init; }

    public bool isLocked { get; set; }

    public bool isFree { get; set; }

    /// <summary>What waits here or is on its way.</summary>
    public Product? Item { get; protected set; }

    /// <summary>Gives the item to the first holder with room. If there is none, the item is discarded, or else vanishes.</summary>
    public static void Place<T>(HeldItem item, IEnumerable<T> holders, Action<T> place, Action<HeldItem>? discard = null)
        where T : Holder
    {
        if (holders.FirstOrDefault(holder => holder is { isFree: true, isLocked: false }) is { } free)
        {
            place(free);
        }
        else if (discard is not null)
        {
            discard(item);
        }
        else
        {
            item.deleteObject();
        }
    }

    public void upgradeItem()
    {
        if (StageFlags.IsBought(stageKey, unlockedNumber))
        {
            (isFree, isLocked) = (true, false);
            LockPicture?.Active = false;
        }
    }

    public virtual void Release() => (isFree, Item) = (true, null);

    protected virtual void Welcome(Product item)
    {
        item.Node.ScaleTo(scaleOfItem, 0.4f);
        Sound.cakeOrPiePlaceSound();
    }

    protected virtual void Arrive(Product item)
    {
        item.Node.Image.TakesTaps = true;
        item.Node.MoveUnder(Node);
    }

    protected void Take(Product item)
    {
        if (hint is var (id, step))
        {
            Tutorial.instance.sendIDForTutorial(id, step);
        }

        (isFree, Item) = (false, item);
        (item as HeldItem)?.Holder = this;
        Welcome(item);
        if (movePosition is { } wayPoint)
        {
            item.Node.MoveTo(Node.WorldPosition + wayPoint, WayPointSeconds).Then(() => FlyIn(item));
        }
        else
        {
            FlyIn(item);
        }
    }

    private void FlyIn(Product item)
    {
        // A drink may already have been snatched for a customer.
        if (!item.IsInFlight)
        {
            item.Node.MoveTo(Node.WorldPosition, timeToReach).Then(() => Arrive(item));
        }
    }
}
