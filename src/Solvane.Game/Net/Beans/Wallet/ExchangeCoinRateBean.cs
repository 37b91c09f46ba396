namespace Solvane.Game.Net.Beans.Wallet;

/// <summary>The coins that one diamond buys.</summary>
public sealed class ExchangeCoinRateBean
{
    public int rate { get; set; }
}
