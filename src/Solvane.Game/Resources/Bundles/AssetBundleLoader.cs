/*
 * Carries one bundle from request to ready record, either at once or through the asynchronous
 * lanes. startLoad opens the bundle, onSelfABLoadComplete makes its record and requests the
 * dependencies, and allABLoadedComplete marks the record ready, calls the handlers and returns the
 * loader to its pool. The module fills in the properties before startLoad, and nobody may keep the
 * loader after the handlers have run.
 */
namespace Solvane.Game.Resources.Bundles;

/// <summary>One pooled load in progress: the bundle itself, then its dependencies, then the requesters' handlers.</summary>
public sealed class AssetBundleLoader(string abname, string[] depnames) : FactoryObj
{
    public AssetBundleLoader() : this("", [])
    {
    }

    public string AssetBundleName { get; set; } = abname;
    public string[] DepABNames { get; set; } = depnames;
    public int DepABCount => DepABNames.Length;
    public AbstractResourceModule.LoadResourceCompleteHandler? LoadABCompleteCallBack { get; set; }
    public Action<AssetBundleLoader>? LoadSelfABCompleteNotifier { get; set; }
    public ResourceLoadMethod LoadMethod { get; set; } = ResourceLoadMethod.Sync;
    public ResourceLoadType LoadType { get; set; }
    public ResourceLoadState LoadState { get; set; } = ResourceLoadState.None;
    public AssetBundleInfo? ABInfo { get; private set; }
    public List<AssetBundleInfo> DepAssetBundleInfoList { get; } = [];

    /// <summary>Counts the starts, so that a lane can tell that the load it was given has since been done, or is another's.</summary>
    internal int Attempt { get; private set; }

    public void startLoad()
    {
        if (LoadState != ResourceLoadState.None)
        {
            ResourceLogger.logErr(RefusalToStart());
            return;
        }

        // Raised before the loader is queued, because the queue entry stores this number.
        Attempt++;
        LoadState = ResourceLoadState.Waiting;
        loadSelfAssetBundle();
    }

    /// <summary>
    /// Called by a lane or by the synchronous path, with null when the bundle could not be opened.
    /// The notifier files the record before the dependencies are requested, so if A and B depend on
    /// each other, B's request for A finds the record instead of starting A again.
    /// </summary>
    public void onSelfABLoadComplete(AssetBundle? ab)
    {
        ResourceLogger.log($"AB:{AssetBundleName}自身加载完成!");
        ABInfo = AssetBundleModule.createAssetBundleInfo(AssetBundleName, ab);
        ABInfo.updateLastUsedTime();
        LoadState = ResourceLoadState.SelfComplete;
        LoadSelfABCompleteNotifier?.Invoke(this);
        LoadSelfABCompleteNotifier = null;
        loadDepAssetBundle();
    }

    /// <summary>
    /// Attempt is kept, so that a queue entry from an earlier use of this pooled loader still fails
    /// to match.
    /// </summary>
    public void recycle()
    {
        AssetBundleName = "";
        DepABNames = [];
        LoadABCompleteCallBack = null;
        LoadSelfABCompleteNotifier = null;
        LoadMethod = ResourceLoadMethod.Sync;
        LoadState = ResourceLoadState.None;
        ABInfo = null;
        DepAssetBundleInfoList.Clear();
    }

    void loadSelfAssetBundle()
    {
        ResourceLogger.log($"加载AB:{AssetBundleName}");
        if (LoadMethod == ResourceLoadMethod.Async)
            AssetBundleAsyncQueue.enqueue(this);
        else
            loadAssetBundleSync();
    }

    void loadAssetBundleSync()
    {
        LoadState = ResourceLoadState.Loading;
        var path = AssetBundlePath.GetABLoadFullPath(AssetBundleName);
        onSelfABLoadComplete(AssetBundle.FindLoaded(AssetBundleName) ?? AssetBundle.LoadFromFile(path));
    }

    /// <summary>
    /// Dependencies are requested as NormalLoad whatever this bundle's own type is; the count taken
    /// by addDependency is what keeps them loaded.
    /// </summary>
    void loadDepAssetBundle()
    {
        // Read first: the last completion returns this loader to its pool.
        var names = DepABNames;
        if (names.Length == 0)
            allABLoadedComplete();
        foreach (var name in names)
            ResourceModuleManager.Singleton.requstResource(name, onDepABLoadComplete, ResourceLoadType.NormalLoad, LoadMethod);
    }

    void onDepABLoadComplete(AbstractResourceInfo resinfo)
    {
        ResourceLogger.log($"依赖AB:{resinfo.AssetBundleName}加载成功!");
        DepAssetBundleInfoList.Add((AssetBundleInfo)resinfo);

        // Counted now, so that an unload cannot take it while the other dependencies are still loading.
        ABInfo!.addDependency((AssetBundleInfo)resinfo);
        resinfo.updateLastUsedTime();
        // With two dependencies the first answer makes the count 1 and the second makes it 2,
        // which completes the load. A dependency that failed to open also answers with a record,
        // so it does not stall the count.
        if (DepAssetBundleInfoList.Count == DepABCount)
            allABLoadedComplete();
    }

    /// <summary>
    /// The order matters: loadAsset refuses a record that is not ready, so mIsReady is set before
    /// the handlers run, and recycling comes last because it clears the handlers and ABInfo.
    /// </summary>
    void allABLoadedComplete()
    {
        ResourceLogger.log($"AB:{AssetBundleName}所有AB加载完成!");
        LoadState = ResourceLoadState.AllComplete;
        ABInfo!.mIsReady = true;
        LoadABCompleteCallBack?.Invoke(ABInfo);
        ObjectFactory<AssetBundleLoader>.recycle(this);
    }

    string RefusalToStart()
    {
        var state = LoadState switch
        {
            ResourceLoadState.Waiting => "处于等待加载中",
            ResourceLoadState.Loading => "处于加载中",
            ResourceLoadState.SelfComplete => "已经处于自身加载完成",
            ResourceLoadState.AllComplete => "已经处于自身以及依赖AB加载完成",
            _ => null,
        };
        return state is null
            ? $"AB:{AssetBundleName}处于Error状态，无法加载!"
            : $"AB : {AssetBundleName}{state}状态，不应该再被调用startLoad，请检查资源加载是否异常！";
    }
}
