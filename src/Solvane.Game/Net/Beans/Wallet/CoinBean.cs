namespace Solvane.Game.Net.Beans.Wallet;

/// <summary>The balance of one currency.</summary>
public sealed class CoinBean
{
    public MoneyType type { get; set; }
    public int count { get; set; }
}
