namespace Solvane.Game.Core.Library.Quillon;

/// <summary>A record without members, for places that need one.</summary>
[Serializable]
public sealed class DebugEmpty;
