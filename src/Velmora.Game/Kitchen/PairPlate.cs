namespace Velmora.Game;

/// <summary>The Indian and Thai plates: two cooked items in either order, and two toppings once both are there.</summary>
public abstract class PairPlate<TMain, TSecond, TTopping, TExtra>(string unlockKey, string lesson) : Plate(unlockKey, lesson, typeof(TMain))
    where TExtra : Topping
{
    /// <summary>The level that introduces this plate's first topping as soon as the pair is complete, and its dish.</summary>
    protected virtual (int Level, string Dish)? Introduction => null;

    private bool HoldsPair => Holds<TMain>() && Holds<TSecond>();

    /// <summary>There is room for the <typeparamref name="TTopping"/>.</summary>
    public bool canAdOnAdded() => HoldsPair && !Holds<TTopping>();

    /// <summary>There is room for the <typeparamref name="TExtra"/>.</summary>
    public virtual bool canAd_AdOnOf3() => HoldsPair && !Holds<TExtra>();

    public override void placeItem(CookingItem item)
    {
        base.placeItem(item);
        AdonTutorial();
    }

    public void adAdOn3(TExtra extra) => commonThings(extra);

    /// <summary>Shows the hint of the <see cref="Introduction"/>, if it is due.</summary>
    public void AdonTutorial()
    {
        if (HoldsPair && Introduction is var (level, dish) && level == Economy.levelNumber)
        {
            Tutorial.instance.sendIDForTutorial(dish, 0);
        }
    }
}

/// <summary>The chicken's and the steak's plate. Its operations call the second item rice, though the steak's is a salad.</summary>
public abstract class MeatPlate<TMain, TSecond, TTopping, TExtra>(string unlockKey, string lesson)
    : PairPlate<TMain, TSecond, TTopping, TExtra>(unlockKey, lesson)
    where TMain : CookingItem
    where TSecond : CookingItem
    where TTopping : Topping
    where TExtra : Topping
{
    protected override Slot[] Slots => field ??=
        [For<TMain>(placeItem), For<TSecond>(placeRice), For<TTopping>(adAdOn1, canAdOnAdded), For<TExtra>(adAdOn3, canAd_AdOnOf3)];

    public void placeRice(TSecond item) => placeItem(item);

    public void adAdOn1(TTopping topping) => commonThings(topping);

    /// <summary>Also sends the plate home.</summary>
    public override void doFreePlates()
    {
        onServingAction();
        base.doFreePlates();
    }

    /// <summary>Offers the dish after a second, without a tap. None of the four power-ups does this.</summary>
    public void serveAutoPowerUpWait() => After(1, () =>
    {
        if (!IsInFlight && Contents.Count > 0)
        {
            Offer();
        }
    });
}
