namespace Solvane.Game.Resources.Bundles;

/// <summary>The pooled record of one loaded bundle. Requests for assets never throw: a failure gives null.</summary>
public sealed class AssetBundleInfo : AbstractResourceInfo, FactoryObj
{
    readonly HashSet<AssetBundleInfo> mDepAssetBundleInfoSets = [];

    /// <summary>Null when the file was missing or unreadable.</summary>
    public AssetBundle? Bundle { get; set; }

    public override T? loadAsset<T>(string assetname) where T : class
    {
        if (!mIsReady)
            return Refuse<T>($"异常状态，AB资源:{AssetBundleName}未就绪就请求Asset资源:{assetname}");
        if (mLoadedAssetMap.TryGetValue(assetname, out var cached))
            return AssetFile.As<T>(cached);
        if (Bundle is null)
            return Refuse<T>($"AB : {AssetBundleName}资源丢失，不存在！");

        // A bundle finds a sprite by its name, so one sprite does not cost the frame a read of all the others.
        var isSprite = typeof(T) == typeof(Sprite);
        if ((isSprite && mIsAllAssetLoaded) || Bundle.LoadAsset<T>(assetname) is not { } asset)
            return isSprite ? null : Refuse<T>($"AB:{AssetBundleName}里找不到Asset:{assetname}资源!");
        mLoadedAssetMap[assetname] = asset;
        return asset;
    }

    public override void loadAllAsset<T>()
    {
        if (!mIsReady || mIsAllAssetLoaded || Bundle is null)
            return;
        foreach (var name in Bundle.Names)
        {
            if (Bundle.LoadAsset<T>(name) is { } asset && !mLoadedAssetMap.TryAdd(name, asset))
                ResourceLogger.logErr($"资源名 : {AssetBundleName}里有同名资源！Asset资源 : {name}添加失败!");
        }

        mIsAllAssetLoaded = true;
    }

    public override T? getAsset<T>(IDestroyable? owner, string assetname) where T : class
    {
        if (!owner.IsAlive())
            return Refuse<T>($"不能绑定Asset到空对象上!加载AB:{AssetBundleName} Asset:{assetname}失败!");

        var asset = loadAsset<T>(assetname);
        if (asset is null)
            ResourceLogger.logWar($"AB : {AssetBundleName}里不存在Asset : {assetname}，获取Asset失败!");
        else
            Use(owner);
        return asset;
    }

    public override Node? instantiateAsset(string assetname)
    {
        if (loadAsset<Template>(assetname)?.Instantiate() is not { } node)
            return Refuse<Node>($"AB:{AssetBundleName}里找不到模板:{assetname}，无法实例化！");
        Use(node);
        return node;
    }

    /// <summary>Holds one count on another record, however often it is added.</summary>
    public void addDependency(AssetBundleInfo? depabi)
    {
        if (depabi is not null && mDepAssetBundleInfoSets.Add(depabi))
            depabi.retain();
    }

    /// <summary>
    /// Unloads the bundle and releases its dependencies. The record goes back to its pool, so nobody may use it afterwards.
    /// </summary>
    public override void dispose()
    {
        unloadAssetBundle();
        LastUsedTime = 0;
        foreach (var dependency in mDepAssetBundleInfoSets)
            dependency.release();
        mDepAssetBundleInfoSets.Clear();
        onResourceUnloadedCallback?.Invoke(this);
        onResourceUnloadedCallback = null;
    }

    public void unloadAssetBundle()
    {
        ResourceLogger.log($"卸载AB:{AssetBundleName}");
        Bundle?.Unload(withAssets: true);
        Bundle = null;
        mIsReady = false;
    }

    public void recycle()
    {
        Bundle = null;
        AssetBundleName = "";
        LastUsedTime = 0;
        RefCount = 0;
        mIsReady = mIsAllAssetLoaded = false;
        onResourceUnloadedCallback = null;
        mDepAssetBundleInfoSets.Clear();
        ReferenceOwnerList.Clear();
        mLoadedAssetMap.Clear();
    }

    public string getAssetBundleInfoDes() => string.Concat(Describe().Select(line => line + "\n"));

    static T? Refuse<T>(string error) where T : class
    {
        ResourceLogger.logErr(error);
        return null;
    }

    void Use(IDestroyable owner)
    {
        retainOwner(owner);
        updateLastUsedTime();
    }
}
