namespace Solvane.Game.Net.Beans.Wallet;

/// <summary>The balances after an exchange of diamonds for coins.</summary>
public sealed class ExchangeCoinBean
{
    public int coins { get; set; }
    public int diamonds { get; set; }
}
