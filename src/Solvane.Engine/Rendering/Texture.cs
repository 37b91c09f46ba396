using SkiaSharp;

namespace Solvane.Engine.Rendering;

/// <summary>
/// A picture's pixels, with the origin at the bottom left. One made from a file or from bytes is decoded when first
/// needed, and again if the cache has dropped it meanwhile, so holding many of them costs little.
/// </summary>
public sealed class Texture
{
    const int LargestPixelCount = 64 * 1024 * 1024;

    Func<SKCodec?>? openCodec;
    SKColor[]? pixels;
    bool? opaque;

    /// <summary>Pixels decoded on another thread, on their way into the cache.</summary>
    SKImage? decodedAhead;

    /// <summary>A transparent picture to write pixels into.</summary>
    public Texture(int width, int height, string name = "")
        : this(width, height, name, null) => pixels = new SKColor[width * height];

    Texture(int width, int height, string name, Func<SKCodec?>? openCodec)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        Width = width;
        Height = height;
        Name = name;
        this.openCodec = openCodec;
        Whole = new Sprite(this);
    }

    public string Name { get; set; }
    public int Width { get; }
    public int Height { get; }
    public Vector2 Size => new(Width, Height);

    internal Sprite Whole { get; }

    /// <summary>Goes up with each change of the pixels, which makes whatever was cached of them stale.</summary>
    internal int Version { get; private set; }

    /// <summary>Goes up with each change of any texture's pixels.</summary>
    internal static int Changes { get; private set; }

    internal bool IsEncoded => openCodec is not null;
    internal bool IsOpaque => opaque ??= Decoded()?.AlphaType == SKAlphaType.Opaque;

    internal RasterKey Key => new(new Artwork(Whole, Size), Width, Height);

    /// <summary>A PNG, JPEG or WebP picture, of which only the header is read now. Null, and logged, if it is none.</summary>
    public static Texture? FromEncoded(byte[] data, string name = "") => Open(name, () =>
    {
        using var copy = SKData.CreateCopy(data);
        return SKCodec.Create(copy);
    });

    /// <summary>Like <see cref="FromEncoded"/>, for a file that stays as it is while the game runs.</summary>
    public static Texture? FromFile(string path, string name = "") =>
        Open(name.Length > 0 ? name : Path.GetFileNameWithoutExtension(path), () => SKCodec.Create(path));

    /// <summary>Whether its pixels are at hand, so that the frame that shows it need not decode it. The frame's thread only.</summary>
    public bool IsReady => !IsEncoded || decodedAhead is not null || RasterCache.Peek(Key) is not null;

    /// <summary>Decodes on another thread, so that the frame that first shows the picture need not.</summary>
    public void Preload()
    {
        if (IsEncoded)
            RasterCache.MakeAhead(Key);
    }

    /// <summary>
    /// Like <see cref="Preload"/>, for a picture that is about to be shown: its pixels are then kept for two seconds of drawn
    /// frames whatever the cache's budget, which a screen over its budget would otherwise let go of before it shows them.
    /// </summary>
    public void PreloadToShow()
    {
        if (IsEncoded)
            RasterCache.MakeAhead(Key, awaited: true);
    }

    /// <summary>Whether all of an encoded picture is there, which takes as long as decoding it. Any thread may ask.</summary>
    public bool CanDecode()
    {
        using var image = Decode();
        return image is not null;
    }

    /// <summary>
    /// Like <see cref="CanDecode"/>, but keeps the pixels for <see cref="KeepDecoded"/>, which the frame's thread calls: a
    /// picture fetched on another thread is then not decoded a second time by the frame that first shows it.
    /// </summary>
    public bool DecodeAhead()
    {
        if (!IsEncoded || Decode() is not { } image)
            return false;
        Interlocked.Exchange(ref decodedAhead, image)?.Dispose();
        return true;
    }

    /// <summary>Puts the pixels decoded ahead into the picture cache, which holds them within its budget. The frame's thread only.</summary>
    public void KeepDecoded()
    {
        if (Interlocked.Exchange(ref decodedAhead, null) is not { } image)
            return;
        if (RasterCache.Peek(Key) is null)
            RasterCache.Add(Key, image);
        else
            image.Dispose();
    }

    /// <summary>
    /// For a picture whose screen is gone and not returned to: its decoded pixels, those still being made among them, go with
    /// the next frame that draws none of them, rather than stay for a return. If that frame draws it, it stays as any other.
    /// The frame's thread only.
    /// </summary>
    public void LetGoUnlessShown() => RasterCache.LetGoUnlessShown(this);

    /// <summary>Gives the decoded pixels back to the system now. The picture still works: it is decoded again if it is shown.</summary>
    public void Unload() => RasterCache.Forget(this);

    /// <summary>Transparent outside the picture.</summary>
    public Color GetPixel(int x, int y)
    {
        Span<SKColor> pixel = stackalloc SKColor[1];
        if (x >= 0 && x < Width && y >= 0 && y < Height)
            Read(x, y, 1, 1, pixel);
        return pixel[0].ToColor();
    }

    public Color[] GetPixels() => GetPixels(0, 0, Width, Height);

    /// <summary>A block of pixels, row by row from its bottom.</summary>
    public Color[] GetPixels(int x, int y, int width, int height)
    {
        CheckBlock(x, y, width, height);
        var block = new SKColor[width * height];
        Read(x, y, width, height, block);
        var colors = new Color[block.Length];
        for (var row = 0; row < height; row++)
        {
            var from = block.AsSpan((height - 1 - row) * width, width);
            var to = colors.AsSpan(row * width, width);
            for (var i = 0; i < width; i++)
                to[i] = from[i].ToColor();
        }

        return colors;
    }

    public void SetPixel(int x, int y, Color color) => SetPixels(x, y, 1, 1, [color]);

    public void SetPixels(ReadOnlySpan<Color> colors) => SetPixels(0, 0, Width, Height, colors);

    public void SetPixels(int x, int y, int width, int height, ReadOnlySpan<Color> colors)
    {
        CheckBlock(x, y, width, height);
        ArgumentOutOfRangeException.ThrowIfLessThan(colors.Length, width * height);
        var target = MakeWritable();
        for (var row = 0; row < height; row++)
        {
            var from = colors.Slice(row * width, width);
            var to = target.AsSpan((Height - 1 - y - row) * Width + x, width);
            for (var i = 0; i < width; i++)
                to[i] = from[i].ToSkia();
        }

        Version++;
        Changes++;
        opaque = null;
        Redraw.Request();
    }

    /// <summary>A smoothly resized copy.</summary>
    public Texture Scaled(int width, int height)
    {
        using var image = new RasterKey(Key.Artwork, width, height).Bake(Decoded());
        return From(image, Name);
    }

    /// <summary>A picture of the first layer's size, each layer drawn over the ones before it and smoothly resized to that size.</summary>
    public static Texture Layered(string name, params ReadOnlySpan<Texture> layers)
    {
        if (layers.IsEmpty)
            throw new ArgumentException("A layered picture needs a layer.", nameof(layers));
        var images = new SKImage?[layers.Length];
        for (var i = 0; i < layers.Length; i++)
            images[i] = layers[i].Decoded();

        var (width, height) = (layers[0].Width, layers[0].Height);
        var image = Raster.Draw(width, height, canvas =>
        {
            var whole = new SKRect(0, 0, width, height);
            foreach (var layer in images)
            {
                if (layer is not null)
                    canvas.DrawImage(layer, whole, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
            }
        });

        // The frame that first shows it draws these pixels, rather than making them again from the copy.
        var layered = From(image, name);
        RasterCache.Add(layered.Key, image);
        return layered;
    }

    public byte[] EncodePng() => Encode(SKEncodedImageFormat.Png, 100);

    public byte[] EncodeJpg(int quality = 75) => Encode(SKEncodedImageFormat.Jpeg, quality);

    internal static Texture From(SKImage image, string name)
    {
        var texture = new Texture(image.Width, image.Height, name);
        Copy(image, 0, 0, image.Width, image.Height, texture.pixels);
        return texture;
    }

    /// <summary>The pixels to draw with, which the cache owns. A damaged picture is logged once and is blank.</summary>
    internal SKImage? Decoded()
    {
        KeepDecoded();
        if (RasterCache.Find(Key) is { } cached)
            return cached.Image;
        if (Decode() is { } image)
            return RasterCache.Add(Key, image).Image;

        if (IsEncoded)
            Log.Warning($"The picture \"{Name}\" is damaged and is left blank.");
        openCodec = null;
        return null;
    }

    /// <summary>A fresh copy of the pixels. For an encoded picture, any thread may call this.</summary>
    internal unsafe SKImage? Decode()
    {
        using var codec = openCodec?.Invoke();
        if (codec is not null)
            return Raster.Fill(Width, Height, (info, memory) => codec.GetPixels(info, memory) == SKCodecResult.Success);
        if (pixels is not { } written)
            return null;

        return Raster.Fill(Width, Height, (info, memory) =>
        {
            fixed (SKColor* source = written)
            {
                using var pixmap = new SKPixmap(StraightInfo(Width, Height), (nint)source);
                return pixmap.ReadPixels(info, memory, info.RowBytes);
            }
        });
    }

    static Texture? Open(string name, Func<SKCodec?> openCodec)
    {
        using var codec = openCodec();
        if (codec?.Info is { Width: > 0, Height: > 0 } info && (long)info.Width * info.Height <= LargestPixelCount)
            return new Texture(info.Width, info.Height, name, openCodec);

        Log.Warning($"The picture \"{name}\" cannot be read.");
        return null;
    }

    static SKImageInfo StraightInfo(int width, int height) => new(width, height, SKColorType.Bgra8888, SKAlphaType.Unpremul);

    static unsafe void Copy(SKImage image, int left, int top, int width, int height, Span<SKColor> block)
    {
        fixed (SKColor* target = block)
            image.ReadPixels(StraightInfo(width, height), (nint)target, width * sizeof(SKColor), left, top);
    }

    /// <summary>Fills the block with its top row first, the order in which pixels are stored.</summary>
    void Read(int x, int y, int width, int height, Span<SKColor> block)
    {
        var top = Height - y - height;
        if (pixels is not null)
        {
            for (var row = 0; row < height; row++)
                pixels.AsSpan((top + row) * Width + x, width).CopyTo(block[(row * width)..]);
        }
        else if (Decoded() is { } image)
        {
            Copy(image, x, top, width, height, block);
        }
    }

    SKColor[] MakeWritable()
    {
        if (pixels is null)
        {
            var all = new SKColor[Width * Height];
            Read(0, 0, Width, Height, all);
            pixels = all;
            openCodec = null;
        }
        return pixels;
    }

    void CheckBlock(int x, int y, int width, int height)
    {
        if (x < 0 || y < 0 || width < 0 || height < 0 || x + width > Width || y + height > Height)
            throw new ArgumentException($"The block {width}x{height} at ({x}, {y}) leaves the {Width}x{Height} picture \"{Name}\".");
    }

    byte[] Encode(SKEncodedImageFormat format, int quality)
    {
        using var data = Decoded()?.Encode(format, quality) ?? throw new InvalidDataException($"The picture \"{Name}\" is damaged.");
        return data.ToArray();
    }
}
