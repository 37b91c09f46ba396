namespace Solvane.Game.Economy.Payment;

/// <summary>Purchases with real money.</summary>
public interface IBusinessRecharge
{
    void Init();

    /// <summary>Answers with the wallet's products of a coin type; stays silent when there are none or the request fails.</summary>
    void GetRechargeList(string coinType, Action<List<ProductBean>>? action);

    /// <summary>Orders and pays one wallet product, and answers exactly once, on the main thread.</summary>
    void Recharge(int productId, Action<RechargeResult>? action, string? proId);
}
