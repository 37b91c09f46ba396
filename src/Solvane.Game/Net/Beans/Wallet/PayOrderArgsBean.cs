/*
 * Carries the payment arguments that PayOrderBean exposes as args; the lower-case property names
 * double as JSON keys, so only productId needs a mapping.
 */
using Newtonsoft.Json;

namespace Solvane.Game.Net.Beans.Wallet;

/// <summary>What the payment plugin needs to pay an order.</summary>
public sealed class PayOrderArgsBean
{
    public string? appid { get; set; }
    public string? noncestr { get; set; }
    public string? package { get; set; }
    public string? partnerid { get; set; }
    public string? prepayid { get; set; }
    [JsonProperty("product_id")] public string? productId { get; set; }
    public string? sign { get; set; }
    public string? timestamp { get; set; }
}
