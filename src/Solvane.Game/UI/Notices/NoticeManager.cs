namespace Solvane.Game.UI.Notices;

/// <summary>
/// Shows the newest waiting notice whenever one is added or a scene has loaded. A notice is held back while a chapter is played,
/// and shown in the scene that follows it.
/// </summary>
public sealed class NoticeManager : SingletonCorvalle<NoticeManager>
{
    /// <summary>The name under which a notice is held back in the scenes where a chapter is played.</summary>
    public const string ChapterModule = "ChapterModule";

    const string ChapterScenes = "Scenes/Chapter/";

    readonly List<NoticeData> notices = [];

    public void AddNotice(NoticeData notice)
    {
        if (notices.Contains(notice))
            return;

        notices.Add(notice);
        ShowNotice();
    }

    public void AddNotice(string content, Action<NoticeData>? call, string? type) =>
        AddNotice(new NoticeData { noticeContent = content, clickEvent = call, noticeType = type });

    public void RemoveNotice(NoticeData notice) => notices.Remove(notice);

    public void ClearNotices() => notices.Clear();

    // Held back in a chapter, a notice would otherwise go with the chapter's scene before it could be shown.
    protected override void OnCreate() => Node.KeepAcrossLoads();

    protected override void OnStart() => Stage.Loaded.Add(OnSceneLoaded);

    protected override void OnDestroy() => Stage.Loaded.Remove(OnSceneLoaded);

    void OnSceneLoaded((Scene, LoadMode) load) => ShowNotice();

    /// <summary>The chapters' scenes are named after their chapters, and all of them answer to <see cref="ChapterModule"/>.</summary>
    static bool IsHeldIn(NoticeData notice, string scene) =>
        notice.notPopScenes.Contains(scene)
        || (notice.notPopScenes.Contains(ChapterModule)
            && (Stage.Active.Path.StartsWith(ChapterScenes, StringComparison.Ordinal) || SceneList.SupportContent(Stage.Active.Path)));

    void ShowNotice()
    {
        if (notices is not [.., var newest] || IsHeldIn(newest, SceneMgr.Instance.GetCurrentLevelName()))
            return;

        UIManager.Instance.OpenUI(UIDefines.PopNoticeUI)?.InitData(newest);
        notices.Remove(newest);
    }
}
