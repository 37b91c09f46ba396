/*
 * Describes a gift pack; MoonGiftBean extends it with a start and end time.
 */
using Newtonsoft.Json;

namespace Solvane.Game.Net.Beans.Rewards;

/// <summary>A gift pack and whether it can be claimed.</summary>
public class BusinessGiftBean : IBusinessGift
{
    /// <summary>
    /// Kept as text because the leading zeros count: parsed as a number, "001001" would become
    /// 1001.
    /// </summary>
    public const string GIFT_TYPE_NOVICE_FIRST = "001001";
    public const string GIFT_TYPE_NOVICE_SECOND = "001002";
    public const string GIFT_TYPE_MOON = "002001";

    [JsonProperty("server_time")] public int serverTime { get; set; }
    [JsonProperty("reward_items")] public List<RewardItemBean>? rewardItems { get; set; }
    public string? desc { get; set; }
    /// <summary>
    /// Filled from img, whereas iconUrl comes from reward_img.
    /// </summary>
    [JsonProperty("img")] public string? imageUrl { get; set; }
    public int status { get; set; }
    [JsonProperty("reward_img")] public string? iconUrl { get; set; }
    public string? title { get; set; }
}
