using static Velmora.Game.GameConstants;

namespace Velmora.Game;

/// <summary>Chicken with rice, lemon and chatni.</summary>
public sealed class ChickenPlate() : MeatPlate<Chicken, Rice, AdOn1_3, AdOn3_3>(unlockChickenPlates, "A1_2")
{
    protected override string ResolveDish() => Recipes.chickenComboId(orderNames);
}

/// <summary>Pao with bhaji, sauce and salad.</summary>
public sealed class PaoPlate() : PairPlate<Pao, Bhaji, AdOn4_3, AdOn2_3>(unlockPaoPlate, "B1_2")
{
    protected override Slot[] Slots => field ??=
        [For<Pao>(placeItem), For<Bhaji>(placeBhaji), For<AdOn4_3>(adAdOn2, canAdOnAdded), For<AdOn2_3>(adAdOn3, canAd_AdOnOf3)];

    protected override Type[] Layers => [typeof(Pao), typeof(AdOn4_3), typeof(Bhaji), typeof(AdOn2_3)];

    public void placeBhaji(Bhaji item) => placeItem(item);

    public void adAdOn2(AdOn4_3 sauce) => commonThings(sauce);

    protected override string ResolveDish() => Recipes.paoComboId(orderNames);
}

/// <summary>A BBQ stick with its bun. The chatni goes on only after the mashed potato.</summary>
public sealed class BunPlate() : PairPlate<BBQStick, Bun, AdOn1_4, AdOn3_4>(unlockBunPlate, "A1_3")
{
    protected override Slot[] Slots => field ??=
        [For<BBQStick>(placeItem), For<Bun>(placeBun), For<AdOn1_4>(adAdOn2, canAdOnAdded), For<AdOn3_4>(adAdOn3, canAd_AdOnOf3)];

    protected override Type[] Layers => [typeof(Bun), typeof(BBQStick), typeof(AdOn3_4), typeof(AdOn1_4)];

    protected override (int Level, string Dish)? Introduction => (96, "A2_3");

    public override bool canAd_AdOnOf3() => base.canAd_AdOnOf3() && Holds<AdOn1_4>();

    public void placeBun(Bun item) => placeItem(item);

    public void adAdOn2(AdOn1_4 mashedPotato) => commonThings(mashedPotato);

    protected override string ResolveDish() => Recipes.bunComboId(orderNames);
}

/// <summary>A steak with salad. The sauce does not wait for the side salad, which comes five levels later.</summary>
public sealed class ChickenSteaksPlate() : MeatPlate<Steaks, Salad, AdOn2_4, AdOn4_4>(unlockChickenSteakPlates, "B1_3")
{
    protected override Type[] Layers => [typeof(AdOn2_4), typeof(Steaks), typeof(AdOn4_4), typeof(Salad)];

    protected override (int Level, string Dish)? Introduction => (97, "B2_3");

    protected override string ResolveDish() => Recipes.SteaksComboId(orderNames);
}
