/*
 * Checks Patches.TryCut, which fades pixels out by a grid of noise, against the same cut made by
 * Skia with a colour filter and a DstIn blend. Cut runs the engine's way on a copy of the ground,
 * with and without pixels to read, and both must agree exactly before one is compared with Skia's
 * to within one level a channel. A turned canvas must be refused and left untouched.
 */
using SkiaSharp;
using Solvane.Engine.Rendering;
using Solvane.Engine.Rendering.Shading;

namespace Solvane.Engine.Tests.Rendering;

public class PatchesTests
{
    const int Side = 12;
    /// <summary>
    /// How steeply the noise turns into alpha: (noise - level) * 14, held to 0 to 1. At level 0.5,
    /// noise of 0.5 gives 0 and noise from about 0.571 gives 1.
    /// </summary>
    const float Sharpness = 14;

    public static TheoryData<string, SKMatrix, SKRect, int> Placings => new()
    {
        { "at its own pixels", SKMatrix.Identity, new SKRect(0, 0, 300, 200), 1 },
        { "moved by parts of a pixel", SKMatrix.CreateTranslation(10.3f, 5.7f), new SKRect(-4.2f, 1.6f, 250.5f, 170.3f), 1 },
        { "shrunk", SKMatrix.CreateScaleTranslation(0.63f, 0.8f, 3.2f, 1.1f), new SKRect(7, 9, 380, 230), 1 },
        { "over a screen's worth of pixels, in bands", SKMatrix.CreateScaleTranslation(2.5f, 2.5f, 0.3f, -0.6f), new SKRect(0, 0, 300, 200), 4 },
    };

    /// <summary>Over translucent and solid pixels, within a clip and a box smaller than the pixels, at every level of the cut.</summary>
    [Theory]
    [MemberData(nameof(Placings))]
    public void TheCutGivesThePixelsThatSkiasNoiseGives(string placing, SKMatrix toPixels, SKRect box, int size)
    {
        var info = new SKImageInfo(300 * size, 200 * size, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        // One seeded source fills the ground first and the noise after it, so changing the order
        // changes both test patterns' values.
        var random = new Random(3);
        using var ground = TestPixels.Mixed(info, random);
        var bytes = ground.GetPixelSpan();
        // The upper bound is exclusive, so the noise spans 40 to 215, about 0.157 to 0.843. That
        // reaches past the highest level, 0.8, and starts just above the lowest, 0.15, where 40
        // still gives an alpha of only about 0.1, so there is something to cut at either end.
        var noise = Enumerable.Range(0, Side * Side).Select(_ => (byte)random.Next(40, 216)).ToArray();
        using var noiseImage = NoiseImage(noise);
        var clip = new SKRectI(2, 3, info.Width - 10, info.Height - 10);
        var splitBefore = Bands.SplitRuns;

        for (var t = 0f; t <= 1; t += 0.125f)
        {
            var level = float.Lerp(0.15f, 0.8f, t);
            using var cut = Cut(ground, clip, toPixels, box, noise, level, readsPixels: false);
            // Where the pixels can be read, the clear ones are left out, which changes nothing.
            using var cutReading = Cut(ground, clip, toPixels, box, noise, level, readsPixels: true);
            Assert.True(cut.GetPixelSpan().SequenceEqual(cutReading.GetPixelSpan()), $"{placing}, at {level}: reading the pixels changed the cut.");

            using var bySkia = ground.Copy();
            using (var canvas = new SKCanvas(bySkia))
            {
                canvas.ClipRect(clip);
                canvas.SetMatrix(toPixels);
                // Only the last row matters, as DstIn multiplies what is there by the source's
                // alpha alone; the colour rows can stay zero.
                using var threshold = SKColorFilter.CreateColorMatrix(
                    [0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, Sharpness, -level * Sharpness]);
                using var paint = new SKPaint { ColorFilter = threshold, BlendMode = SKBlendMode.DstIn };
                canvas.DrawImage(noiseImage, box, new SKSamplingOptions(SKFilterMode.Linear), paint);
            }

            // The noise is cut to a byte before it is blended, where Skia blends what it cut.
            var (mine, skias, before) = (cut.GetPixelSpan().ToArray(), bySkia.GetPixelSpan().ToArray(), bytes.ToArray());
            var apart = mine.Zip(skias).Max(pair => Math.Abs(pair.First - pair.Second));
            Assert.True(apart <= 1, $"{placing}, at {level}: channels differ by up to {apart}.");
            Assert.False(mine.SequenceEqual(before), $"{placing}, at {level}: nothing was cut.");
        }
        if (size > 1)
            Assert.True(Bands.SplitRuns > splitBefore, "The pixels were cut on one core.");
    }

    /// <summary>
    /// Returns a new bitmap that the caller disposes, leaving the ground as it was. The canvas and
    /// the peeked pixels share that bitmap's memory, so what is read is what is being cut.
    /// </summary>
    static SKBitmap Cut(SKBitmap ground, SKRectI clip, SKMatrix toPixels, SKRect box, byte[] noise, float level, bool readsPixels)
    {
        var cut = ground.Copy();
        using var pixels = cut.PeekPixels();
        using var canvas = new SKCanvas(cut);
        canvas.ClipRect(clip);
        canvas.SetMatrix(toPixels);
        Assert.True(Patches.TryCut(canvas, box, [.. noise.Select(value => value / 255f)], Side, level, Sharpness, readsPixels ? pixels : null));
        return cut;
    }

    [Fact]
    public void ATurnedBoxIsLeftToSkia()
    {
        using var bitmap = new SKBitmap(new SKImageInfo(20, 20, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        bitmap.Erase(SKColors.White);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.RotateDegrees(10);
            // Noise of zero at level 0.5 gives an alpha of 0, so a cut that went ahead would clear
            // the white pixels and fail the check below.
            Assert.False(Patches.TryCut(canvas, new SKRect(0, 0, 20, 20), new float[Side * Side], Side, 0.5f, Sharpness));
        }
        Assert.All(bitmap.Pixels, pixel => Assert.Equal(SKColors.White, pixel));
    }

    /// <summary>The noise as a picture of one colour whose alpha varies, premultiplied as a raster holds it.</summary>
    static SKImage NoiseImage(byte[] alpha)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(Side, Side, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        var bytes = bitmap.GetPixelSpan();
        // White premultiplied by its alpha has four equal bytes, so the platform's channel order
        // makes no difference.
        for (var i = 0; i < alpha.Length; i++)
            (bytes[i * 4], bytes[i * 4 + 1], bytes[i * 4 + 2], bytes[i * 4 + 3]) = (alpha[i], alpha[i], alpha[i], alpha[i]);
        return SKImage.FromBitmap(bitmap);
    }
}
