namespace Solvane.Game.Resources.ShopArt;

/// <summary>A job for the <see cref="ThreadManager"/>: its kind and its parameters.</summary>
public sealed record ThreadEvent(string Key, IReadOnlyList<object> evParams);

/// <summary>News of a job: the bytes received so far, or the path of a finished file.</summary>
public sealed record NotiData(string evName, object? evParam);
