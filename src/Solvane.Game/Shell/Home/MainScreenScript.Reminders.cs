/*
 * Shows or hides the home buttons by story progress, lights the phone's red dot and runs the VIP
 * card's countdown. RefreshLayOut sets the buttons from stored progress and flags. ControlPhoton
 * asks three sources for news, and their answers meet in NoteNews, which keeps one bit for each
 * source. HandleVipUi picks the first card not yet seen to end; when its time is up, OnVipFinished
 * opens a dialog and fetches the assets again, which leads back to HandleVipUi for the next card.
 */
using Solvane.Game.Economy.Vip;
using Solvane.Game.Phone.Moments;

namespace Solvane.Game.Shell.Home;

// Which buttons the player has earned, the phone's red dot, and the VIP card's time.
public sealed partial class MainScreenScript
{
    /// <summary>
    /// The three flags are separate bits, so they can be combined: messages and alternative moments
    /// together give 1 + 4 = 5. A new source needs the next free power of two.
    /// </summary>
    public const int RedPointFlagForPhoneMessage = 1;
    public const int RedPointFlagForMomentsNotiState = 2;
    public const int RedPointFlagForAlternativeMoments = 4;

    const int SublineProgress = 3;
    const int BranchProgress = 4;

    /// <summary>The server may go on listing a card whose time has passed, and each listing would announce its end again.</summary>
    static readonly HashSet<(int Type, int EndTime)> expiredCards = [];

    public required Node sublineTips;
    public required Node phoneTips;
    public required Node HeartbeatBtn;
    public required MainVipCountDownScript VipCountDownPanel;

    int _flagForRedPoint;
    MonitorForAlternativeMoments? _monitorForAlternativeMoments;

    static bool HasComeBackTwice => Prefs.GetInt(PrefsConstants.OnApplicationStart) > 1;

    public void RefreshLayOut()
    {
        var progress = ChapterProgress;
        var phoneIsNew = PrefsHelper.GetBool(PrefsConstants.ShowOpenPhoneTip, defaultValue: true);

        // Below this progress nothing is changed here, and the entry stays hidden as the layout
        // built it.
        if (progress >= SublineProgress)
        {
            sublineBtn.Node.SetActive(true);
            sublineTips.SetActive(PrefsHelper.GetBool(PrefsConstants.ShowOpenSublineTip, defaultValue: true));
        }

        branchBtn.Node.SetActive(progress >= BranchProgress && !PrefsHelper.GetBool(PrefsConstants.CloseBranchBtn));
        if (branchBtn.Node.ActiveSelf)
            ReportBranch(shown: "1");

        phoneBtn.Node.SetActive(progress > 0);
        if (progress >= BranchProgress)
            phoneTips.SetActive(phoneIsNew);

        // From here on the stricter rules apply, and they override what was set above. With
        // progress 4 and only one start counted, the phone's dot may be lit a few lines earlier
        // and is put out again at the end.
        if (!Prefs.Has(IS_NEWPLAYER))
            return;
        var started = Prefs.GetInt(PrefsConstants.APPCHAPTERSTART) > 0;
        foreach (var entry in (Node[])[timedGiftImage.Node, taskBtn.Node, mLuckyTableBtn.Node, HeartbeatBtn])
            entry.SetActive(started);
        mPickListBtn.Node.SetActive(false);
        sublineBtn.Node.SetActive(progress >= SublineProgress);
        phoneTips.SetActive(phoneIsNew && HasComeBackTwice);
    }

    public void ShowPhoneRed(bool show)
    {
        // Answers can arrive after the scene has been unloaded, so the node is checked before it
        // is touched.
        if (phoneTips.IsAlive() && HasComeBackTwice)
            phoneTips.SetActive(show);
    }

    /// <summary>Asks everything in the phone whether it has news.</summary>
    public void ControlPhoton()
    {
        PhoneManager.Instance.JudgePhoneMessage(hasNews => NoteNews(RedPointFlagForPhoneMessage, hasNews));
        MessageDataManager.Instance().JudgeMomentsNotiState(hasNews => NoteNews(RedPointFlagForMomentsNotiState, hasNews));
        // The monitor is registered before the fetch, so that a quick answer isn't missed.
        AlternativeMomentsProvider.Singleton.RegisterCallback(_monitorForAlternativeMoments);
        AlternativeMomentsProvider.Singleton.FetchAlternativeMoments();
    }

    public void HandleVipUi()
    {
        // A card is known by its type and end time together, so a renewed card with a later end
        // counts as a new one.
        var card = UserInfoManager.GetUserVipList()?.Find(listed => !expiredCards.Contains((listed.type, listed.vipEndTime)));
        var (picture, y) = card is null ? ("UI/Business/icon_main", -51) : ("UI/Business/VIP_icon_main", -47);
        mainInfoBtn.Node.At(28, y).Require<Image>().Sprite = Art.Sprite(picture);
        VipCountDownPanel.Node.SetActive(card is not null);
        // The countdown takes the seconds left, not the end time: a card ending at 1000 when the
        // clock says 940 gets 60.
        if (card is not null)
            VipCountDownPanel.SetCountDown(card.vipEndTime - Clock.UnixSeconds, () => OnVipFinished(card));
    }

    public void ShowVipDueDialog() =>
        OpenDialog(VipDialogs.DuePath).Require<MainVipDueDialogScript>().RenewCallback =
            () => WeekMonthVipBase.OpenLimitTimePage(Cavans_Overlay, WeekMonthVipBase.OPEN_PAGE_FROM_CLICK_RECHARGE);

    public void ShowVipSwitchDialog() => OpenDialog(VipDialogs.SwitchPath);

    Node OpenDialog(string path) => Packaged.Require<Template>(path).Instantiate(Node.GetInChildren<Canvas>()?.Node);

    void NoteNews(int flag, bool hasNews)
    {
        // Bits are set here and not cleared, so a source without news can't put out a dot that
        // another has lit.
        if (hasNews)
            _flagForRedPoint |= flag;
        ShowPhoneRed(_flagForRedPoint > 0);
    }

    void OnAlternativeMoments(bool hasNews)
    {
        NoteNews(RedPointFlagForAlternativeMoments, hasNews);
        AlternativeMomentsProvider.Singleton.UnregisterCallback(_monitorForAlternativeMoments);
    }

    void OnVipFinished(VipCardBean card)
    {
        // Add returns false if this end was already recorded, so each card's end is announced
        // once.
        if (!expiredCards.Add((card.type, card.vipEndTime)))
            return;
        // With another valid card left the player is told of the switch; with none, the dialog
        // offers a renewal.
        if (UserInfoManager.GetUserVipList() is { } cards && cards.Exists(other => !expiredCards.Contains((other.type, other.vipEndTime))))
            ShowVipSwitchDialog();
        else
            ShowVipDueDialog();
        VipCountDownPanel.Node.SetActive(false);
        GetUserinfo(rechargeSuccess: false);
    }
}
