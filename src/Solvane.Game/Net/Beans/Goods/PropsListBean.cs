namespace Solvane.Game.Net.Beans.Goods;

/// <summary>A list of shop items with the server's time in seconds.</summary>
public sealed class PropsListBean
{
    public List<PropsBean>? list { get; set; }
    public int now { get; set; }
}
