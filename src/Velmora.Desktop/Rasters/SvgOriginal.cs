using SkiaSharp;
using Svg.Skia;

namespace Velmora.Desktop;

/// <summary>A drawing of the art library. Parsing it costs more than drawing it, so that is done once for all its sizes.</summary>
internal sealed class SvgOriginal(Drawing drawing) : Original(drawing.Box), IDisposable
{
    /// <summary>Characters of SVG below which one parser is quicker than several.</summary>
    private const int LargeSource = 24_000;

    private const int MostParts = 8;

    private readonly Lazy<SKPicture> _picture = new(() => EarlyParses.Take(drawing));

    public void Dispose()
    {
        if (_picture.IsValueCreated)
        {
            _picture.Value.Dispose();
        }
    }

    /// <summary>
    /// The drawing is parsed first, on this thread, so that no band waits on the thread pool for another band to parse it,
    /// which could leave the pool with no thread free for the parse's own parts.
    /// </summary>
    public override SKBitmap Rasterise(int width, int height, bool inBands = true, SKAlphaType alpha = SKAlphaType.Premul)
    {
        _ = _picture.Value;
        return base.Rasterise(width, height, inBands, alpha);
    }

    protected override void Draw(SKCanvas canvas) => canvas.DrawPicture(_picture.Value);

    /// <summary>Safe to call from any thread. A large drawing is parsed in parts, side by side on several threads.</summary>
    public static SKPicture Parse(Drawing drawing)
    {
        string[] sources = drawing.ToSvgParts(MostParts);
        return Parse(drawing, sources.Length > 1 && sources.Sum(source => source.Length) < LargeSource ? [drawing.ToSvg()] : sources);
    }

    /// <summary>The documents drawn one over another in order.</summary>
    internal static SKPicture Parse(Drawing drawing, string[] sources)
    {
        var parsers = new SKSvg[sources.Length];
        try
        {
            Parallel.For(0, sources.Length, i => (parsers[i] = new SKSvg()).FromSvg(sources[i]));

            // Recorded anew, so that the parsers' documents need not be kept.
            using var recorder = new SKPictureRecorder();
            var canvas = recorder.BeginRecording(SKRect.Create(drawing.Box.Width, drawing.Box.Height));
            Array.ForEach(parsers, parser => canvas.DrawPicture(parser.Picture));
            return recorder.EndRecording();
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            var cause = e is AggregateException { InnerException: { } inner } ? inner : e;
            throw new ContentException($"The picture {drawing} cannot be drawn: {cause.Message}", cause);
        }
        finally
        {
            Array.ForEach(parsers, parser => parser?.Dispose());
        }
    }
}
