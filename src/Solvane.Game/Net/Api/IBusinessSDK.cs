namespace Solvane.Game.Net.Api;

/// <summary>The entry to the business facades.</summary>
public interface IBusinessSDK
{
    void Init(BusinessSDK.Builder builder);

    void Destroy();

    IBusinessLogin LoginHelper();

    // Not built yet: IBusinessRecharge RechargeHelper() and IBusinessShop ShopHelper().
}
