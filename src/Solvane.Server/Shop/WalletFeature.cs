using System.Globalization;
using Solvane.Server.Accounts;
using Solvane.Server.Hosting;
using Solvane.Server.Wire;

namespace Solvane.Server.Shop;

/// <summary>
/// The wallet server: the game places an order, and the phone's payment sheet settles it with the order's signed arguments.
/// No real money is involved.
/// </summary>
sealed class WalletFeature : IFeature
{
    public string Tables => """
        CREATE TABLE IF NOT EXISTS orders (id TEXT PRIMARY KEY, player INTEGER NOT NULL REFERENCES players,
            option INTEGER NOT NULL, paid_at INTEGER)
        """;

    public static bool HasPaid(Call call, int option, long since) =>
        call.Db.Number($"SELECT 1 FROM orders WHERE player = {call.Player.Id} AND option = {option} AND paid_at >= {since}") == 1;

    public void Map(Routes routes)
    {
        routes.Wallet("/2/pay/list", List);
        routes.Wallet("/1/pay/order", call => Place(call, routes.Options.Secrets));
        MapSheet(routes, "/sheet/order", (_, order) => order.Option);
        MapSheet(routes, "/sheet/settle", Settle);
    }

    // Options that pay for a card or a pack are sold by that product's page.
    static object List(Call call)
    {
        Refusal.Unless(call.Fields.Number("coin_type") == (int)Currency.Diamonds, "only diamonds are sold");
        return call.Content.RechargeOptions().Where(option => !DeliveredBy(call, option).Any());
    }

    static object Place(Call call, BackendSecrets secrets)
    {
        var option = call.Content.RechargeOption(call.Fields.Number("tid"));
        CheckWeeklyLimit(call, option);

        var (id, nonce, timestamp) = (Signs.RandomId(), Signs.RandomId(), call.UnixNow.ToString(CultureInfo.InvariantCulture));
        call.Db.Execute($"INSERT INTO orders VALUES ({id}, {call.Player.Id}, {option.Id}, NULL)");
        var args = new
        {
            Appid = secrets.ClientId,
            Partnerid = "solvane",
            Prepayid = id,
            Noncestr = nonce,
            Timestamp = timestamp,
            Sign = Sign(id, nonce, timestamp, secrets),
        };
        return new { Args = args, TransactionId = id };
    }

    static void MapSheet(Routes routes, string path, Func<Call, Order, object> handle) =>
        routes.Form(path, Ret.Success, (db, fields, _) =>
        {
            var id = fields.Text("prepayid");
            var expected = Sign(id, fields.Text("noncestr"), fields.Text("timestamp"), routes.Options.Secrets);
            Refusal.Unless(Signs.Match(fields.Text("sign"), expected), "wrong sign");

            var order = Find(db, routes.Content, id) ?? throw new Refusal("unknown order");
            return handle(routes.CallOf(db, order.Player), order);
        });

    static Order? Find(Database db, ContentFiles content, string id) => db.Query(
        $"""
        SELECT player, open_id, option, paid_at IS NOT NULL
        FROM orders JOIN players ON players.id = player WHERE orders.id = {id}
        """,
        row => new Order(id, new(row.GetInt64(0), row.GetString(1)), content.RechargeOption(row.GetInt32(2)), row.GetBoolean(3)))
        .SingleOrDefault();

    static object Settle(Call call, Order order)
    {
        if (!order.IsPaid)
        {
            CheckWeeklyLimit(call, order.Option);
            call.Db.Execute($"UPDATE orders SET paid_at = {call.UnixNow} WHERE id = {order.Id}");
            Inventory.Credit(call, Currency.Diamonds, order.Option.CoinNum + order.Option.ExtraGive);
            foreach (var product in DeliveredBy(call, order.Option))
            {
                Inventory.Grant(call, product.Id);
            }
        }

        return order.Option;
    }

    static void CheckWeeklyLimit(Call call, RechargeOption option)
    {
        var monday = new DateTimeOffset(call.Now.Date, call.Now.Offset).AddDays(-(((int)call.Now.DayOfWeek + 6) % 7));
        Refusal.Unless(!option.Weekly || !HasPaid(call, option.Id, monday.ToUnixTimeSeconds()), "bought this week", Ret.BoughtThisWeek);
    }

    static IEnumerable<Product> DeliveredBy(Call call, RechargeOption option) =>
        call.Content.Products().Where(product => product.RechargeId == option.Id);

    static string Sign(string id, string nonce, string timestamp, BackendSecrets secrets) =>
        Signs.Keyed($"{id}\n{nonce}\n{timestamp}", secrets.WalletSecret);

    sealed record Order(string Id, Player Player, RechargeOption Option, bool IsPaid);
}
