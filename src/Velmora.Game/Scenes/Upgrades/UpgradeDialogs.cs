using static Velmora.Game.MenuKit;

namespace Velmora.Game;

/// <summary>The two dialogs that a tap on a card opens.</summary>
internal static class UpgradeDialogs
{
    /// <summary>The colour of a number after the purchase.</summary>
    public static readonly Color Gain = Color.Hex(0x2E8425);

    public static BuyDialog BuildBuy(Node parent)
    {
        var dialog = parent.AddPanel("Buy upgrade panel").AddSheet("Buy upgrade", "", (1280, 820), UpgradeItemsManager.BuyOpening);
        var preview = dialog.AddShowpiece(null, (-365, 110), 290);
        var rows = dialog.Add("Changes", (215, 110));
        rows.Add(new Stack(step: (0, -196)));
        var till = dialog.Add("Till", (0, -142));
        till.Add(new Stack(step: (520, 0)));
        var tag = till.AddImage(Ui.Frames["inset"], size: (480, 100), name: "Price").Node;
        tag.AddBody("Price", (-142, 0), 42);
        tag.AddIcon("coin", (-24, 0), 72);
        var price = tag.AddText("", (22, 1), 54, 200, Align.Left);
        var shortfall = till.AddImage(Ui.Frames["counter"], size: (480, 100), name: "Shortfall").Node;
        shortfall.AddIcon("coin", (172, 0), 66);
        var missing = shortfall.AddText("", (-36, 1), 50, 320);
        (price.Color, missing.Color) = (Palette.Gold, Color.Hex(0xFF8570));
        dialog.AddButton("OK", Hue.Green, (0, -282), (400, 130), On<UpgradeItemsManager>(ui => ui.clickOnOkButton()));
        dialog.AddCloseButton(On<UpgradeItemsManager>(ui => ui.clickOnCrossButtn()));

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
        notice.Text.Style = notice.Text.Style with { Size = 48 };
        notice.AddNoticePicture(Ui.Icons["padlock"]);
        notice.AddNoticeButton("OK", close);
        notice.Dialog.AddCloseButton(close);
        return notice;
    }

    private static ChangeRow AddRow(Node rows, string name)
    {
        var row = rows.AddImage(Ui.Frames["tile"], size: (700, 180), name: name).Node;
        var caption = row.AddBody("", (0, 50), 34);
        row.AddIcon("arrow", (0, -14), 76);
        var numbers = new ChangeTexts(row.AddText("", (-112, 4), 68), row.AddText("", (262, 4), 68));
        numbers.To.Color = Palette.Go;
        return new ChangeRow(row, caption, row.AddImage(null, (-245, 4), (140, 116)), row.AddImage(null, (135, 4), (140, 116)), numbers);
    }
}
