namespace Solvane.Game.Phone.Packages;

/// <summary>One contact of the phone, with its packages.</summary>
// Not built yet: the fields that neither hearts nor unlocks read.
public sealed class MessageListItemBean
{
    public string? npc_id { get; set; }
    public string? npc_name { get; set; }
    public List<TopicItemBean>? topics { get; set; }
}
