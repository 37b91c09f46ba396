using Solvane.Game.UI.Intents;

namespace Solvane.Game.Story.Engine;

/// <summary>Owns the chapter list and the chapters being played: loads them, decides who may enter, and keeps the progress.</summary>
public sealed partial class ChapterManager
{

    readonly List<ChapterEntity> chapterDatas = [];
    ChaptersData? chapters;
    ChapterListItem? currentChapter;
    PushInfo? phoneInfo;

    public static ChapterManager Inatance { get; } = new();

    static ChapterListUpdater Updater => SimpleGameLauncher.Instance.ChapterList;

    /// <summary>Gives the list; with <paramref name="isMainChapter"/> it calls back a second time when the prices have come.</summary>
    public void LoadChaptersData(Action<ChaptersData?>? onComplete, bool isMainChapter = false)
    {
        if (chapters is null && SimpleGameLauncher.UPDATE_CHAPTER_LIST)
        {
            Updater.LoadChaptersData(text =>
            {
                chapters = ChapterJson.Parse<ChaptersData>(text ?? ChapterJson.PackagedList());
                onComplete?.Invoke(chapters);
            });
            return;
        }

        chapters ??= ChapterJson.Parse<ChaptersData>(ChapterJson.PackagedList());
        onComplete?.Invoke(chapters);
        if (isMainChapter)
            LoadChapterResourceFromServer(onComplete);
    }

    public ChaptersData? GetAllChatersData() => chapters;

    public ChapterListItem? GetChapterListItemDataById(int id) => Rows().Find(row => row.id == id);

    public void SetCurrentChapter(ChapterListItem row) => currentChapter = row;

    public void SetCurrentChapter(int id) => currentChapter = Rows().FindLast(row => row.id == id) ?? currentChapter;

    public ChapterListItem? GetCurrentChapter() => currentChapter;

    public ChapterEntity? GetChapterDataIfLoaded(int id) => chapterDatas.Find(entity => entity.id == id);

    public ChapterEntity? GetCurrentChaptetEntity() => currentChapter is null ? null : GetChapterDataIfLoaded(currentChapter.id);

    public InteractionEntity? GetCurrentInteraction() => GetCurrentChaptetEntity()?.currentInteraction;

    /// <summary>Where the player is: the current step or, in a chapter that is a chain of scenes, the scene.</summary>
    public string? GetPlaceIn(int chapter) => chapter < ChapterEntity.FirstStepChapter ? Stage.Active.Name : GetCurrentInteraction()?.interactionId;

    public void SetPushInfo(PushInfo? info) => phoneInfo = info;

    public PushInfo? GetPushInfo() => phoneInfo;

    public void GotoMainChapterScreen() => SceneMgr.Instance.LoadLevel(SceneList.ScreenChapterSelect);

    /// <summary>Reads a chapter's file, preferring a downloaded one. Null when there is none that can be played.</summary>
    public ChapterEntity? GetChapterData(ChapterListItem row)
    {
        ChapterEntity? entity = null;
        if (Updater.IsChapterEntityBundleDownloaded())
        {
            Updater.LoadChapterEntityData(row.jsonPath, text => Updater.OnChapterEntityDataLoaded(row.jsonPath, text, parsed => entity = IfPlayable(parsed)));
            VXDebug.Log($"Chapter file {row.jsonPath}: {(entity is null ? "the download is unusable" : "read after the update")}");
        }

        return entity ?? IfPlayable(ChapterJson.Parse<ChapterEntity>(ChapterJson.PackagedChapter(row.jsonPath)));

        // Without a step, the chapter's scene would be a blank page with no way out.
        ChapterEntity? IfPlayable(ChapterEntity? parsed)
        {
            parsed?.ConvertAndSort();
            return row.id < ChapterEntity.FirstStepChapter || parsed?.interactions.Count > 0 ? parsed : null;
        }
    }

    /// <summary>A push or a resumed scene can reach a chapter before the list's screen has ever loaded it.</summary>
    List<ChapterListItem> Rows()
    {
        if (chapters is null)
            LoadChaptersData(null);
        return chapters?.chapters ?? [];
    }

    void LoadChapterResourceFromServer(Action<ChaptersData?>? onComplete) =>
        BusinessShopHelper.Instance.GetShopPropsList(BusinessShopHelper.TYPE_CHAPTER, list =>
        {
            SaveChapterBusinessData(list);
            onComplete?.Invoke(chapters);
        }, errorAction: null);

    static void SaveChapterBusinessData(PropsListBean list)
    {
        ChapterBusinessHelper.SaveChapterPropsListBean(list);
        ChapterBusinessHelper.needPayItem.Clear();
        foreach (var product in list.list ?? [])
        {
            var chapter = UserInfoManager.GetChapterIdByProduct(product.productId);
            product.payState = product.pay switch
            {
                null or { price: <= 0 } => PayState.FREE,
                _ when UserInfoManager.isChapterPaid(chapter) => PayState.PAID,
                _ when product.endTime - list.now < 1 || UserInfoManager.UserIsVip() => PayState.FREE,
                _ => PayState.PREICE,
            };
            ChapterBusinessHelper.needPayItem[chapter] = product;
        }
    }
}
