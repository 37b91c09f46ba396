namespace Solvane.Game.Story.Engine.Scenes;

/// <summary>
/// Ties a scene to chapter 1 or 2. It makes that chapter the current one, since a scene resumed from home has not come through the
/// list, and keeps the chapter's saved point: the path of a scene, or of a chat's script.
/// </summary>
public sealed class SceneChapter(int id) : Component
{
    static ChapterManager Chapters => ChapterManager.Inatance;

    /// <summary>Counts a chapter as finished on this device, unless a later one already is.</summary>
    public static void ReachProgress(int chapter)
    {
        if (Chapters.GetChapterProgress() < chapter)
            Prefs.SetInt(PrefsConstants.APPCHAPTERPROGRESS, chapter);
    }

    /// <summary>Where a chapter of scenes was left. Null when it starts at its beginning, and for a chapter of steps.</summary>
    public static string? SavedPoint(int chapter) =>
        chapter < ChapterEntity.FirstStepChapter && Chapters.GetChapterProgressByChapterId(chapter) is { Length: > 0 } point ? point : null;

    /// <summary>Saves the current chapter's point, or with null clears it. An egg's replay leaves the player's own place alone.</summary>
    public static void Record(string? point)
    {
        var isReplay = point is not null && Chapters.GetCurrentChaptetEntity()?.EnterInteractionType == EnterInteractionType.Egg;
        if (!isReplay && Chapters.GetCurrentChapter() is { id: < ChapterEntity.FirstStepChapter and var chapter })
            Prefs.SetString(ChapterEntity.ProgressKey(chapter), point);
    }

    public static void OpenChat(string script)
    {
        Record(script);
        SceneLoader.LoadChat(script, NeedInsertToChatList: true, EnterChatType.EnterChatDetails);
    }

    public static void Resume(string point)
    {
        if (SceneList.SupportContent(point))
        {
            SceneMgr.Instance.LoadAdditiveLevelAsync(point);
            return;
        }

        UIManager.Instance.ClearAllUI();
        OpenChat(point);
    }

    protected override void OnCreate() => Chapters.SetCurrentChapter(id);

    protected override void OnStart()
    {
        if (SceneList.SupportContent(Node.Scene?.Path))
            Record(Node.Scene?.Path);
    }
}
