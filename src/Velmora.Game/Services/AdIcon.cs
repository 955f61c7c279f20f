namespace Velmora.Game;

/// <summary>The promotion button, which takes turns with the banner beside the results.</summary>
public static class AdIcon
{
    public static void GoToApp()
    {
        SoundManager._instance.buttonSound();
        App.Services.Web?.Open(App.Services.Settings.PromotionLink);
    }
}
