/*
 * Keeps balances, consumable items, owned products, memberships and discount cards, each in its
 * own table keyed to the player. Grant is the way in for a catalogue product: it picks the table
 * from the member that the product has set, then grants what the product contains in the same way.
 * Charge and UseItems test the holding before they subtract. Memberships and discount cards are
 * read only while their end lies ahead, so an expired row counts for nothing though it may still
 * be stored.
 */
using Solvane.Server.Hosting;
using Solvane.Server.Wire;

namespace Solvane.Server.Shop;

/// <summary>What a player holds. Every feature gives and takes through here, inside its call's transaction.</summary>
static class Inventory
{
    public const string Tables = """
        CREATE TABLE IF NOT EXISTS balances (player INTEGER NOT NULL REFERENCES players, currency INTEGER NOT NULL,
            count INTEGER NOT NULL CHECK (count >= 0), PRIMARY KEY (player, currency));
        CREATE TABLE IF NOT EXISTS items (player INTEGER NOT NULL REFERENCES players, item INTEGER NOT NULL,
            count INTEGER NOT NULL CHECK (count >= 0), PRIMARY KEY (player, item));
        CREATE TABLE IF NOT EXISTS assets (player INTEGER NOT NULL REFERENCES players, product TEXT NOT NULL,
            PRIMARY KEY (player, product));
        CREATE TABLE IF NOT EXISTS memberships (player INTEGER NOT NULL REFERENCES players, type INTEGER NOT NULL,
            starts INTEGER NOT NULL, ends INTEGER NOT NULL, PRIMARY KEY (player, type));
        CREATE TABLE IF NOT EXISTS cards (id TEXT PRIMARY KEY, player INTEGER NOT NULL REFERENCES players, product TEXT NOT NULL,
            starts INTEGER NOT NULL, ends INTEGER NOT NULL)
        """;

    /// <summary>
    /// Seconds in a day. It is a long, so the products of days and count below are worked out in 64
    /// bits.
    /// </summary>
    const long Day = 24 * 60 * 60;

    public static long Balance(Call call, Currency currency) =>
        call.Db.Number($"SELECT count FROM balances WHERE player = {call.Player.Id} AND currency = {currency}");

    /// <summary>
    /// The first credit creates the row and later ones add to it: with 30 held, a credit of 20
    /// conflicts on the key and leaves 50.
    /// </summary>
    public static void Credit(Call call, Currency currency, int amount) => call.Db.Execute(
        $"INSERT INTO balances VALUES ({call.Player.Id}, {currency}, {amount}) ON CONFLICT DO UPDATE SET count = count + excluded.count");

    public static void Charge(Call call, Currency currency, int amount)
    {
        // Tested first so that a low balance gives its own return code instead of breaking the
        // table's CHECK. An amount equal to the balance passes and leaves 0.
        Refusal.Unless(Balance(call, currency) >= amount, "the balance is too low", Ret.NotEnoughMoney);
        call.Db.KeepAtOnce();
        call.Db.Execute($"UPDATE balances SET count = count - {amount} WHERE player = {call.Player.Id} AND currency = {currency}");
    }

    public static long ItemCount(Call call, int itemId) =>
        call.Db.Number($"SELECT count FROM items WHERE player = {call.Player.Id} AND item = {itemId}");

    public static void AddItems(Call call, int itemId, int count) => call.Db.Execute(
        $"INSERT INTO items VALUES ({call.Player.Id}, {itemId}, {count}) ON CONFLICT DO UPDATE SET count = count + excluded.count");

    public static void UseItems(Call call, int itemId, int count)
    {
        Refusal.Unless(ItemCount(call, itemId) >= count, "too few of the item");
        call.Db.Execute($"UPDATE items SET count = count - {count} WHERE player = {call.Player.Id} AND item = {itemId}");
    }

    public static bool Owns(Call call, string productId) =>
        call.Db.Number($"SELECT 1 FROM assets WHERE player = {call.Player.Id} AND product = {productId}") == 1;

