using Solvane.Game.Economy.Tasks;
using Solvane.Game.Story.Engine.Scenes;

namespace Solvane.Game.Story.Engine;

// Deciding whether a chapter may be entered, fetching what it needs, and starting it.
public sealed partial class ChapterManager
{
    const int FinalChapter = 38;
    const string NeedsUnlocking = "需要解锁章节哦";

    Loading? mCurrentLoadingUi;
    Action? whenEntered;

    /// <summary>Answers whether the chapter may be entered, and tells the player why not.</summary>
    public void JudgeIsCanEnterChapter(int id, Action<bool> call)
    {
        switch (GetChapterListItemDataById(id))
        {
            case null:
                call(false);
                break;
            case { Status: ChapterStatus.Locked }:
                Refuse("要完成上面的章节哦");
                break;
            case { Status: ChapterStatus.UnUpdate }:
                UIManager.Instance.OpenUI(UIDefines.ChapterSelectTip);
                call(false);
                break;
            case { Status: ChapterStatus.NeedPay }:
                Refuse(NeedsUnlocking);
                break;
            case not null when UserInfoManager.isChapterPaid(id) || UserInfoManager.UserIsVip():
                call(true);
                break;
            case var row:
                ChapterHelper.JudgeChapterStatus(row, Judged, () => Refuse(ChapterHelper.ServerFailedTip));
                break;
        }

        void Judged(List<ChapterToServerDataEntity.ChapterUnlockEntity>? unmet)
        {
            if (unmet is { Count: > 0 })
                Refuse(NeedsUnlocking);
            else
                call(true);
        }

        void Refuse(string reason)
        {
            Tip.Show(reason);
            call(false);
        }
    }

    /// <summary><paramref name="entered"/> runs only if the chapter does start, before its scene is loaded.</summary>
    public void EnterAssignedInteraction(int id, string interactionId, EnterInteractionType type, Action? entered = null) =>
        JudgeIsCanEnterChapter(id, allowed =>
        {
            if (allowed)
                EnterChapterById(id, interactionId, type, entered);
        });

    /// <summary>Enters a chapter at a given step, or without one where the player left it.</summary>
    public void EnterChapterById(
        int id, string? assignedInteraction = null, EnterInteractionType enterInteractionType = EnterInteractionType.None, Action? entered = null)
    {
        whenEntered = entered;
        foreach (var row in Rows().FindAll(row => row.id == id))
        {
            if ((GetChapterDataIfLoaded(id) ?? GetChapterData(row)) is not { } entity)
            {
                AbandonChapter();
                return;
            }

            entity.EnterInteractionType = enterInteractionType;
            if (IsAssetBundleNeed(row))
                LoadChapterAssetBundleAndStartChapter(row, entity, assignedInteraction);
            else
                EnterChapterContent(row, entity, assignedInteraction);
        }

        MainScreenTask.SaveOldUserRetryChapter(id.ToText());
        if (id <= ChapterListItem.LastMainLineId && Prefs.GetInt(PrefsConstants.APPCHAPTERSTART) < id)
            Prefs.SetInt(PrefsConstants.APPCHAPTERSTART, id);
    }

    public void TryHideLoading()
    {
        mCurrentLoadingUi?.HideLoading();
        mCurrentLoadingUi = null;
    }

    /// <summary>The chapter's content is missing or broken: says so on the chapter list. The progress is kept.</summary>
    public void AbandonChapter()
    {
        TryHideLoading();
        if (Stage.Active.Path == SceneList.ScreenChapterSelect)
            ShowTip();
        else
            SceneMgr.Instance.LoadAdditiveLevelAsync(SceneList.ScreenChapterSelect, ShowTip);

        // Only after the change of scene, which closes every form.
        static void ShowTip() => Tip.Show("资源加载出错");
    }

    static bool IsAssetBundleNeed(ChapterListItem row) => BundlesOf(row).Count > 0;

