using System.Text;
using SkiaSharp;

namespace Solvane.Engine.Typography;

/// <summary>Finds the system's Chinese font, and another font for each character that it lacks.</summary>
public static class Fonts
{
    static readonly string[] ChineseFamilies =
    [
        "Noto Sans CJK SC", "Noto Sans SC", "Source Han Sans SC", "Source Han Sans CN",
        "Microsoft YaHei UI", "Microsoft YaHei", "DengXian", "SimHei",
        "PingFang SC", "Hiragino Sans GB", "Heiti SC", "WenQuanYi Micro Hei",
    ];

    const char SampleIdeograph = '语';

    /// <summary>
    /// Each size of text on the screen, and each size that a growing or shrinking text passes through, is a strike in Skia's
    /// glyph cache, and each strike of the Chinese font holds some 70 KB of the font library's own besides its glyphs, which the
    /// cache does not count: its default of two thousand strikes would let that reach a hundred megabytes.
    /// </summary>
    const int MostStrikes = 32;

    static Fonts() => SKGraphics.SetFontCacheCountLimit(MostStrikes);

    static readonly Lazy<FontFace?> Regular = new(() => FindChinese(bold: false));
    static readonly Lazy<FontFace?> Bold = new(() => FindChinese(bold: true));
    static readonly Dictionary<(string Family, bool Bold), FontFace> Fallbacks = [];
    static readonly Dictionary<(Rune Character, bool Bold), Glyph> Glyphs = [];

    /// <summary>One line that tells the player what to install, or null when there is a Chinese font. Any thread may ask.</summary>
    public static string? Problem => Regular.Value is null
        ? "No Chinese font is installed. Install Noto Sans CJK SC (on Debian and Ubuntu: sudo apt-get install fonts-noto-cjk)."
        : null;

    /// <summary>Whether the Chinese font itself has the character, so that it does not depend on what else is installed.</summary>
    public static bool Covers(Rune character) => Regular.Value?.Find(character).Exists ?? false;

    internal static Glyph GlyphOf(Rune character, bool bold)
    {
        if (!Glyphs.TryGetValue((character, bold), out var glyph))
        {
            glyph = Search(character, bold);
            Glyphs[(character, bold)] = glyph;
        }
        return glyph;
    }

    static Glyph Search(Rune character, bool bold)
    {
        var main = (bold ? Bold : Regular).Value ?? throw new InvalidOperationException(Problem);
        var glyph = main.Find(character);
        if (glyph.Exists || SKFontManager.Default.MatchCharacter(null, StyleOf(bold), null, character.Value) is not { } typeface)
            return glyph;

        if (!Fallbacks.TryGetValue((typeface.FamilyName, bold), out var face))
            Fallbacks[(typeface.FamilyName, bold)] = face = new FontFace(typeface, bold);
        return face.Find(character);
    }

    static FontFace? FindChinese(bool bold)
    {
        var manager = SKFontManager.Default;
        foreach (var family in ChineseFamilies)
        {
            // Some systems answer an unknown family with their default font.
            if ((FontFiles.Open(family, bold) ?? manager.MatchFamily(family, StyleOf(bold))) is { } typeface
                && new FontFace(typeface, bold) is var face && face.Find(new Rune(SampleIdeograph)).Exists)
                return face;
        }
        return manager.MatchCharacter(null, StyleOf(bold), ["zh-Hans", "zh-CN"], SampleIdeograph) is { } any
            ? new FontFace(any, bold)
            : null;
    }

    static SKFontStyle StyleOf(bool bold) => bold ? SKFontStyle.Bold : SKFontStyle.Normal;
}
