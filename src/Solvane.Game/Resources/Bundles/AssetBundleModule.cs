/*
 * Loads bundles with their dependencies and recycles the unused ones. A request is answered from a
 * held record, joins a load in flight, or starts a new AssetBundleLoader. When the bundle itself
 * is open, the loader's notifier moves it from ABRequestTaskMap to the map of its load type, and
 * the requesters hear later, once the dependencies are in. Unloading takes a record out of its map
 * and disposes it, which returns it to the pool through onABUnloaded. Call init first, then
 * loadAllDpInfo, since a loader takes its dependency names when it is created.
 */
namespace Solvane.Game.Resources.Bundles;

/// <summary>
/// The resource module over bundle files: it merges requests for a bundle that is loading, and counts dependencies.
/// </summary>
public sealed class AssetBundleModule : AbstractResourceModule
{
    public const int MaxMaximumAsyncCoroutine = 2;

    const float mCheckUnsedABTimeInterval = 5;
    /// <summary>
    /// Applies to one check of the recycling coroutine: 25 records that qualify go as 10, 10 and 5
    /// over three checks.
    /// </summary>
    const int mMaxUnloadABNumberPerFrame = 10;
    const float mABMinimumLifeTime = 20;
    const int mABRecycleFPSThreshold = 20;

    /// <summary>The loads in flight, from the request until the bundle itself is open.</summary>
    public Dictionary<string, AssetBundleLoader> ABRequestTaskMap { get; } = [];
    public List<AssetBundleAsyncQueue> AssetBundleAsyncQueueList { get; } = [];

    /// <summary>Each bundle's dependencies; empty until <see cref="loadAllDpInfo"/> has read a manifest.</summary>
    public Dictionary<string, string[]> AssetBundleDpMap { get; } = [];

    /// <summary>
    /// The record starts not ready; the loader sets mIsReady once the dependencies are in. The
    /// callback is what brings a disposed record back to its pool.
    /// </summary>
    public static AssetBundleInfo createAssetBundleInfo(string abname, AssetBundle? ab)
    {
        var info = ObjectFactory<AssetBundleInfo>.create();
        info.AssetBundleName = abname;
        info.Bundle = ab;
        info.onResourceUnloadedCallback = onABUnloaded;
        return info;
    }

    /// <summary>The longest unused first.</summary>
    public static int ABILastUsedTimeSort(AbstractResourceInfo a, AbstractResourceInfo b) => a.LastUsedTime.CompareTo(b.LastUsedTime);

    /// <summary>
    /// The base goes first, because it resets ResLoadMode and creates the maps.
    /// </summary>
    public override void init()
    {
        base.init();
        ObjectFactory<AssetBundleLoader>.initialize(20);
        ObjectFactory<AssetBundleInfo>.initialize(200);
        ResLoadMode = ResourceLoadMode.AssetBundle;
        for (var index = 0; index < MaxMaximumAsyncCoroutine; index++)
        {
            var lane = new AssetBundleAsyncQueue();
            AssetBundleAsyncQueueList.Add(lane);
            lane.startABAsyncLoad();
        }
    }

    /// <summary>
    /// A bundle the manifest does not name gets an empty list and loads without dependencies. The
    /// manifest's own bundle can be loaded this way before any manifest has been read.
    /// </summary>
    public AssetBundleLoader createABLoader(string resname)
    {
        var loader = ObjectFactory<AssetBundleLoader>.create();
        loader.AssetBundleName = resname;
        loader.DepABNames = getAssetBundleDpInfo(resname) ?? [];
        return loader;
    }

    /// <summary>
    /// Disposes the record whatever its count and owners say, so assets still in use are unloaded
    /// with it.
    /// </summary>
    public void forceUnloadSpecificResource(string abname)
    {
        if (Remove(abname) is { } info)
        {
            info.dispose();
            ResourceLogger.log($"AB资源 : {abname}已强制卸载！");
        }
        else
        {
            ResourceLogger.logErr($"AB资源 : {abname}未被加载，无法强制卸载!");
        }
    }

    /// <summary>
    /// On a reload the old record is dropped first; otherwise the request would be answered with it
    /// and the file not read again. The load is synchronous, so ReadManifest has run when this
    /// returns.
    /// </summary>
    public void loadAllDpInfo()
    {
        if (AssetBundleDpMap.Count > 0)
        {
            forceUnloadSpecificResource(AssetBundlePath.DependencyFileName);
            Log.Info("重新加载依赖文件！");
        }

        requstResource(AssetBundlePath.DependencyFileName, ReadManifest, ResourceLoadType.NormalLoad, ResourceLoadMethod.Sync);
    }

    public string[]? getAssetBundleDpInfo(string abname) => AssetBundleDpMap.GetValueOrDefault(abname);

    public void printAllResourceDpInfo()
    {
        foreach (var (name, dependencies) in AssetBundleDpMap)
        {
            ResourceLogger.log($"AB Name:{name}");
            foreach (var dependency in dependencies)
                ResourceLogger.log($"       DP AB Name:{dependency}");
        }
    }

