namespace Solvane.Game.Resources.Files;

/// <summary>A developer's aid for finding a file below the folder "Assets".</summary>
public static class AssetsHelper
{
    const string Folder = "Assets";

    /// <summary>The path, from "Assets" on, of the first file whose name matches the pattern; null when none does.</summary>
    public static string? WhereIs(string _file) =>
        Directory.Exists(Folder) ? Directory.EnumerateFiles(Folder, _file, SearchOption.AllDirectories).FirstOrDefault() : null;
}
