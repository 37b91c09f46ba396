namespace Solvane.Game.Phone.Packages;

/// <summary>One of a contact's packages, a chat or a call, as the server lists it. Screens change its lock in place.</summary>
public sealed class TopicItemBean
{
    public string topic_id { get; set; } = "";
    public string topic_name { get; set; } = "";
    public string description { get; set; } = "";

    /// <summary>"2" is a call that comes in.</summary>
    public string? topic_type { get; set; }
    public string? status { get; set; }

    /// <summary>Where a chat's script is fetched, or the name of a call's bundle.</summary>
    public string url { get; set; } = "";
    public string product_id { get; set; } = "";
    public string? is_lock { get; set; }

    /// <summary>One of the types of <see cref="PackageLocks"/>.</summary>
    public string? unlock_type { get; set; }
    public string? unlock_cond { get; set; }
    public string? heart_value { get; set; }
    public string? unlock_time { get; set; }

    public bool IsLocked() => is_lock == "1";

    public void Unlock() => is_lock = "0";

    /// <summary>Null when the condition is not a whole number.</summary>
    public int? Threshold() => int.TryParse(unlock_cond, Invariant.Culture, out var threshold) ? threshold : null;
}
