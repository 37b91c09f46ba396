using Solvane.Server.Hosting;
using Solvane.Server.Wire;

namespace Solvane.Server.Shop;

/// <summary>Consumable items (hints and extra time), bought with diamonds or by watching a video.</summary>
sealed class ItemFeature : IFeature
{
    const string PayByVideo = "1";
    const string PayByDiamonds = "2";

    public void Map(Routes routes)
    {
        routes.Game("/1/item/info", Info);
        routes.Game("/1/item/purchase", Purchase);
        routes.Game("/1/item/use", Use);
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
        return new { Count = Inventory.ItemCount(call, item.Id) };
    }

    static Item Named(Call call) => Find(call, item => item.Id == call.Fields.Number("item_id"));

    static Item Find(Call call, Func<Item, bool> match) =>
        call.Content.Read<Item[]>("items.json").FirstOrDefault(match) ?? throw new Refusal("unknown item");

    /// <summary>A row of content/server/items.json. The price, in diamonds, buys <paramref name="Pack"/> of it, or one.</summary>
    internal sealed record Item(int Id, string Type, string Name, int Price, int? Pack = null);
}
