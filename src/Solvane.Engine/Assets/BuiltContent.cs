namespace Solvane.Engine.Assets;

/// <summary>Where the content build's output lies: beside a published program, or else in the build folder above it.</summary>
public static class BuiltContent
{
    public static string Root { get; set; } = Locate();

    /// <summary>Files that ship with the game and are opened by path.</summary>
    public static string Streaming => Path.Combine(Root, "streaming");

    /// <summary>The backend's catalogue and the files that it serves.</summary>
    public static string Server => Path.Combine(Root, "server");

    internal static string Packaged => Path.Combine(Root, "packaged");

    static string Locate()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            var candidate = Path.Combine(folder.FullName, "content");
            if (Directory.Exists(candidate))
                return candidate;
        }

        return Path.Combine(AppContext.BaseDirectory, "content");
    }
}
