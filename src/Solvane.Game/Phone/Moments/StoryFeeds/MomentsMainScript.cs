/*
 * Loads the feed from the path held by MessageDataManager, which must be set before OnStart, and
 * makes one row for each post. A row reports a comment tap by its index into currentData, and the
 * shared input panel then offers that post's options. Send stores the chosen line in the post,
 * shows it on the row and triggers its heart.
 */
namespace Solvane.Game.Phone.Moments.StoryFeeds;

/// <summary>A scripted feed inside a chapter. Its likes and comments last only while it is open.</summary>
public sealed class MomentsMainScript : InteractionUI
{
    public const string Tag = nameof(MomentsMainScript);
    public const string ChapterTwoFeed = "Json/ChapterMoments/P_02_00";

    /// <summary>The cover comes before the posts.</summary>
    const int FixedRows = 1;

    public required Button backBt;
    public required Button nextBt;
    public required Node scrollContent;
    public required Template MomentsItemPrefab;
    public required CommentDetailInputScript CommentDetailsInputPanel;

    List<MomentItemBean> currentData = [];
    /// <summary>
    /// The post for which the input panel was last opened; Send writes to it.
    /// </summary>
    int CurCommentPos;

    /// <summary>
    /// Without a current chapter the comparison with null gives false.
    /// </summary>
    public static bool IsInChapterTwo => ChapterManager.Inatance.GetCurrentChapter()?.id == 2;

    protected override void OnStart()
    {
        // Exactly one of the two buttons is shown: the one that raises exitEvent when the feed
        // leads on, otherwise the one that loads the main scene.
        var leadsOn = chapterID != "" || IsInChapterTwo;
        nextBt.Node.SetActive(leadsOn);
        backBt.Node.SetActive(!leadsOn);
        nextBt.Clicked.Add(() => exitEvent?.Invoke());
        backBt.Clicked.Add(() => SceneMgr.Instance.LoadLevel(SceneList.MainScene));
        CommentDetailsInputPanel.sendBt.Clicked.Add(Send);
        // A file that yields no list gives null, which RefreshUi turns into an empty feed.
        RefreshUi(Json.TryParse<MomentsListBean>(IoUtils.LoadJsonFromAssets(MessageDataManager.Instance().GetCurrentMomentsPath()))?.data);
    }

    void RefreshUi(List<MomentItemBean>? data)
    {
        currentData = data ?? [];
        foreach (var (index, post) in currentData.Index())
        {
            var node = MomentsItemPrefab.Instantiate(scrollContent);
            var row = node.Require<MomentsItemPrefabScript>();
            (row.CurCommentPos, row.MomentItemBean) = (index, post);
            row.CommentClickListener += clickComment;
            if (!string.IsNullOrWhiteSpace(post.heartbeatvalueid))
                Attach(post.heartbeatvalueid, node, HeartBeatTriggerMethod.Scroll);
        }
    }

    void clickComment(int i)
    {
        // A post takes one comment: one already sent, or a post without options, ends in the tip.
        if (currentData[i] is not { mycomment: null or "", options: { } options })
        {
            Tip.Show(CommentDetailInputScript.NoChanceLeft);
            return;
        }

        CurCommentPos = i;
        CommentDetailsInputPanel.Node.SetActive(!CommentDetailsInputPanel.IsOpen);
        CommentDetailsInputPanel.Offer(options.Select(option => option.message));
    }

    void Send()
    {
        // CurtextPos counts from 1 and 0 means that nothing is chosen, so position 2 takes
        // options[1].
        if (CommentDetailsInputPanel.CurtextPos == 0)
            return;
        CommentDetailsInputPanel.Close();
        var post = currentData[CurCommentPos];
        // CurtextPos is read again after Close, so Close has to leave it unchanged.
        var option = post.options![CommentDetailsInputPanel.CurtextPos - 1];
        post.mycomment = option.message;
        // The cover is child 0, so the row of post 0 is child 1.
        scrollContent.Child(CurCommentPos + FixedRows).Require<MomentsItemPrefabScript>().addComment(option.message);
        TriggerHeartBeat(option.heartbeat_id);
    }

    void TriggerHeartBeat(string? id)
    {
        // The record is checked first, so no node is created for a heart that was already earned.
        if (HeartBeatRecordUtility.Instance.IsExistsHeartRecord(id)
            || Attach(id, Node.Create("HeartBeatMomentComment_" + id, Node), HeartBeatTriggerMethod.ClickEvent) is not { } trigger)
            return;
        trigger.heartRecordKey = id;
        trigger.Fire();
    }

    /// <summary>
    /// Serves both the hearts of scrolled posts and those of sent comments. Gives null when the
    /// manager makes no trigger, and callers must allow for that.
    /// </summary>
    HeartBeatValueTrigger? Attach(string? id, Node node, HeartBeatTriggerMethod method)
    {
        var trigger = HeartBeatDataManager.Instance.InitHeartBeatValueComponent(id, node.Name, node, method);
        trigger?.InitUi(Node);
        return trigger;
    }
}
