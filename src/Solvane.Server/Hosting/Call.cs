using Solvane.Server.Accounts;
using Solvane.Server.Wire;

namespace Solvane.Server.Hosting;

/// <summary>One call of a player, inside its transaction. <paramref name="Now"/> is local time, by which days and weeks turn.</summary>
sealed record Call(Database Db, Player Player, Fields Fields, ContentFiles Content, DateTimeOffset Now)
{
    public long UnixNow => Now.ToUnixTimeSeconds();
}
