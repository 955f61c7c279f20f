namespace Velmora.Game;

/// <summary>A pretzel, one glaze, and the topping that goes with that glaze.</summary>
public sealed class PretzelPlate() : Plate(GameConstants.unlockPretzelPlates, "A1_0", main: typeof(Pretzel))
{
    protected override float LandingSeconds => 0.05f;

    protected override bool Wants(TappingItems item) => item switch
    {
        Pretzel => true,
        AdOn0_1 or AdOn0_2 => isMainItemPlaced && !Holds<AdOn0_1>() && !Holds<AdOn0_2>(),
        AdOn0_3 => Holds<AdOn0_1>(),
        AdOn0_4 => Holds<AdOn0_2>(),
        _ => false,
    };

    protected override string ResolveDish() => Recipes.pretzelComboId(orderNames);
}
