using System.Numerics;
using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Solvane.Engine.Rendering.Shading;

/// <summary>
/// A straight band of white light, clear at its two edges and brightest halfway across, blended over premultiplied pixels so
/// that it lights only what is there (source-atop). It gives exactly the pixels that Skia gives for a linear gradient of those
/// three stops, at a fraction of the cost: Skia's pipeline takes 10 to 15 ns a pixel for it.
/// </summary>
static class LightBand
{
    /// <summary>Blends the band, which runs from <paramref name="from"/> to <paramref name="to"/>, into the pixels within the clip.</summary>
    /// <param name="toPixels">From the space of the two points to the pixels.</param>
    /// <param name="peak">The light's alpha halfway across.</param>
    /// <returns>False, having done nothing, for pixels of a kind that it does not blend, or a band of no length.</returns>
    // The game's runtime never compiles a method a second time, and precompiled code leaves vector loops to a quick first
    // compilation: this one is compiled fully at once.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static unsafe bool TryBlend(SKPixmap pixels, SKRectI clip, SKMatrix toPixels, SKPoint from, SKPoint to, byte peak)
    {
        if (pixels is not { BytesPerPixel: 4, AlphaType: SKAlphaType.Premul, ColorType: SKColorType.Bgra8888 or SKColorType.Rgba8888 }
            || !toPixels.TryInvert(out var toPoints) || Along(toPoints, from, to) is not (var ax, var ay, var c))
            return false;
        clip.Intersect(new SKRectI(0, 0, pixels.Width, pixels.Height));

        // The light rises from 0 to its peak halfway along the band and falls back to 0, as Skia's stops do it.
        var rising = (peak / 255f - 0f) / 0.5f;
        var falling = (0f - peak / 255f) / 0.5f;
        var slope = new Slopes(rising, falling, peak / 255f - falling * 0.5f);
        if (!clip.HasPixels())
            return true;
        var rows = job ??= new RowJob();
        rows.Start = (byte*)pixels.GetPixels();
        (rows.RowBytes, rows.Clip, rows.Ax, rows.Ay, rows.C, rows.Slope) = (pixels.RowBytes, clip, ax, ay, c, slope);
        // A card's band is some hundred thousand pixels: on several cores when it is that many.
        Bands.Run(rows, clip.Top, clip.Bottom, Math.Min(clip.Width, BandWidth(ax, clip)));
        rows.Start = null;
        return true;
    }

    readonly record struct Slopes(float Rising, float Falling, float FallingFrom);

    /// <summary>The band's rows, each blended where the band reaches.</summary>
    sealed unsafe class RowJob : Bands.Job
    {
        public byte* Start;
        public long RowBytes;
        public SKRectI Clip;
        public float Ax, Ay, C;
        public Slopes Slope;

        // The game's runtime never compiles a method a second time, and precompiled code leaves vector loops to a quick first
        // compilation: this one is compiled fully at once, with all that it calls.
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public override void Rows(int top, int bottom)
        {
            for (var y = top; y < bottom; y++)
            {
                var atZero = (y + 0.5f) * Ay + C;
                if (Across(Ax, atZero, Clip) is not (var left, var right))
                    continue;
                var row = Start + y * RowBytes;
                var x = left;
                for (; x + Vector<uint>.Count <= right; x += Vector<uint>.Count)
                    BlendMany(row + x * 4, Ax, x, atZero, Slope);
                for (; x < right; x++)
                    BlendOne(row + x * 4, (x + 0.5f) * Ax + atZero, Slope);
            }
        }
    }

    [ThreadStatic]
    static RowJob? job;

    /// <summary>About how many pixels of a row the band reaches: the band is one unit wide along the way that <paramref name="ax"/> measures.</summary>
    static int BandWidth(float ax, SKRectI clip) =>
        MathF.Abs(ax) < 1e-9f ? clip.Width : (int)Math.Min(clip.Width, MathF.Ceiling(1 / MathF.Abs(ax)) + 3);

