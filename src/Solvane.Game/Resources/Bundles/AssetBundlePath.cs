namespace Solvane.Game.Resources.Bundles;

/// <summary>Where bundle files lie: a downloaded copy comes before the one shipped with the game.</summary>
public static class AssetBundlePath
{
    public const string DependencyFileName = "Android";
    public const string DependencyAssetName = "AssetBundleManifest";

    public static string ABBuildinPath => BuiltContent.Streaming + "/Android/";
    public static string ABHotUpdatePath => DataFolder.Files + "/Android/";

    /// <summary>Where a downloaded copy lies or would lie; null for a name that leaves the download folder.</summary>
    public static string? DownloadedPath(string abname) => SafePath.TryCombine(ABHotUpdatePath, abname);

    public static bool IsABExitInOutterPath(string abname) => File.Exists(DownloadedPath(abname));

    /// <summary>The file to open, which may not exist; empty for a name that leaves the bundle folders.</summary>
    public static string GetABLoadFullPath(string abname)
    {
        var isDownloaded = IsABExitInOutterPath(abname);
        ResourceLogger.log(isDownloaded ? $"使用包外资源 : {abname}" : $"使用包内资源 : {abname}");
        return SafePath.TryCombine(isDownloaded ? ABHotUpdatePath : ABBuildinPath, abname) ?? "";
    }

    public static void CheckAndCreateABOutterPathFolder()
    {
        ResourceLogger.log(
            Directory.Exists(ABHotUpdatePath) ? $"AB包外目录:{ABHotUpdatePath}已存在!" : $"AB包外目录:{ABHotUpdatePath}不存在，新创建一个!");
        Directory.CreateDirectory(ABHotUpdatePath);
    }

    public static void PrintAllPathInfo()
    {
        SwitchedLog.Log($"ABBuildinPath : {ABBuildinPath}");
        SwitchedLog.Log($"ABHotUpdatePath : {ABHotUpdatePath}");
        SwitchedLog.Log($"DependencyFileName : {DependencyFileName}");
        SwitchedLog.Log($"DependencyAssetName : {DependencyAssetName}");
    }
}
