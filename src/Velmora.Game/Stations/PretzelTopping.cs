using static Velmora.Game.GameConstants;
using static Velmora.Game.ItemsEconomy;

namespace Velmora.Game;

/// <summary>Lies on the pretzel, so its picture on the plate follows the pretzel's shape.</summary>
/// <param name="price">What it adds to its dish.</param>
/// <param name="stageKey">Its own upgrade.</param>
/// <param name="isGlaze">It has a plate picture for each pair of the pretzel's stage and its own, not only for the pretzel's.</param>
/// <param name="logTags">What the log says while the pretzel, and while the topping, is not upgraded.</param>
public abstract class PretzelTopping(
    Tunable price, string stageKey, bool isGlaze, (string Pretzel, string Own) logTags) : Fryer(price, stageKey)
{
    protected override int PlateIndex => isGlaze ? 2 * PretzelStage + Stage : PretzelStage;

    private static int PretzelStage => StageFlags.IsBought(pretzelUpgraded, 1) ? 1 : 0;

    public override void upgradeItem()
    {
        base.upgradeItem();
        LogIfPlain(PretzelStage, logTags.Pretzel);
        LogIfPlain(Stage, logTags.Own);
    }
}

/// <summary>Chocolate.</summary>
public sealed class AdOn0_1() : PretzelTopping(PRICE_OF_CHOCOLATE, unlockChocolate, isGlaze: true, ("adon0_1", "adon0_1"))
{
    public override void clickOnItem()
    {
        Log.Debug("click on adon................................");
        base.clickOnItem();
    }

    public override void upgradeItem()
    {
        Log.Debug("upgrade value..............." + Prefs.GetInt(pretzelUpgraded + 1));
        base.upgradeItem();
    }
}

/// <summary>Caramel.</summary>
public sealed class AdOn0_2() : PretzelTopping(PRICE_OF_CARAMAL, unlockCaramal, isGlaze: true, ("adon0_1", "ado2"));

/// <summary>Sprinkles, for chocolate.</summary>
public sealed class AdOn0_3() : PretzelTopping(PRICE_OF_SPRINKALS, unlockSprinkels, isGlaze: false, ("adon0_3", "adon3"))
{
    public override void clickOnItem()
    {
        Log.Debug("Click on Adon3.................................");
        base.clickOnItem();
    }
}

/// <summary>Nuts, for caramel.</summary>
public sealed class AdOn0_4() : PretzelTopping(PRICE_OF_NUTS, unlockNuts, isGlaze: false, ("adon0_4", "adon4"));