    public static List<string> OwnedIds(Call call) =>
        call.Db.Query($"SELECT product FROM assets WHERE player = {call.Player.Id} ORDER BY rowid", row => row.GetString(0));

    public static List<Membership> Memberships(Call call) => call.Db.Query(
        $"SELECT type, starts, ends FROM memberships WHERE player = {call.Player.Id} AND ends > {call.UnixNow} ORDER BY type",
        row => new Membership(row.GetInt32(0), row.GetInt64(1), row.GetInt64(2)));

    public static bool IsVip(Call call) => Memberships(call).Count > 0;

    /// <summary>The membership cards that are running, which count as owned while they run.</summary>
    public static IEnumerable<Product> RunningCards(Call call)
    {
        // Memberships are stored by type, not by product, so each product whose term has a running
        // type is returned, whichever one was granted.
        var types = Memberships(call).Select(membership => membership.Type).ToList();
        return call.Content.Products().Where(product => product.Vip is { } term && types.Contains(term.Type));
    }

    /// <summary>The discount cards that are neither spent nor expired.</summary>
    public static List<HeldCard> Cards(Call call) => call.Db.Query(
        $"SELECT id, product, starts, ends FROM cards WHERE player = {call.Player.Id} AND ends > {call.UnixNow} ORDER BY rowid",
        row => new HeldCard(row.GetString(0), row.GetString(1), row.GetInt64(2), row.GetInt64(3)));

    public static void SpendCard(Call call, HeldCard card) => call.Db.Execute($"DELETE FROM cards WHERE id = {card.Id}");

    /// <summary>Gives any product of the catalogue, and all that it contains.</summary>
    public static void Grant(Call call, string productId, int count = 1)
    {
        call.Db.KeepAtOnce();
        var product = call.Content.Product(productId);
        // The first case that matches wins, so a product with one of these members set is not also
        // recorded as an asset.
        switch (product)
        {
            case { Currency: { } currency }:
                Credit(call, currency, product.Amount * count);
                break;
            case { ItemId: { } itemId }:
                AddItems(call, itemId, count);
                break;
            case { Vip: { } term }:
                // Count lengthens the one membership here, while for discount cards below it makes
                // more cards of the same length.
                ExtendMembership(call, term.Type, term.Days * Day * count);
                break;
            case { Card: { } terms }:
                AddCards(call, product.Id, terms.Days * Day, count);
                break;
            default:
                // An owned product has no number, so count plays no part and a repeat adds
                // nothing. What it contains is still granted again below.
                call.Db.Execute($"INSERT OR IGNORE INTO assets VALUES ({call.Player.Id}, {product.Id})");
                break;
        }

        // Count is handed down: two of a package give two of each part. Contains must not lead
        // back to the product itself, directly or through a part, or the recursion would not end.
        foreach (var part in product.Contains)
        {
            Grant(call, part, count);
        }
    }

    static void ExtendMembership(Call call, int type, long seconds)
    {
        // New time is added to the end of a running membership: with 2 days left, 7 more make 9
        // and the start stays. If none is running, both start and end begin at now.
        var held = Memberships(call).Find(membership => membership.Type == type) ?? new(type, call.UnixNow, call.UnixNow);
        call.Db.Execute(
            $"INSERT OR REPLACE INTO memberships VALUES ({call.Player.Id}, {type}, {held.StartTime}, {held.EndTime + seconds})");
    }

    static void AddCards(Call call, string productId, long seconds, int count)
    {
        // Each card gets its own row and id so that it can be spent alone. Cards granted together
        // run side by side from now, not one after another.
        for (var i = 0; i < count; i++)
        {
            call.Db.Execute(
                $"INSERT INTO cards VALUES ({Signs.RandomId()}, {call.Player.Id}, {productId}, {call.UnixNow}, {call.UnixNow + seconds})");
        }
    }

    public sealed record Membership(int Type, long StartTime, long EndTime);

    public sealed record HeldCard(string Id, string ProductId, long StartTime, long EndTime);
}
