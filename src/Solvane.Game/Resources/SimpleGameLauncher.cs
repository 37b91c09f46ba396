using Solvane.Game.Resources.Bundles;
using Solvane.Game.Resources.HotUpdate;
using Solvane.Game.Story.Engine;

namespace Solvane.Game.Resources;

/// <summary>
/// Stands in the first scene and lives for the whole run: starts what content loading needs, and brings bundles up to date.
/// </summary>
public sealed partial class SimpleGameLauncher : Component
{
    public static bool ENABLE_ASSETBUNDLE = true;
    public static bool USE_LOCAL_ASSETBUNDLE = true;

    /// <summary>The chapter list and its pictures come from downloaded bundles, not from the packaged data.</summary>
    public static bool UPDATE_CHAPTER_LIST;

    /// <summary>The hot update reads one list for each content directory, not one for the whole version.</summary>
    public static bool IS_ADVANCED_MODE = true;

    /// <summary>Null until the first scene has been loaded.</summary>
    public static SimpleGameLauncher Instance { get; private set; } = null!;

    public ChapterListUpdater ChapterList { get; private set; } = null!;

    static ResourceModuleManager mRMM => ResourceModuleManager.Singleton;
    static HotUpdateModuleManager Updates => HotUpdateModuleManager.Singleton;
    static VersionConfigModuleManager Versions => VersionConfigModuleManager.Singleton;

    /// <summary>Downloads those of the bundles that are new on the server, and calls back exactly once.</summary>
    public void HotUpdateFullWorkFlow(IReadOnlyList<string> targetBundleNames, Action<HotUpdateResult>? callback)
    {
        SwitchedLog.Log("testHotUpdateFullWorkFlow()");
        if (CommonHelper.GetNetworkStatus() == Reachability.None)
        {
            callback?.Invoke(HotUpdateResult.NoNetWork);
            return;
        }

        Versions.initVerisonConfigData();
        resourceHotUpdate(targetBundleNames, callback);
    }

    public void resourceHotUpdate(IReadOnlyList<string> targetBundleNames, Action<HotUpdateResult>? callback) =>
        Updates.doResourceHotUpdate(targetBundleNames, HotUpdateModuleManager.NewHotUpdateResourceCode, success =>
        {
            callback?.Invoke(success ? HotUpdateResult.Success : HotUpdateResult.Error);
            SwitchedLog.Log(success ? "资源热更完成!请重进或重新触发热更流程！" : "资源热更出错!");
        });

    /// <summary>Calls back at once with whether the bundle has been downloaded.</summary>
    public void DoFileExsits(string resname, Action<bool> callback) => Updates.DoFileExsits(resname, callback);

    public void AddSilenceDownloadTask(IEnumerable<string> list) => ChapterList.AddSilenceDownloadTask(list);

    public void DeleteCachedFile(string resname) => Updates.DeleteCachedFile(resname);

    /// <summary>Marks a bundle that failed to load, so that it is downloaded again.</summary>
    public void OnErrorFile(string resname) => Updates.OnErrorFile(resname);

    public void addHotUpdateTask(IReadOnlyList<string> fileList, string baseUrl, Action<UrlDownloadResult>? callback) =>
        Updates.addHotUpdateTask(fileList, baseUrl, callback);

    public void addHotUpdateTask(string fileName, string baseUrl, Action<UrlDownloadResult>? callback) =>
        addHotUpdateTask([fileName], baseUrl, callback);

    public void addDownloadTask(IReadOnlyList<string> list, Action<UrlDownloadResult>? callback, bool isDeleteLocalFile) =>
        Updates.addDownloadTask(list, callback, isDeleteLocalFile);

    public void addDownloadTask(string url, Action<UrlDownloadResult>? callback, bool isDeleteLocalFile) =>
        addDownloadTask([url], callback, isDeleteLocalFile);

    public void startRequestUrl() => Updates.startRequest();

    protected override void OnCreate()
    {
        if (Instance.IsAlive())
        {
            Node.Destroy();
            return;
        }

        Instance = this;
        ChapterList = new ChapterListUpdater();
        Node.KeepAcrossLoads();

        // The routine runner comes before the resource module, whose loading lanes run on it.
        Node.Add<CoroutineManager>();
        Node.Add<NativeMessageHandler>();
        NativeManager.Singleton.init();
        mRMM.init();
        Updates.init();
        Versions.initVerisonConfigData();
    }
}