    static List<string> BundlesOf(ChapterListItem row) => row.assetBundleName?.FindAll(name => !string.IsNullOrEmpty(name)) ?? [];

    void LoadChapterAssetBundleAndStartChapter(ChapterListItem row, ChapterEntity entity, string? assignedInteraction)
    {
        mCurrentLoadingUi = UIManager.Instance.OpenUI<Loading>(UIDefines.Loading);
        mCurrentLoadingUi?.ShowLoading();

        var bundles = BundlesOf(row);
        if (bundles.TrueForAll(name => !Updater.IsChapterNeedRedownload(name) && ChapterListUpdater.IsDownloaded(name)))
        {
            EnterChapterContent(row, entity, assignedInteraction);
            SimpleGameLauncher.Instance.AddSilenceDownloadTask(bundles);
            return;
        }

        SimpleGameLauncher.Instance.HotUpdateFullWorkFlow(bundles, result =>
        {
            // Without a network, bundles that were only due to be checked for changes are played as they are.
            if (result != HotUpdateResult.Error && bundles.TrueForAll(ChapterListUpdater.IsDownloaded))
                EnterChapterContent(row, entity, assignedInteraction);
            else if (result == HotUpdateResult.NoNetWork)
                TurnBack("请打开网络");
            else
                AbandonChapter();
        });
    }

    /// <summary>Stays where the player is, unless that is the emptied scene of the chapter that has just ended.</summary>
    void TurnBack(string reason)
    {
        TryHideLoading();
        if (HasChapterEnded)
            SceneMgr.Instance.LoadAdditiveLevelAsync(SceneList.ScreenChapterSelect, () => Tip.Show(reason));
        else
            Tip.Show(reason);
    }

    void EnterChapterContent(ChapterListItem row, ChapterEntity entity, string? assignedInteraction)
    {
        if (entity.id != FinalChapter)
        {
            MagicEnterChapter(row, entity, assignedInteraction);
        }
        else if (UtilTips.NoNetConnection)
        {
            TurnBack("请开启网络");
        }
        else
        {
            ChapterEnd.CheckShuYeGreaterThanCenWeiYang(
                isShuYe =>
                {
                    PrefsHelper.SaveChapterChatSelect(FinalChapter, isShuYe ? ConstantPool.SHU_YE : ConstantPool.CEN_WEI_YANG);
                    MagicEnterChapter(row, entity, assignedInteraction);
                },
                _ => MagicEnterChapter(row, entity, assignedInteraction));
        }
    }

    void MagicEnterChapter(ChapterListItem row, ChapterEntity entity, string? assignedInteraction)
    {
        // The saved scroll position belongs to the story's last scene, so it outlives only a return to that very scene.
        var point = assignedInteraction is null ? SceneChapter.SavedPoint(row.id) : null;
        if (point is null || point != SceneList.GetLastContentScene())
            MangaUtils.ResetMangaPosition();
        SceneList.ForgetContentScene();
        chapterDatas.Add(entity);
        whenEntered?.Invoke();
        if (assignedInteraction is not null)
        {
            EnterChapterEvent(row, entity);
            entity.EnterAssignedContent(row, assignedInteraction);
            return;
        }

        // An egg's replay that never reached a mini-game has left its mark behind.
        Prefs.Delete(ConstData.Business_interactiveEnterWay);
        if (point is not null)
        {
            EnterChapterEvent(row, entity);
            SceneChapter.Resume(point);
            return;
        }

        SceneMgr.Instance.LoadAdditiveLevelAsync(row.levelName, () =>
        {
            EnterChapterEvent(row, entity);
            entity.Enter();
        });
    }

    void EnterChapterEvent(ChapterListItem row, ChapterEntity entity)
    {
        entity.exitEvent = CurrentChapterOver;
        currentChapter = row;
        TryHideLoading();

        TalvernController.Instance.ReportInteractionEggStatus(row.id.ToText(), ChapterHelper.GetCountByChapterId(row.id).ToText());
        Chapter_BannerManager.Singleton.HandleBannerData();
    }
}
