using Newtonsoft.Json;

namespace Solvane.Game.Net.Beans.Wallet;

/// <summary>Everything a player holds: balances, owned items, discount cards and VIP cards.</summary>
public sealed class UserMoneyBean
{
    [JsonProperty("open_id")] public string? openId { get; set; }
    [JsonProperty("coin_list")] public List<CoinBean>? coinList { get; set; }
    [JsonProperty("assert_list")] public List<AssertBean>? assertList { get; set; }
    [JsonProperty("assert_card_coupon_list")] public List<DiscountCardBean>? discountCardList { get; set; }
    [JsonProperty("vip_infos")] public List<VipCardBean>? vipInfos { get; set; }
    public string? extra { get; set; }
}
