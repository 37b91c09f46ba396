namespace Solvane.Server.Shop;

/// <summary>The two balances of a player.</summary>
enum Currency
{
    Coins = 1,
    Diamonds = 2,
}
