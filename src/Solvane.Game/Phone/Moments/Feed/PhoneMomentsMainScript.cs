/*
 * Runs the feed page from opening to leaving. OnStart wires the buttons and then asks for the
 * notices, the posts and the moments that can be published, whose answers arrive in OnNotices,
 * RefreshUi and OnAlternativeMoments. The posts live in the shared MessageDataManager and are read
 * from there each time; Save writes them to local storage. While enabled, the page also listens
 * for posts published elsewhere.
 */
using Solvane.Game.Shell.Home;
using static Solvane.Game.Analytics.TalvernConstants.friend_circle;

namespace Solvane.Game.Phone.Moments.Feed;

/// <summary>The phone's feed: its posts, the notices about the player's own, and the way to publish one.</summary>
public sealed partial class PhoneMomentsMainScript : InteractionUI
{
    /// <summary>The cover and the notices' entry come before the posts.</summary>
    const int FixedRows = 2;

    public required Button backBt;
    public required Button postMomentBtn;
    public required Node redPointForPostingMomentBtn;
    public required ScrollView scrollRect;
    public required Node scrollContent;
    public required Template PhoneMomentsItemPrefab;
    public required Template MomentsNotiItemPrefab;
    public required Node NotiscrollContent;
    public required CommentDetailInputScript CommentDetailsInputPanel;
    public required Text NotiNum;
    public required Node NotiNumPanel;
    public required Node MomentsNotiPanel;
    public required Node Tips;

    List<PhoneCommentsDetail> CurNotiList = [];
    /// <summary>
    /// Kept in a field because unregistering needs the same object that was registered.
    /// </summary>
    MonitorForAlternativeMoments? _monitorForAlternativeMoments;
    long startTime;
    BusListening? posted;

    static MessageDataManager Data => MessageDataManager.Instance();

    /// <summary>
    /// Before any data is there, each read gives a new empty list, so anything added to that one
    /// would be lost.
    /// </summary>
    static List<PhoneMomentItemBean> Posts => Data.getCurMomentsData()?.circle_items ?? [];

    public void OnPostedMoment(PhoneMomentItemBean? post)
    {
        if (post is null)
            return;
        // The data takes the post first, because Save and RefreshUi both read from there.
        Data.OnPostedMoment(post);
        Save();
        RefreshUi();
        scrollRect.VerticalPosition = 1;
    }

    public void ClickNoti(int comment_id, int circle_id)
    {
        // The page does not wait for this reply: the notice goes from the list at once, whatever
        // the server answers.
        BusinessHttpManager.MomentsNotiViewRequest(
            comment_id.ToText(), circle_id.ToText(), reply => MomentReply.Read<object>(reply, "MomentsNotiViewRequest"));
        if (CurNotiList.RemoveAll(notice => notice.comment_id == comment_id) > 0)
            refreshNotiUi();
        MomentsNotiPanel.SetActive(false);
        // The check keeps the division from having zero below it. Position 1 is the top and 0 the
        // bottom: with four posts, index 1 gives 1 - 2/4 = 0.5, and the last gives 0. The 1f makes
        // it a division of fractions.
        if (Posts.Count > 0)
            scrollRect.VerticalPosition = Math.Clamp(1 - (Data.getMomentsItemIndex(circle_id) + 1f) / Posts.Count, 0, 1);
    }

    protected override void OnStart()
    {
        Notch.Avoid(Node);
        backBt.Clicked.Add(() => SceneMgr.Instance.LoadLevel(SceneList.MainScene));
        postMomentBtn.Clicked.Add(ChooseMoment);
        CommentDetailsInputPanel.sendBt.Clicked.Add(ClickSendComment);
        NotiNumPanel.OnClick(() => MomentsNotiPanel.SetActive(true));
        MomentsNotiPanel.OnClick(() => MomentsNotiPanel.SetActive(false));

        Data.GetMomentsNotiList(OnNotices);
        Data.GetMoments(_ => RefreshUi());
        _monitorForAlternativeMoments = new(OnAlternativeMoments);
        // Registered before the fetch, so that even an immediate answer is heard.
        AlternativeMomentsProvider.Singleton.RegisterCallback(_monitorForAlternativeMoments);
        AlternativeMomentsProvider.Singleton.FetchAlternativeMoments();
        MomentFirstTipsDialog.ShowFirstFirstTipsDialog();
        MomentReports.Show(value_fuc_moment);
        // In seconds, as OnDisable needs for the length of the stay.
        startTime = CommonHelper.GetCurrentTimeStamp(ms: false);
    }

