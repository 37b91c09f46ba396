using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;
using System.Runtime.Intrinsics.X86;
using SkiaSharp;

namespace Solvane.Engine.Rendering;

/// <summary>
/// Filters premultiplied pixels through any turn, scale and shift, linearly, by the engine's own vector loop: Skia's pipeline
/// takes 40 to 70 ns for each pixel of a tilted picture drawn so on this kind of machine, as a tilted star that grows does. Each
/// pixel's centre is sampled between the four nearest pixels as Skia samples it, with the edges clamped, and a smoothed edge
/// fades the pixels that it crosses by how far within it their centres lie.
/// </summary>
static class Turning
{
    /// <summary>The whole pixels that the source touches once <paramref name="toDevice"/> has placed it; null where it cannot be filtered so.</summary>
    public static SKRectI? Landing(int width, int height, in Matrix3x2 toDevice)
    {
        if (!Sse41.IsSupported || width < 2 || height < 2)
            return null;
        var (left, top, right, bottom) = (float.MaxValue, float.MaxValue, float.MinValue, float.MinValue);
        foreach (var corner in (ReadOnlySpan<Vector2>)[new(0, 0), new(width, 0), new(0, height), new(width, height)])
        {
            var point = Vector2.Transform(corner, toDevice);
            (left, top) = (MathF.Min(left, point.X), MathF.Min(top, point.Y));
            (right, bottom) = (MathF.Max(right, point.X), MathF.Max(bottom, point.Y));
        }
        if (!float.IsFinite(left + top + right + bottom) || Math.Max(Math.Max(Math.Abs(left), Math.Abs(top)), Math.Max(Math.Abs(right), Math.Abs(bottom))) > 1 << 20)
            return null;
        return new SKRectI((int)MathF.Floor(left), (int)MathF.Floor(top), (int)MathF.Ceiling(right), (int)MathF.Ceiling(bottom));
    }

    /// <summary>
    /// Fills <paramref name="area"/> of the device (within its <see cref="Landing"/>) with the source placed by
    /// <paramref name="toDevice"/>, into the target, whose first pixel is the area's corner; what the source does not cover is
    /// left transparent. False, with nothing filled, where the matrix flattens the source.
    /// </summary>
    public static bool Turn(SKPixmap source, SKPixmap target, SKRectI area, in Matrix3x2 toDevice, bool smoothEdges)
    {
        if (!Matrix3x2.Invert(toDevice, out var toSource))
            return false;
        var job = Job ??= new TurnJob();
        job.Set(source, target, area, toSource, smoothEdges,
            new Vector2(float.Hypot(toDevice.M11, toDevice.M12), float.Hypot(toDevice.M21, toDevice.M22)));
        Bands.Run(job, area.Top, area.Bottom, area.Width);
        job.Clear();
        return true;
    }

    /// <summary>
    /// Filters a few pixels once, which compiles the loop fully: the engine does so on another thread as it starts, for that
    /// took the frame of the first tilted picture to change size 5 ms.
    /// </summary>
    internal static void Ready()
    {
        const int side = 16;
        using var source = new SKBitmap(side, side);
        using var target = new SKBitmap(2 * side, 2 * side);
        var toDevice = Matrix3x2.CreateRotation(0.25f) * Matrix3x2.CreateTranslation(side / 2f, 0);
        if (Landing(side, side, toDevice) is { } landing)
            Turn(source.PeekPixels(), target.PeekPixels(), SKRectI.Intersect(landing, SKRectI.Create(2 * side, 2 * side)), toDevice, smoothEdges: true);
    }

    [ThreadStatic]
    static TurnJob? Job;

    sealed unsafe class TurnJob : Bands.Job
    {
        SKPixmap? source, target;
        SKRectI area;
        Matrix3x2 toSource;
        bool smoothEdges;
        Vector2 reach;

        public void Set(SKPixmap source, SKPixmap target, SKRectI area, in Matrix3x2 toSource, bool smoothEdges, Vector2 reach) =>
            (this.source, this.target, this.area, this.toSource, this.smoothEdges, this.reach) = (source, target, area, toSource, smoothEdges, reach);

        public void Clear() => (source, target) = (null, null);

        // The game's runtime never compiles a method a second time, and precompiled code leaves vector loops to a quick first
        // compilation: this one is compiled fully at once, with all that it calls.
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public override void Rows(int top, int bottom)
        {
            var (width, height, stride) = (source!.Width, source.Height, source.RowBytes);
            var from = (byte*)source.GetPixels();
            var to = (byte*)target!.GetPixels();
            var (step, down) = (new Vector2(toSource.M11, toSource.M12), new Vector2(toSource.M21, toSource.M22));
            var (lastX, lastY) = (width - 1, height - 1);
            for (var y = top; y < bottom; y++)
            {
                var row = (uint*)(to + (long)(y - area.Top) * target.RowBytes);
                // Where the centre of the row's first pixel falls in the source, in its pixels.
                var at = Vector2.Transform(new Vector2(area.Left + 0.5f, y + 0.5f), toSource);
                for (var x = 0; x < area.Width; x++, at += step)
                {
                    var cover = smoothEdges
                        ? Math.Clamp(MathF.Min(at.X, width - at.X) * reach.X + 0.5f, 0, 1) * Math.Clamp(MathF.Min(at.Y, height - at.Y) * reach.Y + 0.5f, 0, 1)
                        : at.X >= 0 && at.X < width && at.Y >= 0 && at.Y < height ? 1 : 0;
                    if (cover <= 0)
                    {
                        row[x] = 0;
                        continue;
                    }

                    var (u, v) = (at.X - 0.5f, at.Y - 0.5f);
                    var (left, up) = ((int)MathF.Floor(u), (int)MathF.Floor(v));
                    var (fx, fy) = (u - left, v - up);
                    var (x0, x1) = (Math.Clamp(left, 0, lastX), Math.Clamp(left + 1, 0, lastX));
                    var (y0, y1) = (Math.Clamp(up, 0, lastY), Math.Clamp(up + 1, 0, lastY));
                    var upper = (uint*)(from + (long)y0 * stride);
                    var lower = (uint*)(from + (long)y1 * stride);
                    var above = Vector128.Lerp(Channels(upper[x0]), Channels(upper[x1]), Vector128.Create(fx));
                    var below = Vector128.Lerp(Channels(lower[x0]), Channels(lower[x1]), Vector128.Create(fx));
                    var pixel = Vector128.Lerp(above, below, Vector128.Create(fy)) * cover;
                    var whole = Sse2.ConvertToVector128Int32(pixel);
                    row[x] = Sse2.PackUnsignedSaturate(Sse2.PackSignedSaturate(whole, whole), default).AsUInt32().ToScalar();
                }
            }
        }

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        static Vector128<float> Channels(uint pixel) =>
            Sse2.ConvertToVector128Single(Sse41.ConvertToVector128Int32(Vector128.CreateScalarUnsafe(pixel).AsByte()));
    }
}
