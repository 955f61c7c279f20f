namespace Velmora.Game;

/// <summary>Gives each card the later stages of the order picture that it changes, from the recipe book's own series.</summary>
internal static class OrderImages
{
    private const int Stages = 3;

    public static void HandTo(IEnumerable<StagedCard> cards)
    {
        var book = new RecipeBook();
        foreach (var card in cards)
        {
            if (card.Order is { } place)
            {
                Hand(card, book.Stages(place, card is FishUpgrade ? Stages * Stages : card.Prices.Count + 1));
            }

            if (card is PretzelsUpgrade pretzel)
            {
                HandToppings(pretzel, book);
            }
        }
    }

    // Only the sausage is drawn for each bun. The patty and the diner's toppings fit whatever lies under them.
    private static void Hand(StagedCard card, Picture[] series)
    {
        card.upgradeOrderImages = card is SteakUpgrade ? [.. series.SelectMany(patty => Enumerable.Repeat(patty, Stages))] : series;
        (card as DishToppingCard)?.OrderImageSets = [series, series, series];
    }

    private static void HandToppings(PretzelsUpgrade pretzel, RecipeBook book)
    {
        pretzel.upgradeOrderImagesForPrezelChocolate = ByGlazeThenPretzel(book.Stages(OrderPicture.chocolateSprite, 4));
        pretzel.upgradeOrderImagesForPrezelCaramel = ByGlazeThenPretzel(book.Stages(OrderPicture.caramelSprite, 4));
        pretzel.upgradeOrderImagesForPrezelSprinkels = book.Stages(OrderPicture.sprinkelSprite, 2);
        pretzel.upgradeOrderImagesForPrezelNuts = book.Stages(OrderPicture.nutSprite, 2);
    }

    // A glaze is drawn by pretzel first and its own stage second; the card counts the other way round.
    private static Picture[] ByGlazeThenPretzel(Picture[] glaze) => [glaze[0], glaze[2], glaze[1], glaze[3]];
}
