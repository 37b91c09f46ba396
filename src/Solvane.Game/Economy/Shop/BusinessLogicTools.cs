namespace Solvane.Game.Economy.Shop;

/// <summary>What the player owns, by the current money record.</summary>
public static class BusinessLogicTools
{
    /// <summary>An item whose validity has ended still counts.</summary>
    public static bool havePropsPurchased(string? productId) => UserInfoManager.IsSublinePaid(productId);
}
