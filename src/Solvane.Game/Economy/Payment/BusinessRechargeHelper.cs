/*
 * Passes wallet requests on to BusinessHttpManager and RechargeHelper, deciphering and parsing the
 * product list on the way.
 */
namespace Solvane.Game.Economy.Payment;

/// <summary>The wallet's product list, and the way to a real-money purchase.</summary>
public sealed class BusinessRechargeHelper : SingleTon<BusinessRechargeHelper>, IBusinessRecharge
{
    public void Init() { }

    public void GetRechargeList(string coinType, Action<List<ProductBean>>? action) =>
        BusinessHttpManager.GetPayListByRequest(coinType, reply =>
        {
            // An unreadable or empty list is dropped without a call, so a caller that shows a wait
            // must end it itself.
            if (Json.TryParse<List<ProductBean>>(RechargeHelper.Decipher(reply)) is { Count: > 0 } products)
                action?.Invoke(products);
        });

    public void Recharge(int productId, Action<RechargeResult>? action, string? proId) =>
        RechargeHelper.RechargeMoney(productId, action, proId);
}
