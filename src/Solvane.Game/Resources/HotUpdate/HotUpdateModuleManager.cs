using Solvane.Game.Resources.Bundles;
using Solvane.Game.Resources.Downloads;

namespace Solvane.Game.Resources.HotUpdate;

/// <summary>
/// Brings bundles up to date from the content server. A run reads lists, selects the wanted bundles that are new in them, then
/// downloads, checks and installs those one at a time.
/// </summary>
public sealed partial class HotUpdateModuleManager : SingletonTemplate<HotUpdateModuleManager>
{
    public const double NewHotUpdateVersionCode = 1.0;
    public const int NewHotUpdateResourceCode = 1;

    const string mVersionConfigFileName = "HotUpdateConfig";
    const string mHotUpdateConfigFilePath = VersionConfigModuleManager.ConfigFolderPath + mVersionConfigFileName;

    /// <summary>Bundles that failed to load, which the next run that lists them downloads again, wanted or not.</summary>
    static readonly HashSet<string> errorBundleNames = [];

    readonly SerialWebRequest mHotResourceUpdateRequest = new();
    readonly List<ListedBundle> mNeedHotUpdateResourceMap = [];
    readonly InstalledBundles installed = new();
    HashSet<string> targetBundleNames = [];
    SerialWebRequest? lists;
    HotUpdateConfig? mHotUpdateConfig;
    Action<bool>? mResourceHotUpdateCompleteCB;
    bool mIsShareBaseUrlFileManifest;

    public float HotResourceUpdateProgress => mHotResourceUpdateRequest.CurrentProgress;

    /// <summary>A run is reading its lists or downloading. Another request would end it, or be refused.</summary>
    public bool IsRunning => IsDownloading || lists?.TWRequestStatus == SerialWebRequestStatus.TW_In_Progress;

    internal string mHotUpdateURL { get; private set; } = "";
    internal bool IsDownloading => mHotResourceUpdateRequest.TWRequestStatus == SerialWebRequestStatus.TW_In_Progress;

    /// <summary>The URLs of the lists that this run has read.</summary>
    internal List<string> mResUpdateParam { get; } = [];

    /// <summary>For each bundle, the URL of the list that last selected it; kept across runs.</summary>
    internal Dictionary<string, string> mResUrlRecorder { get; } = [];

    /// <summary>What this run has still to download, by ascending version.</summary>
    internal IEnumerable<ListedBundle> Needed => mNeedHotUpdateResourceMap.Order(ListedBundle.ByVersion);

    public void init()
    {
        initHotUpdateConfig();
        HotUpdateAdvanced_Config.LoadInnerConfigAdvanced();
        RefreshLocalUpdatedResourceInfo();
    }

    public void RefreshLocalUpdatedResourceInfo() => installed.initLocalUpdatedResourceInfo();

    /// <summary>Starts a run. The callback hears exactly once whether everything that was needed is installed.</summary>
    public void doResourceHotUpdate(IReadOnlyList<string> targetBundleNames, int newresourcehotupdate, Action<bool>? completecallback)
    {
        if (SimpleGameLauncher.IS_ADVANCED_MODE)
        {
            HotUpdateAdvanced_Path.doResourceHotUpdateAdvanced(
                targetBundleNames, newresourcehotupdate, completecallback, mHotUpdateURL,
                HotUpdateAdvanced_Path.resourceListCallbackAdvanced);
        }
        else
        {
            doResourceHotUpdate(
                targetBundleNames, newresourcehotupdate, completecallback, mHotUpdateURL, resourceListHotUpdateCompleteCB);
        }
    }

    public void startRequest()
    {
        if (!IsDownloading)
        {
            mHotResourceUpdateRequest.mCallbackAllTaskFininshed = mResourceHotUpdateCompleteCB;
            mResourceHotUpdateCompleteCB = null;
        }

        mHotResourceUpdateRequest.startRequest();
    }

