using Newtonsoft.Json;

namespace Solvane.Game.Net.Beans.Wallet;

/// <summary>A card good for one purchase, at which <see cref="discount"/> percent of the price remains to be paid.</summary>
public sealed class DiscountCardBean : AssertBean
{
    public int status { get; set; }
    public int discount { get; set; }
    [JsonProperty("product_id")] public string? productId { get; set; }
}
