using Newtonsoft.Json;

namespace Solvane.Game.Net.Beans.Wallet;

/// <summary>An order placed with the wallet.</summary>
public sealed class PayOrderBean
{
    public PayOrderArgsBean? args { get; set; }
    public string? redirectUri { get; set; }
    [JsonProperty("transaction_id")] public string? orderId { get; set; }
}