    public void DoFileExsits(string resname, Action<bool> onExsits) => onExsits(AssetBundlePath.IsABExitInOutterPath(resname));

    public void DeleteCachedFile(string resname)
    {
        if (AssetBundlePath.DownloadedPath(resname) is { } path && File.Exists(path))
        {
            Log.Info($"删除资源 : {path}");
            File.Delete(path);
        }
    }

    public void OnErrorFile(string name) => errorBundleNames.Add(name);

    public void saveHotResourceUpdate(string resname, int resversion, byte[] data) =>
        InstalledBundles.Install(resname, resversion, data);

    public void singleResourceHotUpdateCompleteCB(
        string url, WebRequest downloadhandler, WebTaskRequestStatus requeststatus, SerialWebRequest owner)
    {
        owner.currentTaskMd5Correct = true;
        if (!requeststatus.IsSuccess(downloadhandler))
        {
            Log.Warning($"资源 : {url}热更下载失败！");
            owner.failRequest();
            return;
        }

        var segments = url.Split('/');
        var (name, version, body) = (segments[^1], Invariant.ToInt(segments[^2]), downloadhandler.Bytes);
        string? digest = null;
        owner.WaitFor(() => digest = MD5Helper.GetFileMd5(body), () =>
        {
            if (HotUpdateMD5Manager.Singleton.Accepts(name, digest))
            {
                Log.Info($"资源版本号 : {version} 资源名 : {name}热更下载成功！");
                owner.WaitFor(() => saveHotResourceUpdate(name, version, body), () => OnInstalled(name, version, owner));
            }
            else
            {
                Log.Warning($"资源 : {name} MD5比对失败，重新下载");
                owner.RetryCurrentTask();
            }
        });
    }

    /// <summary>Takes over from any run that is still reading its lists; that run's caller hears false.</summary>
    internal void StartRun(
        IEnumerable<string> wanted, IEnumerable<string> listUrls, WebTaskCallback readList, Func<IEnumerable<string>> bundleUrls,
        Action<bool>? report)
    {
        mHotResourceUpdateRequest.resetRequest();
        targetBundleNames = [.. wanted];
        mNeedHotUpdateResourceMap.Clear();
        mResUpdateParam.Clear();
        mDictDownloadFileCompleteCB.Clear();
        HotUpdateMD5Manager.Singleton.BeginRun();

        lists = new SerialWebRequest { mCallbackAllTaskFininshed = OnAllConfigDownloadCallback };
        foreach (var url in listUrls)
            lists.enqueue(url, readList);
        lists.startRequest();

        void OnAllConfigDownloadCallback(bool success)
        {
            if (success)
                DoRequestUpdateRes(bundleUrls(), report);
            else
                report?.Invoke(false);
        }
    }

    /// <summary>Adds what is needed of a list to this run, and returns the names that it added.</summary>
    /// <exception cref="InvalidDataException">A needed name would leave the download folder.</exception>
    internal List<string> SelectNeeded(IEnumerable<ListedBundle> listed)
    {
        var added = new List<string>();
        var entries = listed.Distinct().Order(ListedBundle.ByVersion).ToList();
        var newest = entries.GroupBy(entry => entry.Name).ToDictionary(named => named.Key, named => named.Max(entry => entry.Version));
        foreach (var entry in entries.Where(entry => IsNeeded(entry, isNewest: newest[entry.Name] == entry.Version)))
        {
            AddNeedUpdateRes(entry);
            added.Add(entry.Name);
        }

        LogNeedResMap();
        return added;
    }

    /// <summary>The root of the URLs of the bundles that a list names.</summary>
    internal string RootOf(string listUrl) =>
        mIsShareBaseUrlFileManifest ? HotUpdateAdvanced_Path.GetBaseUrl(listUrl) : mHotUpdateURL;

