using Solvane.Game.Resources.Downloads;
using Solvane.Game.Story.Engine;

namespace Solvane.Game.Resources.HotUpdate;

/// <summary>
/// The per-directory hot update: fetches the list of each directory that the wanted bundles belong to, then has the module download
/// what is new in them. The caller hears the result once, from the end of whichever queue runs last.
/// </summary>
public static class HotUpdateAdvanced_Path
{
    public const string ResourceUpdateListFileName = "ResourceUpdateList.txt";
    public const string ResourceUpdateListFileNameAdvanced = "version_update_config.json";

    static HotUpdateModuleManager Module => HotUpdateModuleManager.Singleton;

    static List<string> mResUpdateParam => Module.mResUpdateParam;

    static Dictionary<string, string> mResUrlRecorder => Module.mResUrlRecorder;

    public static void doResourceHotUpdateAdvanced(
        IReadOnlyList<string> targetBundleNames, int newresourcehotupdate, Action<bool>? completecallback, string hotUpdateUrl,
        WebTaskCallback callback)
    {
        if (!CheckDownloadTask(completecallback))
            return;

        var urls = GetPath(targetBundleNames, hotUpdateUrl, ResourceUpdateListFileNameAdvanced);
        if (urls.Count == 0)
        {
            completecallback?.Invoke(false);
            return;
        }

        Module.StartRun(targetBundleNames, urls, callback, RequestUpdateRes, completecallback);
    }

    /// <summary>False, after telling the caller so, while bundles are being downloaded for another.</summary>
    public static bool CheckDownloadTask(Action<bool>? completecallback)
    {
        if (completecallback is null || !Module.IsDownloading)
            return true;
        ChapterManager.Inatance.TryHideLoading();
        completecallback(false);
        return false;
    }

    public static void resourceListCallbackAdvanced(
        string url, WebRequest downloadhandler, WebTaskRequestStatus requeststatus, SerialWebRequest owner)
    {
        if (!requeststatus.IsSuccess(downloadhandler))
        {
            OnResListFailed(owner);
            return;
        }

        VersionUpdateConfig? config = null;
        owner.WaitFor(
            () => config = Json.Parse<VersionUpdateConfig>(downloadhandler.Text),
            () => TryRequestUpdateRes(url, config, downloadhandler, owner),
            error => OnException(error, owner));
    }

    /// <summary>The directories that the names belong to, in the order of the prefix map.</summary>
    public static List<string> GetDir(IReadOnlyList<string> names) =>
    [
        .. HotUpdateAdvanced_Config.AB_DIR_ADVANCED
            .Where(entry => names.Any(name => name?.StartsWith(entry.Key, StringComparison.Ordinal) == true))
            .Select(entry => entry.Value)
            .Distinct(),
    ];

    public static List<string> GetPath(IReadOnlyList<string> names, string hotUpdateUrl, string fileName) =>
        [.. GetDir(names).Select(dir => GetConfigPathOld(hotUpdateUrl, fileName, dir + "/")).Distinct()];

    public static string GetConfigPathOld(string hotUpdateUrl, string fileName, string dir) => SimpleGameLauncher.IS_ADVANCED_MODE
        ? GetResFullUrlAdvanced(hotUpdateUrl, fileName, dir, -1)
        : $"{hotUpdateUrl}{VersionConfigModuleManager.Singleton.VersionSegment}/{fileName}";

    public static string GetResFullUrlAdvanced(string hotUpdateUrl, string fileName, string dir, int smallVersion)
    {
        var folder = dir.EndsWith('/') ? dir : dir + "/";
        var version = smallVersion >= 1 ? $"{smallVersion}/" : "";
        return $"{hotUpdateUrl}{folder}{HotUpdateAdvanced_Config.GetVersionCode(dir)}/{version}{fileName}";
    }

    public static string GetUpdateResFinalUrl(int smallVersion, string url, string res) =>
        GetResFullUrlAdvanced(
            Module.RootOf(url), res, HotUpdateMD5Manager.Singleton.GetResDir(smallVersion, res) ?? "", smallVersion);

    /// <summary>The URL without its last two segments.</summary>
    public static string GetBaseUrl(string fileUrl) => string.Join('/', fileUrl.Split('/')[..^2]) + "/";

    internal static void OnResListFailed(SerialWebRequest owner)
    {
        Log.Warning("热更资源列表下载失败!");
        owner.failRequest();
    }

    internal static void OnException(Exception error, SerialWebRequest owner)
    {
        Log.Warning($"热更资源异常 : {error.Message}！ {error.StackTrace}");
        Log.Warning("热更资源失败!");
        OnResListFailed(owner);
    }

    static void TryRequestUpdateRes(string url, VersionUpdateConfig? config, WebRequest reply, SerialWebRequest owner)
    {
        try
        {
            UpdateNeedResMap(url, UpdateReslist(config));
            mResUpdateParam.Add(url);
            HotUpdateMD5Manager.Singleton.DownloadConfigCallback(url, reply, WebTaskRequestStatus.WT_Complete, owner);
        }
        catch (InvalidDataException error)
        {
            OnException(error, owner);
        }
    }

    static IEnumerable<ListedBundle> UpdateReslist(VersionUpdateConfig? config)
    {
        var packages = config?.packageList ?? throw new InvalidDataException("The configuration has no packageList.");
        return packages.OfType<PackageConfig>()
            .Select(package => new ListedBundle(package.small_version, package.assetBundleName ?? ""));
    }

    static void UpdateNeedResMap(string url, IEnumerable<ListedBundle> listed)
    {
        foreach (var name in Module.SelectNeeded(listed))
            mResUrlRecorder[name] = url;
    }

    static bool IsResBelongToUrl(string res, string url) => mResUrlRecorder.GetValueOrDefault(res) == url;

    static IEnumerable<string> RequestUpdateRes() =>
        from url in mResUpdateParam
        from needed in Module.Needed
        where IsResBelongToUrl(needed.Name, url)
        select GetUpdateResFinalUrl(needed.Version, url, needed.Name);
}
