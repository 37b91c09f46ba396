using Solvane.Game.DressUp.Rooms.Placing;
using Solvane.Game.Story.Engine.Scenes;
using Solvane.Game.UI.Prompts;

namespace Solvane.Game.Story.Engine;

// How far the player has come, and what happens when a chapter ends.
public sealed partial class ChapterManager
{
    const int FirstChapterNotiId = 0x12000001;

    /// <summary>The notification prompt's entrance at a chapter's end.</summary>
    const int permissionNum = 2;

    BaseUI? PowerUi;

    /// <summary>The scene in which the last chapter ended.</summary>
    Scene? endedIn;

    bool HasChapterEnded => endedIn == Stage.Active;

    /// <summary>The highest main-line chapter that has been finished.</summary>
    public int GetChapterProgress() => Prefs.GetInt(PrefsConstants.APPCHAPTERPROGRESS);

    /// <summary>
    /// Counts the current chapter as finished here and, when it is beyond what the server was last told, there too: a scene may
    /// have raised the local progress before the end, and a chapter replayed tells the server nothing new.
    /// </summary>
    public void SaveChapterProgress()
    {
        if (currentChapter is { id: <= ChapterListItem.LastMainLineId and var id })
        {
            if (GetChapterProgress() < id)
            {
                Prefs.SetInt(PrefsConstants.APPCHAPTERPROGRESS, id);
                Prefs.Flush();
            }

            if (id > ChapterToServer.Told)
                ChapterToServer.RecordChapterProgressToServer(id, null);
        }

        sendNoti();
    }

    /// <summary>Ends the current chapter, and goes on to the next if it is open, else to the list.</summary>
    public void CurrentChapterOver(ChapterEntity? chapter)
    {
        endedIn = Stage.Active;
        SceneChapter.Record(null);
        SceneList.ForgetContentScene();
        SaveChapterProgress();
        ParcelFurniture.AtChapterEnd(currentChapter?.id);

        Bus.MainChapterThrough.Raise(new UnlockData { unlockValue = GetChapterProgress().ToText() });
        if (GetNextChapter() is { Status: ChapterStatus.Normal } next)
            ChapterHelper.RequestServer(next, enterType: true);
        else
            SceneMgr.Instance.LoadAdditiveLevelAsync(SceneList.ScreenChapterSelect, PowerChapter);
    }

    public ChapterListItem? GetNextChapter() => currentChapter is null ? null : GetChapterListItemDataById(currentChapter.id + 1);

    /// <summary>Asks for the notification permission, at most once an interval and only while it is missing.</summary>
    public void PowerChapter()
    {
        if (PowerFlagManager.IsDiffMoreThanOneDay((long)Prefs.GetFloat(PrefsConstants.Limited_Chapter_Last)))
            PrefsHelper.SetBool(PowerFlagManager.stampFlag_ChapterLast, true);
        var entrances = Setting("entrance", PowerFlagManager.entranceNum);
        if (!PrefsHelper.GetBool(PowerFlagManager.stampFlag_ChapterLast, defaultValue: true) || entrances == PowerFlagManager.entranceNum)
            return;

        if (entrances.Split(',').Contains(permissionNum.ToText()))
        {
            if (PermissionManager.Get().Check(PermissionScene.SceneMainNotificationCheck))
            {
                VXDebug.Log($"--- allow notify permission = {permissionNum}{true}");
                return;
            }

            var prompt = UIManager.Instance.OpenUI<NotifyScripts>(UIDefines.NotcapsOff);
            prompt?.ShowTip(Setting("title2", $"{PowerFlagManager.mainHeadline}{permissionNum}"), Setting("subtitle2", PowerFlagManager.chapterHeadline), "3");
            PowerUi = prompt;
        }

        MessageCenter.ResetAddListener(nameof(SetAsLastSiblingByUI), SetAsLastSiblingByUI);
        PrefsHelper.SetBool(PowerFlagManager.stampFlag_ChapterLast, false);
        PowerFlagManager.fixStamp = PowerFlagManager.GetTimeStamp();
        Prefs.SetFloat(PrefsConstants.Limited_Chapter_Last, (float)PowerFlagManager.fixStamp);
        TalvernController.Instance.reportPush("1", "2", "3");

        static string Setting(string key, string fallback) => Plinth.GetCloudString(Plinth.SOLVANE_NOTI_OPEN, key, fallback);
    }

    public void SetAsLastSiblingByUI(int unused) => PowerUi.OrNull()?.Node.BringToFront();

    public void sendNoti()
    {
        if (currentChapter is not null)
            TalvernController.Instance.putNoti(FirstChapterNotiId + currentChapter.id);
    }

    public string GetChapterProgressByChapterId(int id) => Prefs.GetString(ChapterEntity.ProgressKey(id));

    /// <summary>Forgets a chapter's saved step and how far its comics were scrolled.</summary>
    public void ResetChapterProgressByChapterId(int id)
    {
        var entity = GetChapterDataIfLoaded(id) ?? (GetChapterListItemDataById(id) is { } row ? GetChapterData(row) : null);
        entity?.ResetInteractionProgress();
        entity?.ResetCartoonScrollValue();
    }
}
