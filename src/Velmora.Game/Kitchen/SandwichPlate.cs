namespace Velmora.Game;

/// <summary>The diner's plates: first the bun, then its filling, then a side and a sauce in either order.</summary>
public abstract class SandwichPlate<TBun, TFilling, TSide, TSauce>(string unlockKey, string lesson) : Plate(unlockKey, lesson, typeof(TBun))
{
    public bool isInnerItemPlaced => Holds<TFilling>();

    public override bool IsReady => isMainItemPlaced && isInnerItemPlaced;

    /// <summary>A topping that reaches a bun without its filling is lost.</summary>
    public override void PlaceTopping(Topping topping)
    {
        if (!isInnerItemPlaced)
        {
            topping.Node.Destroy();
            return;
        }

        // A copy is still the child of its source, and a portion of fries or onion rings stands on a holder.
        Log.Debug("name......................." + topping.Node.Parent!.Name);
        var holder = topping.Node.FindUpward<SideHolder>();
        base.PlaceTopping(topping);
        holder?.Release();
    }

    protected override bool Wants(TappingItems item) => item is TBun || (isMainItemPlaced && item is TFilling or TSide or TSauce);

    protected override bool IsNamedInDish(TappingItems item) => item is not TFilling;
}

/// <summary>The burger's plate.</summary>
public sealed class PattyPlate() : SandwichPlate<BurgerBun, Patty, AdOn1, AdOn3>(GameConstants.unlockPlates, "A1_1")
{
    protected override Type[] Layers => [typeof(AdOn3)];

    protected override float LandingSeconds => 0.05f;

    protected override string ResolveDish() => Recipes.steakComboId(orderNames);
}

/// <summary>The hot dog's plate.</summary>
public sealed class FishPlate() : SandwichPlate<HotDogBun, Fish, AdOn2, AdOn4>(GameConstants.unlockFishPlates, "B1_1")
{
    protected override Type[] Layers => [typeof(AdOn2)];

    protected override float LandingSeconds => 0.1f;

    protected override Vec2 Squash => (1.3f, 1.3f);

    public override void OnPointerClick()
    {
        Log.Debug("working click........................");
        base.OnPointerClick();
    }

    public void changeImageToLongPlate(Picture plateImage) => Node.Image.Picture = plateImage;

    protected override string ResolveDish() => Recipes.fishComboId(orderNames);

    protected override void Land(TappingItems item)
    {
        base.Land(item);

        // The sausage's picture includes the bun.
        if (item is Fish && Contents[0] is HotDogBun bun)
        {
            bun.CookedImage.Alpha = 0;
        }
    }
}
