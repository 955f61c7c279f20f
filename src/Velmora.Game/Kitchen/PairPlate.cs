namespace Velmora.Game;

/// <summary>The Indian and Thai plates: two cooked items in either order, and toppings once both are there.</summary>
public abstract class PairPlate<TMain, TSecond>(string unlockKey, string lesson) : Plate(unlockKey, lesson, typeof(TMain))
{
    /// <summary>The level that introduces this plate's first topping as soon as the pair is complete, and its dish.</summary>
    protected virtual (int Level, string Dish)? AdonTutorial => null;

    private bool HoldsPair => Holds<TMain>() && Holds<TSecond>();

    public override void placeItem(CookingItem item)
    {
        base.placeItem(item);
        if (HoldsPair && AdonTutorial is var (level, dish) && level == Economy.levelNumber)
        {
            Tutorial.instance.sendIDForTutorial(dish, 0);
        }
    }

    protected override bool Wants(TappingItems item) => item is TMain or TSecond || (HoldsPair && WantsTopping(item));

    protected abstract bool WantsTopping(TappingItems topping);
}

public sealed class ChickenPlate() : PairPlate<Chicken, Rice>(GameConstants.unlockChickenPlates, "A1_2")
{
    protected override bool WantsTopping(TappingItems topping) => topping is AdOn1_3 or AdOn3_3;

    protected override string ResolveDish() => Recipes.chickenComboId(orderNames);
}

public sealed class PaoPlate() : PairPlate<Pao, Bhaji>(GameConstants.unlockPaoPlate, "B1_2")
{
    protected override Type[] Layers => [typeof(Pao), typeof(AdOn4_3), typeof(Bhaji), typeof(AdOn2_3)];

    protected override bool WantsTopping(TappingItems topping) => topping is AdOn4_3 or AdOn2_3;

    protected override string ResolveDish() => Recipes.paoComboId(orderNames);
}

/// <summary>A BBQ stick with its bun. The chatni goes on only after the mashed potato.</summary>
public sealed class BunPlate() : PairPlate<BBQStick, Bun>(GameConstants.unlockBunPlate, "A1_3")
{
    protected override Type[] Layers => [typeof(Bun), typeof(BBQStick), typeof(AdOn3_4), typeof(AdOn1_4)];

    protected override (int Level, string Dish)? AdonTutorial => (96, "A2_3");

    protected override bool WantsTopping(TappingItems topping) => topping is AdOn1_4 || (topping is AdOn3_4 && Holds<AdOn1_4>());

    protected override string ResolveDish() => Recipes.bunComboId(orderNames);
}

/// <summary>A steak with salad. The sauce does not wait for the side salad, which comes five levels later.</summary>
public sealed class ChickenSteaksPlate() : PairPlate<Steaks, Salad>(GameConstants.unlockChickenSteakPlates, "B1_3")
{
    protected override Type[] Layers => [typeof(AdOn2_4), typeof(Steaks), typeof(AdOn4_4), typeof(Salad)];

    protected override (int Level, string Dish)? AdonTutorial => (97, "B2_3");

    protected override bool WantsTopping(TappingItems topping) => topping is AdOn4_4 or AdOn2_4;

    protected override string ResolveDish() => Recipes.SteaksComboId(orderNames);
}
