namespace Velmora.Game;

/// <summary>How a kind of stove takes and shows its item.</summary>
/// <param name="MovesIn">The item slides over from its source instead of appearing.</param>
/// <param name="Pop">How the ring appears.</param>
/// <param name="Fries">It sounds like a pan, not like a grill.</param>
/// <param name="Animates">The cooked item moves, to catch the eye.</param>
public sealed record StoveStyle(bool MovesIn, RingPop Pop, bool Fries = false, bool Animates = true)
{
    public static readonly StoveStyle Griddle = new(MovesIn: true, RingPop.Small);
    public static readonly StoveStyle Pan = Griddle with { Fries = true };
    public static readonly StoveStyle Grill = new(MovesIn: false, RingPop.Large);
    public static readonly StoveStyle Pot = Grill with { Animates = false };
}

/// <summary>One cooking place. It cooks an item and then burns it, until a plate or the bin takes the item away.</summary>
/// <param name="ingredient">The one kind of item that it takes.</param>
/// <param name="unlockKey">The upgrade that opens further stoves.</param>
/// <param name="cookTime">Seconds from raw to cooked.</param>
/// <param name="burnTime">Seconds from cooked to burnt.</param>
/// <param name="noBurnLevel">The level on which it burns nothing.</param>
/// <param name="style">How it takes and shows the item.</param>
public abstract class Stove(
    Type? ingredient, string unlockKey, Tunable cookTime, Tunable burnTime, int noBurnLevel, StoveStyle style) : GameComponent, IInstantCook
{
    private Routine? _cycle;

    /// <summary>The upgrade stage that opens this stove.</summary>
    public int unlockedNumber { get; init; }

    public bool isLocked { get; set; }

    public bool isFree => itemOnStove is null;

    public CookingItem? itemOnStove { get; private set; }

    public bool hasDoneCook => itemOnStove is { isCooked: true } or { isBurnt: true };

    /// <summary>The no-burn power-up.</summary>
    public bool isAutoOn { get; set; }

    public bool isInstantCook { get; set; }

    /// <summary>This is the level on which stoves of this kind burn nothing.</summary>
    public bool isTutorialLevel { get; private set; }

    public StoveStyle Style => style;

    /// <summary>The seconds that the present item takes to cook.</summary>
    public int timeOfStoveForCook { get; private set; }

    protected virtual Action<string>? CookTimeLog => null;

    private StoveParts Parts => field ??= Node.Get<StoveParts>();

    public bool Cooks(CookingItem item) => item.GetType() == ingredient;

    public void upgradeItems()
    {
        isLocked &= !StageFlags.IsBought(unlockKey, unlockedNumber);
        Parts.lockOfStove.Active = isLocked;
        isTutorialLevel = Economy.levelNumber == noBurnLevel;
    }

    public void getItem(CookingItem item)
    {
        setCookingTime();
        if (style.Fries)
        {
            Sound.fryingSound(0.7f);
        }
        else
        {
            Sound.grillingSound();
        }

        itemOnStove = item;
        item.occupiesStove = this;
        _cycle = StartRoutine(Cycle(item).GetEnumerator());
    }

    /// <summary>The item has been taken off: see <see cref="CookingItem.doFreeStove"/>.</summary>
    public void Release()
    {
        itemOnStove = null;
        disableSmoke();
        Parts.timer.Cancel();
        stopBurnCoroutine();
    }

    public void disableSmoke() => Parts.ShowSmoke(null);

    /// <summary>Keeps a cooked item from burning. One that is still cooking goes on.</summary>
    public void stopBurnCoroutine()
    {
        if (isFree || hasDoneCook)
        {
            _cycle?.Stop();
        }
    }

    protected virtual void OnCookingBegins() { }

    private void setCookingTime() => timeOfStoveForCook = this.WorkingTime(cookTime, CookTimeLog);

    private IEnumerable<Wait> Cycle(CookingItem item) => Arrive(item.Node).Concat(waitTillItemCooked(item)).Concat(waitTillItemBurnt(item));

    private IEnumerable<Wait> Arrive(Node item)
    {
        if (style.MovesIn)
        {
            // It starts on top of its source, and must not catch the next tap on that.
            item.IgnoresTaps = true;
            item.MoveTo(Parts.positionOfItem.WorldPosition, 0.1f);
            yield return Wait.Seconds(0.1f);
            item.IgnoresTaps = false;
        }

        Parts.positionOfItem.Add(item).Position = Vec2.Zero;
        item.Image.TapArea = Parts.ItemTapArea;
        item.ScaleTo(1.1f, 0.1f).ThenScaleTo(1, 0.1f);
        yield return Wait.Seconds(0.2f);
    }

    private IEnumerable<Wait> waitTillItemCooked(CookingItem item)
    {
        OnCookingBegins();
        Parts.ShowSmoke(Parts.Cooking);
        Parts.ShowRing(Parts.Cooking);
        Parts.timer.Run(timeOfStoveForCook, style.Pop).Then(() => Parts.timer.Node.Active = false);

        // The raw picture goes late, or the stove would show through the two.
        item.Node.Image.FadeTo(0, timeOfStoveForCook).Eased(t => MathF.Pow(t, 5));
        item.CookedImage.FadeTo(1, timeOfStoveForCook - 1).Eased(Ease.Linear);
        yield return Wait.Seconds(timeOfStoveForCook);

        item.BecomeCooked(style.Animates);
        Sound.itemCookSound();
    }

    private IEnumerable<Wait> waitTillItemBurnt(CookingItem item)
    {
        if (isTutorialLevel || isAutoOn)
        {
            yield break;
        }

        Parts.ShowRing(Parts.Burning);
        Parts.timer.Run(burnTime.Value).Then(() => Parts.timer.Dismiss());
        yield return Wait.Seconds(burnTime.Value);

        Parts.ShowSmoke(Parts.Burning);
        item.BecomeBurnt();
        Scenes.Get<StoveManager>().itemIsBurnt(ItemsEconomy.burnStatusNumber);
    }
}
