namespace Solvane.Game.Resources.Bundles;

/// <summary>The record of a loaded resource, which stays loaded while something references it or one of its owners lives.</summary>
public abstract class AbstractResourceInfo
{
    /// <summary>Hears, once, that a record has been disposed.</summary>
    public delegate void OnResourceUnloadedHandler(AbstractResourceInfo ari);

    protected readonly Dictionary<string, object> mLoadedAssetMap = new(StringComparer.OrdinalIgnoreCase);
    protected bool mIsAllAssetLoaded;

    public OnResourceUnloadedHandler? onResourceUnloadedCallback { get; set; }
    public string AssetBundleName { get; set; } = "";
    public float LastUsedTime { get; set; }

    /// <summary>The resource and all that it depends on are loaded.</summary>
    public bool mIsReady { get; set; }
    public int RefCount { get; protected set; }

    /// <summary>The nodes and components that use an asset of this record.</summary>
    public List<WeakReference<IDestroyable>> ReferenceOwnerList { get; } = [];

    public bool IsUnsed => mIsReady && RefCount < 1 && updateOwnerReference() == 0;

    public abstract void loadAllAsset<T>() where T : class;

    /// <summary>The asset of that name and kind, or null. Nothing keeps the record loaded for its sake.</summary>
    public abstract T? loadAsset<T>(string assetname) where T : class;

    /// <summary>Builds the template of that name; the new node becomes an owner.</summary>
    public abstract Node? instantiateAsset(string assetname);

    /// <summary>The asset of that name and kind, or null. The record stays loaded while the owner lives.</summary>
    public abstract T? getAsset<T>(IDestroyable? owner, string assetname) where T : class;

    public abstract void dispose();

    public void retain() => RefCount++;

    public void release() => RefCount = Math.Max(0, RefCount - 1);

    public void updateLastUsedTime() => LastUsedTime = Time.Now;

    public void retainOwner(IDestroyable? owner)
    {
        if (!owner.IsAlive())
            ResourceLogger.logErr($"引用对象不能为空!无法为资源:{AssetBundleName}添加引用!");
        else
        {
            // The owners that are gone leave first: a record that something keeps loaded is never asked whether it is unused,
            // and would otherwise gather one dead owner for every node that ever used it.
            updateOwnerReference();
            if (!ReferenceOwnerList.Exists(entry => TargetOf(entry) == owner))
                ReferenceOwnerList.Add(new WeakReference<IDestroyable>(owner));
        }
    }

    /// <summary>Drops the owners that are gone, and returns how many are left.</summary>
    public int updateOwnerReference()
    {
        ReferenceOwnerList.RemoveAll(entry => TargetOf(entry) is null);
        return ReferenceOwnerList.Count;
    }

    public void printAllOwnersNameAndRefCount()
    {
        foreach (var line in Describe())
            ResourceLogger.log(line);
    }

    protected IEnumerable<string> Describe()
    {
        yield return $"AB Name: {AssetBundleName}";
        yield return $"Ref Count: {RefCount}";
        yield return ReferenceOwnerList.Count > 0 ? "Owners Name :" : "Owners Name : None";
        foreach (var (index, owner) in ReferenceOwnerList.Select(TargetOf).Index().Where(entry => entry.Item is not null))
            yield return $"owner[{index}] : {owner}";
        yield return $"Last Used Time: {LastUsedTime}";
    }

    static IDestroyable? TargetOf(WeakReference<IDestroyable> entry) => entry.TryGetTarget(out var owner) ? owner.OrNull() : null;
}