    protected override void realRequestResource(
        string resname, LoadResourceCompleteHandler completehandler, ResourceLoadType loadtype, ResourceLoadMethod loadmethod)
    {
        foreach (var (heldAs, map) in mAllLoadedResourceInfoMap)
        {
            if (!map.TryGetValue(resname, out var info))
                continue;
            completehandler(info);
            // Load types are compared by their enum order, so a held record only moves up and a
            // lower request leaves it where it is.
            if (loadtype > heldAs)
                updateLoadedResourceInfoLoadType(resname, heldAs, loadtype);
            // Going on could reach the map the record has just moved to, and call the handler a
            // second time.
            return;
        }

        var joins = ABRequestTaskMap.ContainsKey(resname);
        var loader = joins ? ABRequestTaskMap[resname] : ABRequestTaskMap[resname] = createABLoader(resname);
        loader.LoadMethod = loadmethod;
        loader.LoadType = loadtype;
        // Handlers add up, one for each request that joins, while the notifier is assigned, so
        // that the record is filed once.
        loader.LoadABCompleteCallBack += completehandler;
        loader.LoadSelfABCompleteNotifier = onABLoadCompleteNotifier;
        if (joins && loadmethod == ResourceLoadMethod.Sync)
        {
            ResourceLogger.log($"请求同步加载一个正在异步加载的资源 : {resname}");
            // Lets startLoad accept the loader again. That raises its attempt number, so the
            // asynchronous result is thrown away when it arrives, and the handlers gathered so far
            // are served by the synchronous load.
            loader.LoadState = ResourceLoadState.None;
        }

        if (loader.LoadState == ResourceLoadState.None)
            loader.startLoad();
    }

    /// <summary>
    /// Unloads a few of the longest unused bundles at a time, and never while loading or a slow frame rate would feel it.
    /// </summary>
    protected override IEnumerator checkUnsedResource()
    {
        var pause = Wait.Seconds(mCheckUnsedABTimeInterval);
        while (true)
        {
            // CurrentFPS is 0 during the first second of updates, so nothing is recycled then.
            if (EnableResourceRecyclingUnloadUnsed && CurrentFPS >= mABRecycleFPSThreshold && ABRequestTaskMap.Count == 0)
            {
                Unload(Unused(ResourceLoadType.NormalLoad)
                    .Where(info => Time.Now - info.LastUsedTime > mABMinimumLifeTime)
                    .Order(Comparer<AbstractResourceInfo>.Create(ABILastUsedTimeSort))
                    .Take(mMaxUnloadABNumberPerFrame));
            }

            yield return pause;
        }
    }

    /// <summary>
    /// If A holds the only count on B, the first pass disposes A and brings B's count to 0, the
    /// second disposes B, and the third finds nothing and ends. Neither the minimum life time nor
    /// the limit per check applies here.
    /// </summary>
    protected override void doUnloadSpecificLoadTypeUnsedResource(ResourceLoadType resourceloadtype)
    {
        // Repeated, because a disposed record releases its dependencies, which may then be unused too.
        while (Unused(resourceloadtype) is { Count: > 0 } unused)
            Unload(unused);
    }

    static void onABUnloaded(AbstractResourceInfo ari)
    {
        if (ResourceLoadAnalyse.Singleton.ResourceLoadAnalyseSwitch)
            ResourceLoadAnalyse.Singleton.addResourceUnloadedTime(ari.AssetBundleName);
        // Comes after the analysis, because recycling blanks the bundle name.
        ObjectFactory<AssetBundleInfo>.recycle((AssetBundleInfo)ari);
    }

    void onABLoadCompleteNotifier(AssetBundleLoader abl)
    {
        if (!ABRequestTaskMap.Remove(abl.AssetBundleName))
        {
            ResourceLogger.logErr($"收到不在加载任务请求队列里的AB:{abl.AssetBundleName}加载完成回调!");
            return;
        }

        // The record is visible here before its dependencies are loaded; as it is not ready,
        // IsUnsed is false and a sweep leaves it alone.
        mAllLoadedResourceInfoMap[abl.LoadType][abl.AssetBundleName] = abl.ABInfo!;
        if (ResourceLoadAnalyse.Singleton.ResourceLoadAnalyseSwitch)
            ResourceLoadAnalyse.Singleton.addResourceLoadedTime(abl.AssetBundleName);
    }

    void Unload(IEnumerable<AbstractResourceInfo> records)
    {
        foreach (var info in records)
            Remove(info.AssetBundleName)?.dispose();
    }

    /// <summary>
    /// The old entries go before the checks, so a manifest that cannot be read leaves the map empty
    /// rather than outdated.
    /// </summary>
    void ReadManifest(AbstractResourceInfo info)
    {
        AssetBundleDpMap.Clear();
        if (info is not AssetBundleInfo { Bundle: not null })
        {
            Log.Warning("找不到ab依赖配置文件");
        }
        else if (info.loadAsset<AssetBundleManifest>(AssetBundlePath.DependencyAssetName) is not { } manifest)
        {
            Log.Info($"Failed to load {AssetBundlePath.DependencyAssetName}.manifest!");
        }
        else
        {
            foreach (var name in manifest.GetAllAssetBundles())
                AssetBundleDpMap[name] = manifest.GetAllDependencies(name);
            Log.Info("AB依赖文件信息加载成功!");
        }
    }
}
