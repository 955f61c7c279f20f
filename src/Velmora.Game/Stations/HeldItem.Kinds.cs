using static Velmora.Game.GameConstants;
using static Velmora.Game.ItemsEconomy;
using static Velmora.Game.ProductsGame;

namespace Velmora.Game;

public sealed class Fruit() : HeldItem(fruitId(), PRICE_OF_FRUIT, upgradeFruitMaker, lesson: "B1_0")
{
    /// <summary>The second holder, which the maker's upgrade opens.</summary>
    public required FruitHolder fruitPosition2 { get; init; }

    public override void upgradeItem()
    {
        base.upgradeItem();
        fruitPosition2.isFree |= StageFlags.IsBought(StageKey, 1);
    }
}

public sealed class Cake() : HeldItem(cakeId(), PRICE_OF_CAKE, upgradeCakeMaker, lesson: "C1_1");

/// <summary>A packet on its way to a holder, where it becomes a topping. Nobody orders one.</summary>
public sealed class Fries() : HeldItem(Garbage, PRICE_OF_FRIES, upgradeFriesMaker, lesson: null)
{
    protected override int PictureIndex => 2;
}

/// <summary>As <see cref="Fries"/>. Its pictures follow the hot dog's sauce, and are listed backwards.</summary>
public sealed class OnionRings() : HeldItem(Garbage, PRICE_OF_ONION_RINGS, unlockSauce, lesson: null)
{
    protected override int PictureIndex => 2 - base.PictureIndex;
}

public sealed class Laddu() : HeldItem(nan_ID(), PRICE_OF_LADDU, upgradeBakers, lesson: "D1_2_Click");

/// <summary>The Thai garden's pastry.</summary>
public sealed class Patis() : HeldItem(Patis_ID(), PRICE_OF_PATIS, upgradePatisBakers, lesson: "D1_3_Click");

/// <summary>A drink of a <see cref="BatchMachine"/>, which makes more whenever one has been served.</summary>
public abstract class BatchDrink : HeldItem
{
    protected BatchDrink(string dish, Tunable price, string stageKey)
        : base(dish, price, stageKey, lesson: dish) => isDrink = true;

    private DishesHolderManager Counter => field ??= Scenes.Get<DishesHolderManager>();

    public override void onServingAction()
    {
        base.onServingAction();
        Counter.Machine.startJuicer();
    }

    protected override void Offer() => Counter.clickedOnItemForServing(Node);
}

/// <summary>A glass of sugar-cane juice. Its keys call it lassi.</summary>
public sealed class SugerCan_JuiceGlass() : BatchDrink(glass_Suger_Can_ID(), PRICE_OF_LASSI4, unlockLassi4);

public sealed class Tea_Cup() : BatchDrink(TeaID(), PRICE_OF_TEA, unlockTea);
