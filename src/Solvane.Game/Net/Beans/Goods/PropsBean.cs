/*
 * Describes one shop item, with nested beans for its contents, payment terms and recharge product.
 * Keys absent from the reply leave references null and numbers 0.
 */
using Newtonsoft.Json;

namespace Solvane.Game.Net.Beans.Goods;

/// <summary>One item of the shop as the server lists it.</summary>
public sealed class PropsBean
{
    [JsonProperty("product_id")] public string? productId { get; set; }
    [JsonProperty("product_name")] public string? productName { get; set; }
    [JsonProperty("product_desc")] public string? productDesc { get; set; }
    [JsonProperty("product_images")] public string? productImages { get; set; }
    [JsonProperty("product_thumbnail")] public string? productThumbnail { get; set; }
    [JsonProperty("category_name")] public string? categoryName { get; set; }
    [JsonProperty("product_duration")] public long productDuration { get; set; }
    [JsonProperty("product_extra")] public ProductExtraBean? productExtra { get; set; }
    [JsonProperty("category_id")] public string? categoryId { get; set; }
    public int status { get; set; }
    [JsonProperty("pay_type")] public int payType { get; set; }
    public int price { get; set; }
    /// <summary>
    /// Has its own price and payType beside those of the item; RatedPrice works from the price in
    /// here, not the outer one.
    /// </summary>
    public ProposPayBean? pay { get; set; }
    public ProductBean? coin { get; set; }
    [JsonProperty("end_time")] public int endTime { get; set; }
    /// <summary>
    /// Reads as FREE when nothing sets it, because FREE is 0.
    /// </summary>
    public PayState payState { get; set; }
    public int type { get; set; }
}
