/*
 * Tests two ways to pay outside the top-up screen: the timed gift pop-up and the recharge
 * component that any page can hold. For the gift, success needs both the wallet's payment and the
 * shop's hand-over, and the tests break the second step on its own. Each setup returns its
 * component, so a test can attach a callback or check whether it is still alive.
 */
using Solvane.Game.Economy.Payment;
using Solvane.Game.Economy.Vip;
using Solvane.Game.Tests.Analytics;
using static Solvane.Game.Tests.Economy.Shopper;

namespace Solvane.Game.Tests.Economy.Vip;

public sealed class PopUpTests
{
    const string StarterPack = "04001001";

    [Setup("vip-timed-gift")]
    static TimedGiftScript TimedGift()
    {
        LogIn();
        var list = Answer<PropsListBean>(done => Shop.GetLimitTimeGiftList(done, null));
        // Cuts the list to one pack, so the title, price and countdown are known whatever else the
        // shop offers.
        list.list = list.list!.FindAll(product => product.productId == StarterPack);
        var popup = Packaged.Require<Template>(TimedGiftLayout.Path).Build().Require<TimedGiftScript>();
        // The list is set before Spawn, so the pop-up has its product when it appears on the
        // backdrop.
        popup.SetPropsBean(list);
        popup.Node.Spawn(Backdrop());
        Sees("初见礼包");
        WaitFor(0.5);
        return popup;
    }

    [Setup("recharge-helper")]
    static RechargeHelperScript Helper()
    {
        LogIn();
        var page = Holder("钻石", Ui.Symbol("Diamond", Emblem.Diamond, 160), "一捧钻石", "60钻石，人民币：6元", Ui.PrimaryButton("Buy", "补充钻石"));
        var helper = new Node("Helper").Spawn(page).Add<RechargeHelperScript>();
        // The component brings no button of its own; the page's button starts product 1, which
        // gives 60 diamonds.
        ShownNode("Buy").Require<Button>().Clicked.Add(() => helper.StartRecharge(1));
        Sees("补充钻石");
        return helper;
    }

    [GameFact]
    public void APaidPackIsHandedOverBeforeSuccessIsShownAndThePopUpLeaves()
    {
        var popup = TimedGift();
        var paid = 0;
        popup.SetOnRechargeSuccessCallback(() => paid++);
        Sees("人民币：6元");
        Assert.Equal("7", ShownNode("TimedGift/Card/CountDown/Days").GetInChildren<Text>()!.Value);
        // Opening the pop-up has already been counted, before anything is bought.
        Assert.Equal(1, Prefs.GetInt(ConstantPool.KEY_TIMED_GIFT_SHOW_COUNT));

        Tap("立即购买");
        Tap("确认支付");
        Sees("充值成功");
        WaitFor(2.5);
        Assert.Equal(1, paid);
        Assert.False(popup.IsAlive());
        Refresh();
        Assert.True(UserInfoManager.IsPaidPhoneCall(StarterPack));
    }

    [GameFact]
    public void AFailedShopPurchaseAfterAPaymentIsShownAsAFailureAndTheButtonComesBack()
    {
        var popup = TimedGift();
        var paid = 0;
        popup.SetOnRechargeSuccessCallback(() => paid++);
        // The wallet still takes the payment; only the shop's hand-over fails. Success must
        // therefore not be shown, nor the callback run, on the payment alone.
        using (World.Reply("/4/product/pay", 200, """{"ret":65532,"msg":"no","data":null}"""))
        {
            Tap("立即购买");
            Tap("确认支付");
            Sees("充值失败");
        }

        DoesNotSee("充值成功");
        Assert.Equal(0, paid);
        WaitFor(2.5);
        Assert.True(popup.IsAlive());
        Assert.True(ShownNode("TimedGift/Card/Buy").Require<Button>().Interactable);
    }

    [GameTheory]
    [InlineData("确认支付", "充值成功", 60, "deposit_process=4")]
    [InlineData("取消支付", "充值失败", 0, "deposit_process=3")]
    public void TheRechargeComponentShowsTheOutcomeAndRefreshesTheBalance(string choice, string dialog, int diamonds, string row)
    {
        Helper();
        var rows = new ReportedRows();
        Tap("补充钻石");
        Tap(choice);
        Sees(dialog);
        Assert.Contains(rows.Of(TalvernConstants.DEPOSIT_PRIMARY), shown => shown.StartsWith(row, StringComparison.Ordinal));
        WaitFor(0.5);
        // The test does not call Refresh here, so the 60 can only come from the component's own
        // refresh.
        Assert.Equal(diamonds, Diamonds);
        Tap(dialog);
        DoesNotSee(dialog);
    }
}
