using Newtonsoft.Json;

namespace Solvane.Game.Net.Beans.Rewards;

/// <summary>The coins that a task just paid and the balance afterwards.</summary>
public sealed class RewardCoinBean
{
    [JsonProperty("reward_coins")] public int rewardCoin { get; set; }
    [JsonProperty("coins")] public int userCoinCount { get; set; }
    [JsonProperty("id")] public string? taskId { get; set; }
}
