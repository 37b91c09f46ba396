namespace Solvane.Game.Net.Account;

/// <summary>Marks the iOS side of the account layer, which needs no operations of its own.</summary>
public sealed class IOSInteraction : Component;
