using System.Runtime.InteropServices;
using SkiaSharp;

namespace Solvane.Engine.Rendering;

/// <summary>An artwork at one size in pixels. Two equal keys give the same pixels.</summary>
readonly record struct RasterKey(Artwork Artwork, int Width, int Height)
{
    public int Version { get; } = Artwork.Sprite?.Texture.Version ?? 0;

    /// <summary>For pixels turned as they lie on the screen: how the raster at this size is drawn there.</summary>
    public RasterTurn Turn { get; init; }

    /// <summary>Whether the decoded texture itself is this raster.</summary>
    public bool IsWholeTexture => Turn == default &&
        Artwork is { Sprite: { Texture: var texture } sprite, Style: null, Mode: ImageMode.Plain } && Artwork.Tint == SKColors.White
        && Width == texture.Width && Height == texture.Height && sprite.Region == texture.Whole.Region;

    /// <summary>Draws the raster from the sprite's decoded texture. Any thread may call this.</summary>
    public SKImage Bake(SKImage? source)
    {
        var (artwork, width, height) = this;
        return Raster.Draw(width, height, canvas =>
        {
            var bounds = artwork.Bounds;
            canvas.Scale(width / bounds.Width, height / bounds.Height);
            canvas.Translate(-bounds.Left, -bounds.Top);
            using var paint = new SKPaint();
            artwork.Paint(canvas, paint, source, alpha: 1);
        });
    }
}

/// <summary>
/// The matrix from a raster's pixels to the screen's, shifted to the corner of the turned pixels: drawn turned once, the raster
/// is then copied to whole pixels.
/// </summary>
readonly record struct RasterTurn(float M11, float M12, float M21, float M22, float X, float Y)
{
    /// <summary>The turn of pixels <paramref name="size"/> drawn by <paramref name="toDevice"/>, and where the turned pixels lie.</summary>
    public static (RasterTurn Turn, SKRectI Bounds) Of(in Matrix3x2 toDevice, SKSizeI size)
    {
        var (left, top, right, bottom) = (float.MaxValue, float.MaxValue, float.MinValue, float.MinValue);
        foreach (var corner in (ReadOnlySpan<Vector2>)[new(0, 0), new(size.Width, 0), new(0, size.Height), new(size.Width, size.Height)])
        {
            var point = Vector2.Transform(corner, toDevice);
            (left, top) = (MathF.Min(left, point.X), MathF.Min(top, point.Y));
            (right, bottom) = (MathF.Max(right, point.X), MathF.Max(bottom, point.Y));
        }

        // A pixel more on every side for the smoothed edge.
        var bounds = SKRectI.Create((int)MathF.Floor(left) - 1, (int)MathF.Floor(top) - 1, 0, 0);
        bounds.Right = (int)MathF.Ceiling(right) + 1;
        bounds.Bottom = (int)MathF.Ceiling(bottom) + 1;
        var turn = new RasterTurn(toDevice.M11, toDevice.M12, toDevice.M21, toDevice.M22,
            toDevice.M31 - bounds.Left, toDevice.M32 - bounds.Top);
        return (turn, bounds);
    }

    /// <summary>The upright pixels <paramref name="upright"/> drawn turned, as they would be straight onto the screen.</summary>
    public SKImage Bake(SKImage upright, SKSizeI size, SKPaint paint)
    {
        var matrix = new Matrix3x2(M11, M12, M21, M22, X, Y);
        return Raster.Draw(size.Width, size.Height, canvas =>
        {
            canvas.SetMatrix(matrix.ToSkia());
            canvas.DrawImage(upright, SKRect.Create(upright.Width, upright.Height), Painter.Smooth, paint);
        });
    }
}

/// <summary>Finished pixels in the <see cref="RasterCache"/>.</summary>
sealed class Raster(RasterKey key, SKImage image)
{
    const uint FullAlpha = 0xFF000000;

    public RasterKey Key { get; } = key;
    public SKImage Image { get; } = image;
    public long Bytes { get; } = (long)image.Width * image.Height * sizeof(uint);
    public long LastUse { get; set; }
    public bool IsDropped { get; private set; }

    /// <summary>The image's pixels, for those who read them straight.</summary>
    public SKPixmap? Pixels => pixels ??= Image.PeekPixels();

    SKPixmap? pixels;

    public static SKImage Draw(int width, int height, Action<SKCanvas> draw) => Fill(width, height, (info, memory) =>
    {
        using var surface = SKSurface.Create(info, memory);
        surface.Canvas.Clear();
        draw(surface.Canvas);
        return true;
    })!;

    /// <summary>An image of what <paramref name="write"/> puts in memory, marked opaque if it is: then drawing it is a copy.</summary>
    public static unsafe SKImage? Fill(int width, int height, Func<SKImageInfo, nint, bool> write)
    {
        var info = new SKImageInfo(width, height, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        using var data = SKData.Create(info.BytesSize);
        if (!write(info, data.Data))
            return null;

        var opaque = !new ReadOnlySpan<uint>((void*)data.Data, width * height).ContainsAnyExceptInRange(FullAlpha, uint.MaxValue);
        return SKImage.FromPixels(opaque ? info.WithAlphaType(SKAlphaType.Opaque) : info, data);
    }

    /// <summary>
    /// The tallest band around the middle in which each row is one colour across (a card's plain or upright-shaded inside);
    /// an empty band when there is none. Found once, when first asked.
    /// </summary>
    public SKRectI PlainMiddle => plainMiddle ??= FindPlainMiddle(Image);

    SKRectI? plainMiddle;

    // Reading pixels goes through calls into Skia and searches that are made ready on their first call, which took the first
    // stretched card's frame a millisecond: the first raster that is made readies them.
    static Raster()
    {
        using var ready = Draw(3, 3, _ => { });
        FindPlainMiddle(ready);
    }

    static unsafe SKRectI FindPlainMiddle(SKImage image)
    {
        using var pixels = image.PeekPixels();
        if (pixels is null || pixels.BytesPerPixel != sizeof(uint))
            return default;
        var (width, height, stride) = (pixels.Width, pixels.Height, pixels.RowBytes / sizeof(uint));
        var all = new ReadOnlySpan<uint>((void*)pixels.GetPixels(), stride * height);
        var middle = all.Slice(height / 2 * stride, width);
        var pixel = middle[width / 2];
        var (left, right) = (width / 2, width / 2 + 1);
        while (left > 0 && middle[left - 1] == pixel)
            left--;
        while (right < width && middle[right] == pixel)
            right++;
        var (top, bottom) = (height / 2, height / 2 + 1);
        while (top > 0 && IsOneColour(all.Slice((top - 1) * stride + left, right - left)))
            top--;
        while (bottom < height && IsOneColour(all.Slice(bottom * stride + left, right - left)))
            bottom++;
        return new SKRectI(left, top, right, bottom);
    }

    static bool IsOneColour(ReadOnlySpan<uint> row) =>
        row.Length < 2 || MemoryMarshal.AsBytes(row[1..]).SequenceEqual(MemoryMarshal.AsBytes(row[..^1]));

    public void Drop()
    {
        IsDropped = true;
        pixels?.Dispose();
        Image.Dispose();
    }
}
