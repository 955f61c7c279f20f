namespace Velmora.Game;

/// <summary>A card on sale, with the words and pictures that present it.</summary>
/// <param name="Stages">The card's picture in each stage.</param>
public sealed record Ware(UpgradeItems Card, string Title, Picture[] Stages, Measure? Quantity, Measure? Advantage)
{
    private static Measure Seconds => new("Seconds", Ui.Icons["clock"], Ui.Icons["clock"]);

    public static Ware Stoves(StoveCard card, string title, Picture[] stages, Picture stove) =>
        new(card, title, stages, new("Stoves", stove, stove), Seconds);

    public static Ware Plates(PlateCard card, Picture[] stages, Picture plate) =>
        new(card, "Plates", stages, new("Plates", plate, plate), null);

    public static Ware Machine(TimerCard card, string title, Picture[] stages, Picture product) =>
        new(card, title, stages, new("Servings", product, product), Seconds);

    /// <summary>A maker whose batch is there at once, so that its card promises no seconds.</summary>
    public static Ware Baker(TimerCard card, string title, Picture[] stages, Picture product) =>
        Machine(card, title, stages, product) with { Advantage = null };

    public static Ware Price(PriceCard card, string title, Picture[] stages) =>
        new(card, title, stages, null, new("Sells for", Ui.Icons["coin"], Ui.Icons["coins"]));

    /// <summary>A coin card that its machine hands pictures to. Until then it shows the plain product, as the kitchen does.</summary>
    public static Ware Product(CoinCard card, string title, Picture plain) => Price(card, title, [plain, plain, plain]);
}

/// <summary>The cards under one tab: seven at most.</summary>
internal sealed record WareRack(string Title, Picture Icon, Ware[] Wares);

/// <summary>All that one restaurant has on sale.</summary>
internal sealed record WareWindow(string Title, Picture Room, WareRack[] Racks);
