namespace Solvane.Engine.Storage;

/// <summary>Turns a name that came from a server or from content into a path, and refuses one that leaves its folder.</summary>
public static class SafePath
{
    /// <summary>The path of <paramref name="name"/> below the folder, or null when it would lie anywhere else.</summary>
    public static string? TryCombine(string folder, string? name)
    {
        // Backslashes and colons mean something on one platform only, and a name must be judged alike on all.
        if (string.IsNullOrWhiteSpace(name) || name.AsSpan().ContainsAny('\0', '\\', ':') || Path.IsPathRooted(name))
            return null;
        var inside = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder)) + Path.DirectorySeparatorChar;
        var path = Path.GetFullPath(name, inside);
        return path.Length > inside.Length && path.StartsWith(inside, StringComparison.Ordinal) ? path : null;
    }

    /// <exception cref="IOException">The name leaves the folder.</exception>
    public static string Combine(string folder, string? name) =>
        TryCombine(folder, name) ?? throw new IOException($"The name \"{name}\" leaves its folder.");
}
