/*
 * Lists chat and call packages per character, opens them and records which are finished. The
 * packages are rows of two content files, and the tables hold only a player's progress, keyed by
 * product. Contacts and Describe build the lists, and IsOpen decides what they show as locked.
 * Unlock judges a package's condition and stores a row that keeps it open from then on; Finish
 * stores the row that Describe reports as Status.
 */
using System.Globalization;
using Solvane.Server.Hosting;
using Solvane.Server.Shop;
using Solvane.Server.Story;
using Solvane.Server.Wire;

namespace Solvane.Server.Phone;

/// <summary>The phone's chat and call packages: who has which, which are open to a player, and which they have finished.</summary>
sealed class PackageFeature : IFeature
{
    const string Chats = "phone/chats.json";
    const string Calls = "phone/calls.json";

    public string Tables => """
        CREATE TABLE IF NOT EXISTS open_packages (player INTEGER NOT NULL REFERENCES players, product TEXT NOT NULL,
            time INTEGER NOT NULL, PRIMARY KEY (player, product));
        CREATE TABLE IF NOT EXISTS finished_packages (player INTEGER NOT NULL REFERENCES players, product TEXT NOT NULL,
            PRIMARY KEY (player, product))
        """;

    public void Map(Routes routes)
    {
        routes.Game("/4/api/npc/chat/bag/bags", call => Contacts(call, Chats));
        routes.Game("/4/api/npc/chat/audio/bags", call => Contacts(call, Calls));
        routes.Game("/3/api/npc/chat/bag/unlock", Unlock);
        routes.Game("/4/api/chat_bag/done", Finish);
    }

    /// <summary>
    /// Characters without a package in this file are left out. HeartValueSum adds up what the
    /// packages offer, not what the player has earned, and Unpossessed counts those still locked.
    /// </summary>
    static object Contacts(Call call, string file) =>
        Hearts.Cast
            .Select(npc => (Npc: npc, Packages: Array.FindAll(Read(call, file), package => package.Npc == npc.Id)))
            .Where(contact => contact.Packages.Length > 0)
            .Select(contact => new
            {
                NpcId = contact.Npc.Id,
                NpcName = contact.Npc.Name,
                Avatar = $"/files/contacts/contact_{contact.Npc.Key}.png",
                Version = "1",
                Tips = "",
                HeartValueSum = Text(contact.Packages.Sum(package => package.Hearts)),
                Topics = contact.Packages.Select(package => Describe(call, package)).ToList(),
                Unpossessed = Text(contact.Packages.Count(package => !IsOpen(call, package))),
            })
            .ToList();

    /// <summary>
    /// The table's key allows one finished row per player and product, so Status is 0 or 1.
    /// UnlockCond is the product's price for a diamond lock and Needs for the others.
    /// </summary>
    static object Describe(Call call, Package package) => new
    {
        TopicId = package.Id,
        TopicName = package.Name,
        package.Description,
        TopicType = package.Incoming ? "2" : "1",
        Status = Text(call.Db.Number($"SELECT COUNT(*) FROM finished_packages WHERE player = {call.Player.Id} AND product = {package.Product}")),
        package.Url,
        ProductId = package.Product,
        IsLock = IsOpen(call, package) ? "0" : "1",
        UnlockType = package.Lock,
        UnlockCond = Text(package.Lock == Locks.Diamonds ? call.Content.Product(package.Product).Price : package.Needs),
        HeartValue = Text(package.Hearts),
        UnlockTime = Text(OpenedAt(call, package)),
    };

    /// <summary>
    /// An open package need not have a row in open_packages: one without a lock, one owned in the
    /// inventory, or a video one after AdFeature.HasWatched is open too.
    /// </summary>
    static bool IsOpen(Call call, Package package) =>
        package.Lock.Length == 0
        || OpenedAt(call, package) > 0
        || Inventory.Owns(call, package.Product)
        || (package.Lock == Locks.Video && AdFeature.HasWatched(call));

    static long OpenedAt(Call call, Package package) =>
        call.Db.Number($"SELECT time FROM open_packages WHERE player = {call.Player.Id} AND product = {package.Product}");

    /// <summary>The package's own lock is judged, whichever the call names. Only the device knows of sharing and colouring.</summary>
    static object Unlock(Call call)
    {
        // The call gives no type, so both files are searched, chats first. A product id used twice
        // would find only the first package.
        var package = Find([.. Read(call, Chats), .. Read(call, Calls)], package => package.Product == call.Fields.Text("product_id"));
        // Reaching the number is enough: a heart lock with Needs 50 opens at a total of 50.
        // Diamond and video locks fall to false here, because owning the product or having watched
        // is judged by IsOpen below.
        var isMet = package.Lock switch
        {
            Locks.Heart => Hearts.Total(call, package.Npc) >= package.Needs,
            Locks.Chapter => ChapterFeature.Finished(call) >= package.Needs,
            Locks.Share or Locks.Colouring => true,
            _ => false,
        };
        Refusal.Unless(isMet || IsOpen(call, package) || Inventory.IsVip(call), "the package's condition is not met");
        // A repeated unlock is ignored, so the time of the first one stays and is what UnlockTime
        // shows.
        call.Db.Execute($"INSERT OR IGNORE INTO open_packages VALUES ({call.Player.Id}, {package.Product}, {call.UnixNow})");
        return new { Result = "ok" };
    }

    static object Finish(Call call)
    {
        // Type 2 means the calls file, and other values mean the chats. Topic id and character
        // must both match, while the finished row is stored under the product.
        var package = Find(
            Read(call, call.Fields.Number("type") == 2 ? Calls : Chats),
            package => package.Id == call.Fields.Text("topic_id") && package.Npc == call.Fields.Text("npc_id"));
        call.Db.Execute($"INSERT OR IGNORE INTO finished_packages VALUES ({call.Player.Id}, {package.Product})");
        return new { Result = "ok" };
    }

    static Package[] Read(Call call, string file) => call.Content.Read<Package[]>(file);

    /// <summary>
    /// Refuses instead of returning null, so callers can use the package at once.
    /// </summary>
    static Package Find(Package[] packages, Predicate<Package> match) => Array.Find(packages, match) ?? throw new Refusal("unknown package");

    static string Text(long number) => number.ToString(CultureInfo.InvariantCulture);

    static class Locks
    {
        /// <summary>
        /// These values are compared with the Lock of the content rows and sent to the game as
        /// UnlockType, so the three must change together.
        /// </summary>
        public const string Diamonds = "01";
        public const string Heart = "02";
        public const string Video = "03";
        public const string Chapter = "04";
        public const string Share = "05";
        public const string Colouring = "07";
    }

    /// <summary>A row of content/server/phone. Without a <paramref name="Lock"/> it is open from the start.</summary>
    internal sealed record Package(
        string Id, string Npc, string Name, string Url, string Product, int Hearts, string Description = "", string Lock = "", int Needs = 0,
        bool Incoming = false);
}
