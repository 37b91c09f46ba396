/*
 * Carries the reply to an item purchase; product_id fills propsId, and the other keys match by
 * name.
 */
using Newtonsoft.Json;

namespace Solvane.Game.Net.Beans.Goods;

/// <summary>The result of an item purchase.</summary>
public sealed class PayProposResultBean
{
    [JsonProperty("product_id")] public string? propsId { get; set; }
    public int amount { get; set; }
    public int code { get; set; }
    public string? message { get; set; }
}
