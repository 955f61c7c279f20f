using System.Numerics;
using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Velmora.Desktop;

/// <summary>
/// What the game asks of the X server itself where SDL offers no way: on SDL's own connection, but for the icons, which are
/// told from another thread.
/// </summary>
internal static unsafe partial class X11
{
    private const string Library = "libX11.so.6";

    private const nuint None = 0;

    private static readonly bool IsAvailable = OperatingSystem.IsLinux() && NativeLibrary.TryLoad(Library, out _);

    /// <summary>Whether SDL's video runs on an X server, after it has started.</summary>
    public static bool IsInUse => IsAvailable && SDL_GetCurrentVideoDriver() == "x11";

    /// <summary>SDL's connection, and the X window that it made for this one.</summary>
    public static (nint Display, nuint Window) Of(Window window)
    {
        var properties = SDL_GetWindowProperties(window.Handle);
        return (SDL_GetPointerProperty(properties, SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0),
            (nuint)SDL_GetNumberProperty(properties, SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0));
    }

    /// <summary>
    /// The colour with which the server fills the window wherever it shows a part that nothing has been drawn on yet, as when
    /// the window appears; none, as SDL leaves it, keeps what lay there before, which is often black.
    /// </summary>
    public static void SetBackground(Window window, Color? colour)
    {
        var (display, xWindow) = Of(window);
        WindowAttributes attributes;
        if (colour is null)
        {
            _ = XSetWindowBackgroundPixmap(display, xWindow, None);
        }
        else if (XGetWindowAttributes(display, xWindow, &attributes) != 0
            && PixelOf(colour.Value, attributes.Depth, attributes.Visual->RedMask, attributes.Visual->GreenMask, attributes.Visual->BlueMask) is { } pixel)
        {
            _ = XSetWindowBackground(display, xWindow, pixel);
        }
    }

    /// <summary>Whether the window and all that holds it are on the screen, which the server has filled by then.</summary>
    public static bool IsViewable(Window window)
    {
        const int viewable = 2;
        var (display, xWindow) = Of(window);
        WindowAttributes attributes;
        return XGetWindowAttributes(display, xWindow, &attributes) != 0 && attributes.MapState == viewable;
    }

    /// <summary>
    /// Tells the window manager of the window's icons, each as its width, its height and its pixels as ARGB, each in a C long,
    /// which on Linux is as wide as a pointer. It takes a connection of its own, so that SDL's is not used from two threads.
    /// </summary>
    public static void SetIcons(nuint window, nint[] values)
    {
        // The display that SDL opened, named by the same variable.
        nint display = XOpenDisplay(null);
        if (display == 0)
        {
            return;
        }

        const nuint cardinal = 6;
        const int replace = 0;
        _ = XChangeProperty(display, window, XInternAtom(display, "_NET_WM_ICON", onlyIfExists: false), cardinal, 32, replace, values, values.Length);

        // Which sends what is still to be sent.
        _ = XCloseDisplay(display);
    }

    /// <summary>
    /// A pixel's bits in a visual where each channel has its mask; on a deep visual the bits beyond them are alpha. A visual
    /// without masks, which looks its colours up in a table, has none that SDL draws on.
    /// </summary>
    internal static uint? PixelOf(Color colour, int depth, nuint redMask, nuint greenMask, nuint blueMask)
    {
        uint channels = (uint)(redMask | greenMask | blueMask);
        if (channels == 0)
        {
            return null;
        }

        uint alpha = (depth >= 32 ? uint.MaxValue : (1u << depth) - 1) & ~channels;
        return alpha | Scaled(colour.R, redMask) | Scaled(colour.G, greenMask) | Scaled(colour.B, blueMask);
    }

    private static uint Scaled(float channel, nuint mask)
    {
        int shift = BitOperations.TrailingZeroCount(mask);
        return (uint)MathF.Round(Math.Clamp(channel, 0, 1) * (uint)(mask >> shift)) << shift;
    }

    [LibraryImport(Library)]
    internal static partial nint XSetErrorHandler(delegate* unmanaged[Cdecl]<nint, XErrors.ErrorEvent*, int> handler);

    [LibraryImport(Library)]
    internal static partial nuint XCreateSimpleWindow(nint display, nuint parent, int x, int y, uint width, uint height, uint borderWidth, nuint border, nuint background);

    [LibraryImport(Library)]
    internal static partial int XDestroyWindow(nint display, nuint window);

    [LibraryImport(Library)]
    internal static partial int XTranslateCoordinates(nint display, nuint from, nuint to, int x, int y, int* toX, int* toY, nuint* child);

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XOpenDisplay(string? name);

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nuint XInternAtom(nint display, string name, [MarshalAs(UnmanagedType.Bool)] bool onlyIfExists);

    [LibraryImport(Library)]
    private static partial int XChangeProperty(nint display, nuint window, nuint property, nuint type, int format, int mode, nint[] data, int count);

    [LibraryImport(Library)]
    private static partial int XCloseDisplay(nint display);

    [LibraryImport(Library)]
    private static partial int XGetWindowAttributes(nint display, nuint window, WindowAttributes* attributes);

    [LibraryImport(Library)]
    private static partial int XSetWindowBackground(nint display, nuint window, nuint pixel);

    [LibraryImport(Library)]
    private static partial int XSetWindowBackgroundPixmap(nint display, nuint window, nuint pixmap);

    /// <summary>Xlib's account of a window, whole, since Xlib writes all of it.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct WindowAttributes
    {
        public int X, Y, Width, Height, BorderWidth, Depth;
        public Visual* Visual;
        public nuint Root;
        public int Class, BitGravity, WinGravity, BackingStore;
        public nuint BackingPlanes, BackingPixel;
        public int SaveUnder;
        public nuint Colormap;
        public int MapInstalled, MapState;
        public nint AllEventMasks, YourEventMask, DoNotPropagateMask;
        public int OverrideRedirect;
        public nint Screen;
    }

    /// <summary>Xlib's account of a visual, up to where its channels lie in a pixel.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct Visual
    {
        public nint ExtensionData;
        public nuint Id;
        public int Class;
        public nuint RedMask, GreenMask, BlueMask;
    }
}
