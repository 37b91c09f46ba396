using Solvane.Game.Analytics.Ads;
using Solvane.Game.Economy.Buying;
using Solvane.Game.Economy.Recharging;

namespace Solvane.Game.MiniGames.Framework.Business.Hints;

/// <summary>Sells a hint through two offers beside the game, one for a video and one for diamonds. The caller shows the hint.</summary>
public sealed class InteractiveTipControl
{
    public const string Bought = "use tip success";
    public const string NoPrice = "get tip info failed";
    public const string VideoFailed = " Ad Play Failed";
    public const string NotBought = "get tip failed";
    public const string NotUsed = "use tip failed";
    public const string BY_WATCH_AD_VIDEO_PAY_PROPS_TYPE = PropPurchase.ByVideo;
    public const string BY_USE_DIAMOND_PAY_PROPS_TYPE = PropPurchase.ByDiamonds;
    public const string AD_PLAY_COMPLETED = OnShowAdListenerTT.Rewarded;

    HintOffer? AdTipPanel;
    HintOffer? DiamondTipPanel;
    string? currentReportId;

    /// <summary>Counts the times that the offers were sent away, so that a late price does not bring them back over a dialog.</summary>
    int dismissals;

    public static InteractiveTipControl Instance { get; } = new();

    internal PropPurchase Purchase { get; } = PropPurchase.ForHint();

    /// <summary>Offers a hint for the current step, and tells the player in a toast how the purchase went.</summary>
    public void Offer(Component game, Node parent, Action bought) =>
        ShowInteractiveTip(
            parent,
            _ =>
            {
                if (!game.IsAlive())
                    return;
                Tip.Show("购买成功");
                bought();
            },
            error => Tip.Show(error == NotUsed ? PropPurchase.NotUsedMessage : "购买失败"),
            Util_Common.GetCurrentInteractiveId());

    public void ShowInteractiveTip(Node? transform, Action<string>? successAction, Action<string>? errorAction, string? reportId)
    {
        currentReportId = reportId;
        if (transform is null || successAction is null || errorAction is null)
            return;

        var asked = dismissals;
        Purchase.Fetch(transform, prop =>
        {
            if (asked != dismissals)
                return;
            ShowAdTipPanel(transform, prop.item_id.ToText(), successAction, errorAction);
            ShowDiamondTipPanel(transform, prop.item_id.ToText(), prop.price, successAction, errorAction);
            GameSound.Hint.Play();
        }, () => errorAction(NoPrice));
    }

    public void HideInteractiveTip()
    {
        dismissals++;
        HideAdTipPanel();
        HideDiamondTipPanel();
    }

    public void ShowAdTipPanel(Node transform, string propId, Action<string> successAction, Action<string> errorAction)
    {
        AdTipPanel = AdTipPanel.OrNull() ?? HintLayouts.VideoOffer().Spawn(transform).Require<HintOffer>();
        AdTipPanel.Show(transform, () => Purchase.WatchVideo(result =>
        {
            var order = new PropPurchase.Order(propId, BY_WATCH_AD_VIDEO_PAY_PROPS_TYPE, currentReportId, 0);
            if (result == AD_PLAY_COMPLETED)
                GetInteractiveTip(transform, order, successAction, errorAction);
            else
                errorAction(VideoFailed);
        }));
    }

    public void ShowDiamondTipPanel(Node transform, string propId, int price, Action<string> successAction, Action<string> errorAction)
    {
        DiamondTipPanel = DiamondTipPanel.OrNull() ?? HintLayouts.DiamondOffer().Spawn(transform).Require<HintOffer>();
        DiamondTipPanel.caption.Value = $"{price} 提示";
        DiamondTipPanel.Show(transform, () =>
            GetInteractiveTip(
                transform, new(propId, BY_USE_DIAMOND_PAY_PROPS_TYPE, currentReportId, price), successAction, errorAction));
    }

    public Button? AdTipButton => AdTipPanel.OrNull()?.button;

    public Button? DiamondButton => DiamondTipPanel.OrNull()?.button;

    /// <summary>The bar that runs down while the video offer waits.</summary>
    public Node? AdCircleImg => AdTipPanel.OrNull()?.timer;

    public Node? DiamondCircleImg => DiamondTipPanel.OrNull()?.timer;

    public void HideAdTipPanel() => AdTipPanel.OrNull()?.Hide();

    public void HideDiamondTipPanel() => DiamondTipPanel.OrNull()?.Hide();

    public void DestroyAdTipPanel() => AdTipPanel.OrNull()?.Node.Destroy();

    public void DestroyDiamondTipPanel() => DiamondTipPanel.OrNull()?.Node.Destroy();

    /// <summary>
    /// Buys and uses one hint, for as long as <paramref name="game"/> is there to show it. A player short of the diamonds is
    /// offered the way to more, as the wardrobe offers it, and one whose request got no answer another try.
    /// </summary>
    public void GetInteractiveTip(Node game, PropPurchase.Order order, Action<string>? successAction, Action<string>? errorAction)
    {
        if (order.PayType.IsNullOrEmpty() || order.ItemId.IsNullOrEmpty())
            return;

        Purchase.Buy(game, order, (outcome, _) =>
        {
            if (outcome == PropPurchase.Outcome.NotBought && order.PayType == BY_USE_DIAMOND_PAY_PROPS_TYPE)
            {
                RechargePrompt.Show(game, ENUM_RECHARGE_LOAD_SCENE.SCENE_MAIN_CHAPTER_TIPS);
                return;
            }

            if (outcome == PropPurchase.Outcome.NotReached)
            {
                PurchaseFailure.ShowNetworkFailed(game, () => GetInteractiveTip(game, order, successAction, errorAction));
                return;
            }

            if (outcome != PropPurchase.Outcome.Used)
            {
                errorAction?.Invoke(outcome == PropPurchase.Outcome.NotUsed ? NotUsed : NotBought);
                return;
            }

            // The other offer would sell the same hint again.
            HideInteractiveTip();
            successAction?.Invoke(Bought);
        });
    }
}
