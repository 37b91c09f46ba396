using Newtonsoft.Json;

namespace Solvane.Game.Net.Beans.Rewards;

/// <summary>One reward of a gift pack.</summary>
public sealed class RewardItemBean
{
    [JsonProperty("reward_product_id")] public string? rewardProductId { get; set; }
    [JsonProperty("reward_count")] public int rewardCount { get; set; }
}
