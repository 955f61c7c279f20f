using static Velmora.Game.GameConstants;

namespace Velmora.Game;

public sealed class FruitHolder() : Holder(upgradeFruitMaker, hint: ("B1_0", 1))
{
    public void placeFruitOnPosition(HeldItem fruit) => Take(fruit);
}

public sealed class CakeHolder() : Holder(upgradeCakeMaker, hint: ("c1_Click", 0))
{
    public void placeCakeOnPosition(HeldItem cake) => Take(cake);
}

/// <summary>Holds what a baker has made.</summary>
public abstract class PieceHolder(string stageKey, string lesson) : Holder(stageKey, hint: (lesson, 0))
{
    /// <summary>A laddu or a patis.</summary>
    public void placeNanOnPosition(HeldItem piece) => Take(piece);
}

public sealed class LadduHolder() : PieceHolder(upgradeBakers, lesson: "D1_2_Click");

public sealed class PattisHolder() : PieceHolder(upgradePatisBakers, lesson: "D1_3_Click");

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

    protected override void Arrive(Product item)
    {
        Adon.Node.Active = true;
        Item = null;
        item.Node.Destroy();
    }
}

public sealed class FriesHolder() : SideHolder(upgradeFriesMaker)
{
    public void placeFriesOnPosition(HeldItem fries) => Take(fries);
}

public sealed class OnionRingHolder() : SideHolder(upgradeOnionRingMaker)
{
    public void placeOnionRingOnPosition(HeldItem onionRings) => Take(onionRings);
}

/// <summary>Its drink comes without a sound, and can be served on the way.</summary>
public abstract class DrinkHolder(string stageKey) : Holder(stageKey)
{
    protected override void Welcome(Product item)
    {
        item.Node.ScaleTo(scaleOfItem, 0.5f);
        item.Node.Image.TakesTaps = true;
    }
}

public sealed class GlassHolder_SugerCane() : DrinkHolder(unlockLassi4)
{
    public void placeGlassiOnPosition(HeldItem glass) => Take(glass);
}

public sealed class TeaCupHolder() : DrinkHolder(unlockTea)
{
    public void placecupiOnPosition(HeldItem cup) => Take(cup);
}

/// <summary>In no kitchen: the diner's glasses find their own way to the table.</summary>
public sealed class GlassHolder() : DrinkHolder(unlockJuiceGlasses)
{
    public void placeGlassOnPosition(Glass glass) => Take(glass);
}

/// <summary>In no kitchen: the café's cups find their own way to the table.</summary>
public sealed class CoffeeHolder() : DrinkHolder(unlockCoffeeCups)
{
    public void placeCupOnPosition(CoffeeCup cup) => Take(cup);
}
