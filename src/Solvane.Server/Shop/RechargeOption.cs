namespace Solvane.Server.Shop;

/// <summary>
/// A row of content/server/recharge.json: diamonds for a price in fen. A weekly one sells once from Monday to Sunday.
/// </summary>
sealed record RechargeOption(
    int Id, string Name, int Price, int CoinNum, int ExtraGive = 0, string Desc = "", string Icon = "", bool Weekly = false);
