using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Solvane.Engine.Rendering.Shading;

/// <summary>
/// Eats what a canvas holds away in patches: a small square of noise, stretched smoothly over a box, is cut at a level with a
/// soft edge, and each pixel keeps as much of itself as the cut noise above it leaves (destination-in). Skia takes some 30 ns a
/// pixel to stretch, cut and blend the noise, and 10 to blend even a finished mask, which over a whole screen is two frames or
/// one. The engine's own loop works the cut noise out at the pixels' own size and, where it can reach the pixels, blends it
/// there itself, exactly as Skia blends that mask, and only where they are not clear; elsewhere Skia blends the mask.
/// </summary>
static class Patches
{
    /// <summary>What Skia's blend of a mask leaves of a channel: <c>Blended[mask * 256 + channel]</c>.</summary>
    static readonly Lazy<byte[]> Blended = new(MeasureBlend);

    /// <summary>The cut noise of the last call that Skia blends, a byte a pixel; it is kept for the next, most often as large.</summary>
    [ThreadStatic]
    static SKBitmap? mask;

    [ThreadStatic]
    static RowJob? rows;

    /// <summary>Works out ahead, on any thread, what the first cut would otherwise work out in its frame.</summary>
    public static void Prepare() => _ = Blended.Value;

    /// <summary>Cuts the pixels under the canvas's clip whose centres lie in the box.</summary>
    /// <param name="box">In the canvas's present space.</param>
    /// <param name="noise">The noise's alpha, <paramref name="side"/> by <paramref name="side"/>, from 0 to 1.</param>
    /// <param name="level">What each pixel keeps is <c>(noise - level) × sharpness</c>, between 0 and 1.</param>
    /// <param name="pixels">The canvas's own pixels where they can be reached, premultiplied as the screen's are.</param>
    /// <returns>False, having done nothing, for a box that is not upright on the pixels.</returns>
    public static unsafe bool TryCut(SKCanvas canvas, SKRect box, float[] noise, int side, float level, float sharpness, SKPixmap? pixels = null)
    {
        var toPixels = canvas.TotalMatrix;
        if (toPixels is not { SkewX: 0, SkewY: 0, Persp0: 0, Persp1: 0, ScaleX: > 0, ScaleY: > 0 } || !(box.Width > 0 && box.Height > 0)
            || noise.Length != side * side)
            return false;

        // The box on the pixels: a pixel is cut where its centre lies within, as Skia fills a rect that it does not smooth. The
        // noise is placed from the box's corner, so that pixels moved by whole pixels are cut alike.
        var (left, top) = (toPixels.TransX + toPixels.ScaleX * box.Left, toPixels.TransY + toPixels.ScaleY * box.Top);
        var (width, height) = (toPixels.ScaleX * box.Width, toPixels.ScaleY * box.Height);
        var area = new SKRectI((int)MathF.Floor(left + 0.5f), (int)MathF.Floor(top + 0.5f),
            (int)MathF.Floor(left + width + 0.5f), (int)MathF.Floor(top + height + 0.5f));
        area.Intersect(canvas.DeviceClipBounds);
        if (!area.HasPixels())
            return true;
        var isReached = pixels is { BytesPerPixel: 4, AlphaType: SKAlphaType.Premul, ColorType: SKColorType.Bgra8888 or SKColorType.Rgba8888 }
            && SKRectI.Create(pixels.Width, pixels.Height).Contains(area);

        if (!isReached && (mask is null || mask.Width < area.Width || mask.Height < area.Height))
        {
            var (wide, high) = (Math.Max(area.Width, mask?.Width ?? 0), Math.Max(area.Height, mask?.Height ?? 0));
            mask?.Dispose();
            mask = new SKBitmap(new SKImageInfo(wide, high, SKColorType.Alpha8, SKAlphaType.Premul));
        }

        var job = rows ??= new RowJob();
        (job.Area, job.Noise, job.Side, job.Blended) = (area, noise, side, Blended.Value);
        (job.Left, job.Top, job.Across, job.Down) = (left, top, side / width, side / height);
        (job.Sharpness, job.Offset) = (sharpness, -level * sharpness);
        job.Pixels = isReached ? (byte*)pixels!.GetPixels() : null;
        job.PixelRowBytes = isReached ? pixels!.RowBytes : 0;
        job.Mask = isReached ? null : (byte*)mask!.GetPixels();
        job.MaskRowBytes = isReached ? 0 : mask!.RowBytes;
        Bands.Run(job, area.Top, area.Bottom, area.Width);
        job.Pixels = null;
        job.Mask = null;
        (job.Noise, job.Blended) = (null!, null!);

        if (!isReached)
        {
            using var cut = SKImage.FromPixels(new SKImageInfo(area.Width, area.Height, SKColorType.Alpha8, SKAlphaType.Premul), mask!.GetPixels(), mask.RowBytes);
            Blend(canvas, cut, area.Left, area.Top);
        }
        return true;
    }

