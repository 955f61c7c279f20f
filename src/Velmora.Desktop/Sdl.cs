using SDL;
using static SDL.SDL3;

namespace Velmora.Desktop;

/// <summary>The system refused a window or a texture. The message is fit to show to the player.</summary>
public sealed class DisplayException(string message) : Exception(message);

internal static class Sdl
{
    /// <summary>What SDL calls the order of bytes that Skia calls RGBA.</summary>
    public const SDL_PixelFormat SkiaFormat = SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888;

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