    /// <summary>
    /// How far along the band the centre of pixel (x, y) lies, from 0 to 1: (x + 0.5) ax + ((y + 0.5) ay + c). The matrix is
    /// made as Skia makes it, from the band's points to its unit square and after the inverse of the canvas's, so that every
    /// pixel rounds as Skia's does.
    /// </summary>
    static (float Ax, float Ay, float C)? Along(SKMatrix toPoints, SKPoint from, SKPoint to)
    {
        var way = to - from;
        var length = MathF.Sqrt(way.X * way.X + way.Y * way.Y);
        if (!(length > 0) || !float.IsFinite(length))
            return null;
        var inverse = 1f / length;
        var (cos, sin) = (way.X * inverse, -(way.Y * inverse));
        var (scaleX, skewX) = (cos * inverse, -sin * inverse);
        var moveX = (sin * from.Y + (1 - cos) * from.X + -from.X) * inverse;
        return ((float)((double)scaleX * toPoints.ScaleX + (double)skewX * toPoints.SkewY),
            (float)((double)scaleX * toPoints.SkewX + (double)skewX * toPoints.ScaleY),
            (float)((double)scaleX * toPoints.TransX + (double)skewX * toPoints.TransY) + moveX);
    }

    /// <summary>The pixels of a row that the band may reach, within the clip: the rest lie where it is clear.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static (int Left, int Right)? Across(float ax, float atZero, SKRectI clip)
    {
        if (MathF.Abs(ax) < 1e-9f)
            return atZero is > 0 and < 1 ? (clip.Left, clip.Right) : null;
        var (first, last) = (-atZero / ax - 0.5f, (1 - atZero) / ax - 0.5f);
        var (left, right) = ((int)Math.Clamp(MathF.Floor(MathF.Min(first, last)) - 1, clip.Left, clip.Right),
            (int)Math.Clamp(MathF.Ceiling(MathF.Max(first, last)) + 2, clip.Left, clip.Right));
        return left < right ? (left, right) : null;
    }

    // Skia blends this gradient in its 8-bit pipeline: the light's alpha is rounded to a byte, and each channel becomes
    // (a * dst.alpha + dst * (255 - a) + 255) >> 8. That leaves the alpha as it was, so all four channels are blended alike.

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static unsafe void BlendOne(byte* pixel, float t, Slopes slope)
    {
        if (!(t is > 0 and < 1))
            return;
        var a = (int)((t < 0.5f ? t * slope.Rising : t * slope.Falling + slope.FallingFrom) * 255 + 0.5f);
        int alpha = pixel[3];
        for (var channel = 0; channel < 3; channel++)
            pixel[channel] = (byte)((a * alpha + pixel[channel] * (255 - a) + 255) >> 8);
    }

    /// <summary>Where each pixel's centre lies across a vector of pixels.</summary>
    static readonly Vector<float> Centres = new([.. Enumerable.Range(0, Vector<float>.Count).Select(i => i + 0.5f)]);

    /// <summary>
    /// Blends as many pixels at once as the processor's widest vectors hold: eight where it has them, as a card's band is some
    /// hundred thousand pixels, and four elsewhere.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static unsafe void BlendMany(byte* pixels, float ax, int x, float atZero, Slopes slope)
    {
        var t = (new Vector<float>(x) + Centres) * new Vector<float>(ax) + new Vector<float>(atZero);
        var rising = t * new Vector<float>(slope.Rising);
        var falling = t * new Vector<float>(slope.Falling) + new Vector<float>(slope.FallingFrom);
        var light = Vector.Max(Vector.ConditionalSelect(Vector.LessThan(t, new Vector<float>(0.5f)), rising, falling), Vector<float>.Zero);
        var a = Vector.AsVectorUInt32(Vector.ConvertToInt32(light * new Vector<float>(255f) + new Vector<float>(0.5f)));
        if (a == Vector<uint>.Zero)
            return;

        // Each pixel's light and alpha, a byte each, are spread over its four channels by multiplying.
        var dst = Unsafe.ReadUnaligned<Vector<byte>>(pixels);
        var spread = new Vector<uint>(0x0101_0101u);
        var lights = Vector.AsVectorByte(a * spread);
        var alphas = Vector.AsVectorByte(Vector.ShiftRightLogical(Vector.AsVectorUInt32(dst), 24) * spread);
        Vector.Widen(dst, out var dstLow, out var dstHigh);
        Vector.Widen(lights, out var lightLow, out var lightHigh);
        Vector.Widen(alphas, out var alphaLow, out var alphaHigh);
        Unsafe.WriteUnaligned(pixels, Vector.Narrow(Mix(dstLow, lightLow, alphaLow), Mix(dstHigh, lightHigh, alphaHigh)));
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Vector<ushort> Mix(Vector<ushort> dst, Vector<ushort> a, Vector<ushort> alpha)
    {
        var full = new Vector<ushort>(255);
        return Vector.ShiftRightLogical(a * alpha + dst * (full - a) + full, 8);
    }
}
