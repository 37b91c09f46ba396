/*
 * Fills one card from its post and sends taps on the comment button and on comments to a single
 * listener. The list must set Index, MomentItemBean and the listener before OnStart, when initUi
 * reads the post.
 */
namespace Solvane.Game.Phone.Moments.Feed;

/// <summary>A post in the phone's feed.</summary>
public sealed class PhoneMomentsItemPrefabScript : MomentCard
{
    const float SpentAlpha = 0.4f;

    public PhoneMomentItemBean MomentItemBean = new();
    public int Index;

    /// <summary>Gets the post's position, and the comment to answer unless it is the post itself.</summary>
    public Action<int, PhoneCommentsDetail?>? CommentClickListener;

    public void addComment(PhoneCommentsDetail comment)
    {
        var row = AddLine(MessageDataManager.Instance().setCommentContent(comment)).Require<CommentDetailScript>();
        row.commentDetail = comment;
        row.CommentClickListener += commentDetailClick;
        // Sending a comment uses up the post's chance, so the button and reply marks are redrawn
        // with each added row.
        ShowChances();
    }

    protected override void initUi()
    {
        ShowPost(MomentItemBean.src_name, MomentItemBean.src_img, MomentItemBean.content, MomentItemBean.img);
        commentbt.Clicked.Add(commentBtClick);
        MomentItemBean.comment_list?.ForEach(addComment);
        ShowChances();
    }

    void commentBtClick() => commentDetailClick(null);

    void commentDetailClick(PhoneCommentsDetail? comment)
    {
        if (FastClickUtils.isFastClick())
            CommentClickListener?.Invoke(Index, comment);
    }

    void ShowChances()
    {
        // Only the look changes: a tap on the faded button can still reach the listener, which
        // answers with a tip.
        commentbt.Node.DrawAlpha = MomentItemBean.can_comment ? 1 : SpentAlpha;
        foreach (var row in commentsList.GetAllInChildren<CommentDetailScript>())
            row.replyMark.SetActive(row.commentDetail is { can_reply: true });
    }
}
