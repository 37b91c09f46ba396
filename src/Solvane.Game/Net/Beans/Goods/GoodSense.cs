using Newtonsoft.Json;

namespace Solvane.Game.Net.Beans.Goods;

/// <summary>The favour that a product gives a character.</summary>
public sealed class GoodSense
{
    [JsonProperty("npc_id")] public string? npcId { get; set; }
    public string? num { get; set; }
}
