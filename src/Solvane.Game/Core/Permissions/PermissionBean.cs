namespace Solvane.Game.Core.Permissions;

/// <summary>A permission's id with its name.</summary>
public readonly record struct PermissionBean(int Id, string Name);
