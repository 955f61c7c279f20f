/*
 * Builds one upgrade card's tile on a rack and connects it with the card's logic. Add creates the
 * parts for the locked, buyable and finished looks together, and collects them in a CardFace.
 * Lock, finish mark, sparkles and badge start hidden, so the tile looks buyable until the card
 * chooses. The helpers place their parts by the shared anchors, so that captions and feet of the
 * three looks fall on the same spots.
 */
namespace Velmora.Game;

/// <summary>One card's tile, with the parts of all three looks. The card's first refresh chooses among them.</summary>
public static class CardTile
{
    public const float Width = 258;

    // Large enough that a topping at its native size fills the tile's window.
    private const float PictureScale = 1.25f;

    private static readonly Vec2 PictureAt = (0, 44);
    private static readonly Vec2 PictureSize = (194, 152);
    private static readonly Vec2 CaptionAt = (0, -94);
    private static readonly Vec2 FootAt = (0, -152);

    public static ArtSheet Sheet => Art.Sheet("upgrades/cards");

    public static void Add(Node rack, Ware ware, Vec2 at)
    {
        // The whole tile is the button; the green price button further down is only a picture.
        var tile = rack.AddImage(Sheet["card-buyable"], at, name: ware.Card.GetType().Name).AsButton(ware.Card.clickOnUpgrade).Node;
        tile.AddText(ware.Title, (0, 172), 31, 206);
        var (lockInfo, lockText) = AddLock(tile, ware);
        // The size is divided by the scale that the next line applies, so the picture still fills
        // 194 by 152: 155.2 times 1.25 is 194.
        var picture = tile.AddImage(ware.Stages[0], PictureAt, PictureSize / PictureScale, "Picture");
        picture.Node.Scale = PictureScale;
        var priceInfo = tile.Add("Price");

        tile.Add(new CardFace
        {
            Title = ware.Title,
            Picture = picture,
            boxImage = Sheet["lock"],
            upgradeImages = ware.Stages,
            quantityImage = ware.Quantity,
            advantageImage = ware.Advantage,
            Frames = [Sheet["card-locked"], Sheet["card-buyable"], Sheet["card-complete"]],
            LockInfo = lockInfo,
            LockText = lockText,
            priceInfo = priceInfo,
            coinsInfoText = AddPrice(priceInfo),
            Summary = AddSummary(priceInfo, ware.Advantage ?? ware.Quantity),
            finishUpgradeImage = AddFinishMark(tile),
            Stars = AddStars(tile, ware.Stages.Length),
            Sparkles = tile.AddSparkles(PictureAt, PictureSize, loops: false).Hidden(),
            Badge = AddBadge(tile),
        });
        // The card joins last, when the tile already carries its face and all its parts.
        tile.Add(ware.Card);
    }

    private static (Node Info, Label Level) AddLock(Node tile, Ware ware)
    {
        var info = tile.Add("Lock").Hidden();
        // A faint copy of the first stage at the same place as the main picture, shown with the
        // lock.
        info.AddImage(ware.Stages[0], PictureAt, PictureSize).Alpha = 0.35f;
        info.AddBody("Unlock after", CaptionAt, 25);
        // The pill's text starts empty and is returned, so that the required level can be filled
        // in later.
        return (info, info.AddImage(Ui.Frames["pill-grey"], FootAt, (196, 56)).Node.AddText("", (0, 1), 31, 170));
    }

    private static Label AddPrice(Node priceInfo)
    {
        // Scaling the node shrinks coin and text along with the picture, to about 215 by 78 on the
        // tile.
        var button = priceInfo.AddImage(Art.Sheet("ui/buttons")["button-green"], FootAt - (0, 3), (276, 100)).Node;
        button.Scale = 0.78f;
        button.AddIcon("coin", (-86, 6), 60);
        return button.AddText("", (28, 6), 45, 160);
    }

    /// <summary>
    /// Shows a value before and after the upgrade, with an arrow between them. The caller passes
    /// the advantage, or the quantity where there is none. If both are null, the line is still
    /// built, with a null picture and empty texts.
    /// </summary>
    private static ChangeTexts AddSummary(Node priceInfo, Measure? measure)
    {
        var line = priceInfo.Add("Summary", CaptionAt + (0, 1));
        line.AddImage(measure?.Before, (-72, 0), (54, 38));
        line.AddIcon("arrow", (22, 0), 30);
        var texts = new ChangeTexts(line.AddBody("", (-19, 0), 30), line.AddBody("", (63, 0), 30));
        texts.To.Color = UpgradeDialogs.Gain;
        return texts;
    }

    private static Node AddFinishMark(Node tile)
    {
        var mark = tile.Add("Complete").Hidden();
        mark.AddBody("Fully upgraded", CaptionAt, 25);
        mark.AddImage(Sheet["banner"], FootAt).Node.AddText("MAX", (24, 1), 33);
        return mark;
    }

    /// <summary>
    /// The stars are centred for any count: three stand at x -44, 0 and 44, four at -66, -22, 22
    /// and 66. Dividing by 2f matters, since whole-number division would shift an even row. The
    /// returned nodes are the filled stars, each a child of its empty one, so hiding a filled star
    /// uncovers the outline.
    /// </summary>
    private static Node[] AddStars(Node tile, int count) =>
    [
        .. Enumerable.Range(0, count).Select(i =>
            tile.AddIcon("star-empty", (44 * (i - (count - 1) / 2f), -50), 44).Node.AddIcon("star", default, 46).Node),
    ];

    private static Node AddBadge(Node tile)
    {
        var badge = tile.AddImage(Sheet["recommended"], (94, 118), name: "Badge").Node.Hidden();
        // The drift starts from the badge's own position, so the badge has to be placed first.
        badge.Animate(Clips.Drift(badge.Position, (0, 5)));
        return badge;
    }
}
