namespace Velmora.Engine;

/// <summary>This frame's input, for components that watch it in their update. A blocked scene sees none.</summary>
public static class Input
{
    /// <summary>The back key went down since the last frame.</summary>
    public static bool BackPressed => IsSeen && Device.BackPressed;

    /// <summary>The back key is down, or was for a moment since the last frame.</summary>
    public static bool BackHeld => IsSeen && (Device.BackHeld || Device.BackPressed);

    public static Vec2 Pointer => Device.Pointer;

    public static bool PointerPressed => IsSeen && Device.PointerPressed;

    public static bool PointerHeld => IsSeen && Device.PointerHeld;

    /// <summary>Notches turned since the last frame, positive away from the player.</summary>
    public static float Wheel => IsSeen ? Device.Wheel : 0;

    public static IReadOnlyList<Touch> Touches => Device.Touches;

    private static InputDevice Device => Runtime.Current.Input;

    private static bool IsSeen => Runtime.Current.SceneTakesInput || Runtime.Current.IsUpdatingOverlay;

    /// <summary>As <see cref="BackPressed"/>, but nothing else sees that press, however long the key stays down.</summary>
    public static bool TakeBack()
    {
        bool isPressed = BackPressed;
        if (isPressed)
        {
            Device.ForgetBack();
        }

        return isPressed;
    }
}
