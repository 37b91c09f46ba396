using System.Text;

namespace Solvane.Engine.Typography;

/// <summary>Where a line of mixed Chinese and Latin text may end.</summary>
static class LineBreaking
{
    const string NeverFirst = "，。、；：？！）】》〉」』〕］｝”’…—～·％‰℃,.;:?!)]}%~";
    const string NeverLast = "（【《〈「『〔［｛“‘￥([{¥$";
    const int FirstIdeographicBlock = 0x2E80;

    public static bool IsAllowedBetween(Rune before, Rune after)
    {
        if (IsSpace(after) || IsIn(NeverFirst, after) || IsIn(NeverLast, before))
            return false;
        return IsSpace(before) || IsWide(before) || IsWide(after) || before.Value is '-' or '/' or '…' or '—' or '”';
    }

    /// <summary>A space that may hang past the end of a line. The ideographic space indents, so it counts as a character.</summary>
    public static bool IsSpace(Rune character) => character.Value is ' ' or '\t';

    static bool IsWide(Rune character) => character.Value >= FirstIdeographicBlock;

    static bool IsIn(string set, Rune character) => character.IsBmp && set.Contains((char)character.Value);
}
