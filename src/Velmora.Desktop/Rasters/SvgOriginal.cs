using SkiaSharp;
using Svg.Skia;

namespace Velmora.Desktop;

/// <summary>A drawing of the art library. Parsing it costs more than drawing it, so that is done once for all its sizes.</summary>
internal sealed class SvgOriginal(Drawing drawing) : Original(drawing.Box), IDisposable
{
    private readonly Lazy<SKPicture> _picture = new(() => EarlyParses.Take(drawing));

    public void Dispose()
    {
        if (_picture.IsValueCreated)
        {
            _picture.Value.Dispose();
        }
    }

    protected override void Draw(SKCanvas canvas) => canvas.DrawPicture(_picture.Value);

    /// <summary>Safe to call from any thread.</summary>
    public static SKPicture Parse(Drawing drawing)
    {
        string source = drawing.ToSvg();
        try
        {
            // Recorded anew, so that the parser's document need not be kept.
            using var svg = new SKSvg();
            using var recorder = new SKPictureRecorder();
            recorder.BeginRecording(SKRect.Create(drawing.Box.Width, drawing.Box.Height)).DrawPicture(svg.FromSvg(source));
            return recorder.EndRecording();
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            throw new ContentException($"The picture {drawing} cannot be drawn: {e.Message}", e);
        }
    }
}
