/*
 * Spreads asynchronous bundle loads over lanes, each a coroutine that polls the shared queue once
 * its previous load is done. A loader enqueues itself, a lane opens its file, and the result goes
 * back through onSelfABLoadComplete. The attempt number stored with each entry tells whether the
 * loader has been restarted since.
 */
namespace Solvane.Game.Resources.Bundles;

/// <summary>A lane that opens one bundle at a time off the main thread. All lanes take from one queue.</summary>
public sealed class AssetBundleAsyncQueue
{
    static readonly Queue<(AssetBundleLoader Loader, int Attempt)> ABAsyncQueue = [];

    public bool IsLoadStart { get; private set; }
    public AssetBundleLoader? CurrentLoadingAssetBundleLoader { get; private set; }

    public static void enqueue(AssetBundleLoader abl)
    {
        if (abl.LoadMethod == ResourceLoadMethod.Async)
            ABAsyncQueue.Enqueue((abl, abl.Attempt));
        else
            ResourceLogger.logErr($"严重错误，同步加载资源 : {abl.AssetBundleName} 不应该添加到异步加载队列里！");
    }

    public void startABAsyncLoad()
    {
        if (IsLoadStart)
        {
            ResourceLogger.logErr("AB异步加载任务携程已经启动！不能重复开启！");
            return;
        }

        IsLoadStart = true;
        CoroutineManager.Singleton.StartRoutine(assetBundleLoadAsync());
    }

    IEnumerator assetBundleLoadAsync()
    {
        while (true)
        {
            // An entry queued as attempt 1 is dropped if a synchronous request has since made it
            // attempt 2. Dropping does not yield, so the next entry is tried in the same frame.
            if (CurrentLoadingAssetBundleLoader is not null || !ABAsyncQueue.TryDequeue(out var next))
                yield return null;
            else if (next.Loader.Attempt == next.Attempt)
                Load(next.Loader, next.Attempt);
        }
    }

    void Load(AssetBundleLoader loader, int attempt)
    {
        var name = loader.AssetBundleName;
        CurrentLoadingAssetBundleLoader = loader;
        loader.LoadState = ResourceLoadState.Loading;
        AssetBundle.LoadFromFileAsync(AssetBundlePath.GetABLoadFullPath(name), bundle =>
        {
            // Freed before the attempt check, so that an outdated result does not block the lane.
            CurrentLoadingAssetBundleLoader = null;
            if (loader.Attempt != attempt)
            {
                ResourceLogger.log($"资源 : {name}加载已完成，异步加载被打断!");
                bundle?.Unload(withAssets: false);
                return;
            }

            if (bundle is null)
                ResourceLogger.logErr($"Failed to load AssetBundle : {name}!");
            // A null bundle is passed on too, so the requesters still get their answer.
            loader.onSelfABLoadComplete(bundle);
        });
    }
}
