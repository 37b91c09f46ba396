/*
 * Drives the top-up screen, the payment sheet it opens and the helper behind both, checking what
 * the player sees, the balance, the reported rows and the result codes. The setups build on each
 * other: Open logs in and shows the prices, Sheet taps one, and Outcome answers the sheet, so a
 * test starts from the stage it needs. Offline is a separate start whose screen has no prices yet.
 * The last two tests skip the screen and call the recharge helper directly.
 */
using Solvane.Game.Economy.Payment;
using Solvane.Game.Economy.Recharging;
using Solvane.Game.Shell.Home;
using Solvane.Game.Tests.Analytics;
using Solvane.Game.Tests.Story.Progression;
using static Solvane.Game.Tests.Economy.Shopper;

namespace Solvane.Game.Tests.Economy;

public class RechargeTests
{
    [Setup("recharge")]
    static void Open()
    {
        LogIn();
        RechargeGlobalData.OpenRecharge(ENUM_RECHARGE_LOAD_SCENE.SCENE_BRANCH);
        Sees("￥328");
        Step(5);
    }

    [Setup("recharge-sheet")]
    static void Sheet()
    {
        Open();
        Tap("￥18");
        Sees("￥18.00");
    }

    [Setup("recharge-paid", "确认支付", "充值成功")]
    [Setup("recharge-unpaid", "取消支付", "充值失败")]
    static void Outcome(string choice, string outcome)
    {
        Sheet();
        Tap(choice);
        Sees(outcome);
        WaitFor(0.5);
    }

    [Setup("recharge-offline")]
    static void Offline()
    {
        LogIn();
        // Cut only after LogIn, which needs the network to register and to fetch the money record.
        World.Offline = true;
        RechargeGlobalData.OpenRecharge(ENUM_RECHARGE_LOAD_SCENE.SCENE_MAIN);
        Sees("重试");
    }

    [GameTheory]
    [InlineData("确认支付", "充值成功", 190, "deposit_process=4&deposit_amount=18&deposit_error=0")]
    [InlineData("取消支付", "充值失败", 0, "deposit_process=3&deposit_amount=18&deposit_error=-2/ pay fail")]
    [InlineData("模拟支付失败", "充值失败", 0, "deposit_process=5&deposit_amount=18&deposit_error=-1/ pay fail")]
    public void EachOutcomeOfTheSheetIsShownCreditedAndReported(string choice, string outcome, int balance, string row)
    {
        // Created before Outcome so that the rows compared below run from the opening of the
        // screen to the result.
        var rows = new ReportedRows();
        Outcome(choice, outcome);

        Assert.Equal(balance.ToText(), Stage.Find<RechargeManage>()!.mDiamondSunText.Value);
        // The whole list is compared, so an extra, missing or reordered row fails. The last two
        // rows carry 190 diamonds even when the payment fails and the balance stays 0: the column
        // tells what was on offer, not what was credited.
        Assert.Equal(
            [
                "deposit_process=1&deposit_amount=0&deposit_error=0&deposit_scence=18&diamond_amount=0",
                "deposit_process=2&deposit_amount=18&deposit_error=0&deposit_scence=18&diamond_amount=190",
                row + "&deposit_scence=18&diamond_amount=190",
            ],
            rows.Of(TalvernConstants.DEPOSIT_PRIMARY));

        // Closing the result and opening a second sheet shows that a finished purchase, paid or
        // not, does not block the next one.
        TapAt(new Vector2(375, 100));
        DoesNotSee(outcome);
        Tap("￥18");
        Sees("确认支付");
    }

    [GameFact]
    public void TheBackKeyCancelsTheSheetAndOnlyThenLeavesTheScreen()
    {
        Sheet();
        // With the sheet up, the back key counts as a cancelled payment and brings the failure
        // dialog; the next one leaves the screen.
        Back();
        Sees("充值失败");
        Back();
        Step(3);
        Assert.Null(Stage.Find<Recharge>());
    }

    [GameFact]
    public void TheHomeScreensCounterOpensTheScreenAndShowsWhatWasBought()
    {
        Startup.Home(1);
        var rows = new ReportedRows();
        Tap("diamondBtn");
        Tap("￥18");
        Tap("确认支付");
        Tap("充值成功");
        Tap("RechargeTop/Back");
        Step(3);

        Assert.Equal("190", Stage.Find<MainScreenScript>()!.mSumDiamondText.Value);
        Assert.Contains("pclick=5&pshow=1", rows.Of(TalvernConstants.HOME));
        // The opener's scene travels into each of the purchase's three rows: 1 from the home
        // counter, 18 when Open passes SCENE_BRANCH.
        Assert.Equal(["1", "1", "1"], rows.Column(TalvernConstants.DEPOSIT_PRIMARY, "deposit_scence"));
    }

