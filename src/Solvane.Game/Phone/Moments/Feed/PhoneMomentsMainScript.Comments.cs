/*
 * Leads from a tap on a post or comment to a stored comment. clickCommentBt requests the lines,
 * RefreshCommentInputUi puts them in draft and opens the sheet, ClickSendComment sends the chosen
 * one, and OnCommentSent stores the result. draft ties the lines on the sheet to the post they
 * belong to, and isSending holds back new requests for lines until a send is answered.
 */
using static Solvane.Game.Analytics.TalvernConstants.friend_circle;

namespace Solvane.Game.Phone.Moments.Feed;

// Commenting takes two calls: one for the lines, and one to send the chosen line.
public sealed partial class PhoneMomentsMainScript
{
    const string OnPost = "1";
    const string OnComment = "2";

    Draft? draft;
    bool isSending;

    public void clickCommentBt(int i, PhoneCommentsDetail? c)
    {
        MomentReports.Click(value_fuc_click_comment_ben);
        // With the sheet open, a tap only closes it. Otherwise a comment's own can_reply decides,
        // and the post's can_comment does so only when c is null.
        if (CommentDetailsInputPanel.IsOpen)
            CommentDetailsInputPanel.Close();
        else if (!(c?.can_reply ?? Posts[i].can_comment))
            Tip.Show(CommentDetailInputScript.NoChanceLeft);
        else if (!isSending)
            RequestCommentList(Posts[i], c);
    }

    /// <summary>
    /// For the post itself this sends kind "1" and comment id 0; for a comment, kind "2" and its
    /// id.
    /// </summary>
    void RequestCommentList(PhoneMomentItemBean post, PhoneCommentsDetail? target) =>
        BusinessHttpManager.GetMomentsCommentsRequest(
            target is null ? OnPost : OnComment, post.circle_id.ToText(), (target?.comment_id ?? 0).ToText(), reply =>
            {
                if (reply is null || !this.IsAlive())
                    return;
                // A reply without lines is shown to the player as having no chance left.
                if (MomentReply.Read<PhoneCommentsListBean>(reply, "GetMomentsCommentsRequest")?.comment_list is { Count: > 0 } lines)
                    RefreshCommentInputUi(new Draft(post, target, lines));
                else
                    Tip.Show(CommentDetailInputScript.NoChanceLeft);
            });

    void RefreshCommentInputUi(Draft offered)
    {
        draft = offered;
        CommentDetailsInputPanel.Node.SetActive(true);
        CommentDetailsInputPanel.Offer(offered.CurCommentList.Select(line => line?.content));
    }

    void ClickSendComment()
    {
        MomentReports.Click(value_fuc_comment);
        if (CommentDetailsInputPanel.CurtextPos == 0 || draft is not { } sent)
            return;

        CommentDetailsInputPanel.Close();
        // Close has kept CurtextPos, and choice 1 is item 0. A null item hides its row, so it
        // cannot be the one chosen.
        var line = sent.CurCommentList[CommentDetailsInputPanel.CurtextPos - 1];
        isSending = true;
        BusinessHttpManager.MomentsCommentRequest(sent.Post.circle_id.ToText(), line.comment_id.ToText(), reply =>
        {
            // Cleared before the reply is read, so a failed send also lets the player try again.
            isSending = false;
            if (MomentReply.Read<PhoneCommentsDetail>(reply, "MomentsCommentRequest") is { } answer)
                OnCommentSent(sent, line, answer);
            else
                Tip.Show("评论没有发出去，请稍后再试");
        });
    }

    /// <summary>The answer is only stored: the player finds it when she next opens the feed.</summary>
    void OnCommentSent(Draft sent, PhoneCommentsDetail line, PhoneCommentsDetail answer)
    {
        (sent.Post.comment_list ??= []).Add(line);
        if (!string.IsNullOrEmpty(answer.content))
            sent.Post.comment_list.Add(answer);
        // Both flags change before Save, which stores them, and before addComment, which redraws
        // the card from them. Answering a comment uses up the post's chance too.
        sent.Post.can_comment = false;
        sent.TargetComment?.can_reply = false;
        Save();

        VXDebug.Log("npcId:" + sent.InteractionNpcId);
        if (!string.IsNullOrEmpty(sent.InteractionNpcId))
            Data.AddHeartbeat(line.circle_id.ToText(), line.comment_id.ToText(), sent.InteractionNpcId);
        // The position is looked up now, since the list may have changed during the request; -1
        // means there is no card to update. The post at position 3 is child 5.
        if (this.IsAlive() && Posts.IndexOf(sent.Post) is >= 0 and var position)
            scrollContent.Child(position + FixedRows).Require<PhoneMomentsItemPrefabScript>().addComment(line);
    }

    /// <summary>What is being answered, and the lines on offer. It holds the post itself, whose position can change meanwhile.</summary>
    sealed record Draft(PhoneMomentItemBean Post, PhoneCommentsDetail? TargetComment, List<PhoneCommentsDetail> CurCommentList)
    {
        /// <summary>
        /// The heartbeat goes to the author of what was answered: the comment's, or else the
        /// post's.
        /// </summary>
        public string? InteractionNpcId => TargetComment is null ? Post.src_id : TargetComment.src_id;
    }
}
