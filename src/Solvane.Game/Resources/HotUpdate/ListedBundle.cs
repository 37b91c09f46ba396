namespace Solvane.Game.Resources.HotUpdate;

/// <summary>A bundle as a server's list names it. Bundles are downloaded in the order of their versions.</summary>
sealed record ListedBundle(int Version, string Name)
{
    public static IComparer<ListedBundle> ByVersion { get; } = Comparer<ListedBundle>.Create((a, b) => a.Version.CompareTo(b.Version));
}
