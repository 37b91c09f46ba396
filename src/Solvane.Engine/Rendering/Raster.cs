using SkiaSharp;

namespace Solvane.Engine.Rendering;

/// <summary>An artwork at one size in pixels. Two equal keys give the same pixels.</summary>
readonly record struct RasterKey(Artwork Artwork, int Width, int Height)
{
    public int Version { get; } = Artwork.Sprite?.Texture.Version ?? 0;

    /// <summary>Whether the decoded texture itself is this raster.</summary>
    public bool IsWholeTexture =>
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

/// <summary>Finished pixels in the <see cref="RasterCache"/>.</summary>
sealed class Raster(RasterKey key, SKImage image)
{
    const uint FullAlpha = 0xFF000000;

    public RasterKey Key { get; } = key;
    public SKImage Image { get; } = image;
    public long Bytes { get; } = (long)image.Width * image.Height * sizeof(uint);
    public long LastUse { get; set; }
    public bool IsDropped { get; private set; }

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

    public void Drop()
    {
        IsDropped = true;
        Image.Dispose();
    }
}
