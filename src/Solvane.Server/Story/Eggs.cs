using Solvane.Server.Hosting;

namespace Solvane.Server.Story;

/// <summary>A player's easter eggs. An egg is lit by its quest or by three stars, and keeps its best stars.</summary>
static class Eggs
{
    /// <summary>The value of an egg whose game has never been rated, and the one by which a quest is reported.</summary>
    public const int Unrated = -1;

    /// <summary>How a rating of no stars travels.</summary>
    public const int NoStars = -2;

    public const int AllStars = 3;

    /// <summary>How many are lit, in one chapter or in all.</summary>
    public static int Lit(Call call, int? chapter = null) =>
        (int)call.Db.Number($"SELECT SUM(lit) FROM eggs WHERE player = {call.Player.Id} AND chapter = COALESCE({chapter}, chapter)");

    public static void Record(Call call, int chapter, string egg, int value) => call.Db.Execute($"""
        INSERT INTO eggs VALUES ({call.Player.Id}, {egg}, {chapter}, {value is Unrated or AllStars}, {(value == NoStars ? 0 : value)})
        ON CONFLICT DO UPDATE SET lit = MAX(lit, excluded.lit), stars = MAX(stars, excluded.stars)
        """);

    public static Dictionary<string, (bool IsLit, int Value)> Recorded(Call call) => call.Db.Query(
        $"SELECT egg, lit, stars FROM eggs WHERE player = {call.Player.Id}",
        row => (row.GetString(0), (row.GetBoolean(1), row.GetInt32(2) is not 0 and var stars ? stars : NoStars))).ToDictionary();
}
