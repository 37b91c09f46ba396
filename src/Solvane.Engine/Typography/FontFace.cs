using System.Text;
using SkiaSharp;

namespace Solvane.Engine.Typography;

/// <summary>A character's picture in a font, with its advance at a font size of 1.</summary>
readonly record struct Glyph(FontFace Face, ushort Id, float Advance)
{
    public bool Exists => Id != 0;
}

/// <summary>One weight of one typeface. It is unhinted, so that text measures the same at every size of the window.</summary>
sealed class FontFace(SKTypeface typeface, bool bold)
{
    const float MeasuringSize = 100;

    readonly SKFont font = new(typeface)
    {
        Edging = SKFontEdging.Antialias,
        Hinting = SKFontHinting.None,
        Subpixel = true,
        LinearMetrics = true,
        Embolden = bold && !typeface.IsBold,
    };

    /// <summary>The face's only font object, set to the size; use it before asking for another size.</summary>
    public SKFont At(float size)
    {
        font.Size = size;
        return font;
    }

    public Glyph Find(Rune character)
    {
        var id = font.GetGlyph(character.Value);
        Span<float> width = stackalloc float[1];
        At(MeasuringSize).GetGlyphWidths([id], width, []);
        return new Glyph(this, id, width[0] / MeasuringSize);
    }
}
