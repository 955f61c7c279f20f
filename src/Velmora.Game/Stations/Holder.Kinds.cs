using static Velmora.Game.GameConstants;

namespace Velmora.Game;

public sealed class FruitHolder() : Holder(upgradeFruitMaker, hint: ("B1_0", 1));

public sealed class CakeHolder() : Holder(upgradeCakeMaker, hint: ("c1_Click", 0));

public sealed class LadduHolder() : Holder(upgradeBakers, hint: ("D1_2_Click", 0));

public sealed class PattisHolder() : Holder(upgradePatisBakers, hint: ("D1_3_Click", 0));

/// <summary>Turns a packet into one portion of a topping, and is taken until a plate has had it.</summary>
public abstract class SideHolder(string stageKey) : Holder(stageKey, hint: ("c1_Click", 0))
{
    /// <summary>The portion: a topping source that stands on the holder.</summary>
    public Topping Adon => field ??= Node.All<Topping>().First();

    public override void Release()
    {
        base.Release();
        Adon.Node.Active = false;
    }

    protected override void Arrive(HeldItem item)
    {
        Adon.Node.Active = true;
        Item = null;
        item.deleteObject();
    }
}

public sealed class FriesHolder() : SideHolder(upgradeFriesMaker);

public sealed class OnionRingHolder() : SideHolder(upgradeOnionRingMaker);

/// <summary>Its drink comes without a sound, and can be served on the way.</summary>
public abstract class DrinkHolder(string stageKey) : Holder(stageKey)
{
    protected override void Welcome(HeldItem item)
    {
        item.Node.ScaleTo(scaleOfItem, 0.5f);
        item.Node.Image.TakesTaps = true;
    }
}

public sealed class GlassHolder_SugerCane() : DrinkHolder(unlockLassi4);

public sealed class TeaCupHolder() : DrinkHolder(unlockTea);
