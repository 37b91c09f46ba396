using Newtonsoft.Json;

namespace Solvane.Game.Phone.Moments.Records;

/// <summary>The posts that the player may publish now or, without any, how many minutes she has to wait.</summary>
public sealed class AlternativeMomentsResponse
{
    [JsonProperty("circle_items")]
    public List<PhoneMomentItemBean>? AlternativeMoments;

    [JsonProperty("minute")]
    public int Minute;
}

/// <summary>A post as it was published.</summary>
public sealed class PostMomentResponse
{
    [JsonProperty("item")]
    public PhoneMomentItemBean? Moment;
}
