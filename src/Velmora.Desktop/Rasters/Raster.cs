using System.Runtime.ExceptionServices;
using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Velmora.Desktop;

/// <summary>An original at one scale: first ordered, then pixels in memory, at last a texture.</summary>
internal sealed unsafe class Raster(Original original, float scale) : IDisposable
{
    private const int BytesPerUpload = 512 * 1024;

    private SKBitmap? _pixels;
    private ExceptionDispatchInfo? _failure;
    private SDL_Texture* _texture;
    private Blending _blending;
    private int _rowsUploaded;
    private bool _isOpaque;

    public Original Original => original;

    /// <summary>Texels to a unit of the original.</summary>
    public float Scale => scale;

    public int Width { get; } = Framing.WholePixels(original.Box.Width * scale);

    public int Height { get; } = Framing.WholePixels(original.Box.Height * scale);

    public bool IsReady => _rowsUploaded == Height;

    /// <summary>Half transparent right into its corner, so that an overlap with a neighbour would show as a dark line.</summary>
    public bool IsVeil { get; private set; }

    public long LastDrawn { get; set; }

    /// <summary>How many scenes need it. While any does, it is kept even though it is not drawn.</summary>
    public int Holders { get; set; }

    /// <summary>Whether a raster made for that scale would differ from this one by less than half a pixel.</summary>
    public bool Fits(float other) => Math.Abs(other - scale) * original.LongerSide < 0.5f;

    /// <summary>Makes the pixels, on any thread. A failure is kept for the main thread to meet.</summary>
    /// <param name="inBands">As <see cref="Original.Rasterise"/>.</param>
    public void Rasterise(bool inBands)
    {
        try
        {
            _pixels = original.Rasterise(Width, Height, inBands);

            // Alpha is each pixel's highest byte.
            _isOpaque = !MemoryMarshal.Cast<byte, uint>(_pixels.GetPixelSpan()).ContainsAnyInRange(0u, 0xFEFFFFFF);
            IsVeil = _pixels.GetPixel(0, 0).Alpha is > 0 and < byte.MaxValue;
        }
        catch (Exception e)
        {
            _failure = ExceptionDispatchInfo.Capture(e);
        }
    }

    /// <summary>Moves the next strip of pixels into the texture, so that a backdrop need not cost one frame dearly.</summary>
    public void UploadStrip(SDL_Renderer* surface)
    {
        _failure?.Throw();
        if (_texture is null)
        {
            _texture = SDL_CreateTexture(surface, Sdl.SkiaFormat, SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC, Width, Height);
            Sdl.Require(_texture is not null, "make a texture");
            _blending = Blending.Of(surface);
            _pixels = _blending.Convert(_pixels!);
            SDL_SetTextureBlendMode(_texture, _blending.Mode);
        }

        int pitch = _pixels!.RowBytes;
        var strip = new SDL_Rect { y = _rowsUploaded, w = Width, h = Math.Clamp(BytesPerUpload / pitch, 1, Height - _rowsUploaded) };
        SDL_UpdateTexture(_texture, &strip, _pixels.GetPixels() + strip.y * pitch, pitch);
        _rowsUploaded += strip.h;
        if (IsReady)
        {
            _pixels.Dispose();
            _pixels = null;
        }
    }

    /// <summary>The texture, set up to skip blending where nothing can show through.</summary>
    public SDL_Texture* TextureFor(float alpha)
    {
        if (_isOpaque)
        {
            SDL_SetTextureBlendMode(_texture, alpha >= 1 ? SDL_BlendMode.SDL_BLENDMODE_NONE : _blending.Mode);
        }

        return _texture;
    }

    public void Dispose()
    {
        _pixels?.Dispose();
        if (_texture is not null)
        {
            SDL_DestroyTexture(_texture);
            _texture = null;
        }
    }
}
