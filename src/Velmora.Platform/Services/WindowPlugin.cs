namespace Velmora.Platform;

/// <summary>The toast and the exit dialog, drawn in the game's window.</summary>
internal sealed class WindowPlugin(ServiceLayers layers) : INativePlugin
{
    public void ShowToast(string text) => layers.Toasts.Show(text, Ui.Icons["chef-hat"]);

    public void ShowExitDialog() => Question.Ask(layers, "Closing Time", "Hang up your apron and shut the kitchen for today?", ("Stay", "Quit"), wantsToQuit =>
    {
        if (wantsToQuit)
        {
            App.Quit();
        }
    });
}
