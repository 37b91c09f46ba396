using Solvane.Content.Pictures;

namespace Solvane.Content.Bundles;

/// <summary>Walks source trees in which each folder becomes one archive.</summary>
internal static class SourceFolders
{
    /// <summary>
    /// The folders directly inside one, in ordinal order. A file beside them would be packed into nothing, so it is a fault.
    /// </summary>
    public static IReadOnlyList<DirectoryInfo> Subfolders(this SourceConverter converter, string parent)
    {
        var folder = new DirectoryInfo(parent);
        if (!folder.Exists)
        {
            return [];
        }

        foreach (var stray in folder.GetFiles().Where(file => !file.Name.StartsWith('.')))
        {
            converter.Report(stray.FullName, "only folders belong here; see docs/content.md");
        }

        return [.. folder.GetDirectories().OrderBy(child => child.Name, StringComparer.Ordinal)];
    }

    /// <summary>The assets of one archive. The game asks for them by file name alone, so no two may share one.</summary>
    public static IReadOnlyList<BuiltAsset> AssetsOf(
        this SourceConverter converter, DirectoryInfo folder, PictureUse use = PictureUse.Sprite)
    {
        var assets = converter.ConvertFolder(folder.FullName, use);
        foreach (var clash in assets.GroupBy(ShortName, StringComparer.OrdinalIgnoreCase).Where(group => group.Count() > 1))
        {
            converter.Report(folder.FullName, $"more than one asset is named {clash.Key}");
        }

        return assets;
    }

    public static string ShortName(this BuiltAsset asset) => Path.GetFileName(asset.Name);
}
