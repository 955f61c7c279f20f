/*
 * Decides which parts a pretzel dish may take and in what order. The plate manager offers an item,
 * the matching slot's gate answers, and the slot's operation adds the part and resolves the dish
 * anew.
 */
namespace Velmora.Game;

/// <summary>A pretzel, one glaze, and the topping that goes with that glaze.</summary>
public sealed class PretzelPlate() : Plate(GameConstants.unlockPretzelPlates, "A1_0", main: typeof(Pretzel))
{
    public bool isChochoAdded => Holds<AdOn0_1>();

    public bool isCaramelAdded => Holds<AdOn0_2>();

    /// <summary>
    /// Both glazes share one gate, so the first to land shuts out the other. With chocolate on,
    /// sprinkles still fit, but caramel and nuts are refused.
    /// </summary>
    protected override Slot[] Slots => field ??=
    [
        For<Pretzel>(placeItem),
        For<AdOn0_1>(adAdOn0_1, canAdOnAdded),
        For<AdOn0_2>(adAdOn0_2, canAdOnAdded),
        For<AdOn0_3>(adAdOn0_3, () => isChochoAdded && canAd_AdOnOf1()),
        For<AdOn0_4>(adAdOn0_4, () => isCaramelAdded && !Holds<AdOn0_4>()),
    ];

    protected override float LandingSeconds => 0.05f;

    /// <summary>The pretzel has no glaze yet.</summary>
    public bool canAdOnAdded() => isMainItemPlaced && !isChochoAdded && !isCaramelAdded;

    /// <summary>The pretzel has no sprinkles yet.</summary>
    public bool canAd_AdOnOf1() => isMainItemPlaced && !Holds<AdOn0_3>();

    public void adAdOn0_1(AdOn0_1 chocolate) => commonThings(chocolate);

    public void adAdOn0_2(AdOn0_2 caramel) => commonThings(caramel);

    public void adAdOn0_3(AdOn0_3 sprinkles) => commonThings(sprinkles);

    public void adAdOn0_4(AdOn0_4 nuts) => commonThings(nuts);

    /// <summary>
    /// The recipes are tried from A1_0 to A5_0, and the first that contains every name wins.
    /// </summary>
    protected override string ResolveDish() => Recipes.pretzelComboId(orderNames);
}
