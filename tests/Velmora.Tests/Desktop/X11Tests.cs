using Velmora.Desktop;

namespace Velmora.Tests;

public sealed class X11Tests
{
    /// <summary>An X server fills a window with a colour given in the bits of the window's visual, whatever their order.</summary>
    [Theory]
    [InlineData(24, 0xFF0000, 0x00FF00, 0x0000FF, 0xFFD887)]
    [InlineData(32, 0xFF0000, 0x00FF00, 0x0000FF, 0xFFFFD887)]
    [InlineData(24, 0x0000FF, 0x00FF00, 0xFF0000, 0x87D8FF)]
    [InlineData(16, 0xF800, 0x07E0, 0x001F, 0xFEB0)]
    public void AColourIsAPixelInTheBitsOfTheVisual(int depth, uint red, uint green, uint blue, uint pixel) =>
        Assert.Equal(pixel, X11.PixelOf(Color.Hex(0xFFD887), depth, red, green, blue));
}
