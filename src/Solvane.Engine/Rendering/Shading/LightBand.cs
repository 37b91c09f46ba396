using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;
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
        var start = (byte*)pixels.GetPixels();
        for (var y = clip.Top; y < clip.Bottom; y++)
        {
            var atZero = (y + 0.5f) * ay + c;
            if (Across(ax, atZero, clip) is not (var left, var right))
                continue;
            var row = start + (long)y * pixels.RowBytes;
            var x = left;
            for (; x + 4 <= right; x += 4)
                BlendFour(row + x * 4, ax, x, atZero, slope);
            for (; x < right; x++)
                BlendOne(row + x * 4, (x + 0.5f) * ax + atZero, slope);
        }
        return true;
    }

    readonly record struct Slopes(float Rising, float Falling, float FallingFrom);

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

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static unsafe void BlendFour(byte* pixels, float ax, int x, float atZero, Slopes slope)
    {
        var t = (Vector128.Create((float)x) + Vector128.Create(0.5f, 1.5f, 2.5f, 3.5f)) * Vector128.Create(ax) + Vector128.Create(atZero);
        var rising = t * Vector128.Create(slope.Rising);
        var falling = t * Vector128.Create(slope.Falling) + Vector128.Create(slope.FallingFrom);
        var light = Vector128.Max(Vector128.ConditionalSelect(Vector128.LessThan(t, Vector128.Create(0.5f)), rising, falling), Vector128<float>.Zero);
        var a = Vector128.ConvertToInt32(light * Vector128.Create(255f) + Vector128.Create(0.5f)).AsByte();
        if (a == Vector128<byte>.Zero)
            return;

        var dst = Vector128.Load(pixels);
        var lights = Vector128.Shuffle(a, Vector128.Create((byte)0, 0, 0, 0, 4, 4, 4, 4, 8, 8, 8, 8, 12, 12, 12, 12));
        var alphas = Vector128.Shuffle(dst, Vector128.Create((byte)3, 3, 3, 3, 7, 7, 7, 7, 11, 11, 11, 11, 15, 15, 15, 15));
        var low = Mix(Vector128.WidenLower(dst), Vector128.WidenLower(lights), Vector128.WidenLower(alphas));
        var high = Mix(Vector128.WidenUpper(dst), Vector128.WidenUpper(lights), Vector128.WidenUpper(alphas));
        Vector128.Narrow(low, high).Store(pixels);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Vector128<ushort> Mix(Vector128<ushort> dst, Vector128<ushort> a, Vector128<ushort> alpha)
    {
        var full = Vector128.Create((ushort)255);
        return Vector128.ShiftRightLogical(a * alpha + dst * (full - a) + full, 8);
    }
}
