/*
 * Turns a tap on a locked package into a question and, once that is accepted, into an unlock. Run
 * branches on the unlock type; PackageLocks.AskIsMet first judges heart, chapter and colouring
 * conditions, while diamonds first need the shop's product list. Packages that cost no diamonds
 * end in Open, a purchase in Buy's callback, and both change the shared Topic in place. Answers
 * may come after the list has been left, so questions and rebuilds check List.IsRunning, but the
 * unlock itself does not.
 */
using Solvane.Game.Economy.Buying;

namespace Solvane.Game.Phone.Packages;

/// <summary>The moments of an <see cref="UnlockFlow"/> that a list may report.</summary>
public enum UnlockStep
{
    PriceShown,
    PriceAccepted,
    Bought,
    HeartConfirmed,
    /// <summary>
    /// Reported for chapter and colouring only; an unmet heart condition just shows a toast.
    /// </summary>
    ConditionUnmet,
    ShareOffered,
    Shared,
}

/// <summary>What a tap on a locked chat or call leads to. A video's or a wheel's package is opened by the server alone.</summary>
public sealed class UnlockFlow
{
    /// <summary>
    /// A const because it is the default of Ask's optional parameter.
    /// </summary>
    const string GoUnlock = "去解锁";

    /// <summary>The list that was tapped. The shop's dialogs open under its node.</summary>
    public required Component List { get; init; }
    public required string NpcId { get; init; }
    public required TopicItemBean Topic { get; init; }
    public required string ShopType { get; init; }
    public required byte PurchaseScene { get; init; }

    /// <summary>Counts one more open package of the list's kind.</summary>
    public required Action Count { get; init; }
    /// <summary>
    /// Runs after each payment result, a failed one included, and after Open.
    /// </summary>
    public required Action Rebuild { get; init; }
    public required Action<UnlockStep> Report { get; init; }

    /// <summary>
    /// A type without a case does nothing, and neither does a condition that is not a whole number,
    /// since AskIsMet then never answers.
    /// </summary>
    public void Run()
    {
        switch (Topic.unlock_type)
        {
            case PackageLocks.Diamonds:
                BusinessShopHelper.Instance.GetShopPropsList(ShopType, OfferPurchase, _ => Tip.Show("网路请求失败，请稍后重试"));
                break;
            case PackageLocks.Heart:
                PackageLocks.AskIsMet(Topic, NpcId, OfferHeart);
                break;
            case PackageLocks.Chapter:
                PackageLocks.AskIsMet(Topic, NpcId, OfferChapter);
                break;
            case PackageLocks.Colouring:
                PackageLocks.AskIsMet(Topic, NpcId, OfferColouring);
                break;
            case PackageLocks.Share:
                Report(UnlockStep.ShareOffered);
                Ask("分享给好友", Share, "去分享");
                break;
        }
    }

    void OfferPurchase(PropsListBean products)
    {
        // A product missing from the shop's list ends the tap without a question or a report.
        if (PackageLocks.ProductOf(products, Topic) is not { } product)
            return;
        Report(UnlockStep.PriceShown);
        // The pay price wins over the plain one: with 60 in pay and 80 outside it, the question
        // says 60.
        Ask($"确定花费{product.pay?.price ?? product.price}钻石解锁？", () => Buy(product));
    }

    void Buy(PropsBean product)
    {
        Report(UnlockStep.PriceAccepted);
        UnLockChatPackageInfoReport(product);
        // The purchase is set on the manager before the payment starts and cleared in the
        // callback, whatever the result, so it does not linger into the next purchase.
        BuyPropManager.Instance.StartPayProduct(Topic.product_id, List.Node, result =>
        {
            // Only the package's own product id counts as bought; with another result the lock
            // stays.
            if (result == Topic.product_id)
            {
                Unlock();
                Report(UnlockStep.Bought);
            }
            BuyPropManager.Instance.cleanBuyPropTalvernBean();
            RebuildList();
        });
    }

    void UnLockChatPackageInfoReport(PropsBean propsBean)
    {
        var purchase = BuyPropTalvernBean.For(propsBean, PurchaseScene);
        BuyPropManager.Instance.setBuyPropTalvernBean(purchase);
        purchase.Report(TalvernCommonKey.DRESS_SHOP_PROCESS.CLICK_BUG);
    }

    void OfferHeart(bool isMet)
    {
        if (!isMet)
        {
            Tip.Show("还未解锁哦~请完成相关条件后解锁");
            return;
        }
        Ask("确定解锁？", () =>
        {
            Open();
            Report(UnlockStep.HeartConfirmed);
        });
    }

    void OfferChapter(bool isMet)
    {
        if (isMet)
        {
            Ask($"已完成第{Topic.unlock_cond}话，是否解锁？", Open);
            Messenger.Broadcast(PhoneManager.RefreshVoiceTableRed);
            return;
        }
        Ask($"完成第{Topic.unlock_cond}话即可解锁该对话", () => SceneMgr.Instance.LoadAdditiveLevelAsync(SceneList.ScreenChapterSelect));
        Report(UnlockStep.ConditionUnmet);
    }

    void OfferColouring(bool isMet)
    {
        if (isMet)
        {
            Ask($"已完成【青岚画坊】第{Topic.unlock_cond}话，是否解锁？", Open);
            return;
        }
        // There is nothing to do on acceptance, so the button only closes the question.
        Ask($"完成【青岚画坊】第{Topic.unlock_cond}章解锁", null);
        Report(UnlockStep.ConditionUnmet);
    }

    void Share()
    {
        GameTools.ShareImage(Constant.PhoneShareImagePath);
        Open();
        Report(UnlockStep.Shared);
    }

    void Open()
    {
        PackageLocks.ReportOpen(Topic);
        // Must come before the rebuild, or the new rows would still show the lock.
        Unlock();
        RebuildList();
    }

    /// <summary>
    /// Call it once per package: unlocking twice changes nothing, but Count would add one more.
    /// </summary>
    void Unlock()
    {
        Topic.Unlock();
        Count();
    }

    void RebuildList()
    {
        if (List.IsRunning)
            Rebuild();
    }

    /// <summary>The question closes as it is answered, so that it neither covers the shop's dialogs nor buys twice.</summary>
    void Ask(string question, Action? accepted, string button = GoUnlock)
    {
        // A question already open is kept and the new one dropped. Close is first in the combined
        // delegate, so it runs before the accepted action; with a null action Close remains alone.
        if (List.IsRunning && !UIManager.Instance.IsOpen(Stage.Find<LockTip>()))
            UIManager.Instance.OpenUI<LockTip>(UIDefines.LockTip)?.InitData(question, (Action)LockTip.Close + accepted, button);
    }
}
