namespace Solvane.Game.Phone.Packages;

/// <summary>A contact of the phone, with their packages of one kind.</summary>
public sealed class MessageListItemBean
{
    public string npc_id = "";
    public string npc_name = "";
    public string? avatar;
    public string? version;

    /// <summary>The unread count as its row shows it; filled on the device.</summary>
    public string? tips;

    /// <summary>The most that the packages can add to the contact's heart.</summary>
    public string? heart_value_sum;
    public List<TopicItemBean>? topics;
    public string? unpossessed;
}
