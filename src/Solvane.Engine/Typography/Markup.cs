/*
 * Turns tagged text into characters that each carry a style and their index in the source string.
 * Parse walks the string once, asks Tag for a match at each '<' and lets Apply change the current
 * style, with a stack holding the styles to return to. A tag that Apply refuses is kept as
 * ordinary characters. Strip goes through the same parse, so it drops just what Parse takes for
 * tags.
 */
using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Solvane.Engine.Typography;

/// <summary>One character of a text, with its place in the source string and the style that the tags around it give.</summary>
readonly record struct StyledCharacter(Rune Rune, int Index, float Size, bool Bold, SKColor? Color, Font? Font = null);

/// <summary>Reads the <c>color</c>, <c>size</c> and <c>b</c> tags of rich text. Anything else in angle brackets is text.</summary>
public static partial class Markup
{
    const float LargestSize = 500;

    static readonly Dictionary<string, SKColor> NamedColors = new(StringComparer.OrdinalIgnoreCase)
    {
        ["white"] = SKColors.White,
        ["black"] = SKColors.Black,
        ["grey"] = SKColors.Gray,
        ["red"] = SKColors.Red,
        ["orange"] = SKColors.Orange,
        ["yellow"] = SKColors.Yellow,
        ["green"] = SKColors.Green,
        ["blue"] = SKColors.Blue,
        ["purple"] = SKColors.Purple,
    };

    /// <summary>The text as a player reads it.</summary>
    public static string Strip(string text) =>
        text.Contains('<') ? string.Concat(Parse(text, size: 1, bold: false, rich: true).Select(c => c.Rune)) : text;

    internal static CharacterRun Parse(string text, float size, bool bold, bool rich, Font? font = null)
    {
        var style = new StyledCharacter(default, 0, size, bold, null, font);
        // Without tags one style holds throughout, so the run can take the string itself where
        // CanKeep permits, with no list.
        if ((!rich || !text.Contains('<')) && CharacterRun.CanKeep(text))
            return new CharacterRun(text, style);

        var characters = new List<StyledCharacter>(text.Length);
        // A tag that is never closed keeps its style to the end of the text.
        var open = new Stack<(string Tag, StyledCharacter Outer)>();
        for (var index = 0; index < text.Length;)
        {
            if (rich && text[index] == '<' && Tag().Match(text, index) is { Success: true } tag && Apply(tag, open, ref style))
            {
                index += tag.Length;
                continue;
            }
            // A surrogate pair takes two chars and a lone surrogate one, read as U+FFFD, so the
            // loop advances even over broken text.
            Rune.DecodeFromUtf16(text.AsSpan(index), out var rune, out var length);
            characters.Add(style with { Rune = rune, Index = index });
            index += length;
        }
        return new CharacterRun(characters);
    }

    /// <summary>
    /// On false, style and stack are untouched. A closing tag must name the innermost open one:
    /// with size opened inside b, closing b is refused until size is closed.
    /// </summary>
    static bool Apply(Match tag, Stack<(string Tag, StyledCharacter Outer)> open, ref StyledCharacter style)
    {
        var name = tag.Groups["name"].Value;
        if (tag.Groups["close"].Success)
        {
            if (!open.TryPeek(out var innermost) || innermost.Tag != name)
                return false;
            style = open.Pop().Outer;
            return true;
        }

        var value = tag.Groups["value"].Value;
        // Size 0 becomes 1 and 900 becomes 500; an unknown colour or a number too large for an int
        // gives null.
        StyledCharacter? inner = name switch
        {
            "b" => style with { Bold = true },
            "color" when ParseColor(value) is { } color => style with { Color = color },
            "size" when int.TryParse(value, CultureInfo.InvariantCulture, out var size) =>
                style with { Size = Math.Clamp(size, 1, LargestSize) },
            _ => null,
        };
        if (inner is null)
            return false;
        open.Push((name, style));
        style = inner.Value;
        return true;
    }

    /// <summary>
    /// Null makes the tag plain text. #11223380 is handed to Skia as 80112233.
    /// </summary>
    static SKColor? ParseColor(string value)
    {
        if (NamedColors.TryGetValue(value, out var named))
            return named;
        // Tags put the alpha last, Skia first.
        var hex = value is ['#', .. { Length: 8 }] ? value[7..] + value[1..7] : value;
        return SKColor.TryParse(hex, out var color) ? color : null;
    }

    /// <summary>
    /// \G pins the match to the index given. Without it a later tag could match, and Parse would
    /// skip the wrong characters.
    /// </summary>
    [GeneratedRegex("""\G<(?<close>/)?(?<name>color|size|b)(="?(?<value>#?\w+)"?)?>""")]
    private static partial Regex Tag();
}
