using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Solvane.Engine.Rendering;

/// <summary>
/// Copies, clears, fills and lays over one another blocks of premultiplied pixels, row by row: a large block's rows on several cores at
/// once. A screen's worth takes half a millisecond on one.
/// </summary>
static unsafe class PixelRows
{
    enum Work
    {
        Copy,
        Clear,
        Over,
        Fill,
    }

    /// <summary>One block: its first row in each and the bytes from one row to the next.</summary>
    sealed class RowJob : Bands.Job
    {
        public Work Work;
        public byte* From, Onto;
        public long FromStride, OntoStride;
        public int Width;
        public byte Alpha;
        public uint Color;

        // The game's runtime never compiles a method a second time, and precompiled code leaves vector loops to a quick first
        // compilation: this one is compiled fully at once, with all that it calls.
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public override void Rows(int top, int bottom)
        {
            var bytes = (long)Width * sizeof(uint);
            for (var row = top; row < bottom; row++)
            {
                var onto = Onto + row * OntoStride;
                switch (Work)
                {
                    case Work.Copy:
                        Buffer.MemoryCopy(From + row * FromStride, onto, bytes, bytes);
                        break;
                    case Work.Clear:
                        new Span<uint>(onto, Width).Clear();
                        break;
                    case Work.Fill:
                        Resampling.Over(Color, (uint*)onto, Width);
                        break;
                    case Work.Over when Alpha == byte.MaxValue:
                        Resampling.Over((uint*)(From + row * FromStride), (uint*)onto, Width);
                        break;
                    default:
                        Resampling.Over((uint*)(From + row * FromStride), (uint*)onto, Width, Alpha);
                        break;
                }
            }
        }
    }

    [ThreadStatic]
    static RowJob? job;

    /// <summary>Copies a block of <paramref name="width"/> by <paramref name="height"/> pixels from one corner to another.</summary>
    public static void Copy(SKPixmap from, int fromLeft, int fromTop, SKPixmap to, int toLeft, int toTop, int width, int height) =>
        Run(Work.Copy, At(from, fromLeft, fromTop), from.RowBytes, At(to, toLeft, toTop), to.RowBytes, width, height, byte.MaxValue);

    /// <summary>Makes a block clear.</summary>
    public static void Clear(SKPixmap pixels, SKRectI area) =>
        Run(Work.Clear, null, 0, At(pixels, area.Left, area.Top), pixels.RowBytes, area.Width, area.Height, byte.MaxValue);

    /// <summary>Lays a premultiplied colour over a block, as Skia's source-over blending lays it.</summary>
    public static void Fill(SKPixmap pixels, SKRectI area, uint color)
    {
        var rows = job ??= new RowJob();
        rows.Color = color;
        Run(Work.Fill, null, 0, At(pixels, area.Left, area.Top), pixels.RowBytes, area.Width, area.Height, byte.MaxValue);
    }

    /// <summary>Lays a block, faded to <paramref name="alpha"/>, over another, as Skia's source-over blending lays it.</summary>
    public static void Over(byte* from, long fromStride, byte* onto, long ontoStride, int width, int height, byte alpha) =>
        Run(Work.Over, from, fromStride, onto, ontoStride, width, height, alpha);

    /// <summary>
    /// Lays the first <paramref name="size"/> of premultiplied pixels, faded to <paramref name="alpha"/>, over another picture's
    /// with their corner at that pixel of it, within <paramref name="within"/>.
    /// </summary>
    public static void Lay(SKPixmap pixels, SKSizeI size, SKPixmap onto, SKPointI corner, SKRectI within, byte alpha)
    {
        var shown = SKRectI.Intersect(SKRectI.Intersect(SKRectI.Create(corner, size), within), SKRectI.Create(onto.Width, onto.Height));
        if (shown.HasPixels())
            Over(At(pixels, shown.Left - corner.X, shown.Top - corner.Y), pixels.RowBytes, At(onto, shown.Left, shown.Top), onto.RowBytes,
                shown.Width, shown.Height, alpha);
    }

    static byte* At(SKPixmap pixels, int left, int top) => (byte*)pixels.GetPixels() + (long)top * pixels.RowBytes + left * sizeof(uint);

    static void Run(Work work, byte* from, long fromStride, byte* onto, long ontoStride, int width, int height, byte alpha)
    {
        if (width <= 0 || height <= 0)
            return;
        var rows = job ??= new RowJob();
        rows.From = from;
        rows.Onto = onto;
        (rows.Work, rows.FromStride, rows.OntoStride, rows.Width, rows.Alpha) = (work, fromStride, ontoStride, width, alpha);
        Bands.Run(rows, 0, height, width);
        rows.From = rows.Onto = null;
    }
}
