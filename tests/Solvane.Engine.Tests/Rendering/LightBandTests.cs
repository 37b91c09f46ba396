/*
 * Holds LightBand.TryBlend to Skia's own output, byte for byte. For each placing and at ten steps
 * of the sweep, one copy of the same mixed pixels is blended by the engine and another by an
 * SKCanvas with a matching gradient, and the two must be equal. They must also differ from the
 * ground, so that two untouched copies can't pass.
 */
using SkiaSharp;
using Solvane.Engine.Rendering;
using Solvane.Engine.Rendering.Shading;

namespace Solvane.Engine.Tests.Rendering;

public class LightBandTests
{
    public static TheoryData<string, SKMatrix, int> Placings => new()
    {
        { "moved", SKMatrix.CreateTranslation(10.3f, 5.7f), 1 },
        { "shrunk", SKMatrix.CreateScaleTranslation(0.96f, 0.96f, 3.2f, 1.1f), 1 },
        { "grown", SKMatrix.CreateScaleTranslation(1.07f, 1.07f, -4.6f, 0.4f), 1 },
        { "turned", SKMatrix.CreateRotationDegrees(12, 100, 100), 1 },
        { "upright", SKMatrix.CreateRotationDegrees(90, 150, 100), 1 },
        { "over a card's worth of pixels, in bands", SKMatrix.CreateScaleTranslation(4, 4, 0.3f, -0.6f), 4 },
    };

    /// <summary>Over translucent and solid pixels, within a clip, and at every part of its sweep.</summary>
    [Theory]
    [MemberData(nameof(Placings))]
    public void TheBandGivesThePixelsThatSkiasGradientGives(string placing, SKMatrix toPixels, int size)
    {
        // Size scales both sides, so 4 gives 1200 by 800, sixteen times the pixels of the other
        // placings.
        var info = new SKImageInfo(300 * size, 200 * size, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        using var ground = TestPixels.Mixed(info, new Random(5));
        var bytes = ground.GetPixelSpan();
        var clip = new SKRectI(2, 3, info.Width - 10, info.Height - 10);
        var splitBefore = Bands.SplitRuns;

        for (var t = 0.05f; t < 1; t += 0.1f)
        {
            // These ends are in the space before toPixels: at t = 0.05 the band runs from x = -60
            // to 0, at 0.95 from 300 to 360.
            var (from, to) = (new SKPoint(t * 400 - 80, 60), new SKPoint(t * 400 - 20, 110));
            using var byBand = ground.Copy();
            using (var pixels = byBand.PeekPixels())
                Assert.True(LightBand.TryBlend(pixels, clip, toPixels, from, to, 170));

            using var bySkia = ground.Copy();
            using (var canvas = new SKCanvas(bySkia))
            {
                // Clipped before the matrix is set, as the clip is in pixels; set afterwards, it
                // would be moved and turned with the band.
                canvas.ClipRect(clip);
                canvas.SetMatrix(toPixels);
                SKColor[] light = [SKColors.White.WithAlpha(0), SKColors.White.WithAlpha(170), SKColors.White.WithAlpha(0)];
                using var band = SKShader.CreateLinearGradient(from, to, light, SKShaderTileMode.Clamp);
                using var paint = new SKPaint { Shader = band, BlendMode = SKBlendMode.SrcATop };
                canvas.DrawPaint(paint);
            }

            var (mine, skias) = (byBand.GetPixelSpan().ToArray(), bySkia.GetPixelSpan().ToArray());
            Assert.True(mine.SequenceEqual(skias), $"{placing}, at {t}: {mine.Zip(skias).Count(pair => pair.First != pair.Second)} channels differ.");
            Assert.False(mine.SequenceEqual(bytes.ToArray()), $"{placing}, at {t}: nothing was lit.");
        }
        if (size > 1)
            Assert.True(Bands.SplitRuns > splitBefore, "The band was blended on one core.");
    }
}
