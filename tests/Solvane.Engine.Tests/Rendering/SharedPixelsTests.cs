/*
 * Drives SharedPixels through its limits: sizes without a pixel must throw on construction, and a
 * single growing instance then goes through refused resizes, an accepted one, a drawing and two
 * disposals. Those steps share the instance, so their order matters.
 */
using SkiaSharp;
using Solvane.Engine.Rendering.Shading;

namespace Solvane.Engine.Tests.Rendering;

/// <summary>Pixels kept for drawing are whole or not made at all, and let go once, whatever was asked of them.</summary>
public class SharedPixelsTests
{
    static SKImageInfo Info(int width, int height) => new(width, height, SKImageInfo.PlatformColorType, SKAlphaType.Premul);

    [Theory]
    [InlineData(0, 40)]
    [InlineData(40, 0)]
    [InlineData(-3, 40)]
    public void ASizeWithNoPixelIsRefusedRatherThanMadeHalfway(int width, int height) =>
        Assert.Throws<ArgumentOutOfRangeException>(() => new SharedPixels(Info(width, height)));

    [Fact]
    public void ARefusedResizeLeavesThePixelsSoundAndTheyAreLetGoOnce()
    {
        var pixels = new SharedPixels(Info(40, 30), isGrowing: true);
        Assert.False(pixels.TryResize(Info(0, 30)));
        Assert.False(pixels.TryResize(Info(400, 300)));
        Assert.Equal((40, 30, 40), (pixels.Image.Width, pixels.Image.Height, pixels.Surface.Canvas.DeviceClipBounds.Width));
        Assert.True(pixels.TryResize(Info(42, 31)));
        pixels.Surface.Canvas.Clear(SKColors.Red);
        // Pixel (41, 30) is the last of the new size and lies outside the old 40 by 30, so red
        // there shows that the canvas and the pixmap both reach the grown area.
        Assert.Equal((42, 31, SKColors.Red), (pixels.Width, pixels.Height, pixels.Pixmap.GetPixelColor(41, 30)));
        pixels.Dispose();
        pixels.Dispose();
    }
}
