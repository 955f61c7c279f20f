/*
 * Builds one panel with two dialogs, pause and leave, in the constructor, and hands out their
 * nodes for other code to show. The handlers do not change a dialog themselves: each one calls the
 * controller's uiManager. Controller is read inside the handlers, at the click, so it need not be
 * ready when the dialogs are built.
 */
using static Velmora.Game.KitchenScene;

namespace Velmora.Game;

/// <summary>The pause and leave dialogs, on one panel.</summary>
internal sealed class PauseDialogs
{
    /// <summary>Where a dialog stands so that it is clear of the banner on the right.</summary>
    public static readonly Vec2 BesideBanner = (-430, -20);

    /// <param name="restaurant">Whose mishap the leave dialog shows, 0 to 3.</param>
    public PauseDialogs(Node root, int restaurant)
    {
        var panel = root.AddPanel("PausePanel");

        Pause = panel.AddDialog("PauseDialog", (760, 760), BesideBanner);
        Pause.AddTitle("Paused");
        Pause.AddCloseButton(Continue(Pause));
        Pause.AddChefAtCounter("chef", y: 165);
        Pause.AddButton("Continue", Hue.Green, (0, -100), (460, 120), Continue(Pause), "glyph-play");
        Pause.AddButton("Exit", Hue.Red, (0, -240), (460, 120), () => Controller.uiManager.clickOnExitButton(), "home");

        Leave = panel.AddDialog("LeaveDialog", (800, 720), BesideBanner);
        Leave.AddTitle("Leave Level?");
        Leave.AddCloseButton(Continue(Leave));
        Leave.AddChefAmidMishap(restaurant, y: 150);
        Leave.AddIcon("energy", (176, 208), 110).Node.Animate(Clips.Pulse());
        Leave.AddText("-1", (250, 192), 60);
        Leave.AddBody("Leaving now costs one energy.\nYou keep the coins you were paid.", (0, -92), 34, width: 700);
        Leave.AddButton("Stay", Hue.Green, (-170, -225), (310, 120), Continue(Leave));
        Leave.AddButton("Leave", Hue.Red, (170, -225), (310, 120), () => Controller.uiManager.clickOnYesEnergyButton());
    }

    public Node Pause { get; }

    public Node Leave { get; }

    /// <summary>
    /// Binds the handler to one dialog and passes that dialog on to uiManager, so a dialog's close
    /// button and its green button do the same thing.
    /// </summary>
    private static Action Continue(Node dialog) => () => Controller.uiManager.clickOnContineuButton(dialog);
}
