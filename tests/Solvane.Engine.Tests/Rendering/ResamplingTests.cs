/*
 * Checks Resampling.Scale on premultiplied bitmaps filled from seeded random numbers, so each run
 * sees the same pixels. One test draws a picture under several placings and compares the result
 * with sampling worked out in doubles, and with Skia's own drawing for which pixels stay empty.
 * Another scales a larger picture with Bands.Splits off and then on and wants identical bytes. In
 * both, Resampling.Landing first gives the device rectangle that Scale is to fill; the last test
 * pins down when Landing gives none.
 */
using SkiaSharp;
using Solvane.Engine.Rendering;

namespace Solvane.Engine.Tests.Rendering;

public class ResamplingTests
{
    /// <summary>
    /// Each row holds a label for failure messages, the scale in x and y, the shift in x and y, and
    /// whether edges are smoothed. The shifts are fractions so that samples mostly fall between
    /// source pixels; in the "half" row they land exactly on them, as x = 20 gives (20.5 - 10.25) /
    /// 0.5 - 0.5 = 20.
    /// </summary>
    public static TheoryData<string, float, float, float, float, bool> Placings => new()
    {
        { "shrunk a little", 0.96f, 0.96f, 3.2f, 1.1f, false },
        { "grown a little", 1.07f, 1.07f, -4.6f, 0.4f, false },
        { "half", 0.5f, 0.5f, 10.25f, 7.75f, false },
        { "grown and stretched", 2.3f, 1.4f, -120.6f, -30.3f, false },
        { "shifted only", 1, 1, 0.37f, 0.81f, false },
        { "shrunk, with smooth edges", 0.96f, 0.93f, 3.2f, 1.1f, true },
        { "grown, with smooth edges", 1.3f, 1.1f, 20.55f, 9.45f, true },
    };

