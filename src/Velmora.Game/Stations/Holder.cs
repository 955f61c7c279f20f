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
    public HeldItem? Item { get; protected set; }

    /// <summary>Gives the item to the first holder with room, and tells whether there was one.</summary>
    public static bool TryPlace(IEnumerable<Holder> holders, HeldItem item)
    {
        var holder = holders.FirstOrDefault(holder => holder is { isFree: true, isLocked: false });
        holder?.Take(item);
        return holder is not null;
    }

    public static void PlaceOrDestroy(IEnumerable<Holder> holders, HeldItem item)
    {
        if (!TryPlace(holders, item))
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

    protected virtual void Welcome(HeldItem item)
    {
        item.Node.ScaleTo(scaleOfItem, 0.4f);
        Sound.cakeOrPiePlaceSound();
    }

    protected virtual void Arrive(HeldItem item)
    {
        item.Node.Image.TakesTaps = true;
        item.Node.MoveUnder(Node);
    }

    private void Take(HeldItem item)
    {
        if (hint is var (id, step))
        {
            Tutorial.instance.sendIDForTutorial(id, step);
        }

        (isFree, Item, item.Holder) = (false, item, this);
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

    private void FlyIn(HeldItem item)
    {
        // A drink may already have been snatched for a customer.
        if (!item.IsInFlight)
        {
            item.Node.MoveTo(Node.WorldPosition, timeToReach).Then(() => Arrive(item));
        }
    }
}
