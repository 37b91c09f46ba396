/*
 * Renders a linked drawing to a bitmap with Skia, encodes it as JPEG or PNG and appends the sprite
 * facts. Render takes size and density from SpriteFacts, and refuses lettering that no installed
 * font can draw before any pixel is made.
 */
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Solvane.Content.Pictures;

/// <summary>Turns a self-contained drawing into an encoded picture.</summary>
static class SvgRasteriser
{
    const int JpegQuality = 93;

    public static BuiltAsset Render(string name, XElement root, PictureUse use)
    {
        var facts = new SpriteFacts(root, use);
        // Changes the caller's element, so that the renderer lays the drawing out at the same size
        // that the scale below assumes.
        root.SetAttributeValue("width", facts.Width);
        root.SetAttributeValue("height", facts.Height);
        RequireFontFor(root);

        using var svg = new SKSvg();
        var picture = svg.FromSvg(root.ToString(SaveOptions.DisableFormatting)) ?? throw new FormatException("this is not a drawing");

        var width = (int)MathF.Ceiling(facts.Width * facts.Density);
        var height = (int)MathF.Ceiling(facts.Height * facts.Density);
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            // Scales by the rounded size, not the density, so the drawing fills the last pixel:
            // 101 units at 1.5 need 152 pixels, a scale of about 1.505.
            canvas.Scale(width / facts.Width, height / facts.Height);
            canvas.DrawPicture(picture);
        }

        // A large opaque picture decodes several times faster from JPEG, and is then drawn without blending.
        using var pixels = bitmap.PeekPixels();
        // The pixel scan comes last and is skipped for served or small pictures. Pixels left
        // undrawn stay transparent from Clear, so they force a PNG.
        var asJpeg = use == PictureUse.Sprite && !facts.IsSmall && pixels.ComputeIsOpaque();
        using var encoded = asJpeg
            ? pixels.Encode(new SKJpegEncoderOptions(JpegQuality, SKJpegEncoderDownsample.Downsample444, SKJpegEncoderAlphaOption.Ignore))
            : pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 4));
        return new BuiltAsset(name, asJpeg ? ".jpg" : ".png", facts.AppendTo(encoded!.AsSpan()));
    }

    /// <summary>Lettering drawn without the font would stay in the cache as empty boxes.</summary>
    static void RequireFontFor(XElement root)
    {
        if (root.Descendants(root.Name.Namespace + "text").Any() && SKFontManager.Default.MatchCharacter('花') is null)
        {
            throw new InvalidOperationException("its lettering needs a Chinese font (Debian: fonts-noto-cjk)");
        }
    }
}
