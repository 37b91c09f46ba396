using Newtonsoft.Json;

namespace Solvane.Game.Net.Beans.Goods;

/// <summary>How an item is paid: the currency, the list price and the percentage of it that is charged.</summary>
public sealed class ProposPayBean
{
    [JsonProperty("pay_type")] public int payType { get; set; }
    public int price { get; set; }
    public int rate { get; set; }

    /// <summary>The price at the rate, its fraction dropped.</summary>
    public int RatedPrice() => price * rate / 100;
}
