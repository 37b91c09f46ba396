using System.Buffers;
using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;
using System.Runtime.Intrinsics.X86;
using SkiaSharp;

namespace Solvane.Engine.Rendering;

/// <summary>
/// Scales premultiplied pixels by an upright scale and a shift with linear filtering, by the engine's own vector loop. Skia's
/// pipeline spends about 3 ns on each pixel of a large picture drawn so, several times what this does. Each pixel's centre is
/// sampled between the four nearest pixels as Skia samples it, with the fractions rounded to a sixty-fourth: the pixels come
/// out within a few levels of Skia's, and as sharp.
/// </summary>
static class Resampling
{
    const int One = 64;
    const int Shift = 6;

    static readonly Vector256<byte> Interleave = Vector256.Create(
        (byte)0, 4, 1, 5, 2, 6, 3, 7, 8, 12, 9, 13, 10, 14, 11, 15, 0, 4, 1, 5, 2, 6, 3, 7, 8, 12, 9, 13, 10, 14, 11, 15);

    /// <summary>
    /// The whole pixels whose centres the source covers once <paramref name="toDevice"/> has placed it, or with
    /// <paramref name="smoothEdges"/> all that it touches; null where that is not an upright scale and a shift, the source is
    /// too small to filter, or this processor lacks the loop's instructions.
    /// </summary>
    public static SKRectI? Landing(int width, int height, in Matrix3x2 toDevice, bool smoothEdges = false,
        bool over = false)
    {
        if (!Avx2.IsSupported || width < 2 || height < 2 || toDevice.M12 != 0 || toDevice.M21 != 0 || !(toDevice.M11 > 0)
            || !(toDevice.M22 > 0))
            return null;
        var (left, top) = (toDevice.M31, toDevice.M32);
        var (right, bottom) = (left + width * toDevice.M11, top + height * toDevice.M22);
        if (!float.IsFinite(right) || !float.IsFinite(bottom) || Math.Max(Math.Abs(right), Math.Abs(bottom)) > 1 << 20)
            return null;
        return smoothEdges
            ? new SKRectI((int)MathF.Floor(left), (int)MathF.Floor(top), (int)MathF.Ceiling(right), (int)MathF.Ceiling(bottom))
            : new SKRectI(Centred(left), Centred(top), Centred(right), Centred(bottom));

        // The first pixel whose centre lies at or beyond the edge.
        static int Centred(float edge) => (int)MathF.Ceiling(edge - 0.5f);
    }

