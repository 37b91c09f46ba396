namespace Solvane.Game.Economy.Shop;

/// <summary>The shop's everyday calls, as the business SDK hands them out.</summary>
public interface IBusinessShop
{
    void Init();

    void GetShopPropsList(string? type, Action<PropsListBean>? action, Action<int>? errorAction);

    void StartShopPay(string productId, Action<PayProposResultBean>? action, Action<int>? errorAction);

    void GetUserAsserts(string secendId, Action<UserMoneyBean>? action, Action<int>? errorAction);
}
