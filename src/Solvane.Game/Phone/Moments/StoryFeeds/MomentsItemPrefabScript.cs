/*
 * Fills a card from MomentItemBean and runs its popup for liking and commenting. initUi draws the
 * post, wires the buttons and adds the comments it already has, the player's own last. A like is
 * written into the post's record, whereas a tap on comment only passes CurCommentPos to
 * CommentClickListener. MomentsMainScript supplies the post, position and listener, and calls
 * addComment once a comment is sent.
 */
using Solvane.Game.DressUp.Album;

namespace Solvane.Game.Phone.Moments.StoryFeeds;

/// <summary>A post in a chapter's feed, which the player can like and comment on.</summary>
public sealed class MomentsItemPrefabScript : MomentCard
{
    const string Heroine = "夏汐";
    const string GroupPhotoPost = "1";

    public required Node ReplyPanel;
    public required Button praiseBt;
    public required Button commentBt;
    public required Node praisePanel;
    public required Text praiseText;
    public MomentItemBean MomentItemBean = new();
    public int CurCommentPos;
    public Action<int>? CommentClickListener;

    /// <summary>
    /// Created on first use, so that a like on a post without a comments record has somewhere to be
    /// kept.
    /// </summary>
    CommentsItemBean Comments => MomentItemBean.comments ??= new();

    /// <summary>
    /// Changes only the card; the caller has to store the text in mycomment.
    /// </summary>
    public void addComment(string? text)
    {
        AddLine($"<color=#50638D>{Heroine}：</color>{text}");
        ReplyPanel.SetActive(false);
    }

    protected override void initUi()
    {
        var post = MomentItemBean;
        // Only post "1" of chapter 2 uses the captured picture; when there is none, the post falls
        // back to its own image.
        var groupPhoto = MomentsMainScript.IsInChapterTwo && post.moments_id == GroupPhotoPost ? CaptureScreen.chapter2_moments : null;
        ShowPost(post.npc_name, post.avatar, post.content, groupPhoto is null ? post.image : null);
        if (groupPhoto is not null)
        {
            photo.Node.SetActive(true);
            photo.Sprite = groupPhoto;
            FitPicture(photo);
        }

        commentbt.Clicked.Add(() => ReplyPanel.SetActive(!ReplyPanel.ActiveSelf));
        praiseBt.Clicked.Add(TogglePraise);
        commentBt.Clicked.Add(() => CommentClickListener?.Invoke(CurCommentPos));
        refreshPraise();
        Comments.commentlist?.ForEach(comment => AddLine(comment.detail));
        if (!string.IsNullOrEmpty(post.mycomment))
            addComment(post.mycomment);
    }

    void TogglePraise()
    {
        Comments.boolpraise = !Comments.boolpraise;
        refreshPraise();
        ReplyPanel.SetActive(false);
    }

    void refreshPraise()
    {
        // The names of the likers are the server's list, to which her own like adds ",夏汐".
        string?[] names = [Comments.praise, Comments.boolpraise ? Heroine : null];
        // Empty names are dropped before joining, so her like alone gives "夏汐" without a leading
        // comma.
        var likes = string.Join(',', names.Where(liker => !string.IsNullOrEmpty(liker)));
        commentsPanel.SetActive(likes.Length > 0 || Comments.commentlist is not null || !string.IsNullOrEmpty(MomentItemBean.mycomment));
        praisePanel.SetActive(likes.Length > 0);
        praiseText.Value = likes.Length > 0 ? likes : " ";
    }
}
