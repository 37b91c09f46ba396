using SkiaSharp;
using Solvane.Engine.Typography;

namespace Solvane.Engine.Tests.Typography;

/// <summary>The font file as the font library reads it, through the blocks kept from its last reads.</summary>
public sealed class FontFileTests : IDisposable
{
    readonly TemporaryFolder folder = new();
    readonly byte[] bytes = new byte[700 * 1024 + 37];
    readonly string path;

    public FontFileTests()
    {
        new Random(7).NextBytes(bytes);
        path = Path.Combine(folder.Path, "font.otf");
        SafeFile.WriteBytes(path, bytes);
    }

    public void Dispose() => folder.Dispose();

    /// <summary>Reads of every length, across blocks, at the end and past it, and many more blocks than are kept.</summary>
    [Fact]
    public void EveryReadGivesWhatTheFileHoldsThere()
    {
        using var file = new FontFileBlocks(path);
        var block = FontFileBlocks.BlockSize;
        var random = new Random(11);
        (long Offset, int Length)[] reads =
        [
            (0, 2), (block - 1, 2), (block - 3, 3 * block), (5 * block + 9, 40_000), (bytes.Length - 3, 10), (bytes.Length + 5, 4),
            .. Enumerable.Range(0, 5000).Select(_ => ((long)random.Next(bytes.Length), random.Next(1, 300))),
        ];

        foreach (var (offset, length) in reads)
        {
            var into = new byte[length];
            var count = file.Read(offset, into);
            var expected = bytes.AsSpan((int)Math.Min(offset, bytes.Length))[..(int)Math.Clamp(bytes.Length - offset, 0, length)];
            Assert.True(into.AsSpan(0, count).SequenceEqual(expected), $"{length} bytes at {offset} came out wrong.");
        }
    }

    /// <summary>
    /// The library opens readers of its own from the one that it was given, and reads the font at every size anew: its glyphs
    /// come out as they do from the file.
    /// </summary>
    [Fact]
    public void GlyphsReadThroughTheKeptBlocksAreThoseOfTheFile()
    {
        var (font, index) = FontFiles.Find("Noto Sans CJK SC", bold: false);
        Assert.SkipWhen(font is null, "The system does not say where its Chinese font is.");
        using var blocks = new FontFileBlocks(font);
        using var kept = SKTypeface.FromStream(FontFileStream.Create(blocks), index);
        using var plain = SKTypeface.FromFile(font, index);
        Assert.Equal(Drawn(plain), Drawn(kept));

        static byte[] Drawn(SKTypeface typeface)
        {
            using var surface = SKSurface.Create(new SKImageInfo(400, 900));
            using var paint = new SKPaint { IsAntialias = true, Color = SKColors.Black };
            for (var size = 10f; size < 60; size += 3.7f)
            {
                using var font = new SKFont(typeface, size);
                surface.Canvas.DrawText("星语花园，心动时刻！Ag", 4, size * size / 4, SKTextAlign.Left, font, paint);
            }
            using var image = surface.Snapshot();
            return image.PeekPixels().GetPixelSpan().ToArray();
        }
    }
}
