using Newtonsoft.Json;

namespace Solvane.Game.Net.Beans.Rewards;

/// <summary>A task with the score it needs and the coins it pays.</summary>
public sealed class TaskBean
{
    [JsonProperty("id")] public string? taskId { get; set; }
    [JsonProperty("v1")] public int taskScore { get; set; }
    [JsonProperty("coins")] public int rewardCoin { get; set; }
    public int status { get; set; }
    [JsonProperty("name")] public string? taskName { get; set; }
    [JsonProperty("desc")] public string? tasDesc { get; set; }
    [JsonProperty("img")] public string? tasImg { get; set; }
}
