namespace Solvane.Game.Phone.Moments.Feed;

/// <summary>A comment in the phone's feed. Tapping it asks to answer it.</summary>
public sealed class CommentDetailScript : Component
{
    public required Node replyMark;
    public PhoneCommentsDetail? commentDetail;
    public Action<PhoneCommentsDetail?>? CommentClickListener;

    public void commentBtClick() => CommentClickListener?.Invoke(commentDetail);

    protected override void OnStart() => Node.OnClick(commentBtClick);
}
