/*
 * Formats and parses through the invariant culture, so that text written under one regional
 * setting reads back alike under another. The parsers do not throw on null, malformed or
 * out-of-range text: the number ones return the caller's fallback, and ToDate returns null.
 */
using System.Globalization;

namespace Solvane.Engine.Maths;

/// <summary>Numbers and dates to and from text, the same in every culture.</summary>
public static class Invariant
{
    public static CultureInfo Culture => CultureInfo.InvariantCulture;

    public static string ToText<T>(this T value, string? format = null) where T : IFormattable => value.ToString(format, Culture);

    public static string Format(string format, params ReadOnlySpan<object?> values) => string.Format(Culture, format, values);

    /// <summary>
    /// Takes whole numbers only: "12.5" gives the fallback.
    /// </summary>
    public static int ToInt(string? text, int fallback = 0) => int.TryParse(text, Culture, out var value) ? value : fallback;

    public static long ToLong(string? text, long fallback = 0) => long.TryParse(text, Culture, out var value) ? value : fallback;

    public static float ToFloat(string? text, float fallback = 0) => float.TryParse(text, Culture, out var value) ? value : fallback;

    public static DateTime? ToDate(string? text) => DateTime.TryParse(text, Culture, out var value) ? value : null;
}
