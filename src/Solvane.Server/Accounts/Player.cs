namespace Solvane.Server.Accounts;

/// <summary>An account: the key of its rows in every table, and the id that clients know it by.</summary>
sealed record Player(long Id, string OpenId);
