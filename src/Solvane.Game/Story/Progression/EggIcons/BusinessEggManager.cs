/*
 * Derives two lookups from one table, both keyed by egg id, so they hold the same eggs: "4_1"
 * gives "0050010001" in the one and "三明治" in the other.
 */
namespace Solvane.Game.Story.Progression.EggIcons;

/// <summary>The mini-games whose three stars pay coins, by the id of their egg.</summary>
public static class BusinessEggManager
{
    /// <summary>
    /// Has to stay above the two lookups: static initializers run in the order of the text, and
    /// placed below them this would still be null when they read it. An egg id listed twice makes
    /// ToDictionary throw, which fails the whole type's initialization.
    /// </summary>
    static readonly (string Egg, string Task, string Name)[] Games =
    [
        ("4_1", "0050010001", "三明治"),
        ("6_5", "0050010002", "美术馆门票拼图(岑未央)"),
        ("7_2", "0050010003", "准备做衣服材料"),
        ("8_2", "0050010004", "连星空"),
        ("9_3", "0050010005", "蒙娜丽莎拼图"),
        ("11_1", "0050010006", "修灯牌"),
        ("15_3", "0050010007", "2048"),
        ("6_3", "0050010008", "VR拼图"),
        ("6_6", "0050010009", "美术馆门票拼图(舒野)"),
        ("3_2", "0050010010", "抓娃娃互动"),
        ("4_3", "0050010011", "找书互动"),
        ("6_1", "0050010012", "火锅互动"),
        ("8_1", "0050010013", "沙滩排球互动"),
        ("8_5", "0050010014", "许愿瓶互动"),
        ("9_4", "0050010015", "猜美术作品名字互动"),
        ("10_5", "0050010016", "找到答题卡互动"),
        ("11_4", "0050010017", "投篮互动"),
        ("13_2", "0050010018", "切蛋糕互动"),
    ];

    public static IReadOnlyDictionary<string, string> eggTaskDic { get; } = Games.ToDictionary(game => game.Egg, game => game.Task);

    public static IReadOnlyDictionary<string, string> eggNameDic { get; } = Games.ToDictionary(game => game.Egg, game => game.Name);
}

/// <summary>A star egg with a weight.</summary>
public sealed record BusinessEggData(string eggID, int Weight);
