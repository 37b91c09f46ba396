/*
 * Keeps one count on the current scene's bundle, so that sweeps leave it loaded. Both load methods
 * release the old scene, request the new bundle, and hold it before the stage loads the scene.
 */
namespace Solvane.Game.Resources.Bundles;

/// <summary>Changes scenes, holding the bundle of each scene's name and freeing on the way what nobody uses any more.</summary>
public sealed class GameSceneManager : SingletonTemplate<GameSceneManager>
{
    AbstractResourceInfo? mCurrentSceneARI;

    static ResourceModuleManager Module => ResourceModuleManager.Singleton;

    /// <summary>Has every unloaded scene free the unused bundles too.</summary>
    public void init()
    {
        Stage.Loaded.Add(loaded => onSceneLoaded(loaded.Scene));
        Stage.Unloaded.Add(onSceneUnloaded);
    }

    public void loadSceneSync(string scenename)
    {
        ReleaseCurrentScene();
        // Runs after the release, so the bundle of the scene being left can go too if nothing else
        // uses it.
        Module.unloadAllUnsedNormalLoadedResources();
        Module.requstResource(scenename, Hold);
        Stage.Load(scenename);
    }

    public void loadSceneAync(string scenename)
    {
        ReleaseCurrentScene();
        // The stage changes only inside the handler, once the bundle and its dependencies have
        // finished loading.
        Module.requstResource(scenename, loadmethod: ResourceLoadMethod.Async, completehandler: info =>
        {
            Hold(info);
            Stage.Load(scenename);
        });
    }

    static void onSceneLoaded(Scene scene) => Log.Info($"场景:{scene.Name}被加载!");

    static void onSceneUnloaded(Scene scene)
    {
        Log.Info($"场景:{scene.Name}被卸载!");
        if (scene.Name != "Preview Scene")
            Module.unloadAllUnsedNormalLoadedResources();
    }

    void ReleaseCurrentScene()
    {
        // The old scene's bundle still has its count during this sweep, so the sweep does not free
        // it.
        Module.unloadAllUnsedPreloadLoadedResources();
        mCurrentSceneARI?.release();
        mCurrentSceneARI = null;
    }

    void Hold(AbstractResourceInfo info)
    {
        mCurrentSceneARI = info;
        info.retain();
    }
}
