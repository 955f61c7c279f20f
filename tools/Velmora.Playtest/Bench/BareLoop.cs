using System.Diagnostics;
using SDL;
using Velmora.Desktop;
using static SDL.SDL3;

namespace Velmora.Playtest;

/// <summary>
/// The least that a program must do to show what the game shows: a window of the same size with the same renderer and
/// settings, plain textures of the sizes that the game had, and the very triangles that the game drew with them.
/// </summary>
internal sealed unsafe class BareLoop : IDisposable
{
    private const uint PlainColour = 0xFF808080;

    private readonly SDL_Window* _window;
    private readonly SDL_Renderer* _surface;
    private readonly bool _ownsWindow;
    private readonly Dictionary<int, nint> _textures = [];
    private readonly List<(int Width, int Height)> _sizes;

    /// <summary>In a window of its own, which it opens as the game opens its own.</summary>
    /// <param name="sizes">Of the textures, by their numbers in the recording.</param>
    /// <param name="hasVsync">As the game's window has it.</param>
    public BareLoop(List<(int Width, int Height)> sizes, bool hasVsync)
    {
        (_sizes, _ownsWindow) = (sizes, true);
        var (width, height) = BenchScreen.WindowSize;
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");
        if (Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR") is null)
        {
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        }

        Sdl.Require(SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO), "open a window");
        var flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        _window = SDL_CreateWindow("Bare loop", width, height, flags);
        _surface = SDL_CreateRenderer(_window, (byte*)null);
        Sdl.Require(_surface is not null, "draw in its window");
        SDL_ShowWindow(_window);
        SDL_SetRenderVSync(_surface, hasVsync ? 1 : 0);
        SDL_SetRenderDrawColor(_surface, 0, 0, 0, byte.MaxValue);
        SDL_SetRenderDrawBlendMode(_surface, Blending.Of(_surface).Mode);
        SDL_SetRenderTextureAddressMode(
            _surface, SDL_TextureAddressMode.SDL_TEXTURE_ADDRESS_CLAMP, SDL_TextureAddressMode.SDL_TEXTURE_ADDRESS_CLAMP);
    }

    /// <summary>In the game's own window, so that both find the renderer in the same state.</summary>
    public BareLoop(List<(int Width, int Height)> sizes, SDL_Renderer* surface)
    {
        _sizes = sizes;
        _surface = surface;
    }

    public string Driver => SDL_GetRendererName(_surface) ?? "";

    /// <summary>Makes the textures that the frame needs and has not got.</summary>
    public void Prepare(DrawStep[] frame)
    {
        foreach (int number in frame.Select(step => step.Texture).Where(number => number >= 0 && !_textures.ContainsKey(number)))
        {
            var (width, height) = _sizes[number];
            var texture = SDL_CreateTexture(_surface, Sdl.SkiaFormat, SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC, width, height);
            Sdl.Require(texture is not null, "make a texture");
            uint[] pixels = new uint[width * height];
            Array.Fill(pixels, PlainColour);
            fixed (uint* first = pixels)
            {
                SDL_UpdateTexture(texture, null, (nint)first, width * sizeof(uint));
            }

            _textures[number] = (nint)texture;
        }
    }

    /// <summary>Frees every texture, as the game lets go of a scene's.</summary>
    public void Forget()
    {
        foreach (nint texture in _textures.Values)
        {
            SDL_DestroyTexture((SDL_Texture*)texture);
        }

        _textures.Clear();
    }

    /// <summary>Takes the events, draws the frame and presents it, as the game's loop does.</summary>
    /// <returns>The milliseconds that it took.</returns>
    public double Draw(DrawStep[] frame)
    {
        long start = Stopwatch.GetTimestamp();
        SDL_Event e;
        while (SDL_PollEvent(&e))
        {
        }

        SDL_SetRenderClipRect(_surface, null);
        SDL_RenderClear(_surface);
        foreach (var step in frame)
        {
            if (step.IsClip)
            {
                var clip = step.Clip;
                SDL_SetRenderClipRect(_surface, &clip);
                continue;
            }

            var texture = step.Texture < 0 ? null : (SDL_Texture*)_textures[step.Texture];
            if (texture is not null)
            {
                SDL_SetTextureBlendMode(texture, step.Blend);
            }

            fixed (SDL_Vertex* vertices = step.Vertices)
            fixed (int* indices = step.Indices)
            {
                SDL_RenderGeometry(_surface, texture, vertices, step.Vertices.Length, indices, step.Indices.Length);
            }
        }

        Finish(_surface);
        SDL_RenderPresent(_surface);
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    /// <summary>
    /// Waits until the renderer has drawn all that it was given, which a driver may otherwise do while the program goes on:
    /// the game's frames have the reference player's thinking between them, and the bare loop's have nothing.
    /// </summary>
    public static void Finish(SDL_Renderer* surface)
    {
        var pixel = new SDL_Rect { w = 1, h = 1 };
        SDL_DestroySurface(SDL_RenderReadPixels(surface, &pixel));
    }

    public void Dispose()
    {
        Forget();
        if (_ownsWindow)
        {
            SDL_DestroyRenderer(_surface);
            SDL_DestroyWindow(_window);
            SDL_Quit();
        }
    }
}
