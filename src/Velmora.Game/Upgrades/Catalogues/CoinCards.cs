/*
 * Raises what customers pay for a machine's product. CoinCard prefixes the machine's key with
 * coinsUpgraded, so a card and its machine count their purchases apart, and it repeats step and
 * shown for two purchases. Machines built on TimerCard<TCoinCard> push their product picture in
 * through changeGlassUpgradeImages.
 */
using static Velmora.Game.GameConstants;
using static Velmora.Game.ItemsEconomy;

namespace Velmora.Game;

// Burger diner

/// <summary>The juice.</summary>
public sealed class GlassCoinsUpgrade() : CoinCard(
    gate: 1, unlockJuiceGlasses, prices: [2000, 5000], PRICE_OF_COLD_DRINK, step: 2, shown: 4);

/// <summary>
/// At a price of 10 the dialog promises 10 to 14 and the purchase makes it 12, because shown feeds
/// only the dialog and step only the price.
/// </summary>
public sealed class CakeCoinsUpgrade() : CoinCard(
    gate: 1, upgradeCakeMaker, prices: [600, 900], PRICE_OF_CAKE, step: 2, shown: 4);

// Indian street kitchen

public sealed class LadduCoinsUpgrade() : CoinCard(
    gate: 54, upgradeBakers, prices: [4000, 12000], PRICE_OF_LADDU, step: 4, shown: 8);

/// <summary>The sugar-cane juice.</summary>
public sealed class Lassi4CoinsUpgrade() : CoinCard(
    gate: 51, unlockLassi4, prices: [3600, 10500], PRICE_OF_LASSI4, step: 4, shown: 8);

// Thai garden grill

/// <summary>It keeps its own pictures, whatever it is handed.</summary>
public sealed class TeaCoinsUpgrade() : CoinCard(
    gate: 91, unlockTea, prices: [3600, 10500], PRICE_OF_TEA, step: 4, shown: 8)
{
    protected override Change NextQuantity => OneMore;

    /// <summary>
    /// Leaves out the base method's Array.Fill, so Face.upgradeImages keeps what it holds and only
    /// the refresh remains.
    /// </summary>
    public override void changeGlassUpgradeImages(Picture glass) => updateStatusOfUpgrade();
}

public sealed class PatisCoinsUpgrade() : CoinCard(
    gate: 94, upgradePatisBakers, prices: [4000, 12000], PRICE_OF_PATIS, step: 4, shown: 8);

// Not on sale: no kitchen would notice the purchase

public sealed class GolGappyCoinsUpgrade() : CoinCard(
    gate: 44, upgradeGolGappyMaker, prices: [3000, 5800], PRICE_OF_GOL_GAPPY, step: 4, shown: 4);

public sealed class SodaGlassCoinsUpgrade() : CoinCard(
    gate: 21, unlockSodaGlasses, prices: [600, 900], PRICE_OF_SODA_COLD_DRINK, step: 2, shown: 2);

public sealed class LassiGlassCoinsUpgrade() : CoinCard(
    gate: 1, unlockLassiGlasses, prices: [3000, 5800], PRICE_OF_LASSI_GLASS, step: 4, shown: 4);

public sealed class PieCoinsUpgrade() : CoinCard(
    gate: 21, upgradePieMaker, prices: [600, 900], PRICE_OF_PIE, step: 2, shown: 2);
