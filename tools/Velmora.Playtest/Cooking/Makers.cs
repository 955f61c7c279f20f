namespace Velmora.Playtest;

/// <summary>What a player learns about the makers by watching them.</summary>
public static class Makers
{
    /// <summary>The name in the recipes of what comes of a tap on it.</summary>
    public static string Part(this Maker maker) => maker switch
    {
        PotatoFriesMaker => Scenes.Get<FriesHolder>().Adon.nameOfItem,
        OnionRingMaker => Scenes.Get<OnionRingHolder>().Adon.nameOfItem,
        _ => ProductsGame.instance.getIngridientsList(maker.Template.idOfProduct)[0],
    };

    public static bool Feeds(this Maker maker, Holder holder) => (maker, holder) is (FruitMaker, FruitHolder) or (CakeMaker, CakeHolder)
        or (PotatoFriesMaker, FriesHolder) or (OnionRingMaker, OnionRingHolder) or (Bakers, LadduHolder) or (PatisBaker, PattisHolder);
}