    /// <summary>
    /// Fills <paramref name="area"/> of the device (within its <see cref="Landing"/>) with the source scaled by
    /// <paramref name="toDevice"/>, into the target, whose first pixel is the device pixel <paramref name="at"/>. With
    /// <paramref name="smoothEdges"/> the pixels along its edges are faded by how much of each the source covers, as an
    /// antialiased edge is. With <paramref name="over"/> the pixels are laid over the target's, as Skia's source-over blending
    /// lays premultiplied pixels, rather than put in their place.
    /// </summary>
    // The game's runtime never compiles a method a second time, and precompiled code leaves vector loops to a quick first
    // compilation: this one is compiled fully at once, with all that it calls.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static unsafe void Scale(SKPixmap source, SKPixmap target, SKPointI at, SKRectI area, in Matrix3x2 toDevice, bool smoothEdges = false,
        bool over = false)
    {
        if (!area.HasPixels())
            return;
        var (width, height) = (source.Width, source.Height);
        var count = area.Width;
        var (columns, weights) = (ArrayPool<int>.Shared.Rent(count), ArrayPool<ulong>.Shared.Rent(count));
        var firstColumn = Sample(area.Left, toDevice.M11, toDevice.M31, width).First;
        var columnCount = Sample(area.Right - 1, toDevice.M11, toDevice.M31, width).First + 2 - firstColumn;
        for (var i = 0; i < count; i++)
        {
            var (first, fraction) = Sample(area.Left + i, toDevice.M11, toDevice.M31, width);
            columns[i] = (first - firstColumn) * 4;
            weights[i] = (ulong)(One - fraction | fraction << 8) * 0x0001_0001_0001_0001UL;
        }
        // Where the scale is at least a half, each two pixels side by side are sampled from four pixels in a row, which one load
        // and one shuffle arrange for filtering: most of the work of gathering them one by one.
        var quads = count / 4;
        var shuffles = ArrayPool<ulong>.Shared.Rent(quads * 4 + 1);
        var isNear = true;
        for (var quad = 0; quad < quads && isNear; quad++)
        {
            for (var half = 0; half < 2; half++)
            {
                var pair = quad * 4 + half * 2;
                var step = (columns[pair + 1] - columns[pair]) / 4;
                isNear &= step is >= 0 and <= 2;
                shuffles[quad * 4 + half * 2] = 0x07_03_06_02_05_01_04_00UL;
                shuffles[quad * 4 + half * 2 + 1] = 0x07_03_06_02_05_01_04_00UL + (ulong)(step * 4) * 0x01_01_01_01_01_01_01_01UL;
            }
        }
        var isFused = isNear && !(over && smoothEdges);

        // A large picture's rows are filtered on several cores at once.
        var job = Job ??= new ScaleJob();
        job.Set(source, target, at, area, toDevice, smoothEdges, over, isFused, columns, weights, shuffles, firstColumn, columnCount);
        Bands.Run(job, area.Top, area.Bottom, count);
        job.Clear();
        ArrayPool<int>.Shared.Return(columns);
        ArrayPool<ulong>.Shared.Return(weights);
        ArrayPool<ulong>.Shared.Return(shuffles);
    }

    [ThreadStatic]
    static ScaleJob? Job;

    /// <summary>One scaling, by bands of rows, each with its rows' scratch pixels of its own.</summary>
    sealed unsafe class ScaleJob : Bands.Job
    {
        SKPixmap? source, target;
        SKPointI at;
        SKRectI area;
        Matrix3x2 toDevice;
        bool smoothEdges, over, isFused;
        int[]? columns;
        ulong[]? weights, shuffles;
        int firstColumn, columnCount;

        public void Set(SKPixmap source, SKPixmap target, SKPointI at, SKRectI area, in Matrix3x2 toDevice, bool smoothEdges, bool over,
            bool isFused, int[] columns, ulong[] weights, ulong[] shuffles, int firstColumn, int columnCount) =>
            (this.source, this.target, this.at, this.area, this.toDevice, this.smoothEdges, this.over, this.isFused, this.columns,
                this.weights, this.shuffles, this.firstColumn, this.columnCount) =
            (source, target, at, area, toDevice, smoothEdges, over, isFused, columns, weights, shuffles, firstColumn, columnCount);

        public void Clear() => (source, target, columns, weights, shuffles) = (null, null, null, null, null);

        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public override void Rows(int top, int bottom)
        {
            var (width, height) = (source!.Width, source.Height);
            var count = area.Width;
            // Room past the last pixel for the loads of four at a time, whose extra pixels are shuffled away.
            var blended = ArrayPool<uint>.Shared.Rent(columnCount + 4);
            var scaled = over ? ArrayPool<uint>.Shared.Rent(count) : null;

            var from = (byte*)source.GetPixels() + firstColumn * 4;
            var to = (byte*)target!.GetPixels();
            fixed (int* column = columns)
            fixed (ulong* weight = weights)
            fixed (ulong* shuffle = shuffles)
            fixed (uint* between = blended)
            fixed (uint* overlay = scaled)
            {
                for (var y = top; y < bottom; y++)
                {
                    // Each row is blended between its two rows first, and then across.
                    var (first, fraction) = Sample(y, toDevice.M22, toDevice.M32, height);
                    var upper = from + (long)first * source.RowBytes;
                    Down(upper, upper + source.RowBytes, (byte*)between, columnCount * 4, fraction);
                    var onto = (uint*)(to + (long)(y - at.Y) * target.RowBytes) + (area.Left - at.X);
                    var row = over ? overlay : onto;
                    var i = 0;
                    if (isFused)
                    {
                        for (; i + 8 <= count; i += 8)
                        {
                            var low = AcrossQuad((byte*)between, column + i, shuffle + i, weight + i);
                            var high = AcrossQuad((byte*)between, column + i + 4, shuffle + i + 4, weight + i + 4);
                            var pixels = Avx2.Permute4x64(Avx2.PackUnsignedSaturate(low, high).AsUInt64(), 0b_11_01_10_00).AsByte();
                            if (over)
                                OverEight(pixels, onto + i);
                            else
                                pixels.Store((byte*)(onto + i));
                        }
                    }
                    var rest = i;
                    for (; i + 4 <= count; i += 4)
                        AcrossFour((byte*)between, column + i, weight + i, row + i);
                    for (; i < count; i++)
                        row[i] = AcrossOne((byte*)between, column[i], weight[i]);
                    if (smoothEdges)
                    {
                        var (leftEdge, rightEdge) = (toDevice.M31, toDevice.M31 + width * toDevice.M11);
                        row[0] = Faded(row[0], Covered(area.Left, leftEdge, rightEdge));
                        if (count > 1)
                            row[count - 1] = Faded(row[count - 1], Covered(area.Right - 1, leftEdge, rightEdge));
                        if (Covered(y, toDevice.M32, toDevice.M32 + height * toDevice.M22) is < One and var down)
                        {
                            for (var j = 0; j < count; j++)
                                row[j] = Faded(row[j], down);
                        }
                    }
                    if (over)
                        Over(row + rest, onto + rest, count - rest);
                }
            }
            ArrayPool<uint>.Shared.Return(blended);
            if (scaled is not null)
                ArrayPool<uint>.Shared.Return(scaled);
        }
    }

    static readonly Vector256<byte> LowAlphas = Vector256.Create(
        (byte)3, 0x80, 3, 0x80, 3, 0x80, 3, 0x80, 7, 0x80, 7, 0x80, 7, 0x80, 7, 0x80,
        3, 0x80, 3, 0x80, 3, 0x80, 3, 0x80, 7, 0x80, 7, 0x80, 7, 0x80, 7, 0x80);

    static readonly Vector256<byte> HighAlphas = Vector256.Create(
        (byte)11, 0x80, 11, 0x80, 11, 0x80, 11, 0x80, 15, 0x80, 15, 0x80, 15, 0x80, 15, 0x80,
        11, 0x80, 11, 0x80, 11, 0x80, 11, 0x80, 15, 0x80, 15, 0x80, 15, 0x80, 15, 0x80);

    /// <summary>Lays premultiplied pixels over others: each channel of the target keeps what the pixel's alpha leaves of it.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal static unsafe void Over(uint* pixels, uint* onto, int count)
    {
        var i = 0;
        for (; i + 8 <= count; i += 8)
            OverEight(Vector256.Load((byte*)(pixels + i)), onto + i);
        for (; i < count; i++)
            onto[i] = Laid(pixels[i], onto[i]);
    }

    /// <summary>One premultiplied pixel laid over another.</summary>
    static uint Laid(uint pixel, uint under)
    {
        var left = 255 - (pixel >> 24);
        uint laid = 0;
        for (var channel = 0; channel < 32; channel += 8)
            laid |= Math.Min(255, (pixel >> channel & 0xff) + DivideBy255((under >> channel & 0xff) * left)) << channel;
        return laid;
    }

    /// <summary>Lays one premultiplied colour over pixels.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal static unsafe void Over(uint color, uint* onto, int count)
    {
        // An opaque colour hides what lies under it: the thin line behind a list's cards, as tall as the screen, is filled row by
        // row, a few pixels each.
        if (color >> 24 == 0xff)
        {
            new Span<uint>(onto, count).Fill(color);
            return;
        }
        var solid = Vector256.Create(color).AsByte();
        var i = 0;
        for (; i + 8 <= count; i += 8)
            OverEight(solid, onto + i);
        for (; i < count; i++)
            onto[i] = Laid(color, onto[i]);
    }

    /// <summary>Lays premultiplied pixels, faded to <paramref name="alpha"/> as a paint's alpha fades them, over others.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal static unsafe void Over(uint* pixels, uint* onto, int count, byte alpha)
    {
        var strength = Vector256.Create((ushort)alpha);
        var i = 0;
        for (; i + 8 <= count; i += 8)
        {
            var source = Vector256.Load((byte*)(pixels + i));
            var low = Faded(Avx2.UnpackLow(source, Vector256<byte>.Zero).AsUInt16(), strength);
            var high = Faded(Avx2.UnpackHigh(source, Vector256<byte>.Zero).AsUInt16(), strength);
            OverEight(Avx2.PackUnsignedSaturate(low.AsInt16(), high.AsInt16()), onto + i);
        }
        for (; i < count; i++)
        {
            uint faded = 0;
            for (var channel = 0; channel < 32; channel += 8)
                faded |= Rounded((pixels[i] >> channel & 0xff) * alpha) << channel;
            Over(&faded, onto + i, 1);
        }
    }

    /// <summary>Each channel times the strength, divided by 255 and rounded to the nearest.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Vector256<ushort> Faded(Vector256<ushort> channels, Vector256<ushort> strength)
    {
        var product = Avx2.Add(Avx2.MultiplyLow(channels, strength), Vector256.Create((ushort)128));
        return Avx2.ShiftRightLogical(Avx2.Add(product, Avx2.ShiftRightLogical(product, 8)), 8);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static unsafe void OverEight(Vector256<byte> source, uint* onto)
    {
        // Most of a card is solid, and much around it clear.
        var alphas = source.AsUInt32() & Vector256.Create(0xff00_0000u);
        if (alphas == Vector256.Create(0xff00_0000u))
        {
            source.Store((byte*)onto);
            return;
        }
        if (alphas == Vector256<uint>.Zero)
            return;
        var target = Vector256.Load((byte*)onto);
        var low = Left(Avx2.UnpackLow(target, Vector256<byte>.Zero).AsUInt16(), Avx2.Shuffle(source, LowAlphas).AsUInt16());
        var high = Left(Avx2.UnpackHigh(target, Vector256<byte>.Zero).AsUInt16(), Avx2.Shuffle(source, HighAlphas).AsUInt16());
        Avx2.AddSaturate(source, Avx2.PackUnsignedSaturate(low.AsInt16(), high.AsInt16())).Store((byte*)onto);
    }

    /// <summary>What is left of each channel under pixels of those alphas, divided by 255 as Skia's blending divides.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Vector256<ushort> Left(Vector256<ushort> channels, Vector256<ushort> alphas) =>
        Avx2.ShiftRightLogical(Avx2.Add(Avx2.MultiplyLow(channels, Avx2.Subtract(Vector256.Create((ushort)255), alphas)), Vector256.Create((ushort)255)), 8);

    static uint DivideBy255(uint value) => (value + 255) >> 8;

    static uint Rounded(uint product) => (product + 128 + ((product + 128) >> 8)) >> 8;

    /// <summary>
    /// What <see cref="AcrossFour"/> gives for four pixels, before packing, where each two side by side lie within four pixels
    /// of the row: the shuffle picks each one's two from those four.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static unsafe Vector256<short> AcrossQuad(byte* row, int* column, ulong* shuffle, ulong* weight)
    {
        var pixels = Vector256.Create(Vector128.Load(row + column[0]), Vector128.Load(row + column[2]));
        return Round(Avx2.MultiplyAddAdjacent(Avx2.Shuffle(pixels, Vector256.Load((byte*)shuffle)), Vector256.Load(weight).AsSByte()));
    }

    /// <summary>How much of pixel <paramref name="pixel"/> lies between the two edges, in 64ths.</summary>
    static int Covered(int pixel, float from, float to) =>
        (int)MathF.Round(Math.Clamp(MathF.Min(pixel + 1, to) - MathF.Max(pixel, from), 0, 1) * One);

    static uint Faded(uint pixel, int coverage)
    {
        if (coverage >= One)
            return pixel;
        uint faded = 0;
        for (var channel = 0; channel < 32; channel += 8)
            faded |= (uint)(((pixel >> channel & 0xff) * coverage + One / 2) >> Shift) << channel;
        return faded;
    }

    /// <summary>The first of the two pixels that the centre of device pixel <paramref name="pixel"/> falls between, and how far towards the second, in 64ths.</summary>
    static (int First, int Fraction) Sample(int pixel, float scale, float shift, int size)
    {
        var at = (pixel + 0.5f - shift) / scale - 0.5f;
        var first = (int)MathF.Floor(at);
        var fraction = (int)MathF.Round((at - first) * One);
        if (fraction == One)
            (first, fraction) = (first + 1, 0);
        if (first < 0)
            return (0, 0);
        return first >= size - 1 ? (size - 2, One) : (first, fraction);
    }

    /// <summary>Each byte of the upper row blended with the one below it, <paramref name="fraction"/> of the way down.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static unsafe void Down(byte* upper, byte* lower, byte* into, int bytes, int fraction)
    {
        var weight = Vector256.Create((ushort)(One - fraction | fraction << 8)).AsSByte();
        var i = 0;
        for (; i + 32 <= bytes; i += 32)
        {
            var (above, below) = (Vector256.Load(upper + i), Vector256.Load(lower + i));
            var low = Round(Avx2.MultiplyAddAdjacent(Avx2.UnpackLow(above, below), weight));
            var high = Round(Avx2.MultiplyAddAdjacent(Avx2.UnpackHigh(above, below), weight));
            Avx2.PackUnsignedSaturate(low, high).Store(into + i);
        }
        for (; i < bytes; i++)
            into[i] = (byte)((upper[i] * (One - fraction) + lower[i] * fraction + One / 2) >> Shift);
    }

    /// <summary>Four pixels of the blended row, each between its two.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static unsafe void AcrossFour(byte* row, int* column, ulong* weight, uint* into)
    {
        var pairs = Vector256.Create(*(ulong*)(row + column[0]), *(ulong*)(row + column[1]), *(ulong*)(row + column[2]), *(ulong*)(row + column[3]));
        var sums = Round(Avx2.MultiplyAddAdjacent(Avx2.Shuffle(pairs.AsByte(), Interleave), Vector256.Load(weight).AsSByte()));
        var pixels = Avx2.PackUnsignedSaturate(sums, sums);
        Avx2.Permute4x64(pixels.AsUInt64(), 0b_00_00_10_00).GetLower().Store((ulong*)into);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Vector256<short> Round(Vector256<short> sum) => Avx2.ShiftRightLogical(Avx2.Add(sum, Vector256.Create((short)(One / 2))), Shift);

    /// <summary>What <see cref="AcrossFour"/> gives for one pixel.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static unsafe uint AcrossOne(byte* row, int column, ulong weight)
    {
        var (left, right) = ((int)(weight & 0xff), (int)(weight >> 8 & 0xff));
        uint pixel = 0;
        for (var channel = 0; channel < 4; channel++)
            pixel |= (uint)((row[column + channel] * left + row[column + 4 + channel] * right + One / 2) >> Shift) << (channel * 8);
        return pixel;
    }
}
