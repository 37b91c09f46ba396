/*
 * Pairs a character's id with its heart-beat; name and change stay null unless set after
 * construction.
 */
using Newtonsoft.Json;

namespace Solvane.Game.Net.Beans.Hearts;

/// <summary>One character's heart-beat value.</summary>
public sealed class HeartBeatBean(string? npcId, int heartbeat)
{
    [JsonProperty("npc_id")] public string? npcId { get; set; } = npcId;
    public string? name { get; set; }
    public int heartbeat { get; set; } = heartbeat;
    public string? change { get; set; }
}
