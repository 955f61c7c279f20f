namespace Velmora.Game;

/// <summary>
/// The screen between two scenes, which blocks all beneath it. Its words keep to the bottom, clear of the banner.
/// </summary>
/// <param name="Background">Backgrounds added to its node lie under all else.</param>
internal sealed record LoadingPanel(Node Node, Image Background, Image Bar, Label Tip)
{
    /// <param name="parent">A full-canvas node.</param>
    public static LoadingPanel Build(Node parent, Picture? background)
    {
        var panel = BuildBare(parent, background);
        panel.Node.IsCover = true;
        panel.Node.Add(new InputBlocker());
        panel.Tip.Node.Add(new LoadingTip());
        return panel;
    }

    /// <summary>Only the look: this one covers and blocks nothing, and chooses no tip.</summary>
    public static LoadingPanel BuildBare(Node parent, Picture? background)
    {
        var panel = parent.Add("Loading").Hidden();
        var backdrop = panel.AddImage(background, Canvas.Centre, Canvas.Size, "Background");

        Vec2 chefPlace = (250, 128);
        panel.AddImage(Ui.Hud["chef"], chefPlace).Node.Animate(Clips.Drift(chefPlace, (0, 6)));
        var board = panel.AddImage(Ui.Hud["hint-bar"], (1090, 178), (1400, 130)).Node;
        var tip = board.AddBody("", (0, 4), 34, 1280);

        var bar = panel.AddBar((1090, 66), (1400, 68));
        panel.AddText("Loading...", (1090, 68), 34);
        return new LoadingPanel(panel, backdrop, bar, tip);
    }
}
