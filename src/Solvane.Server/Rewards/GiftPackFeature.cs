/*
 * Shows a gift pack and hands out its rewards, with both calls finding the pack by the "type"
 * field. A claim passes two gates in order: the clock must be inside today's window, and the
 * insert into pack_claims must add a new row. Only then are the rewards granted. Both calls answer
 * through Describe, which reads the claim back from the table.
 */
using System.Globalization;
using Solvane.Server.Hosting;
using Solvane.Server.Shop;
using Solvane.Server.Wire;

namespace Solvane.Server.Rewards;

/// <summary>Free gift packs that open for a window of each day and can be claimed once a day inside it (content/server/packs).</summary>
sealed class GiftPackFeature : IFeature
{
    /// <summary>
    /// Status tells only whether today's claim was made. A pack outside its hours still reads Open;
    /// the window itself goes out in V1 and V2.
    /// </summary>
    const int Open = 0;
    const int Taken = 1;

    public string Tables => """
        CREATE TABLE IF NOT EXISTS pack_claims (player INTEGER NOT NULL REFERENCES players, pack TEXT NOT NULL, day TEXT NOT NULL,
            PRIMARY KEY (player, pack, day))
        """;

    public void Map(Routes routes)
    {
        routes.Game("/1/reward/pack/info", call => Describe(call, Find(call)));
        routes.Game("/1/reward/pack/claim", call =>
        {
            var pack = Find(call);
            var (opens, closes) = Window(call, pack.Value);
            // The opening second counts and the closing second does not: with hours 12 and 14, the
            // last claim is at 13:59:59.
            Refusal.Unless(call.UnixNow >= opens && call.UnixNow < closes, "the pack is closed now");
            // The key holds the day, so the same pack can be claimed again tomorrow; a second
            // insert today is ignored and adds 0 rows.
            var added = call.Db.Execute($"INSERT OR IGNORE INTO pack_claims VALUES ({call.Player.Id}, {pack.Key}, {Today(call)})");
            Refusal.Unless(added == 1, "the pack was claimed already", Ret.AlreadyRewarded);
            foreach (var reward in pack.Value.Rewards)
            {
                Inventory.Grant(call, reward.ProductId, reward.Count);
            }

            return Describe(call, pack);
        });
    }

    static object Describe(Call call, KeyValuePair<string, GiftPack> pack)
    {
        var (opens, closes) = Window(call, pack.Value);
        var taken = call.Db.Number(
            $"SELECT 1 FROM pack_claims WHERE player = {call.Player.Id} AND pack = {pack.Key} AND day = {Today(call)}") == 1;
        return new
        {
            ServerTime = call.UnixNow,
            V1 = opens,
            V2 = closes,
            Status = taken ? Taken : Open,
            pack.Value.Title,
            pack.Value.Desc,
            pack.Value.Img,
            RewardImg = pack.Value.Icon,
            RewardItems = pack.Value.Rewards.Select(reward => new { RewardProductId = reward.ProductId, RewardCount = reward.Count }),
        };
    }

    /// <summary>
    /// The type is returned with the pack because the record does not hold it, and pack_claims
    /// needs it as the key.
    /// </summary>
    static KeyValuePair<string, GiftPack> Find(Call call)
    {
        var type = call.Fields.Text("type");
        var packs = call.Content.ReadFolder<GiftPack>("packs");
        return packs.TryGetValue(type, out var pack) ? new(type, pack) : throw new Refusal("unknown gift pack");
    }

    /// <summary>Today's window in Unix seconds, by the server's local time.</summary>
    static (long Opens, long Closes) Window(Call call, GiftPack pack)
    {
        // Hours are counted from local midnight: at offset +8, hours 12 and 14 give 04:00 and
        // 06:00 UTC. Today uses the same local clock, so the claim's day and the window change
        // over together.
        var midnight = new DateTimeOffset(call.Now.Date, call.Now.Offset);
        return (midnight.AddHours(pack.OpensAt).ToUnixTimeSeconds(), midnight.AddHours(pack.ClosesAt).ToUnixTimeSeconds());
    }

    static string Today(Call call) => call.Now.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture);

    /// <summary>A file of content/server/packs, named by the pack's type. The window runs from one hour of the day to another.</summary>
    internal sealed record GiftPack(string Title, string Desc, string Img, string Icon, int OpensAt, int ClosesAt, PackReward[] Rewards);

    internal sealed record PackReward(string ProductId, int Count);
}
