/*
 * Declares how the SDK is set up from a builder, torn down and asked for its facades.
 */
using Solvane.Game.Economy.Payment;

namespace Solvane.Game.Net.Api;

/// <summary>The entry to the business facades.</summary>
public interface IBusinessSDK
{
    void Init(BusinessSDK.Builder builder);

    void Destroy();

    IBusinessLogin LoginHelper();

    IBusinessRecharge RechargeHelper();

    IBusinessShop ShopHelper();
}
