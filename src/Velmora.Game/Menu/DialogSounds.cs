namespace Velmora.Game;

/// <summary>The two pairs of sounds with which the menu's dialogs come and go.</summary>
internal static class DialogSounds
{
    public static void ClickAndPopUp(this SoundManager sound)
    {
        sound.buttonSound();
        sound.popUpSound();
    }

    public static void ClickAndPopDown(this SoundManager sound)
    {
        sound.buttonSound();
        sound.popDownSound();
    }
}
