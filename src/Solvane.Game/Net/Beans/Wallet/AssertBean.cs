/*
 * Describes an owned item and is the base of DiscountCardBean, which adds the discount.
 */
using Newtonsoft.Json;

namespace Solvane.Game.Net.Beans.Wallet;

/// <summary>An owned item, named by its product id, with its validity period.</summary>
public class AssertBean
{
    public string? id { get; set; }
    public string? name { get; set; }
    public string? desc { get; set; }
    [JsonProperty("category_id")] public string? categoryId { get; set; }
    public string? images { get; set; }
    public string? thumbnail { get; set; }
    /// <summary>
    /// Separate from effectiveEndTime, which is read from holding_time_end; these times are text
    /// and need parsing before comparison.
    /// </summary>
    [JsonProperty("end_time")] public string? endTime { get; set; }
    public string? extra { get; set; }
    [JsonProperty("holding_time_start")] public string? effectiveStartTime { get; set; }
    [JsonProperty("holding_time_end")] public string? effectiveEndTime { get; set; }
}
