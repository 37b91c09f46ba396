using Newtonsoft.Json;

namespace Solvane.Game.Net.Beans.Rewards;

/// <summary>The evening pack with its time window.</summary>
public sealed class MoonGiftBean : BusinessGiftBean
{
    [JsonProperty("v1")] public int startTime { get; set; }
    [JsonProperty("v2")] public int endTime { get; set; }
}
