using Newtonsoft.Json;
using Solvane.Game.Resources.Bundles;

namespace Solvane.Game.Story.Engine.Comics;

/// <summary>A step that is a comic: a strip of panels from a bundle, which remembers how far it has been read.</summary>
public sealed partial class Cartoon : InteractionEntity, IReport
{
    const float Top = 1;
    const float ErrorSeconds = 1;

    /// <summary>Every failure so far, the latest first.</summary>
    static string errorMessage = "";

    public string comicName = "";
    public string assetBundleName = "";

    /// <summary>How the comic ends: a button's template, "AutoNextByScroll", "AutoExit", or nothing.</summary>
    public string buttonPath = "";

    /// <summary>A packaged picture for the button.</summary>
    public string? buttonImg;
    public JsonComicEffectData?[]? effects;

    /// <summary>The panels are the bundle's assets whose paths contain this.</summary>
    public string imageKeyword = "";

    /// <summary>The path of the strip below the form.</summary>
    public string contentGroup = "";

    /// <summary>Panels show their pictures only when this is "Sprite".</summary>
    public string imageComponent = "";

    /// <summary>Panels keep their own size instead of being fitted to the strip's width.</summary>
    public bool isNew;

    // Chapter files may carry these; nothing depends on them.
    public string buttons = "";
    public string parentNode = "";
    public string partPrefab = "";
    public string imagePrefab = "";
    public string imagePrefabAssetBundleName = "";

    [JsonIgnore] public Action<bool>? onLoadResult;

    /// <summary>False while the "failure" is only that the strip has been built before.</summary>
    [JsonIgnore] public bool isErrorBackChapterList = true;

    string ProgressKey => Invariant.Format(PrefsConstants.Chapter_Content_Cartoon_Progress, interactionId);

    public override void Enter(ChapterEntity chapter)
    {
        isCanRecord = true;
        base.Enter(chapter);
        LoadComicsData();
    }

    public override void Exit()
    {
        base.Exit();
        ResetCartoonProgress();
    }

    public void Report() => ReportReadToEnd();

    public void LoadComicsData() =>
        ResourceModuleManager.Singleton.requstResource(assetBundleName, abi => OnComicAssetBundleLoaded(this, abi));

    public void OnComicAssetBundleLoaded(Cartoon? comic, AbstractResourceInfo? abi) => OnLoadResult(GenerateComicContainer(comic, abi));

    public void RegisterLoadCallback(Action<bool>? callback) => onLoadResult = callback;

    /// <summary>A failure discards the bundle, so that the next visit downloads it anew, and leads back to the list.</summary>
    public void OnLoadResult(bool result)
    {
        onLoadResult?.Invoke(result);
        onLoadResult = null;
        if (!result && isErrorBackChapterList)
        {
            SimpleGameLauncher.Instance.DeleteCachedFile(assetBundleName);
            SimpleGameLauncher.Instance.OnErrorFile(assetBundleName);
            ResourceModuleManager.Singleton.init();
            ToastError();
            AfterWhileShown(ErrorSeconds, ChapterManager.Inatance.GotoMainChapterScreen);
        }

        isErrorBackChapterList = true;
    }

    public void ToastError() => Tip.Show(Constant.COMIC_TEXT_ERROR);

    public void RecordScrollValue(Node content) => UtilComicObjects.FindScrollRectUp(content)?.ValueChanged.Add(RecordCartoonProgress);

    public void SetCartoonProgress(Node content)
    {
        if (isCanRecord)
            UtilComicObjects.FindScrollRectUp(content)?.VerticalPosition = GetCartoonProgress();
    }

    /// <summary>A strip that glides on while its finished comic fades out stores nothing.</summary>
    public void RecordCartoonProgress(Vector2 position)
    {
        if (isCanRecord && IsPlaying)
            Prefs.SetFloat(ProgressKey, position.Y);
    }

    public float GetCartoonProgress() => Prefs.GetFloat(ProgressKey, Top);

    public void ResetCartoonProgress()
    {
        if (isCanRecord)
            ResetCartoonScrollValue();
    }

    public void ResetCartoonScrollValue() => Prefs.SetFloat(ProgressKey, Top);

    /// <summary>Acts after some real time, unless the reader has left by then.</summary>
    void AfterWhileShown(float seconds, Action action)
    {
        var form = ui;
        TimeHelper.SetTimer(() =>
        {
            if (form.IsAlive())
                action();
        }, seconds, isIgnoreTimeScale: true);
    }
}
