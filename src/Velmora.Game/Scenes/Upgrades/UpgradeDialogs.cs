/*
 * Lays out the two dialogs as node trees and returns objects that hold the parts to be filled in
 * later. BuildBuy returns a BuyDialog whose price, shortfall and two change rows start with blank
 * texts and pictures, while BuildLocked returns a Notice whose words are already set. No state is
 * kept between calls, and each button's tap goes to UpgradeItemsManager.
 */
using static Velmora.Game.MenuKit;

namespace Velmora.Game;

/// <summary>The two dialogs that a tap on a card opens.</summary>
internal static class UpgradeDialogs
{
    /// <summary>The colour of a number after the purchase.</summary>
    public static readonly Color Gain = Color.Hex(0x2E8425);

    public static BuyDialog BuildBuy(Node parent)
    {
        var dialog = parent.AddPanel("Buy upgrade panel").AddSheet("Buy upgrade", "", (1320, 780), UpgradeItemsManager.BuyOpening);
        var preview = dialog.AddHatch((-410, 56)).AddShowpiece(null, default, 290);
        var rows = dialog.AddImage(Ui.Frames["inset"], (212, 74), (790, 440)).Node.Add("Changes");
        // Rows stand 204 apart, more than the 172 height of a row's tile, so that the two tiles do
        // not overlap.
        rows.Add(new Stack(step: (0, -204)));
        var tag = dialog.AddImage(Ui.Frames["inset"], (-410, -250), (400, 110), "Price").Node;
        tag.AddBody("Price", (-124, 0), 38);
        tag.AddIcon("coin", (-28, 0), 72);
        var price = tag.AddText("", (14, 1), 56, 170, Align.Left);
        var till = dialog.Add("Till", (212, -250));
        // The step of 404 below is the 384 width that the shortfall and the button share, plus a
        // gap of 20.
        till.Add(new Stack(step: (404, 0)));
        var shortfall = till.AddImage(Ui.Frames["counter"], size: (384, 100), name: "Shortfall").Node;
        shortfall.AddIcon("coin", (136, 0), 66);
        var missing = shortfall.AddText("", (-32, 1), 46, 260);
        (price.Color, missing.Color) = (Palette.Gold, Color.Hex(0xFF8570));
        till.AddButton("OK", Hue.Green, default, (384, 140), On<UpgradeItemsManager>(ui => ui.clickOnOkButton()));
        dialog.AddCloseButton(On<UpgradeItemsManager>(ui => ui.clickOnCrossButtn()));

        // The initialiser runs from top to bottom, so the Quantity row joins the stack before the
        // Advantage row; swapping the two lines would swap their order there.
        return dialog.Add(new BuyDialog
        {
            Title = TitleOf(dialog),
            Preview = preview,
            Price = price,
            quatityInformationPart = AddRow(rows, "Quantity"),
            advantageInformationPart = AddRow(rows, "Advantage"),
            dialogueInformationPart = shortfall,
            textOfInformation = missing,
        });
    }

    public static Notice BuildLocked(Node parent)
    {
        var close = On<UpgradeItemsManager>(ui => ui.CloseInfoDialogue());
        var notice = parent.AddPanel("Locked upgrade panel").AddNotice("Locked upgrade", "Locked", "");
        // The with expression makes a copy, so the larger size stays with this one notice.
        notice.Text.Style = notice.Text.Style with { Size = 68 };
        notice.AddNoticePicture(Ui.Icons["padlock"]);
        notice.AddNoticeButton("OK", close);
        notice.Dialog.AddCloseButton(close);
        return notice;
    }

    private static ChangeRow AddRow(Node rows, string name)
    {
        var row = rows.Add(name);
        row.AddImage(Ui.Frames["tile"], (0, -14), (750, 172));
        var caption = row.AddImage(Ui.Frames["counter"], (0, 70), (280, 58)).Node.AddText("", (0, 1), 30, 236);
        row.AddIcon("arrow", (0, -20), 76);
        // From left to right a row reads picture, number, arrow, picture, number, at x -262, -124,
        // 0, 136 and 270.
        var numbers = new ChangeTexts(row.AddText("", (-124, -20), 68), row.AddText("", (270, -20), 68));
        numbers.To.Color = Palette.Go;
        Vec2 size = (130, 104);
        return new ChangeRow(row, caption, row.AddImage(null, (-262, -20), size), row.AddImage(null, (136, -20), size), numbers);
    }
}
