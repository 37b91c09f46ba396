using Solvane.Server.Hosting;
using Solvane.Server.Wire;

namespace Solvane.Server.Shop;

/// <summary>
/// Consumable items (hints and extra time), bought with diamonds or by watching a video. An item bought for the moment, one at a
/// time, is used as soon as it is bought; what the diamonds bought and nothing used is kept on account, so that it can be given
/// back when the game that bought it ended first.
/// </summary>
sealed class ItemFeature : IFeature
{
    const string PayByVideo = "1";
    const string PayByDiamonds = "2";

    public string Tables => """
        CREATE TABLE IF NOT EXISTS item_charges (player INTEGER NOT NULL REFERENCES players, item INTEGER NOT NULL,
            units INTEGER NOT NULL CHECK (units >= 0), diamonds INTEGER NOT NULL CHECK (diamonds >= 0), PRIMARY KEY (player, item))
        """;

    public void Map(Routes routes)
    {
        routes.Game("/1/item/info", Info);
        routes.Game("/1/item/purchase", Purchase);
        routes.Game("/1/item/use", Use);
        routes.Game("/1/item/return", Return);
    }

    static object Info(Call call)
    {
        var type = call.Fields.Text("type");
        var item = Find(call, item => item.Type == type);
        var held = Inventory.ItemCount(call, item.Id);

        // For an item sold in packs, the game reads "count" as the size of the pack and "times" as the number held.
        return new { item.Id, ItemId = item.Id, item.Type, item.Price, Count = item.Pack ?? held, Times = held };
    }

    static object Purchase(Call call)
    {
        var item = Named(call);
        switch (call.Fields.Text("pay_type"))
        {
            case PayByVideo:
                AdFeature.RecordView(call, call.Fields.Optional("ad_id"));
                Inventory.AddItems(call, item.Id, 1);
                break;
            case PayByDiamonds:
                Inventory.Charge(call, Currency.Diamonds, item.Price);
                Inventory.AddItems(call, item.Id, item.Pack ?? 1);
                if (item.Pack is null)
                    AddCharge(call, item.Id, item.Price);
                break;
            default:
                throw new Refusal("unknown pay type");
        }

        return new { Count = Inventory.ItemCount(call, item.Id) };
    }

    static object Use(Call call)
    {
        var item = Named(call);
        Inventory.UseItems(call, item.Id, call.Fields.Number("count", least: 1));
        var held = Inventory.ItemCount(call, item.Id);

        // What the video or a gift gave goes first; the charges left are those of the units still held.
        if (Charge(call, item.Id) is { } charge && charge.Units > held)
            SetCharge(call, item.Id, charge.Less((int)(charge.Units - held)));
        return new { Count = held };
    }

    /// <summary>Gives back the diamonds of every item bought for the moment and never used, and takes the items back.</summary>
    static object Return(Call call)
    {
        var returned = new List<object>();
        var diamonds = 0;
        foreach (var item in call.Content.Read<Item[]>("items.json").Where(static item => item.Pack is null))
        {
            if (Charge(call, item.Id) is not { Units: > 0 } charge)
                continue;
            // Charged units that are no longer held have nothing to give back.
            var units = (int)Math.Min(charge.Units, Inventory.ItemCount(call, item.Id));
            var refund = (int)(charge.Diamonds * units / charge.Units);
            SetCharge(call, item.Id, new(0, 0));
            if (units == 0)
                continue;
            Inventory.UseItems(call, item.Id, units);
            Inventory.Credit(call, Currency.Diamonds, refund);
            diamonds += refund;
            returned.Add(new { ItemId = item.Id, item.Name, Count = units, Diamonds = refund });
        }

        if (diamonds > 0)
            call.Db.KeepAtOnce();
        return new { Diamonds = diamonds, Items = returned };
    }

    static Held? Charge(Call call, int itemId) => call.Db.Query(
        $"SELECT units, diamonds FROM item_charges WHERE player = {call.Player.Id} AND item = {itemId}",
        static row => new Held(row.GetInt64(0), row.GetInt64(1))).FirstOrDefault();

    static void AddCharge(Call call, int itemId, int diamonds) => call.Db.Execute(
        $"INSERT INTO item_charges VALUES ({call.Player.Id}, {itemId}, 1, {diamonds}) ON CONFLICT DO UPDATE SET units = units + 1, diamonds = diamonds + excluded.diamonds");

    static void SetCharge(Call call, int itemId, Held held) => call.Db.Execute(
        $"UPDATE item_charges SET units = {held.Units}, diamonds = {held.Diamonds} WHERE player = {call.Player.Id} AND item = {itemId}");

    static Item Named(Call call) => Find(call, item => item.Id == call.Fields.Number("item_id"));

    static Item Find(Call call, Func<Item, bool> match) =>
        call.Content.Read<Item[]>("items.json").FirstOrDefault(match) ?? throw new Refusal("unknown item");

    /// <summary>Units bought with diamonds and not used, and what they cost together.</summary>
    sealed record Held(long Units, long Diamonds)
    {
        /// <summary>Without so many of the units, each taking its share of the diamonds.</summary>
        public Held Less(int units) =>
            units >= Units ? new(0, 0) : new(Units - units, Diamonds - Diamonds * units / Units);
    }

    /// <summary>A row of content/server/items.json. The price, in diamonds, buys <paramref name="Pack"/> of it, or one.</summary>
    internal sealed record Item(int Id, string Type, string Name, int Price, int? Pack = null);
}