    [GameFact]
    public void TheOpenerGetsTheBackKeyBack()
    {
        ChapterList.Begin(finished: 1);
        ChapterList.Open();
        RechargeGlobalData.OpenRecharge(ENUM_RECHARGE_LOAD_SCENE.SCENE_UNLOCK_MAIN_LINE);
        Sees("￥328");
        Back();
        WaitFor(0.5);
        // Neither screen may be there now: the top-up is closed, but the same key press must not
        // also have closed the chapter list beneath it.
        Assert.Null(Stage.Find<Recharge>());
        Assert.Null(Stage.Find<MainScreenScript>());

        Back();
        WaitUntil(() => Stage.Find<MainScreenScript>() is not null);
    }

    [GameFact]
    public void ASettlementWhoseReplyIsLostIsCreditedOnceAndNotCalledAFailure()
    {
        Sheet();
        // Only the reply is lost, so the server has already settled the order when the player is
        // asked to confirm again. A second credit would make the balance 380 instead of 190.
        using (World.DropReplies("/sheet/settle"))
        {
            Tap("确认支付");
            Sees("请再确认一次");
        }

        Tap("确认支付");
        Sees("充值成功");
        Refresh();
        Assert.Equal(190, Diamonds);
    }

    [GameFact]
    public void WithoutANetworkTheScreenSaysSoAndCanTryAgain()
    {
        Offline();
        World.Offline = false;
        Tap("重试");
        Sees("￥328");
        DoesNotSee("重试");
    }

    [GameFact]
    public void TheCounterRunsToANewBalanceInSteps()
    {
        Open();
        var top = Stage.Find<RechargeManage>()!;
        top.SetDiamondSum(100);
        WaitFor(0.2);

        top.SetDiamondSum(500);
        List<string> shown = [];
        WaitUntil(() =>
        {
            shown.Add(top.mDiamondSunText.Value);
            return shown[^1] == "500";
        });
        // The counter climbs by 159 a step: 100, 259, 418. The next step would reach 577, so it
        // stops at the target, 500. Distinct drops the repeats that come from sampling one value
        // several times.
        Assert.Equal(["100", "259", "418", "500"], shown.Distinct());
    }

    [GameFact]
    public void OverlappingPurchasesEachGetTheirOwnResult()
    {
        const int OnceAWeek = 104;
        LogIn();
        List<(int Product, RECHARGE_ERROR_CODE Code)> results = [];
        // The four purchases are requested back to back, before any sheet is answered.
        foreach (var product in new[] { 1, OnceAWeek, OnceAWeek, 999 })
            BusinessRechargeHelper.Instance.Recharge(product, result => results.Add((product, result.RechargeErrorCode)), null);

        Tap("取消支付");
        Sees("一元心意");
        Tap("确认支付");
        WaitFor(1);

        // Results arrive in the order of the requests. The second 104 is refused because the first
        // has just succeeded, and neither it nor 999 needs a tap.
        Assert.Equal(
            [
                (1, RECHARGE_ERROR_CODE.CANCEL_RECHARGE),
                (OnceAWeek, RECHARGE_ERROR_CODE.RECHARGE_SUCCESS),
                (OnceAWeek, RECHARGE_ERROR_CODE.ONE_YUAN_IS_HAVE),
                (999, 0),
            ],
            results);
    }

    [GameFact]
    public void AnOrderWithAnEmptyArgumentFailsWithoutASheet()
    {
        LogIn();
        // Encrypted as the wallet's orders are, so the order can be read and the empty prepayid is
        // what makes it fail.
        var order = DataEncipherUtils.AesEncrypt("""{"args":{"appid":"1","prepayid":""},"transaction_id":"7"}""", "CBC", Secrets.WalletSecret);
        using var wallet = World.Reply("/1/pay/order", 200, Json.Write(new { ret = 0, data = Convert.ToHexStringLower(order!) }));

        var result = Answer<RechargeResult>(done => BusinessRechargeHelper.Instance.Recharge(1, done, null));

        Assert.Equal((false, RECHARGE_ERROR_CODE.ORDER_FAIL), (result.isRechargeSuccess, result.RechargeErrorCode));
        DoesNotSee("确认支付");
    }
}
