namespace Solvane.Game.Resources.Packages;

/// <summary>
/// The <see cref="ZipLoader"/> on the story's own folders: the shipped "LocalZip", and its cache of fetched packages.
/// </summary>
public static class EngagementChapterZipManager
{
    public static ZipBundleInfo? GetZipFromStreamingAssets(string? fileName) =>
        ZipLoader.GetZipFromStreamingAssets("LocalZip", fileName);

    public static ZipBundleInfo? GetLocalCacheZip(string serverZipMd5) =>
        ZipLoader.GetLocalCacheZip(DiskDirectoryUtils.EngagementChapterZipDir, serverZipMd5);

    public static void LoadServerZip(string? zipUrl, string? serverZipMd5, Action<ZipLoadResult>? callback) =>
        ZipLoader.LoadServerZip(zipUrl, serverZipMd5, DiskDirectoryUtils.EngagementChapterZipDir, callback);
}
