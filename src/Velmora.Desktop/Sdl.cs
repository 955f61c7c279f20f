using static SDL.SDL3;

namespace Velmora.Desktop;

/// <summary>The system refused a window or a texture. The message is fit to show to the player.</summary>
public sealed class DisplayException(string message) : Exception(message);

internal static class Sdl
{
    /// <param name="succeeded">The outcome of the call just made.</param>
    /// <param name="what">Completes "Velmora cannot ...".</param>
    public static void Require(bool succeeded, string what)
    {
        if (!succeeded)
        {
            throw new DisplayException($"{App.ProductName} cannot {what}: {SDL_GetError()}");
        }
    }
}
