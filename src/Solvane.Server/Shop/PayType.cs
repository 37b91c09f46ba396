namespace Solvane.Server.Shop;

/// <summary>How a product is paid.</summary>
enum PayType
{
    NotSold = 0,
    Diamonds = 2,
    Video = 3,
    Coins = 4,
}
