using Newtonsoft.Json;

namespace Solvane.Game.Net.Beans.Wallet;

/// <summary>A week or month card with its validity period in Unix seconds.</summary>
public sealed class VipCardBean
{
    /// <summary>The kinds of card.</summary>
    public enum VIP_CARD_TYPE
    {
        VIP_WEEK_CARRD = 1,
        VIP_MONTH_CARD = 2,
    }

    public int type { get; set; }
    [JsonProperty("start_time")] public int vipStartTime { get; set; }
    [JsonProperty("end_time")] public int vipEndTime { get; set; }
    [JsonProperty("img")] public string? image { get; set; }

    [JsonIgnore]
    public int cardType => type == (int)VIP_CARD_TYPE.VIP_MONTH_CARD ? type : (int)VIP_CARD_TYPE.VIP_WEEK_CARRD;
}
