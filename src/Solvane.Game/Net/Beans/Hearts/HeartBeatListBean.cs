namespace Solvane.Game.Net.Beans.Hearts;

/// <summary>The heart-beat values of all characters.</summary>
public sealed class HeartBeatListBean
{
    public int ret { get; set; }
    public string? mesg { get; set; }
    public List<HeartBeatBean>? npcs { get; set; }
}
