using System.Runtime.ExceptionServices;
using SkiaSharp;

namespace Velmora.Desktop;

/// <summary>Vector art, which can be rasterised at any scale, and the rasters that have been made of it.</summary>
internal abstract class Original(Rect box)
{
    /// <summary>A band's share of a raster's pixels: enough that splitting it up pays for the threads.</summary>
    private const int PixelsPerBand = 96 * 1024;

    /// <summary>What it covers in its node's space.</summary>
    public Rect Box => box;

    public float LongerSide => Math.Max(box.Width, box.Height);

    /// <summary>Ready or not. Only the main thread touches this.</summary>
    public List<Raster> Rasters { get; } = [];

    /// <summary>The ready raster that looks best at this scale: one that fits, else the next larger, else the largest.</summary>
    public Raster? Nearest(float scale)
    {
        Raster? best = null;
        foreach (var raster in Rasters)
        {
            if (raster.IsReady && (best is null || Flaw(raster, scale) < Flaw(best, scale)))
            {
                best = raster;
            }
        }

        return best;
    }

    /// <summary>
    /// Safe to call from any thread. A large raster may be drawn in bands, side by side on the thread pool; the main thread
    /// never waits for the pool, which the workers may have filled.
    /// </summary>
    public virtual SKBitmap Rasterise(int width, int height, bool inBands = true, SKAlphaType alpha = SKAlphaType.Premul)
    {
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, alpha);
        // One core is left to the frames.
        int bands = inBands ? Math.Clamp(width * height / PixelsPerBand, 1, Math.Max(1, Environment.ProcessorCount - 1)) : 1;
        int rows = (height + bands - 1) / bands;
        try
        {
            Parallel.For(0, (height + rows - 1) / rows, band => DrawRows(bitmap, band * rows, Math.Min(rows, height - band * rows)));
            return bitmap;
        }
        catch (AggregateException e)
        {
            // Every band meets the same fault, such as a picture that cannot be parsed.
            bitmap.Dispose();
            ExceptionDispatchInfo.Throw(e.InnerExceptions[0]);
            throw;
        }
    }

    /// <summary>Draws with the top left corner of <see cref="Box"/> at the origin, y downward.</summary>
    protected abstract void Draw(SKCanvas canvas);

    private void DrawRows(SKBitmap bitmap, int top, int count)
    {
        using var rows = new SKBitmap();
        rows.InstallPixels(bitmap.Info.WithSize(bitmap.Width, count), bitmap.GetPixels() + top * bitmap.RowBytes, bitmap.RowBytes);
        using var canvas = new SKCanvas(rows);
        canvas.Clear();
        canvas.Translate(0, -top);
        canvas.Scale(bitmap.Width / box.Width, bitmap.Height / box.Height);
        Draw(canvas);
    }

    // Enlarging blurs far sooner than reducing does.
    private static float Flaw(Raster raster, float scale) =>
        raster.Fits(scale) ? 0 : raster.Scale > scale ? raster.Scale / scale - 1 : 4 * (scale / raster.Scale - 1);
}
