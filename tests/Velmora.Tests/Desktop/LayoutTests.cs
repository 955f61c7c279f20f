/*
 * Checks the two calculations that place things in the window: Letterbox, which maps window pixels
 * to the canvas, and Typesetter, which fits text to a width.
 */
using Velmora.Desktop;

namespace Velmora.Tests;

public sealed class LayoutTests
{
    private const string Sentence = "Serve every customer before their patience runs out";

    /// <summary>
    /// The canvas has y pointing up. In the third case the zoom is 960 / 1920 = 0.5, the picture is
    /// 540 pixels high and the bars (1000 - 540) / 2 = 230 each, so pixel row 230 is the canvas
    /// top, 1080.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 320, 180, 480, 810)]
    [InlineData(3840, 2160, 3840, 2160, 1920, 0)]
    [InlineData(960, 1000, 0, 230, 0, 1080)]
    [InlineData(2000, 540, 500, 270, -40, 540)]
    public void APixelIsFoundOnTheCanvasWhateverTheWindowsShape(int width, int height, float x, float y, float canvasX, float canvasY) =>
        Assert.Equal(0, (new Letterbox(width, height).ToCanvas((x, y)) - (canvasX, canvasY)).Length, 0.01);

    [Theory]
    [InlineData(Sentence, 0, true, 1)]
    [InlineData(Sentence, 700, false, 1)]
    [InlineData(Sentence, 200, false, 1)]
    [InlineData(Sentence, 400, true, 3)]
    [InlineData("Unpronounceable\n\nword", 100, true, 2)]
    public void TextStaysWithinItsWidth(string text, float width, bool wraps, int lineCount)
    {
        const float Margin = 3.1f;
        var lines = Typesetter.Set(new Lettering(new Label(text, new TextStyle(30, null, Align.Left, width, wraps))));
        Assert.Equal(lineCount, lines.Length);
        // A width of 0 sets no limit on the right.
        Assert.All(lines, line => Assert.True(line.Box.Left > -Margin && (width == 0 || line.Box.Right < width + Margin)));
    }
}
