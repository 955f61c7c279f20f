namespace Velmora.Engine;

/// <summary>Messages in the platform's own dress.</summary>
public interface INativePlugin
{
    void ShowToast(string text);

    void ShowExitDialog();
}
