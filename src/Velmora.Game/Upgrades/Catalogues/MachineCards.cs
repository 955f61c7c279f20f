/*
 * Sells faster machines: a purchase takes effectFactor seconds off the machine's timer, 1 unless
 * overridden, while the dialog goes by ShownStep. Cards built on TimerCard<TCoinCard> also hand
 * their order picture to the product's coin card once something is bought. A guided offer is
 * priced by the wallet: with CoinsLeft 10, a wallet of 500 pays 490 and one of 6 pays nothing.
 */
using static Velmora.Game.GameConstants;
using static Velmora.Game.ItemsEconomy;

namespace Velmora.Game;

// Pretzel café

public sealed class FruitMakerUpgrade() : TimerCard(
    gate: 1, upgradeFruitMaker, prices: [200], TIMER_OF_FRUIT_MAKING, OrderPicture.fruitSprite)
{
    /// <summary>
    /// Takes 3 seconds off the timer; the dialog still goes by ShownStep, which stays 1 here.
    /// </summary>
    protected override int effectFactor => 3;
}

public sealed class CoffeeMachineUpgrade() : TimerCard(
    gate: 1, unlockCoffeeCups, prices: [400], TIMER_OF_COFFEE_MAKER, OrderPicture.coffeeSprite);

// Burger diner

public sealed class FriesMakerUpgrade() : TimerCard(
    gate: 1, upgradeFriesMaker, prices: [3000, 5000], TIMER_OF_FRYER_MAKING, guided: new(Level: 17, CoinsLeft: 10));

/// <summary>
/// Passes the same key as GlassCoinsUpgrade, but the coin card prefixes it, so buying one leaves
/// the other's stage alone.
/// </summary>
public sealed class JuicerMachineUpgrade() : TimerCard<GlassCoinsUpgrade>(
    gate: 1, unlockJuiceGlasses, prices: [2000, 4000], TIMER_OF_JUICER, OrderPicture.juiceSprite, guided: new(Level: 8, CoinsLeft: 7));

public sealed class CakeMakerUpgrade() : TimerCard<CakeCoinsUpgrade>(
    gate: 1, upgradeCakeMaker, prices: [2000, 5000], TIMER_OF_CAKE_MAKING,
    OrderPicture.cakeSprite, guided: new(Level: 7, CoinsLeft: 10));

public sealed class OnionRingMakerUpgrade() : TimerCard(
    gate: 1, upgradeOnionRingMaker, prices: [3000, 5000], TIMER_OF_ONION_RING_MAKING, guided: new(Level: 17, CoinsLeft: 10));

// Indian street kitchen

/// <summary>The sugar-cane press.</summary>
public sealed class Lassi4Upgrade() : TimerCard<Lassi4CoinsUpgrade>(
    gate: 51, unlockLassi4, prices: [5000, 13500], TIMER_OF_LASSI4, OrderPicture.lassi4);

/// <summary>The laddu pan.</summary>
public sealed class BakersUpgrade() : TimerCard<LadduCoinsUpgrade>(
    gate: 54, upgradeBakers, prices: [4800, 14500], TIMER_OF_BAKERS, OrderPicture.laddu);

// Thai garden grill

public sealed class TeaUpgrade() : TimerCard(
    gate: 91, unlockTea, prices: [5000, 13500], TIMER_OF_TEA, OrderPicture.tea);

/// <summary>
/// Names no coin card type, so it hands no picture to PatisCoinsUpgrade.
/// </summary>
public sealed class PatisBakersUpgrade() : TimerCard(
    gate: 94, upgradePatisBakers, prices: [4800, 14500], TIMER_OF_PATISBAKERS, OrderPicture.patis);

// Not on sale: no kitchen would notice the purchase

public sealed class IceCreamMachineUpgrade() : TimerCard(
    gate: 1, unlockIceCreamGlasses, prices: [400, 800, 1030], TIMER_OF_ICE_CREAM, OrderPicture.juiceSprite)
{
    protected override int effectFactor => 2;

    protected override int ShownStep => Bought < 2 ? 2 : 1;

    /// <summary>
    /// Three prices let Bought run from 0 to 2 here, so only the last purchase shows 2 to 3.
    /// </summary>
    protected override Change NextQuantity => Bought < 2 ? OneMore : new(2, 3);
}

public sealed class SodaMachineUpgrade() : TimerCard<SodaGlassCoinsUpgrade>(
    gate: 21, unlockSodaGlasses, prices: [400, 1000], TIMER_OF_SODA_MACHINE, OrderPicture.sodaSprite);

public sealed class PieMakerUpgrade() : TimerCard<PieCoinsUpgrade>(
    gate: 21, upgradePieMaker, prices: [400, 1100], TIMER_OF_PIE_MAKING, OrderPicture.pieSprite);
