namespace Solvane.Game.Phone.Packages;

/// <summary>One chat or call package of the phone.</summary>
// Not built yet: the fields that neither hearts nor unlocks read.
public sealed class TopicItemBean
{
    public string? topic_id { get; set; }
    public string? topic_type { get; set; }
    public string? url { get; set; }
    public string? is_lock { get; set; }
    public string? unlock_type { get; set; }
    public string? unlock_cond { get; set; }
    public string? heart_value { get; set; }
}