    /// <param name="isNewest">Whether no other version of the bundle in the list is newer, so that its file must end up holding this one.</param>
    bool IsNeeded(ListedBundle entry, bool isNewest)
    {
        if (!VersionConfigModuleManager.Singleton.needResourceHotUpdate(entry.Version) || Needed.Contains(entry))
            return false;
        if (errorBundleNames.Contains(entry.Name))
            return true;
        if (!targetBundleNames.Contains(entry.Name))
            return false;
        // A version that was installed once is not fetched again, unless the list goes back to it while the file holds another.
        if (!installed.Has(entry.Version, entry.Name) || (isNewest && !installed.Holds(entry.Version, entry.Name)))
            return true;
        if (isNewest && !InstalledBundles.IsTrusted(entry.Name))
        {
            Log.Warning($"资源文件已损坏，重新下载 : 资源版本号:{entry.Version} 资源名:{entry.Name}");
            return true;
        }

        Log.Info($"资源已经热更过了： 资源版本号:{entry.Version} 资源名:{entry.Name}");
        return false;
    }

    void AddNeedUpdateRes(ListedBundle entry)
    {
        // Throws for a bad name now, before anything of the list is downloaded.
        _ = InstalledBundles.PathOf(entry.Name);
        errorBundleNames.Remove(entry.Name);
        mNeedHotUpdateResourceMap.Add(entry);
        Log.Info($"添加需要热更的资源信息,版本号 : {entry.Version}, 资源名 : {entry.Name}");
    }

    void LogNeedResMap()
    {
        Log.Info($"需要热更的资源数 : {mNeedHotUpdateResourceMap.Count}");
        foreach (var (version, name) in Needed)
            Log.Info($"资源版本号 : {version} 资源名 : {name}");
    }

    void DoRequestUpdateRes(IEnumerable<string> bundleUrls, Action<bool>? report)
    {
        if (mNeedHotUpdateResourceMap.Count == 0)
        {
            Log.Info("没有资源需要热更，直接进入游戏!");
            report?.Invoke(true);
            return;
        }

        var urls = bundleUrls.Distinct().ToList();
        if (urls.Count == 0 || !Log.Guard(InstalledBundles.CheckDirExists))
        {
            report?.Invoke(false);
            return;
        }

        StartRequestRes(urls, report);
    }

    void StartRequestRes(List<string> urls, Action<bool>? report)
    {
        foreach (var url in urls)
            mHotResourceUpdateRequest.enqueue(url, singleResourceHotUpdateCompleteCB);
        mResourceHotUpdateCompleteCB = report;
        startRequest();
    }

    void OnInstalled(string name, int version, SerialWebRequest owner)
    {
        ResourceModuleManager.Singleton.ForgetReplaced(name);
        mNeedHotUpdateResourceMap.Remove(new ListedBundle(version, name));
        Log.Info($"当前资源热更进度 : {HotResourceUpdateProgress:P0}");
        if (mNeedHotUpdateResourceMap.Count == 0)
        {
            Log.Info("资源热更完成!");

            // Off the main thread like the bundles themselves: the flush to disk alone can outlast a frame.
            owner.WaitFor(() => VersionConfigModuleManager.Singleton.saveNewResoueceCodeConfig(NewHotUpdateResourceCode));
        }
    }

    void initHotUpdateConfig()
    {
        mHotUpdateConfig = Json.TryParse<HotUpdateConfig>(Packaged.Load<TextAsset>(mHotUpdateConfigFilePath)?.Text);
        if (mHotUpdateConfig is null)
        {
            Log.Warning($"包内热更地址信息文件 : {mHotUpdateConfigFilePath}不存在!");
            return;
        }

        var root = PlatformUtil.IsAndroid()
            ? mHotUpdateConfig.HotUpdateURL
            : PlatformUtil.IsIos() ? mHotUpdateConfig.HotUpdateIOSURL : "";
        mHotUpdateURL = ContentHost.Resolve(root);
    }
}