    protected override void OnEnable() => posted = Bus.OnPostedMoment.Listen(this, OnPostedMoment);

    protected override void OnDisable()
    {
        Save();
        posted?.Stop();
        MomentReports.Stay(CommonHelper.GetCurrentTimeStamp(ms: false) - startTime);
    }

    /// <summary>
    /// Covers a player who leaves before the answer arrives. A null monitor does no harm, since
    /// null is never registered.
    /// </summary>
    protected override void OnDestroy() => AlternativeMomentsProvider.Singleton.UnregisterCallback(_monitorForAlternativeMoments);

    static void Save() => Data.saveJsonToLocal(Data.getCurMomentsData());

    void ChooseMoment()
    {
        redPointForPostingMomentBtn.SetActive(false);
        UIManager.Instance.OpenUI(UIDefines.UiChooseMomentsPanel);
        MomentReports.Click(value_fuc_click_post_btn, MomentReports.Posting);
    }

    void OnAlternativeMoments(bool canPost)
    {
        VXDebug.Log($"{nameof(PhoneMomentsMainScript)}#MonitorForAlternativeMoments: hasAlternativeMoments--{canPost}");
        redPointForPostingMomentBtn.SetActive(canPost);
        // One answer is enough for this page; later fetches no longer touch the red dot.
        AlternativeMomentsProvider.Singleton.UnregisterCallback(_monitorForAlternativeMoments);
        MomentReports.CanPost(canPost);
    }

    void RefreshUi()
    {
        // The posts can arrive after the page is gone.
        if (!this.IsAlive())
            return;
        Tips.SetActive(Posts.Count == 0);
        if (Posts.Count == 0)
        {
            NotiNumPanel.SetActive(false);
            return;
        }

        // Removes from the end until only the cover and the notices' entry are left. DestroyNow
        // has to take effect at once, because the loop tests ChildCount again.
        while (scrollContent.ChildCount > FixedRows)
            scrollContent.Children[^1].DestroyNow();
        foreach (var (index, post) in Posts.Index())
        {
            // The row gets its data right after it is made, before its OnStart needs it. Index is
            // the position that clickCommentBt later uses to look up the post.
            var row = PhoneMomentsItemPrefab.Instantiate(scrollContent).Require<PhoneMomentsItemPrefabScript>();
            (row.Index, row.MomentItemBean) = (index, post);
            row.CommentClickListener += clickCommentBt;
        }
    }

    void OnNotices(List<PhoneCommentsDetail>? notices)
    {
        if (!this.IsAlive())
            return;
        CurNotiList = notices ?? [];
        MomentReports.State(CurNotiList.Count > 0 ? value_state__had_moment_about_me : value_state_no_moment_about_me);
        refreshNotiUi();
    }

    void refreshNotiUi()
    {
        NotiNumPanel.SetActive(CurNotiList.Count > 0);
        // The rows may stay as they are, because the entry that opens their panel has just been
        // hidden.
        if (CurNotiList.Count == 0)
            return;

        // Builds all rows again, so that rows and number both follow CurNotiList: after a tap on
        // one of three notices, two rows and "+2" remain.
        NotiscrollContent.DestroyChildren();
        MomentReports.State(value_state__had_moment_about_me);
        NotiNum.Value = "与我相关+" + CurNotiList.Count.ToText();
        foreach (var notice in CurNotiList)
        {
            var row = MomentsNotiItemPrefab.Instantiate(NotiscrollContent).Require<MomentsNotiItemPrefab>();
            row.CommentsDetail = notice;
            row.NotiClickListener += ClickNoti;
        }
    }
}
