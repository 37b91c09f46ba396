using Solvane.Game.Resources.Bundles;
using Solvane.Game.Resources.HotUpdate;

namespace Solvane.Game.Story.Engine.Chapters;

/// <summary>Keeps the bundles of the chapter list and the chapter files up to date, and reads from them.</summary>
public sealed class ChapterListUpdater
{
    /// <summary>Bundles to be checked by the next silent download. Until then, entering their chapter checks them first.</summary>
    readonly List<string> mSilenceDownloadTasks = [];

    bool isPrevRequestComplete = true;
    float lastChapterListEnterClickTime;
    Loading? loading;
    AbstractResourceInfo? assetBundleInfo;

    static SimpleGameLauncher Launcher => SimpleGameLauncher.Instance;

    public static void SilenceUpdateChapterListDelay(Action? onComplete) =>
        Launcher.ChapterList.SilenceDownload(() => Launcher.ChapterList.OnChapterListUpdate(onComplete, silence: true));

    public static bool CheckAssetBundleInfo(AbstractResourceInfo? info) => info is AssetBundleInfo { Bundle: not null };

    /// <summary>Whether the bundle's file is there and, as far as the lists know, whole: one damaged on disk is fetched again.</summary>
    public static bool IsDownloaded(string bundle)
    {
        var exists = false;
        Launcher.DoFileExsits(bundle, answer => exists = answer);
        return exists && InstalledBundles.IsTrusted(bundle);
    }

    /// <summary>Calls back once the chapter list is up to date; not at all when the check fails or another is still running.</summary>
    public void OnChapterListUpdate(Action? onComplete, bool silence = false)
    {
        if (!SimpleGameLauncher.ENABLE_ASSETBUNDLE || !SimpleGameLauncher.UPDATE_CHAPTER_LIST)
        {
            onComplete?.Invoke();
            return;
        }

        if (!isPrevRequestComplete)
        {
            if (Time.Real - lastChapterListEnterClickTime < ConstantHotUpdate.TIME_OVER_CHAPTER_LIST_ENTER)
            {
                VXDebug.Log("###[检查章节列表资源热更] 上一个请求未完，不能开始新的请求");
                return;
            }

            VXDebug.Log("###[检查章节列表资源热更] 上一个请求超时");
        }

        (isPrevRequestComplete, lastChapterListEnterClickTime) = (false, Time.Real);
        if (!silence)
        {
            loading = UIManager.Instance.OpenUI<Loading>(UIDefines.Loading);
            loading?.ShowLoading();
        }

        Launcher.HotUpdateFullWorkFlow(ConstantHotUpdate.CHAPTER_LIST_ASSETBUNDLE, result => OnListChecked(result, onComplete, silence));
    }

    public void SilenceDownload(Action? onCheckOver)
    {
        // A download that the player is waiting for comes first: asking now would end it, or close its "Loading".
        if (HotUpdateModuleManager.Singleton.IsRunning)
        {
            onCheckOver?.Invoke();
            return;
        }

        HotUpdateModuleManager.Singleton.RefreshLocalUpdatedResourceInfo();
        List<string> bundles = [ConstantHotUpdate.ASSETBUNDLE_CHAPTER_ENTITY_ALL, .. mSilenceDownloadTasks];
        Launcher.HotUpdateFullWorkFlow(bundles, result =>
        {
            if (result is HotUpdateResult.Success or HotUpdateResult.NO_UPDATE)
            {
                foreach (var bundle in bundles.Where(IsDownloaded))
                    Request(bundle, static _ => { });
                mSilenceDownloadTasks.Clear();
            }

            onCheckOver?.Invoke();
        });
    }

    public void AddSilenceDownloadTask(IEnumerable<string> bundles) => mSilenceDownloadTasks.AddRange(bundles);

    public bool IsChapterNeedRedownload() => mSilenceDownloadTasks.Count > 0;

    public bool IsChapterNeedRedownload(string name) => mSilenceDownloadTasks.Contains(name);

    public bool IsChapterEntityBundleDownloaded() => IsDownloaded(ConstantHotUpdate.ASSETBUNDLE_CHAPTER_ENTITY_ALL);

    public void LoadChaptersData(Action<TextAsset?> onComplete) => LoadFromList(ConstantHotUpdate.ASSETBUNDLE_JSON_CHAPTERLIST, onComplete);

    public void LoadChapterImage(string image, Action<Sprite?> onComplete) => LoadFromList(image, onComplete);

    public void LoadChapterEntityData(string name, Action<TextAsset?> onComplete) =>
        Request(ConstantHotUpdate.ASSETBUNDLE_CHAPTER_ENTITY_ALL, info => onComplete(AssetOf<TextAsset>(info, name)));

    /// <summary>Parses a chapter's text, or the packaged one when there is none. Gives null when it does not parse.</summary>
    public void OnChapterEntityDataLoaded(string name, TextAsset? text, Action<ChapterEntity?> onComplete) =>
        onComplete(ChapterJson.Parse<ChapterEntity>(text ?? ChapterJson.PackagedChapter(name)));

    static void Request(string bundle, Action<AbstractResourceInfo?> onLoaded) =>
        ResourceModuleManager.Singleton.requstResource(bundle, info => onLoaded(info), ResourceLoadType.NormalLoad, ResourceLoadMethod.Sync);

    static T? AssetOf<T>(AbstractResourceInfo? info, string name) where T : class => (info as AssetBundleInfo)?.Bundle?.LoadAsset<T>(name);

    void LoadFromList<T>(string name, Action<T?> onComplete) where T : class
    {
        if (CheckAssetBundleInfo(assetBundleInfo))
            onComplete(AssetOf<T>(assetBundleInfo, name));
        else
            Request(ConstantHotUpdate.ASSETBUNDLE_CHAPTERLIST, info => onComplete(AssetOf<T>(assetBundleInfo = info, name)));
    }

    void OnListChecked(HotUpdateResult result, Action? onComplete, bool silence)
    {
        (isPrevRequestComplete, lastChapterListEnterClickTime) = (true, 0);
        if (!silence)
            loading?.HideLoading();

        switch (result)
        {
            case HotUpdateResult.Success:
                onComplete?.Invoke();
                break;
            case HotUpdateResult.NoNetWork:
                Tip.Show("请打开网络");
                break;
            case HotUpdateResult.Error:
                Log.Warning("The chapter list could not be updated.");
                if (!silence)
                    Tip.Show("章节列表加载出错");
                break;
        }
    }
}
