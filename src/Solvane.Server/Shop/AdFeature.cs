using Solvane.Server.Hosting;
using Solvane.Server.Wire;

namespace Solvane.Server.Shop;

/// <summary>The cool-down between two rewarded videos at one position. A position that the content does not list has none.</summary>
sealed class AdFeature : IFeature
{
    public string Tables => """
        CREATE TABLE IF NOT EXISTS ad_cooldowns (player INTEGER NOT NULL REFERENCES players, position TEXT NOT NULL,
            ends INTEGER NOT NULL, PRIMARY KEY (player, position))
        """;

    /// <summary>Starts the position's cool-down, or refuses the call while the last one runs.</summary>
    public static void RecordView(Call call, string adId)
    {
        if (Find(call, adId) is { } position)
        {
            Refusal.Unless(EndOf(call, position) == 0, "the position is cooling down");
            call.Db.Execute(
                $"INSERT OR REPLACE INTO ad_cooldowns VALUES ({call.Player.Id}, {position.Name}, {call.UnixNow + position.CooldownSeconds})");
        }
    }

    public static bool HasWatched(Call call) => call.Db.Number($"SELECT COUNT(*) FROM ad_cooldowns WHERE player = {call.Player.Id}") > 0;

    public void Map(Routes routes) => routes.Game("/2/api/ad/status/check", call =>
    {
        var end = Find(call, call.Fields.Text("ad_id")) is { } position ? EndOf(call, position) : 0;
        return new { Status = end == 0 ? 0 : 1, EndTime = end, Now = call.UnixNow };
    });

    static long EndOf(Call call, Position position) =>
        call.Db.Number(
            $"SELECT ends FROM ad_cooldowns WHERE player = {call.Player.Id} AND position = {position.Name} AND ends > {call.UnixNow}");

    static Position? Find(Call call, string adId) =>
        call.Content.Read<Position[]>("ads.json").FirstOrDefault(position => position.Ids.Contains(adId));

    /// <summary>A row of content/server/ads.json. The game names a position by its place id or by a position id.</summary>
    internal sealed record Position(string Name, string[] Ids, int CooldownSeconds);
}
