/*
 * Describes a recharge product as listed by the wallet.
 */
using Newtonsoft.Json;

namespace Solvane.Game.Net.Beans.Wallet;

/// <summary>A recharge product of the wallet; prices are in fen.</summary>
public sealed class ProductBean
{
    public int id { get; set; }
    public string? name { get; set; }
    public string? desc { get; set; }
    public string? icon { get; set; }
    [JsonProperty("coin_num")] public int coinNum { get; set; }
    [JsonProperty("extra_give")] public int extraGive { get; set; }
    /// <summary>
    /// In fen, so 600 means 6 yuan; rebatePrice uses the same unit and reads 0 when its key is
    /// absent.
    /// </summary>
    public int price { get; set; }
    [JsonProperty("rebate_price")] public int rebatePrice { get; set; }
}
