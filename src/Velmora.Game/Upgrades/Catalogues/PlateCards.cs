using static Velmora.Game.GameConstants;

namespace Velmora.Game;

// Pretzel café

/// <summary>One purchase brings two plates.</summary>
public sealed class PretzelPlatesUpgrade() : PlateCard(
    gate: 1, unlockPretzelPlates, prices: [100])
{
    protected override Change NextQuantity => new(2, 4);

    protected override void ApplyEffect() => StageFlags.MarkBought(Key, 2);
}

// Burger diner

/// <summary>The hot-dog plates.</summary>
public sealed class FishPlatesUpgrade() : PlateCard(
    gate: 1, unlockFishPlates, prices: [250, 550], guided: new(Level: 6, CoinsLeft: 5));

/// <summary>The burger plates.</summary>
public sealed class PlatesUpgrade() : PlateCard(
    gate: 1, unlockPlates, prices: [3000, 5000], guided: new(Level: 4, CoinsLeft: 10));

// Indian street kitchen

public sealed class ChickenPlatesUpgrade() : PlateCard(
    gate: 51, unlockChickenPlates, prices: [4300, 11000]);

public sealed class PaoPlatesUpgrade() : PlateCard(
    gate: 51, unlockPaoPlate, prices: [5500, 11500]);

// Thai garden grill

/// <summary>The steak plates.</summary>
public sealed class ChickenSteaksPlatesUpgrade() : PlateCard(
    gate: 91, unlockChickenSteakPlates, prices: [5500, 11500]);

public sealed class BBQStickPlatesUpgrade() : PlateCard(
    gate: 91, unlockBunPlate, prices: [4300, 11000]);

// Not on sale: no kitchen would notice the purchase

public sealed class OnionPlatesUpgrade() : PlateCard(
    gate: 47, unlockOnionPlate, prices: [2000, 3000]);

public sealed class PlatesScene2Upgrade() : PlateCard(
    gate: 21, unlockScene2Plates, prices: [300, 550]);

public sealed class PlateRiceScene2Upgrade() : PlateCard(
    gate: 21, unlockScene2PlateRice, prices: [300, 650]);

public sealed class DosaPlatesUpgrade() : PlateCard(
    gate: 1, unlockDosaPlates, prices: [2500, 4000]);

public sealed class PooriPlatesUpgrade() : PlateCard(
    gate: 1, unlockPooriPlate, prices: [3000, 5000]);

/// <summary>Its numbers are only shown: the kitchen's cupcakes go by their own stock.</summary>
public sealed class CupCakeUpgrade() : StagedCard(
    gate: 1, cupCakeUpgraded, prices: [500, 800, 950])
{
    private static readonly int[] Numbers = [7, 15, 23, 30];

    protected override Change NextQuantity => new(1, 1);

    protected override Change NextAdvantage => new(Numbers[Bought], Numbers[Bought + 1]);
}
