namespace Velmora.Platform;

/// <summary>The toast and the exit dialog, drawn in the game's window.</summary>
internal sealed class WindowPlugin(ServiceLayers layers) : INativePlugin
{
    private const string ExitQuestion = "Hang up your apron and shut the kitchen for today?";

    public void ShowToast(string text) => layers.Toasts.Show(text, Ui.Icons["chef-hat"]);

    public void ShowExitDialog() => Question.Ask(layers, "Closing Time", ExitQuestion, ("Stay", "Quit"), wantsToQuit =>
    {
        if (wantsToQuit)
        {
            App.Quit();
        }
    });
}
