namespace Solvane.Game.Phone.Moments.Records;

/// <summary>A post of a chapter's feed.</summary>
public sealed class MomentItemBean
{
    public string? moments_id;
    public string? npc_id;
    public string? npc_name;
    public string? avatar;
    public string? content;
    public string? image;
    public string? mycomment;
    public long sendtime;
    public List<OptionsItemBean>? options;
    public CommentsItemBean? comments;

    /// <summary>The heart that is granted when the post scrolls into view.</summary>
    public string? heartbeatvalueid;
}

/// <summary>The file of a chapter's feed.</summary>
public sealed class MomentsListBean
{
    public int version;
    public List<MomentItemBean>? data;
}

/// <summary>A comment that the player may send, and its heart.</summary>
public sealed class OptionsItemBean
{
    public string? message;
    public string? heartbeat_id;
}

/// <summary>The likes and comments under a post of a chapter's feed.</summary>
public sealed class CommentsItemBean
{
    /// <summary>The player likes the post.</summary>
    public bool boolpraise { get; set; }

    /// <summary>The names of the others who like it.</summary>
    public string? praise { get; set; }
    public List<CommentsDetail>? commentlist { get; set; }
}

/// <summary>The whole text of a comment's row.</summary>
public sealed class CommentsDetail
{
    public string? detail { get; set; }
}
