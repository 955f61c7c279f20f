/*
 * Fills one dialog with samples and shoots it as a single picture, with no level or prepared save
 * behind it. Build is handed to Show and lays the samples out in rows, by offsets from the
 * dialog's middle: buttons at y 250, wrapped text and a bar at 90, icons at -90 and clipped text
 * at -280.
 */
namespace Velmora.Playtest;

/// <summary>A specimen of all that the renderer can draw: frames, fills, tints, clips and text.</summary>
internal sealed class KitShots : Album
{
    /// <summary>
    /// Used twice: wrapped into a width of 620, and at size 52 with no width given, where the
    /// scroll view, 880 wide, has to cut it off.
    /// </summary>
    private const string Sample = "Serve every customer before their patience runs out, and keep an eye on the stoves.";

    protected override IEnumerable<Shot> Shots => [new("kit", () => new Play().Show(Build))];

    private static void Build(Node root)
    {
        root.AddImage(Picture.Solid, Canvas.Centre, Canvas.Size).Color = Color.Hex(0x1FA398);
        var dialog = root.AddPanel("Panel").AddDialog("Dialog", (1500, 860));
        (dialog.Parent!.Active, dialog.Active, dialog.Scale) = (true, true, 1.1f);
        dialog.AddTitle("Specimen");
        dialog.AddCloseButton(() => { });
        dialog.AddButton("Play", Hue.Green, (-520, 250), (300, 110), null, "energy");
        dialog.AddButton("Condensed to fit", Hue.Orange, (-170, 250), (340, 110), null);
        dialog.AddButton("Small", Hue.Blue, (130, 250), (170, 64), null);
        dialog.AddBody(Sample, (-670, 90), 30, width: 620, Align.Left);
        dialog.AddText("1,250 gold", (660, 250), 40, align: Align.Right).Color = Palette.Gold;
        dialog.AddBar((340, 90), (620, 60)).Fill = 0.6f;
        // Walking the enum gives a new kind its own coin, 150 further right: column 0 is at x -600
        // and column 3 at -150, while the stars begin at 50.
        foreach (var (column, kind) in Enum.GetValues<FillKind>().Index())
        {
            var coin = new Image(Ui.Icons["coin"]) { Size = (130, 130), FillKind = kind, Fill = 0.7f };
            dialog.Add("Fill", (-600 + 150 * column, -90)).Add(coin);
        }

        dialog.AddIcon("star", (50, -90), 130).Node.Rotation = 20;
        dialog.AddIcon("star", (200, -90), 130).Alpha = 0.4f;
        dialog.AddIcon("glyph-play", (350, -90), 130).Color = Palette.Go;
        dialog.AddIcon("thumbs-up", (500, -90), 130).Node.Stretch = (-1, 1);

        var clipped = dialog.AddImage(Ui.Frames["inset"], (0, -280), (900, 130)).Node;
        clipped.Add(new ScrollView((880, 110)) { Content = clipped.AddText(Sample, default, 52).Node, ContentLength = 0 });
    }
}
