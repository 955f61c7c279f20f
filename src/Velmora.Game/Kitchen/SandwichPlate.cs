namespace Velmora.Game;

/// <summary>The diner's plates: first the bun, then its filling, then a side and a sauce in either order.</summary>
public abstract class SandwichPlate<TBun, TFilling, TSide, TSauce>(string unlockKey, string lesson) : Plate(unlockKey, lesson, typeof(TBun))
    where TSauce : Topping
{
    public bool isInnerItemPlaced => Holds<TFilling>();

    public override bool IsReady => isMainItemPlaced && isInnerItemPlaced;

    /// <summary>There is a bun, and no side yet.</summary>
    public bool canAdOnAdded() => HasBunWithout<TSide>();

    public void adAdOn3(TSauce sauce) => commonThings(sauce);

    /// <summary>A topping that reaches a bun without its filling is lost.</summary>
    public override void commonThings(Topping topping)
    {
        if (!isInnerItemPlaced)
        {
            topping.Node.Destroy();
            return;
        }

        // A copy is still the child of its source, and a portion of fries or onion rings stands on a holder.
        Log.Debug("name......................." + topping.Node.Parent!.Name);
        var holder = topping.Node.FindUpward<SideHolder>();
        base.commonThings(topping);
        holder?.Release();
    }

    protected bool HasBunWithout<TPart>() => isMainItemPlaced && !Holds<TPart>();

    protected override bool IsNamedInDish(TappingItems item) => item is not TFilling;
}

/// <summary>The burger's plate.</summary>
public sealed class PattyPlate() : SandwichPlate<BurgerBun, Patty, AdOn1, AdOn3>(GameConstants.unlockPlates, "A1_1")
{
    protected override Slot[] Slots => field ??=
    [
        For<BurgerBun>(placeItem),
        For<Patty>(placeItem, HasBunWithout<Patty>),
        For<AdOn1>(adAdOn1, canAdOnAdded),
        For<AdOn3>(adAdOn3, canAd_AdOnOf1),
    ];

    protected override Type[] Layers => [typeof(AdOn3)];

    protected override float LandingSeconds => 0.05f;

    /// <summary>There is a bun, and no ketchup yet.</summary>
    public bool canAd_AdOnOf1() => HasBunWithout<AdOn3>();

    public void adAdOn1(AdOn1 fries) => commonThings(fries);

    protected override string ResolveDish() => Recipes.steakComboId(orderNames);
}

/// <summary>The hot dog's plate.</summary>
public sealed class FishPlate() : SandwichPlate<HotDogBun, Fish, AdOn2, AdOn4>(GameConstants.unlockFishPlates, "B1_1")
{
    /// <summary>What <see cref="changeImageToLongPlate"/> shows. The diner's plates are long from the start, and have none.</summary>
    public Picture? plateImage { get; init; }

    protected override Slot[] Slots => field ??=
    [
        For<HotDogBun>(placeItem),
        For<Fish>(placeItem, HasBunWithout<Fish>),
        For<AdOn2>(adAdOn2, canAdOnAdded),
        For<AdOn4>(adAdOn3, canAd_AdOnOf2),
    ];

    protected override Type[] Layers => [typeof(AdOn2)];

    protected override float LandingSeconds => 0.1f;

    protected override float GrowingSeconds => 0.3f;

    protected override Vec2 Squash => (1.3f, 1.3f);

    public override void OnPointerClick()
    {
        Log.Debug("working click........................");
        base.OnPointerClick();
    }

    /// <summary>There is a bun, and no mustard yet.</summary>
    public bool canAd_AdOnOf2() => HasBunWithout<AdOn4>();

    public void adAdOn2(AdOn2 onionRings) => commonThings(onionRings);

    public void changeImageToLongPlate() => Node.Image.Picture = plateImage ?? Node.Image.Picture;

    protected override string ResolveDish() => Recipes.fishComboId(orderNames);

    protected override void scalePlate(TappingItems item)
    {
        base.scalePlate(item);

        // The sausage's picture includes the bun.
        if (item is Fish && Contents[0] is HotDogBun bun)
        {
            bun.CookedImage.Alpha = 0;
        }
    }
}
