using System.Text.RegularExpressions;

namespace Solvane.Game.Tests.Story.ContentCheck;

/// <summary>Chinese text takes full-width punctuation: a half-width mark after a Chinese character, before more Chinese or at the text's end, is a slip.</summary>
static partial class Punctuation
{
    /// <summary>Each slip in a line, with a character on either side of it.</summary>
    public static IEnumerable<string> Slips(string line) =>
        Slip().Matches(line).Select(match => line[(match.Index - 1)..Math.Min(line.Length, match.Index + match.Length + 1)]);

    /// <summary>Texts that the game has always shown with a half-width mark, and keeps as they are.</summary>
    static readonly string[] AsTheyStand = ["太慢了，小鸡都孵出来啦!"];

    /// <summary>Whether a line of code is a comment, goes to the log, whose words no player reads, or holds a text kept as it stands.</summary>
    public static bool IsNoText(string line) =>
        line.TrimStart().StartsWith("//", StringComparison.Ordinal) || line.Contains("Log", StringComparison.Ordinal)
        || AsTheyStand.Any(text => line.Contains($"\"{text}\"", StringComparison.Ordinal));

    [GeneratedRegex("""(?<=[\p{IsCJKUnifiedIdeographs}，。！？、；：…”」）])(?:\.{3}|[,!?;:.])(?= *[\p{IsCJKUnifiedIdeographs}（“「…—]|["'<\\]|$)""")]
    private static partial Regex Slip();
}
