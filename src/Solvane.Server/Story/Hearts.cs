using Solvane.Server.Hosting;
using Solvane.Server.Wire;

namespace Solvane.Server.Story;

/// <summary>A player's hearts: one value for each character and source, which a replay sets again and never adds to.</summary>
static class Hearts
{
    /// <summary>The chapter of what is earned outside the story.</summary>
    const int NoChapter = 0;

    public static IReadOnlyList<Character> Cast { get; } =
    [
        new("002", "shu_ye", "舒野"),
        new("003", "cen_wei_yang", "岑未央"),
        new("004", "gu_chuan", "顾川"),
        new("005", "wen_yu", "温屿"),
        new("006", "tang_tang", "苏棠棠"),
    ];

    /// <summary>Sets what one source, such as "bag:" and a line's id, is worth, and returns how far that moved the total.</summary>
    public static int Set(Call call, string npc, string source, int value, int chapter = NoChapter)
    {
        Refusal.Unless(Cast.Any(character => character.Id == npc), "unknown character");
        var before = Total(call, npc);
        call.Db.Execute($"INSERT OR REPLACE INTO hearts VALUES ({call.Player.Id}, {npc}, {chapter}, {source}, {value})");
        return Total(call, npc) - before;
    }

    public static int Total(Call call, string npc) =>
        Clamped(call.Db.Number($"SELECT SUM(value) FROM hearts WHERE player = {call.Player.Id} AND npc = {npc}"));

    public static IEnumerable<int> Totals(Call call) => Cast.Select(character => Total(call, character.Id));

    /// <summary>What has been earned in a chapter, with one character or with all.</summary>
    public static int Level(Call call, int chapter, string? npc = null) => Clamped(call.Db.Number(
        $"SELECT SUM(value) FROM hearts WHERE player = {call.Player.Id} AND chapter = {chapter} AND npc = COALESCE({npc}, npc)"));

    static int Clamped(long sum) => int.CreateSaturating(sum);

    /// <summary>Someone who has a heart; the key is how the table of grants names them.</summary>
    public sealed record Character(string Id, string Key, string Name);
}
