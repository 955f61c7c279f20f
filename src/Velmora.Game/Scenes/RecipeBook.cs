namespace Velmora.Game;

/// <summary>The 31 recipes, and the pictures that orders show before any upgrade.</summary>
internal static class RecipeBook
{
    public static ProductsGame Build() => new()
    {
        listOfIngridients = new Dictionary<string, string[]>(),
        OrderPictures = [],
    };
}
