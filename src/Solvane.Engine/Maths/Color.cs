/*
 * Holds a colour as four floats, reads it from hex text and packs it back into bytes. Hex throws
 * where TryParse returns false, and both build their result through Bytes. Lerp and the product do
 * not clamp, so channels can leave 0 to 1 until Byte clamps them for ToArgb or ToString.
 */
using System.Globalization;

namespace Solvane.Engine.Maths;

/// <summary>A colour with straight alpha; each channel runs from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    public static Color Bytes(int r, int g, int b, int a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    /// <summary>Reads "#RGB", "#RRGGBB" or "#RRGGBBAA".</summary>
    public static Color Hex(string text) =>
        TryParse(text, out var color) ? color : throw new FormatException($"\"{text}\" is not a colour.");

    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        var digits = text.TrimStart('#');
        // Set before the checks, so a caller that ignores a false result holds white.
        color = White;
        if (digits.Length is not (3 or 6 or 8)
            || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var value))
            return false;

        // Spreads the three digits to one per byte, then doubles each: F80 becomes 0F0800, and
        // times 0x11 FF8800.
        if (digits.Length == 3)
            value = (((value & 0xF00) << 8) | ((value & 0xF0) << 4) | (value & 0xF)) * 0x11;
        // Text without alpha becomes opaque, which brings all forms to RRGGBBAA for the shifts
        // below.
        if (digits.Length != 8)
            value = (value << 8) | 0xFF;
        color = Bytes((byte)(value >> 24), (byte)(value >> 16), (byte)(value >> 8), (byte)value);
        return true;
    }

    public static Color Lerp(Color from, Color to, float t) =>
        new(float.Lerp(from.R, to.R, t), float.Lerp(from.G, to.G, t), float.Lerp(from.B, to.B, t), float.Lerp(from.A, to.A, t));

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>The colour packed as 0xAARRGGBB.</summary>
    public uint ToArgb() => (Byte(A) << 24) | (Byte(R) << 16) | (Byte(G) << 8) | Byte(B);

    /// <summary>"#RRGGBBAA", as a text's colour tag takes it.</summary>
    public override string ToString() => $"#{Byte(R):X2}{Byte(G):X2}{Byte(B):X2}{Byte(A):X2}";

    /// <summary>
    /// Adding a half makes the cast round to nearest: 0.5 gives 128, not 127.
    /// </summary>
    static uint Byte(float channel) => (uint)(Mathx.Clamp01(channel) * 255 + 0.5f);
}
