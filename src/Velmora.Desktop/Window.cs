using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Velmora.Desktop;

/// <summary>The native window and the surface in it that is drawn on.</summary>
public sealed unsafe class Window : IDisposable
{
    private const float ShareOfDesktop = 0.85f;
    private const int SmallestWidth = 480;
    private const int SmallestHeight = 270;
    private const float PlainDpi = 96;
    private const float UsualRefreshRate = 60;

    // Whether the X server still fills the window with its backdrop.
    private bool _isFilledByServer;

    /// <summary>
    /// Hidden until its first picture, since SDL may make the window anew to suit the renderer, which would flicker, and the
    /// first scene takes a while to be drawn: shown at once, the window would stay black meanwhile.
    /// </summary>
    private Window(int width, int height, SDL_WindowFlags flags)
    {
        Handle = SDL_CreateWindow(App.ProductName, width, height, flags | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        Sdl.Require(Handle is not null, "open a window");
        Surface = SDL_CreateRenderer(Handle, (byte*)null);
        Sdl.Require(Surface is not null, "draw in its window");
    }

    public SDL_Window* Handle { get; }

    public SDL_Renderer* Surface { get; }

    /// <summary>Whether the window is on the desktop, which it is from its first picture on.</summary>
    public bool IsShown => (SDL_GetWindowFlags(Handle) & SDL_WindowFlags.SDL_WINDOW_HIDDEN) == 0;

    /// <summary>
    /// What the window shows as it appears, until its first picture lands: the colour that most of the picture has, where
    /// the system lets the game choose. Unknown until then.
    /// </summary>
    internal Color? Backdrop { get; private set; }

    /// <summary>Where the canvas lies among the window's pixels now.</summary>
    public Letterbox Letterbox
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return new Letterbox(width, height);
        }
    }

    public ScreenInfo Screen => new(Letterbox.Width, Letterbox.Height, PlainDpi * SDL_GetWindowDisplayScale(Handle));

    /// <summary>In the units in which the system reports the pointer, which on a dense screen may be several pixels each.</summary>
    internal Vec2 Size
    {
        get
        {
            int width, height;
            SDL_GetWindowSize(Handle, &width, &height);
            return (width, height);
        }
    }

    internal float RefreshRate
    {
        get
        {
            var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(Handle));
            return mode is null ? UsualRefreshRate : Math.Max(UsualRefreshRate, mode->refresh_rate);
        }
    }

    /// <summary>A resizable window of the canvas's shape that fits the desktop.</summary>
    public static Window Open()
    {
        // With XInput2, some window managers deliver every quick click twice.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");

        // Wayland cannot work without this variable, and its library complains on the error stream when it is tried.
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR") is null)
        {
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        }

        StartVideo();
        SDL_Rect desktop;
        Sdl.Require(SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &desktop), "open a window");
        int unit = (int)(ShareOfDesktop * Math.Min(desktop.w / 16f, desktop.h / 9f));
        var window = new Window(16 * unit, 9 * unit, SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        SDL_SetWindowMinimumSize(window.Handle, SmallestWidth, SmallestHeight);
        SDL_SetRenderVSync(window.Surface, 1);
        XErrors.Watch(window);
        return window;
    }

    /// <summary>A window that needs no display, for pictures and measurements.</summary>
    public static Window Offscreen(int width, int height)
    {
        SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "offscreen", SDL_HintPriority.SDL_HINT_OVERRIDE);
        StartVideo();
        return new Window(width, height, 0);
    }

    /// <summary>Puts what has been drawn on the screen, and the window with it the first time.</summary>
    public void Present()
    {
        if (!IsShown)
        {
            // A hidden window's renderer presents nothing, so the window must be shown first. Its picture is finished before:
            // reading it back waits for it, and the window stands empty for no longer than it takes to appear. Meanwhile the X
            // server fills it with the picture's main colour rather than with black.
            Backdrop = MainColourOfCanvas();
            _isFilledByServer = Backdrop is not null && X11.IsInUse;
            if (_isFilledByServer)
            {
                X11.SetBackground(this, Backdrop);
            }

            SDL_ShowWindow(Handle);
        }

        SDL_RenderPresent(Surface);

        // Once the window is on the screen it has been filled, and it goes back to none: with a colour, the server would wipe
        // the whole window with it at every step of a resize, before the game draws the new size.
        if (_isFilledByServer && X11.IsViewable(this))
        {
            X11.SetBackground(this, null);
            _isFilledByServer = false;
        }
    }

    /// <summary>Writes what has been drawn, and not yet presented, to a PNG file.</summary>
    public void SavePicture(string path)
    {
        var pixels = Read(null);
        Sdl.Require(pixels is not null, "read its window");
        var layout = new SKImageInfo(pixels->w, pixels->h, SKColorType.Rgb888x, SKAlphaType.Opaque);
        using var pixmap = new SKPixmap(layout, pixels->pixels, pixels->pitch);
        using var file = File.Create(path);
        pixmap.Encode(file, SKEncodedImageFormat.Png, 100);
        SDL_DestroySurface(pixels);
    }

    public void Dispose()
    {
        // The window manager takes its frame away as the window goes, while SDL may still ask about it.
        XErrors.Handle();
        SDL_DestroyRenderer(Surface);
        SDL_DestroyWindow(Handle);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    internal Vec2 ToPixels(Vec2 windowPoint) => windowPoint * SDL_GetWindowPixelDensity(Handle);

    /// <summary>
    /// The colour that most of the canvas has in what has been drawn, without the bars beside it: the average of the pixels
    /// of its commonest shade, at four bits a channel. Null if it cannot be read.
    /// </summary>
    private Color? MainColourOfCanvas()
    {
        // Rows across the whole height tell it as well as every pixel would, and are read back and counted much sooner.
        const int rows = 32;
        int width, height;
        SDL_GetWindowSizeInPixels(Handle, &width, &height);
        var letterbox = new Letterbox(width, height);
        var (left, top) = ((width - letterbox.Width) / 2, (height - letterbox.Height) / 2);

        // For each shade: how many pixels, and the sums of their channels.
        var shades = new (int Count, long Red, long Green, long Blue)[4096];
        for (int i = 0; i < rows; i++)
        {
            var row = new SDL_Rect { x = left, y = top + (2 * i + 1) * letterbox.Height / (2 * rows), w = letterbox.Width, h = 1 };
            var pixels = Read(&row);
            if (pixels is null)
            {
                return null;
            }

            var bytes = (byte*)pixels->pixels;
            for (int x = 0; x < pixels->w; x++)
            {
                var (red, green, blue) = (bytes[4 * x], bytes[4 * x + 1], bytes[4 * x + 2]);
                ref var shade = ref shades[(red >> 4) << 8 | (green >> 4) << 4 | blue >> 4];
                shade = (shade.Count + 1, shade.Red + red, shade.Green + green, shade.Blue + blue);
            }

            SDL_DestroySurface(pixels);
        }

        var commonest = shades[0];
        foreach (var shade in shades)
        {
            commonest = shade.Count > commonest.Count ? shade : commonest;
        }

        float scale = Math.Max(1, commonest.Count) * 255f;
        return new Color(commonest.Red / scale, commonest.Green / scale, commonest.Blue / scale);
    }

    /// <summary>What has been drawn there, in Skia's order of bytes, for the caller to destroy; null if it cannot be read.</summary>
    private SDL_Surface* Read(SDL_Rect* area)
    {
        var read = SDL_RenderReadPixels(Surface, area);
        var pixels = read is null ? null : SDL_ConvertSurface(read, Sdl.SkiaFormat);
        SDL_DestroySurface(read);
        return pixels;
    }

    private static void StartVideo()
    {
        Sdl.Require(SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO), "open a window");
        XErrors.Handle();
    }
}
