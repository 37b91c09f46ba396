using Solvane.Game.Analytics.Ads;
using Solvane.Game.Economy.Buying;
using static Solvane.Game.Analytics.TalvernCommonKey;

namespace Solvane.Game.MiniGames.Framework.Business;

/// <summary>
/// Buys one hint or one lot of extra time and uses it at once. After any failure it asks the server what the player holds
/// before it pays again, so that a lost reply never costs a second payment.
/// </summary>
public sealed class PropPurchase(PropsSceneEnum propScene, string sceneId, string posId, string placeId, byte reportScene)
{
    public const string ByVideo = "1";
    public const string ByDiamonds = "2";
    public const string NotUsedMessage = "使用 失败\n道具已保留，再点一次不会重复扣费";

    bool mayHoldOne;

    /// <summary>How the prop was paid for whose use has not been confirmed.</summary>
    string? paidWith;

    /// <summary>How a purchase ended.</summary>
    public enum Outcome
    {
        Used,

        /// <summary>The server refused it for too few diamonds.</summary>
        NotBought,
        NotUsed,

        /// <summary>Nothing was bought, and not for want of diamonds: the request got no answer, or the server another fault.</summary>
        NotReached,

        /// <summary>Bought, and held on account until <see cref="UseHeld"/> uses it where it takes effect.</summary>
        Held,
    }

    public bool IsRunning { get; private set; }

    static BusinessShopHelper Shop => BusinessShopHelper.Instance;

    public static PropPurchase ForTime() =>
        new(PropsSceneEnum.CHAPTER_TIME_TYPE, "5", "5531963", TTRewardVideoPlaceid.MAIN_CHAPTER_TIME_PLACEID,
            DRESS_SHOP.SCENE_MAIN_CHAPTER_TIME_RETRY);

    public static PropPurchase ForHint() =>
        new(PropsSceneEnum.CHAPTER_TIP_TYPE, "4", "9521763", TTRewardVideoPlaceid.MAIN_CHAPTER_TIPS_PLACEID,
            DRESS_SHOP.SCENE_MAIN_CHAPTER_TIPS);

    /// <summary>Asks for the prop and its price. Neither callback runs once the owner has been destroyed.</summary>
    public void Fetch(IDestroyable owner, Action<SecondaryLinePropsBean> found, Action? failed) =>
        Shop.GetSecondaryLineProps(
            propScene,
            prop =>
            {
                mayHoldOne = prop.count > 0 || paidWith is not null;
                if (owner.IsAlive())
                    found(prop);
            },
            _ =>
            {
                if (owner.IsAlive())
                    failed?.Invoke();
            });

    /// <summary>Answers (may play, end of the cool-down, the server's time).</summary>
    public void CheckVideo(Action<bool, int, int> answer) => Shop.CheckAdTime(sceneId, posId, answer);

    /// <summary>Calls back with "1" when the video is closed; at once, if the last one has not been made good yet.</summary>
    public void WatchVideo(Action<string> closed)
    {
        if (paidWith is not null)
        {
            closed(ByVideo);
            return;
        }

        TTRewardVideoAdManagerAlone.Instance.fetchRewardVideoAd(placeId, new OnAdFecthListenerTT(placeId, closed));
        RewardVideoAdReportLogic.Instance.reportRequestShowAd(placeId);
    }

    /// <summary>Ignored while a purchase runs. If its owner is destroyed meanwhile, the prop stays with the player for next time.</summary>
    /// <param name="done">Gets the outcome, and the pay type that was really used.</param>
    /// <param name="useAtOnce">
    /// False for a prop that takes effect only at a later tap: it stays held on account, where a game closed before that tap
    /// leaves it to be given back, and <see cref="UseHeld"/> uses it.
    /// </param>
    public void Buy(IDestroyable owner, Order order, Action<Outcome, string> done, bool useAtOnce = true)
    {
        if (IsRunning)
            return;
        IsRunning = true;
        if (mayHoldOne)
            Shop.GetSecondaryLineProps(propScene, Settle, _ => End(paidWith is null ? Outcome.NotReached : Outcome.NotUsed));
        else
            Pay();

        void Settle(SecondaryLinePropsBean prop)
        {
            if (prop.count > 0)
                Use();
            else if (paidWith is not null)
                End(Outcome.Used);
            else
                Pay();
        }

        void Pay()
        {
            Report(DRESS_SHOP_PROCESS.CLICK_BUG);
            Shop.PaySecondaryLineProps(
                sceneId, posId, order.ItemId, order.PayType,
                _ =>
                {
                    Report(DRESS_SHOP_PROCESS.BUG_SUCCESS);
                    Use();
                },
                code =>
                {
                    var shortOfDiamonds = PurchaseFailure.IsShortOfMoney(code);
                    Report(DRESS_SHOP_PROCESS.BUG_FAIL, shortOfDiamonds ? "钻石不足" : null);
                    End(shortOfDiamonds ? Outcome.NotBought : Outcome.NotReached);
                });
        }

        void Use()
        {
            paidWith ??= order.PayType;
            if (!useAtOnce)
                End(Outcome.Held);
            else if (owner.IsAlive())
                Shop.UseSecondaryLineProps(order.ItemId, "1", _ => End(Outcome.Used), _ => End(Outcome.NotUsed));
            else
                End(Outcome.NotUsed);
        }

        void End(Outcome outcome)
        {
            var payType = paidWith ?? order.PayType;
            (IsRunning, mayHoldOne) = (false, outcome != Outcome.Used);
            if (outcome == Outcome.Used)
                paidWith = null;
            if (owner.IsAlive())
                done(outcome, payType);
        }

        void Report(byte action, string? error = null) =>
            ReportDepositSecondary(order.ProductId, order.Price, order.PayType, action, error);
    }

    /// <summary>Uses the prop that <see cref="Buy"/> left held; ignored while a purchase or a use runs.</summary>
    /// <param name="done">Gets whether it was used; when not, it stays held and another call uses it without paying again.</param>
    public void UseHeld(IDestroyable owner, string itemId, Action<bool> done)
    {
        if (IsRunning)
            return;
        IsRunning = true;
        Shop.UseSecondaryLineProps(itemId, "1", _ => End(true),

            // A use whose reply was lost has used it: the account holds none any more.
            _ => Shop.GetSecondaryLineProps(propScene, prop => End(prop.count == 0), _ => End(false)));

        void End(bool used)
        {
            IsRunning = false;
            if (used)
                (mayHoldOne, paidWith) = (false, null);
            if (owner.IsAlive())
                done(used);
        }
    }

    public void ReportDepositSecondary(string? productId, int price, string payType, byte action, string? error)
    {
        byte moneyType = payType switch
        {
            ByVideo => SHOP_MONEY_TYPE.MONEY_TYPE_AD,
            ByDiamonds => SHOP_MONEY_TYPE.MONEY_TYPE_DIAMOND,
            _ => 0,
        };
        TalvernController.Instance.ReportDressShop(reportScene, productId, price, moneyType, 1, 1, action, error ?? "", "");
    }

    /// <summary>What is bought and how; the product id and the price are for the analytics rows.</summary>
    public sealed record Order(string ItemId, string PayType, string? ProductId, int Price);
}
