namespace Solvane.Game.Phone.Moments.Feed;

/// <summary>The notice that someone has commented on a post of the player's.</summary>
public sealed class MomentsNotiItemPrefab : Component
{
    public required Image avatar;
    public required Text message;
    public required Text Heartmessage;
    public PhoneCommentsDetail CommentsDetail = new();

    /// <summary>Gets the ids of the comment and of its post.</summary>
    public Action<int, int>? NotiClickListener;

    protected override void OnStart()
    {
        message.Value = CommentsDetail.src_name + "评论了你的朋友圈";
        Heartmessage.Value = "心动值+" + CommentsDetail.effect_value.ToText();
        MessageDataManager.Instance().loadImage(CommentsDetail.src_img, avatar, changesize: false);
        Node.OnClick(() => NotiClickListener?.Invoke(CommentsDetail.comment_id, CommentsDetail.circle_id));
    }
}
