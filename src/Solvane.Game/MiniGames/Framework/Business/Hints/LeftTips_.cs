/*
 * Fetches the hint's price when the dialog opens, and only then gives the two buying buttons their
 * handlers. Both ways of paying end in the shared seller, which buys and uses the hint and then
 * runs one of the callbacks.
 */
using Solvane.Game.Analytics.Ads;

namespace Solvane.Game.MiniGames.Framework.Business.Hints;

/// <summary>The sale of a hint as a dialog. Its opener sets the product id and the two callbacks.</summary>
public sealed class LeftTips_ : BaseUI
{
    public required Button closeButton;
    public required Button ggButton;
    public required Button payButton;
    public string? productId;
    public Action<string>? successAction;
    public Action<string>? errorAction;

    static InteractiveTipControl Seller => InteractiveTipControl.Instance;

    public override void InitUI()
    {
        base.InitUI();
        closeButton.Clicked.Set(static () => UIManager.Instance.CloseUI(UIDefines.LeftTips_));
        // With no failure callback, a failed fetch leaves both buying buttons without these
        // handlers; closing works regardless, as it is set first.
        Seller.Purchase.Fetch(this, RegEvent, failed: null);
    }

    public void RegEvent(SecondaryLinePropsBean bean)
    {
        payButton.Node.GetInChildren<Text>()?.Value = $"{bean.price} 提示";
        payButton.Clicked.Set(() => GetInteractiveTip(PropPurchase.ByDiamonds, bean.price, bean.item_id.ToText()));
        ggButton.Clicked.Set(() => Seller.Purchase.WatchVideo(result =>
        {
            if (result == OnShowAdListenerTT.Rewarded)
                GetInteractiveTip(PropPurchase.ByVideo, bean.price, bean.item_id.ToText());
            else
                errorAction?.Invoke(InteractiveTipControl.NotUsed);
        }));
    }

    /// <summary>
    /// The dialog's node owns the purchase: once it is destroyed, neither callback runs. productId
    /// only feeds analytics; propId names what is bought.
    /// </summary>
    public void GetInteractiveTip(string payType, int price, string propId) =>
        Seller.GetInteractiveTip(Node, new(propId, payType, productId, price), successAction, errorAction);
}
