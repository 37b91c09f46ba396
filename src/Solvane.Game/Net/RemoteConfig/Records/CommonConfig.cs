namespace Solvane.Game.Net.RemoteConfig.Records;

/// <summary>A configuration record with no section, which therefore always reads as new.</summary>
public sealed class CommonConfig;
