namespace Solvane.Game.UI.Notices;

/// <summary>Shows the newest waiting notice whenever one is added or a scene has loaded. It goes with its scene.</summary>
public sealed class NoticeManager : SingletonCorvalle<NoticeManager>
{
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

    protected override void OnStart() => Stage.Loaded.Add(OnSceneLoaded);

    protected override void OnDestroy() => Stage.Loaded.Remove(OnSceneLoaded);

    void OnSceneLoaded((Scene, LoadMode) load) => ShowNotice();

    void ShowNotice()
    {
        if (notices is not [.., var newest] || newest.notPopScenes.Contains(SceneMgr.Instance.GetCurrentLevelName()))
            return;

        UIManager.Instance.OpenUI(UIDefines.PopNoticeUI)?.InitData(newest);
        notices.Remove(newest);
    }
}
