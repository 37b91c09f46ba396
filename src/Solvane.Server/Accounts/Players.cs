/*
 * Keeps players and their tokens in two tables and turns a device id, open id or token into a
 * Player. Lookups digest the device id or token first, since only digests are stored, and all of
 * them share Find, which refuses when no row matches.
 */
using Microsoft.Data.Sqlite;
using Solvane.Server.Hosting;
using Solvane.Server.Wire;

namespace Solvane.Server.Accounts;

/// <summary>The accounts and their access tokens. Device ids and tokens are stored only as digests.</summary>
static class Players
{
    public const string Tables = """
        CREATE TABLE IF NOT EXISTS players (id INTEGER PRIMARY KEY, device TEXT NOT NULL UNIQUE, open_id TEXT NOT NULL UNIQUE);
        CREATE TABLE IF NOT EXISTS tokens (id INTEGER PRIMARY KEY, digest TEXT NOT NULL UNIQUE,
            player INTEGER NOT NULL REFERENCES players)
        """;

    // The game logs in whenever the home screen opens, while calls with the previous token may still be on their way.
    const int TokensKept = 32;

    public static Player Register(Database db, string did)
    {
        // A device that already has a row makes the insert add 0 rows instead of failing, and the
        // refusal then carries its own code.
        var added = db.Execute($"INSERT OR IGNORE INTO players (device, open_id) VALUES ({Signs.Digest(did)}, {Signs.RandomId()})");
        Refusal.Unless(added == 1, "the device is registered already", Ret.AlreadyRegistered);
        return ByDevice(db, did);
    }

    public static string IssueToken(Database db, Player player)
    {
        // The plain token exists only in this return value; the table gets its digest.
        var token = Signs.RandomId();
        db.Execute($"INSERT INTO tokens (digest, player) VALUES ({Signs.Digest(token)}, {player.Id})");
        // Keeps the player's 32 newest tokens by id: the 33rd deletes the oldest. SQLite accepts
        // OFFSET only after a LIMIT, and -1 means no limit.
        db.Execute($"""
            DELETE FROM tokens
            WHERE id IN (SELECT id FROM tokens WHERE player = {player.Id} ORDER BY id DESC LIMIT -1 OFFSET {TokensKept})
            """);
        return token;
    }

    public static Player ByDevice(Database db, string did) =>
        Find(db, $"SELECT id, open_id FROM players WHERE device = {Signs.Digest(did)}", "unknown device");

    public static Player ByOpenId(Database db, string openId) =>
        Find(db, $"SELECT id, open_id FROM players WHERE open_id = {openId}", "unknown player");

    public static Player ByToken(Database db, string token) =>
        Find(
            db, $"SELECT player, open_id FROM tokens JOIN players ON players.id = player WHERE digest = {Signs.Digest(token)}", "unknown token");

    /// <summary>
    /// The columns searched are unique, so at most one row comes back.
    /// </summary>
    static Player Find(Database db, FormattableString sql, string complaint) =>
        db.Query(sql, Read).SingleOrDefault() ?? throw new Refusal(complaint);

    /// <summary>
    /// Reads by position, so each query must select the player's key first and the open id second.
    /// </summary>
    static Player Read(SqliteDataReader row) => new(row.GetInt64(0), row.GetString(1));
}
