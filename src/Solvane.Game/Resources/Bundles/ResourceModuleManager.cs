namespace Solvane.Game.Resources.Bundles;

/// <summary>The game's way to bundles: it asks for one by name, takes assets from its record and never frees it.</summary>
public sealed class ResourceModuleManager : SingletonTemplate<ResourceModuleManager>
{
    /// <summary>Set by <see cref="init"/>, which the launcher calls at start.</summary>
    public AbstractResourceModule CurrentResourceModule { get; private set; } = null!;

    public ResourceLoadMode ResLoadMode
    {
        get => ResourceLoadMode.AssetBundle;
        set => Log.Info("真机模式只支持AssetBundle模式，不允许切换!");
    }

    /// <summary>Starts afresh with a new module. The old one's records are dropped, and what came from them stays usable.</summary>
    public void init()
    {
        CurrentResourceModule = new AssetBundleModule();
        Log.Info($"当前资源加载模式 : {ResLoadMode}");
        CurrentResourceModule.init();
    }

    public void requstResource(
        string resname, AbstractResourceModule.LoadResourceCompleteHandler completehandler,
        ResourceLoadType loadtype = ResourceLoadType.NormalLoad, ResourceLoadMethod loadmethod = ResourceLoadMethod.Sync) =>
        CurrentResourceModule.requstResource(resname, completehandler, loadtype, loadmethod);

    public void startResourceRecyclingTask() => CurrentResourceModule.startResourceRecyclingTask();

    public void addToWhiteList(string resname) => CurrentResourceModule.addToWhiteList(resname);

    public void Update() => CurrentResourceModule.Update();

    public void unloadAllUnsedPreloadLoadedResources() => CurrentResourceModule.unloadAllUnsedPreloadLoadedResources();

    public void unloadAllUnsedNormalLoadedResources() => CurrentResourceModule.unloadAllUnsedNormalLoadedResources();

    /// <summary>Has the next request open a bundle's new file, while whatever shows the old one goes on showing it.</summary>
    internal void ForgetReplaced(string resname)
    {
        CurrentResourceModule.Remove(resname);
        AssetBundle.Forget(resname);
    }
}
