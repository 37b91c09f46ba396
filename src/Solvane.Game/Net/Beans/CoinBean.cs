namespace Solvane.Game.Net.Beans;

/// <summary>The balance of one currency.</summary>
public sealed class CoinBean
{
    public MoneyType type { get; set; }
    public int count { get; set; }
}
