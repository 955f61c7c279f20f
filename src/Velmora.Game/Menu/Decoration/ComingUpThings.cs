namespace Velmora.Game;

/// <summary>Pops an information page open and closed.</summary>
public sealed class ComingUpThings : GameComponent
{
    /// <summary>Its parent is shown and hidden with it.</summary>
    public required Node pageToOpen { get; init; }

    /// <summary>Draws the eye to the page's button until the page has been opened once.</summary>
    public ClipPlayer? animatorToOFF { get; init; }

    public void tapOnOpenPage()
    {
        Sound.buttonSound();
        animatorToOFF?.Enabled = false;
        new Pop(1.1f, 1, 0.2f).Open(pageToOpen);
    }

    public void clickOnCrossButtonOfPage()
    {
        Sound.popUpSound();
        Sound.buttonSound();
        new Pop(1.1f, 0.3f, 0.2f).Close(pageToOpen);
    }
}
