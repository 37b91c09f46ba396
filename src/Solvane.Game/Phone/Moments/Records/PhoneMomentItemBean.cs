namespace Solvane.Game.Phone.Moments.Records;

/// <summary>A post of the phone's feed.</summary>
public sealed class PhoneMomentItemBean
{
    public int circle_id;
    public string? src_id;
    public string? src_name;
    public string? src_img;
    public int type;
    public string? content;
    public string? img;
    public string? display_time;
    public int unlock_type;
    public int unlock_value;
    public bool can_comment;
    public List<PhoneCommentsDetail>? comment_list;
}

/// <summary>The phone's feed, newest first, as it is sent and as it is stored.</summary>
public sealed class PhoneMomentsListBean
{
    public string? last_circle_id;
    public List<PhoneMomentItemBean>? circle_items;
}