    /// <summary>
    /// Over a picture of hard edges and noise: within a few levels of exact linear sampling at any pixel and within half a level
    /// on average (Skia's own pipeline is up to 24 levels off it here), still premultiplied, and over just the pixels that Skia
    /// fills; with smooth edges, the pixels along them faded by how much of each the picture covers.
    /// </summary>
    [Theory]
    [MemberData(nameof(Placings))]
    public void ScaledPixelsAreLinearlySampled(string placing, float scaleX, float scaleY, float shiftX, float shiftY, bool smoothEdges)
    {
        // Checked before anything is built, so that a machine without AVX2 reports a skip and not
        // a failure.
        Assert.SkipUnless(System.Runtime.Intrinsics.X86.Avx2.IsSupported, "The loop needs AVX2; without it Skia scales.");
        var info = new SKImageInfo(123, 77, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        using var source = new SKBitmap(info);
        source.Erase(SKColors.Transparent);
        var random = new Random(7);
        var bytes = new byte[info.BytesSize];
        // A clear border, as a group's pixels have, unless the edges are smoothed, which is for pictures that may fill theirs.
        var border = smoothEdges ? 0 : 1;
        for (var y = border; y < info.Height - border; y++)
        {
            for (var x = border; x < info.Width - border; x++)
            {
                var i = (y * info.Width + x) * 4;
                // Tiles of 9 by 7 pixels cycle through noisy, solid and clear, which puts hard
                // edges beside noise. Pixel (0, 0) is in a noisy tile, (9, 0) in a solid one and
                // (18, 0) in a clear one.
                var alpha = ((x / 9 + y / 7) % 3) switch { 0 => random.Next(256), 1 => 255, _ => 0 };
                bytes[i + 3] = (byte)alpha;
                // No colour may exceed its alpha, or the source would not be premultiplied and the
                // check on the result below would mean nothing.
                for (var channel = 0; channel < 3; channel++)
                    bytes[i + channel] = (byte)random.Next(alpha + 1);
            }
        }
        bytes.CopyTo(source.GetPixelSpan());

        var toDevice = new Matrix3x2(scaleX, 0, 0, scaleY, shiftX, shiftY);
        var screen = new SKImageInfo(300, 200, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        // A placing can start off the screen, as "grown and stretched" does at -120.6, so the
        // landing is cut to the screen before Scale writes into it.
        var shown = SKRectI.Intersect(Resampling.Landing(info.Width, info.Height, toDevice, smoothEdges)!.Value, SKRectI.Create(screen.Width, screen.Height));
        using var mine = new SKBitmap(screen);
        mine.Erase(SKColors.Transparent);
        using (var pixels = mine.PeekPixels())
        using (var from = source.PeekPixels())
            Resampling.Scale(from, pixels, default, shown, toDevice, smoothEdges);
        var ours = mine.GetPixelSpan().ToArray();

        using var skias = new SKBitmap(screen);
        using (var canvas = new SKCanvas(skias))
        using (var image = SKImage.FromBitmap(source))
        {
            canvas.Clear();
            canvas.SetMatrix(SKMatrix.CreateScaleTranslation(scaleX, scaleY, shiftX, shiftY));
            var whole = SKRect.Create(info.Width, info.Height);
            canvas.DrawImage(image, whole, whole, new SKSamplingOptions(SKFilterMode.Linear));
        }
        var theirs = skias.GetPixelSpan().ToArray();

        // The expected level of one channel at a device pixel: the pixel's centre is taken back
        // through the placing, and the four source pixels around that point are weighted by
        // nearness. For "shifted only", x = 10 gives u = 10.5 - 0.37 - 0.5 = 9.63, so column 9
        // weighs 0.37 and column 10 weighs 0.63.
        double Exact(int x, int y, int channel)
        {
            var (u, v) = ((x + 0.5 - shiftX) / scaleX - 0.5, (y + 0.5 - shiftY) / scaleY - 0.5);
            var (left, top) = ((int)Math.Floor(u), (int)Math.Floor(v));
            var (across, down) = (u - left, v - top);
            // Beyond the border the nearest edge pixel is repeated, so a sample at column -1 reads
            // column 0.
            double At(int column, int row) =>
                bytes[(Math.Clamp(row, 0, info.Height - 1) * info.Width + Math.Clamp(column, 0, info.Width - 1)) * 4 + channel];
            var sampled = (At(left, top) * (1 - across) + At(left + 1, top) * across) * (1 - down)
                + (At(left, top + 1) * (1 - across) + At(left + 1, top + 1) * across) * down;
            return smoothEdges ? sampled * Covered(x, shiftX, shiftX + info.Width * scaleX) * Covered(y, shiftY, shiftY + info.Height * scaleY) : sampled;
        }

        // The share of a pixel's width that lies between two edges. With the left edge at 3.2,
        // pixel 3 gives 4 - 3.2 = 0.8, and pixel 2 gives -0.2, which is clamped to 0.
        static double Covered(int pixel, double from, double to) => Math.Clamp(Math.Min(pixel + 1, to) - Math.Max(pixel, from), 0, 1);

        var (most, sum, count) = (0.0, 0.0, 0);
        for (var y = 0; y < screen.Height; y++)
        {
            for (var x = 0; x < screen.Width; x++)
            {
                var i = (y * screen.Width + x) * 4;
                // Only alpha is looked at, and only with hard edges: there a pixel outside the
                // landing must be one that Skia left clear too.
                Assert.True(smoothEdges || shown.Contains(x, y) || theirs[i + 3] == 0, $"{placing}: Skia fills ({x}, {y}), which lies outside.");
                // This runs before the skip below, so pixels outside the landing are checked as
                // well.
                Assert.True(ours[i] <= ours[i + 3] && ours[i + 1] <= ours[i + 3] && ours[i + 2] <= ours[i + 3], $"{placing}: ({x}, {y}) is not premultiplied.");
                if (!shown.Contains(x, y))
                    continue;
                for (var channel = 0; channel < 4; channel++)
                {
                    var off = Math.Abs(ours[i + channel] - Exact(x, y, channel));
                    (most, sum, count) = (Math.Max(most, off), sum + off, count + 1);
                }
            }
        }
        Assert.True(most <= 4, $"{placing}: a channel is {most:0.#} levels off.");
        Assert.True(sum / count <= 0.5, $"{placing}: {sum / count:0.###} levels off on average.");
        // Alpha is the fourth byte of each pixel. The count keeps a landing of just a few pixels
        // from passing on the comparisons alone.
        Assert.True(ours.Where((_, i) => i % 4 == 3 && ours[i] > 0).Count() > 1000, $"{placing}: next to nothing was drawn.");
    }

    /// <summary>A picture large enough to be scaled on several cores at once comes out exactly as scaled on one.</summary>
    [Fact]
    public void APictureScaledInBandsComesOutAsScaledWhole()
    {
        // The count is compared before and after, because equal bytes would prove nothing if no
        // run had been split.
        var split = Bands.SplitRuns;
        foreach (var (over, smoothEdges) in (ReadOnlySpan<(bool, bool)>)[(false, false), (true, false), (false, true)])
            ScaledInBands(over, smoothEdges);
        Assert.True(Bands.SplitRuns > split, "Nothing was split.");
    }

    static void ScaledInBands(bool over, bool smoothEdges)
    {
        Assert.SkipUnless(System.Runtime.Intrinsics.X86.Avx2.IsSupported, "The loop needs AVX2; without it Skia scales.");
        var info = new SKImageInfo(800, 900, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        using var source = new SKBitmap(info);
        var random = new Random(11);
        var bytes = new byte[info.BytesSize];
        for (var i = 0; i < bytes.Length; i += 4)
        {
            // One pixel in seven gets a random alpha and the others are solid, so blending over
            // the ground meets both kinds.
            var alpha = (byte)(i / 4 % 7 == 0 ? random.Next(256) : 255);
            (bytes[i], bytes[i + 1], bytes[i + 2], bytes[i + 3]) = ((byte)random.Next(alpha + 1), (byte)random.Next(alpha + 1), (byte)random.Next(alpha + 1), alpha);
        }
        bytes.CopyTo(source.GetPixelSpan());
        var toDevice = new Matrix3x2(0.93f, 0, 0, 0.91f, 12.3f, 7.7f);
        var area = Resampling.Landing(info.Width, info.Height, toDevice, smoothEdges)!.Value;

        // Both runs start from the same solid ground, so any byte that differs comes from the
        // splitting.
        byte[] Scaled(bool splits)
        {
            using var target = new SKBitmap(new SKImageInfo(800, 900, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
            target.Erase(new SKColor(40, 90, 160, 255));
            Bands.Splits = splits;
            try
            {
                using var pixels = target.PeekPixels();
                using var from = source.PeekPixels();
                Resampling.Scale(from, pixels, default, area, toDevice, smoothEdges, over);
            }
            finally
            {
                // The switch is static and outlives this call, so it is turned on again even when
                // scaling throws.
                Bands.Splits = true;
            }
            return target.GetPixelSpan().ToArray();
        }

        Assert.True(Scaled(splits: false).AsSpan().SequenceEqual(Scaled(splits: true)), $"Over: {over}, smooth edges: {smoothEdges}.");
    }

    [Fact]
    public void OnlyAnUprightScaleAndShiftIsResampled()
    {
        // Turned, mirrored and one-pixel-wide pictures are each refused, the last even under an
        // identity matrix.
        Assert.Null(Resampling.Landing(100, 100, Matrix3x2.CreateRotation(0.1f)));
        Assert.Null(Resampling.Landing(100, 100, Matrix3x2.CreateScale(-1, 1)));
        Assert.Null(Resampling.Landing(1, 100, Matrix3x2.Identity));
        // The far corner is 100 * 0.5 + 10 = 60 across and 100 * 0.5 + 20 = 70 down.
        if (System.Runtime.Intrinsics.X86.Avx2.IsSupported)
            Assert.Equal(new SKRectI(10, 20, 60, 70), Resampling.Landing(100, 100, new Matrix3x2(0.5f, 0, 0, 0.5f, 10, 20)));
    }
}
