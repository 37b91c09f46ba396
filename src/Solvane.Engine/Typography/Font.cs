using System.Text;
using SkiaSharp;

namespace Solvane.Engine.Typography;

/// <summary>A font that came with the content. The characters that it lacks are taken from the system's.</summary>
public sealed class Font
{
    readonly FontFace regular;
    readonly FontFace bold;

    Font(SKTypeface typeface) => (regular, bold) = (new FontFace(typeface, bold: false), new FontFace(typeface, bold: true));

    /// <summary>Reads a font file; null, and logged, when it is damaged.</summary>
    public static Font? FromFile(byte[] bytes, string name)
    {
        using var data = SKData.CreateCopy(bytes);
        if (SKTypeface.FromData(data) is { } typeface)
            return new Font(typeface);

        Log.Error($"The font \"{name}\" cannot be read.");
        return null;
    }

    /// <summary>The sum of the characters' advances in a font, or with null in the system's. Tags count as text.</summary>
    public static float WidthOf(string text, Font? font, float size) =>
        text.EnumerateRunes().Sum(rune => TextLayout.AdvanceOf(new StyledCharacter(rune, 0, size, false, null, font)));

    internal static Glyph GlyphOf(StyledCharacter character) =>
        character.Font?.Find(character.Rune, character.Bold) is { Exists: true } own ? own : Fonts.GlyphOf(character.Rune, character.Bold);

    Glyph Find(Rune character, bool isBold) => (isBold ? bold : regular).Find(character);
}
