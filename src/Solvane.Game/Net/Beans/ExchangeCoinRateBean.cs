namespace Solvane.Game.Net.Beans;

/// <summary>The coins that one diamond buys.</summary>
public sealed class ExchangeCoinRateBean
{
    public int rate { get; set; }
}
