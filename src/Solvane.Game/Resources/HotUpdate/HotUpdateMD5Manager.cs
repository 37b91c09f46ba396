using Newtonsoft.Json;
using Solvane.Game.Resources.Downloads;

namespace Solvane.Game.Resources.HotUpdate;

/// <summary>Keeps each directory's list of bundles, and answers what digest and directory a bundle has.</summary>
public sealed class HotUpdateMD5Manager : SingletonTemplate<HotUpdateMD5Manager>
{
    /// <summary>The lists that the current run fetched. They come first, so that no check depends on a cache file.</summary>
    readonly OrderedDictionary<string, VersionUpdateConfig> fetched = [];
    readonly OrderedDictionary<string, VersionUpdateConfig> mVersionUpdateConfig = [];

    public string UrlConfigMd5 => HotUpdateModuleManager.Singleton.mHotUpdateURL
        + $"{VersionConfigModuleManager.Singleton.VersionSegment}/{ConstantHotUpdate.CONFIG_CACHED_FILE_NAME}";

    public static string GetConfigPath(string pattern, string dir) => pattern.Replace("{0}", dir.ToLowerInvariant());

    public static string GetConfigDirByUrl(string url) => url.Split('/')[^3];

    public static string GetConfigNameByUrl(string url) =>
        GetConfigPath(ConstantHotUpdate.CONFIG_CACHED_FILE_PATH, GetConfigDirByUrl(url));

    public static void LoadConfig(string path, string dir, Action<string, VersionUpdateConfig> onLoaded)
    {
        try
        {
            if (FileHelper.ReadStringFromFile(path) is { } text && Json.Parse<VersionUpdateConfig>(text) is { } config)
                onLoaded(dir, config);
        }
        catch (Exception error) when (error is JsonException || SafeFile.IsFileFault(error))
        {
            // A cached list is only a copy of the server's: one that is damaged is dropped, and the next run fetches it again.
            Log.Warning($"{path} is damaged and is dropped: {error.Message}");
            FileHelper.DeleteFile(path);
        }
    }

    /// <summary>Takes a downloaded list into use and caches it; one without bundles removes its directory's cache file.</summary>
    public void DownloadConfigCallback(
        string url, WebRequest downloadhandler, WebTaskRequestStatus requeststatus, SerialWebRequest owner)
    {
        var (path, text) = (GetConfigNameByUrl(url), downloadhandler.Text);
        Action cache = () => FileHelper.DeleteFile(path);
        if (Json.TryParse<VersionUpdateConfig>(text) is { packageList.Length: > 0 } config)
        {
            HotUpdateAdvanced_Config.GetAbDirConfig();
            fetched[GetConfigDirByUrl(url)] = config;
            cache = () => SaveUpdateConfig(path, text);
        }

        owner.WaitFor(cache, failed: error => Log.Error($"{path}: {error.Message}"));
    }

    public void LoadCachedConfig()
    {
        mVersionUpdateConfig.Clear();
        foreach (var (_, dir) in HotUpdateAdvanced_Config.GetAbDirConfig() ?? [])
            LoadConfig(GetConfigPath(ConstantHotUpdate.CONFIG_CACHED_FILE_PATH, dir), dir, AddVersionUpdateConfig);
    }

    public void AddVersionUpdateConfig(string key, VersionUpdateConfig config) => mVersionUpdateConfig[key] = config;

    public void SaveUpdateConfig(string path, string text) =>
        FileHelper.SaveTextFileToDisk(path, ConstantHotUpdate.CONFIG_CACHED_DIR_PATH, text);

    /// <summary>Asks the predicate about the first bundle of that name in any list; false when there is none.</summary>
    public bool CheckPackage(string key, Func<PackageConfig, bool>? predicate, Action<VersionUpdateConfig>? dirConfigAction = null)
    {
        if (predicate is null || key.Length == 0)
            return false;

        foreach (var config in Configurations())
        {
            if (config.packageList?.FirstOrDefault(package => package?.assetBundleName == key) is { } found)
            {
                dirConfigAction?.Invoke(config);
                return predicate(found);
            }
        }

        return false;
    }

    public bool Contains(string key) => CheckPackage(key, package => !string.IsNullOrEmpty(package.md5));

    public bool CheckPackageMd5(string key, string? md5) =>
        !string.IsNullOrWhiteSpace(md5) && CheckPackage(key, package => package.md5 == md5);

    /// <summary>
    /// Whether the bytes have the bundle's digest. A bundle that no list names passes; one that a list names without a digest
    /// is refused as one with another digest would be, since nothing would then vouch for what was downloaded.
    /// </summary>
    public bool Checksum(string key, byte[] data) => Accepts(key, MD5Helper.GetFileMd5(data));

    /// <summary><see cref="Checksum"/>, for a digest that was computed off the main thread.</summary>
    internal bool Accepts(string key, string? md5) => !IsListed(key) || CheckPackageMd5(key, md5);

    bool IsListed(string key) => CheckPackage(key, _ => true);

    public string? GetResDir(int smallVersion, string resName)
    {
        string? dir = null;
        CheckPackage(resName, _ => true, config => dir = config.moduleName);
        return dir;
    }

    internal void BeginRun() => fetched.Clear();

    IEnumerable<VersionUpdateConfig> Configurations()
    {
        foreach (var config in fetched.Values)
            yield return config;
        LoadCachedConfig();
        foreach (var config in mVersionUpdateConfig.Values)
            yield return config;
    }
}
