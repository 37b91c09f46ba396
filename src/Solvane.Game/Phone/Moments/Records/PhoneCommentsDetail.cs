namespace Solvane.Game.Phone.Moments.Records;

/// <summary>A comment, a line that the player is offered, or the notice of a comment on a post of hers.</summary>
public sealed class PhoneCommentsDetail
{
    public int comment_id;
    public int circle_id;
    public string? src_id;
    public string? src_name;
    public string? src_img;
    public string? content;
    public int effect_type;
    public int effect_value;
    public bool can_reply;

    /// <summary>Whom it answers; empty for a comment on the post.</summary>
    public string? target_name;
}

/// <summary>The offered lines, or the notices.</summary>
public sealed class PhoneCommentsListBean
{
    public List<PhoneCommentsDetail>? comment_list;
}

/// <summary>The hearts that a sent comment has earned.</summary>
public sealed class MomentsHeartBeatBean
{
    public int effect_value;
}