    /// <summary>Blends a mask onto the canvas's pixels at a place in whole pixels.</summary>
    static void Blend(SKCanvas canvas, SKImage cut, int x, int y)
    {
        using var paint = new SKPaint { BlendMode = SKBlendMode.DstIn };
        canvas.Save();
        canvas.ResetMatrix();
        canvas.DrawImage(cut, x, y, SKSamplingOptions.Default, paint);
        canvas.Restore();
    }

    /// <summary>Every channel's value under every mask value, blended by Skia as <see cref="Blend"/> blends them.</summary>
    static byte[] MeasureBlend()
    {
        using var ground = new SKBitmap(new SKImageInfo(256, 256, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        using var cut = new SKBitmap(new SKImageInfo(256, 256, SKColorType.Alpha8, SKAlphaType.Premul));
        var values = ground.GetPixelSpan();
        var masks = cut.GetPixelSpan();
        for (var i = 0; i < 256 * 256; i++)
        {
            values.Slice(i * 4, 4).Fill((byte)(i % 256));
            masks[i / 256 * cut.RowBytes + i % 256] = (byte)(i / 256);
        }
        using (var canvas = new SKCanvas(ground))
        using (var image = SKImage.FromBitmap(cut))
            Blend(canvas, image, 0, 0);

        var blended = new byte[256 * 256];
        for (var i = 0; i < blended.Length; i++)
            blended[i] = values[i * 4];
        return blended;
    }

    sealed unsafe class RowJob : Bands.Job
    {
        public SKRectI Area;
        public float[] Noise = null!;
        public int Side;
        public byte[] Blended = null!;
        public float Left, Top, Across, Down, Sharpness, Offset;

        /// <summary>The pixels blended here, or else the mask that Skia blends, its first byte at the area's corner.</summary>
        public byte* Pixels, Mask;
        public long PixelRowBytes, MaskRowBytes;

        // Of plain numbers, not vectors, so that it is precompiled whole: the first frame of a dissolve compiles nothing.
        public override void Rows(int top, int bottom)
        {
            var (side, noise, area) = (Side, Noise, Area);
            fixed (byte* blended = Blended)
            {
                for (var y = top; y < bottom; y++)
                {
                    var (above, below, down) = Around((y + 0.5f - Top) * Down, side);
                    var shown = Pixels is null ? null : (uint*)(Pixels + y * PixelRowBytes);
                    var cut = Mask is null ? null : Mask + (y - area.Top) * MaskRowBytes - area.Left;
                    for (var x = area.Left; x < area.Right; x++)
                    {
                        // What the noise leaves of a clear pixel is clear, whatever the noise there: a run of them is passed over.
                        if (shown is not null && shown[x] == 0)
                        {
                            var next = new ReadOnlySpan<uint>(shown + x, area.Right - x).IndexOfAnyExcept(0u);
                            if (next < 0)
                                break;
                            x += next;
                        }
                        var (leftOf, rightOf, along) = Around((x + 0.5f - Left) * Across, side);
                        // The four noise pixels around the centre, each as much as it overlaps a pixel there.
                        var alpha = noise[above * side + leftOf] * ((1 - along) * (1 - down));
                        alpha += noise[above * side + rightOf] * (along * (1 - down));
                        alpha += noise[below * side + leftOf] * ((1 - along) * down);
                        alpha += noise[below * side + rightOf] * (along * down);
                        var kept = (int)(Math.Clamp(alpha * Sharpness + Offset, 0, 1) * 255 + 0.5f);
                        if (cut is not null)
                        {
                            cut[x] = (byte)kept;
                            continue;
                        }
                        var pixel = (byte*)(shown + x);
                        var under = blended + kept * 256;
                        (pixel[0], pixel[1], pixel[2], pixel[3]) = (under[pixel[0]], under[pixel[1]], under[pixel[2]], under[pixel[3]]);
                    }
                }
            }
        }
    }

    /// <summary>The two noise pixels on either side of a place, clamped to its edges, and how far the place lies from the first to the second.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static (int First, int Second, float Along) Around(float place, int side)
    {
        var shifted = place + 0.5f;
        return ((int)Math.Clamp(place - 0.5f, 0, side - 1), (int)Math.Clamp(shifted, 0, side - 1), shifted - MathF.Floor(shifted));
    }
}
