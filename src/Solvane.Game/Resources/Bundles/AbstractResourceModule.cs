/*
 * Holds loaded resource records by load type and decides when they may go, while a subclass
 * supplies the loading and the unloading. A request enters through requstResource, which may
 * change its load type, and goes on to realRequestResource. Records leave through the unload
 * methods, which end in doUnloadSpecificLoadTypeUnsedResource, or through the coroutine that
 * startResourceRecyclingTask starts. Call init first, because it creates the maps that the other
 * methods index by load type. Update must run each frame for CurrentFPS to mean anything.
 */
using static Solvane.Game.Resources.Bundles.ResourceLoadType;

namespace Solvane.Game.Resources.Bundles;

/// <summary>Keeps loaded records in one map for each load type, and unloads those that nobody uses.</summary>
public abstract class AbstractResourceModule
{
    /// <summary>Receives the record of a requested resource; a missing one gives a record with nothing in it.</summary>
    public delegate void LoadResourceCompleteHandler(AbstractResourceInfo resinfo);

    const float mFPSUpdateInterval = 1;

    /// <summary>
    /// Has an entry for each load type once init has run; before that, indexing it throws.
    /// </summary>
    protected readonly Dictionary<ResourceLoadType, Dictionary<string, AbstractResourceInfo>> mAllLoadedResourceInfoMap = [];

    readonly HashSet<string> mResourceWhileListMap = [];
    TimeSum mTotalDeltaTime;
    int mFrameCount;

    public ResourceLoadMode ResLoadMode { get; protected set; }
    public bool EnableResourceRecyclingUnloadUnsed { get; set; }

    /// <summary>0 until <see cref="Update"/> has been called for a second.</summary>
    public int CurrentFPS { get; private set; }

    /// <summary>
    /// Leaves ResLoadMode at Invalide, so a subclass sets its own mode after calling this. The
    /// white list is emptied here, so names are to be added afterwards.
    /// </summary>
    public virtual void init()
    {
        EnableResourceRecyclingUnloadUnsed = true;
        ResLoadMode = ResourceLoadMode.Invalide;
        mResourceWhileListMap.Clear();
        foreach (var type in Enum.GetValues<ResourceLoadType>())
            mAllLoadedResourceInfoMap[type] = [];
    }

    public void startResourceRecyclingTask() => CoroutineManager.Singleton.startCoroutine(checkUnsedResource());

    /// <summary>Has every request for the resource count as <see cref="Preload"/>.</summary>
    public void addToWhiteList(string resname)
    {
        if (!mResourceWhileListMap.Add(resname))
            ResourceLogger.logErr($"资源:{resname}已在白名单里!");
    }

    /// <summary>
    /// The white list overrides the caller's load type in both directions: a listed name asked for
    /// as NormalLoad or as PermanentLoad is passed on as Preload.
    /// </summary>
    public void requstResource(
        string resname, LoadResourceCompleteHandler completehandler, ResourceLoadType loadtype, ResourceLoadMethod loadmethod) =>
        realRequestResource(resname, completehandler, mResourceWhileListMap.Contains(resname) ? Preload : loadtype, loadmethod);

    /// <summary>Measures the frame rate; to be called once a frame.</summary>
    public virtual void Update()
    {
        mFrameCount++;
        mTotalDeltaTime.AddStep();
        // Divides by the time really elapsed, not by the interval: 60 frames in 1.25 seconds give
        // 48. The fraction is cut off, and the count and the time restart together.
        if (mTotalDeltaTime.Seconds >= mFPSUpdateInterval)
            (CurrentFPS, mFrameCount, mTotalDeltaTime) = ((int)(mFrameCount / mTotalDeltaTime.Seconds), 0, default);
    }

    public void unloadAllUnsedNormalLoadedResources() => doUnloadSpecificLoadTypeUnsedResource(NormalLoad);

    public void unloadAllUnsedPreloadLoadedResources() => doUnloadSpecificLoadTypeUnsedResource(Preload);

    /// <summary>
    /// PermanentLoad is refused here, at the public entrance; doUnloadSpecificLoadTypeUnsedResource
    /// is called without a check of its own in this class.
    /// </summary>
    public void unloadSpecificLoadTypeUnsedResource(ResourceLoadType resourceloadtype)
    {
        if (resourceloadtype == PermanentLoad)
            ResourceLogger.logErr($"不允许卸载{PermanentLoad}类型的资源!");
        else
            doUnloadSpecificLoadTypeUnsedResource(resourceloadtype);
    }

    /// <summary>
    /// Moves the same record object from one map to the other, so its count and owners are
    /// untouched. A record already held under that name in the new map would be replaced without
    /// being disposed.
    /// </summary>
    public void updateLoadedResourceInfoLoadType(string resname, ResourceLoadType oldloadtype, ResourceLoadType newloadtype)
    {
        if (mAllLoadedResourceInfoMap[oldloadtype].Remove(resname, out var info))
        {
            mAllLoadedResourceInfoMap[newloadtype][resname] = info;
            ResourceLogger.log($"资源:{resname}的加载类型从{oldloadtype}变为{newloadtype}!");
        }
        else
        {
            ResourceLogger.logErr($"加载类型{oldloadtype}里找不到资源:{resname}!");
        }
    }

    /// <summary>
    /// Hands out the live map rather than a copy, so later loads and unloads show through it, and
    /// one that happens during a loop over it can break that loop.
    /// </summary>
    public IReadOnlyDictionary<string, AbstractResourceInfo>? getSpecificLoadTypeARIMap(ResourceLoadType loadtype)
    {
        if (!mAllLoadedResourceInfoMap.TryGetValue(loadtype, out var map))
            ResourceLogger.logErr($"找不到加载类型{loadtype}的资源表!");
        return map;
    }

    public int getNormalUnsedABNumber() => Unused(NormalLoad).Count;

    public int getPreloadUnsedABNumber() => Unused(Preload).Count;

    public void printAllLoadedResourceOwnersAndRefCount()
    {
        foreach (var (type, title) in new[] { (NormalLoad, "Normal"), (Preload, "Preload"), (PermanentLoad, "Permanent") })
        {
            ResourceLogger.log($"{title} Loaded AssetDatabase Info:");
            foreach (var info in mAllLoadedResourceInfoMap[type].Values)
                info.printAllOwnersNameAndRefCount();
        }
    }

    /// <summary>Takes a record out of whichever map holds it, without disposing it.</summary>
    internal AbstractResourceInfo? Remove(string resname) =>
        mAllLoadedResourceInfoMap.Values
            .Select(map => map.Remove(resname, out var info) ? info : null)
            .FirstOrDefault(info => info is not null);

    protected abstract IEnumerator checkUnsedResource();

    protected abstract void realRequestResource(
        string resname, LoadResourceCompleteHandler completehandler, ResourceLoadType loadtype, ResourceLoadMethod loadmethod);

    protected abstract void doUnloadSpecificLoadTypeUnsedResource(ResourceLoadType resourceloadtype);

    /// <summary>
    /// Returns a separate list, so that callers can take records out of the map while they go
    /// through it. Asking IsUnsed also drops dead owners from records that are ready and have no
    /// count.
    /// </summary>
    protected List<AbstractResourceInfo> Unused(ResourceLoadType type) =>
        [.. mAllLoadedResourceInfoMap[type].Values.Where(info => info.IsUnsed)];
}
