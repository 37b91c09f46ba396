namespace Solvane.Game.Economy.Payment;

/// <summary>Starts a payment on the phone.</summary>
public sealed class AndroidWeChatPay
{
    readonly INativeObject? mActivity = AndroidLogin.OpenPlugin();

    /// <summary>False when the phone has no payment plugin or an argument is empty.</summary>
    public bool startWeChatPay(
        string? appId, string? partnerId, string? prepayId, string? nonceStr, string? timeStamp, string? sign, int productId)
    {
        string?[] order = [appId, partnerId, prepayId, nonceStr, timeStamp, sign];
        if (mActivity is null || order.Any(string.IsNullOrEmpty))
            return false;

        mActivity.Call("weChatPay", [.. order, productId]);
        return true;
    }
}
