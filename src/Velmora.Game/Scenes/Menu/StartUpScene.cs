/*
 * Builds the start-up scene under the root: the scenery first, then the disclaimer, the bare
 * loading panel and the consent dialog. References to these parts go to one AssetsLoadingScript,
 * added last. The method itself only builds and wires, and the script receives the tap on the
 * disclaimer's button.
 */
using static Velmora.Game.MenuKit;

namespace Velmora.Game;

/// <summary>The splash, with the disclaimer or the loading bar beneath its logo.</summary>
internal static class StartUpScene
{
    private const string Disclaimer =
        "Velmora is a work of fiction, and its recipes are not to be tried at this speed. It is free to play and shows advertisements. "
        + "Coins and gems have no value outside the game, and nothing in it costs money.";

    public static void Build(Node root)
    {
        root.Add(SplashScenery.Build());
        var disclaimer = root.AddImage(Ui.Frames["dialog"], (960, 164), (1760, 300), "Disclaimer").Node;
        disclaimer.AddIcon("chef-hat", (-750, 10), 150);
        disclaimer.AddBody(Disclaimer, (-650, 10), 30, 1130, Align.Left);
        // The script does not exist yet, so the handler takes it as an argument instead of
        // capturing it.
        disclaimer.AddButton("Got It!", Hue.Green, (660, 6), (320, 130), On<AssetsLoadingScript>(loading => loading.StartDisclaimer()));

        var panel = LoadingPanel.BuildBare(root, background: null);
        panel.Tip.Text = "Warming up the stoves...";
        // The initializer runs before Add, so the consent dialog is built under the root before
        // the script joins it.
        root.Add(new AssetsLoadingScript
        {
            Disclaimer = disclaimer,
            Instructions = LoadingTip.All,
            ShowText = panel.Tip,
            FillBar = panel.Bar,
            Panel = panel.Node,
            consentDialogue = ConsentDialog.Build(root),
        });
    }
}
