namespace Solvane.Game.Core.Debugging;

/// <summary>Marks the node of a debug scene on which a developer hangs temporary cheats.</summary>
public sealed class GameCheater : Component;
