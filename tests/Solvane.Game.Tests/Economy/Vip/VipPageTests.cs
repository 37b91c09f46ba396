/*
 * Drives the gift page from the home screen as a player would, by tapping labels and nodes, then
 * checks the shown texts, stored preferences, reported rows and membership state. Most tests begin
 * with Open, which starts the home screen with one chapter done and brings the page up. The others
 * start the home screen themselves because they need a failing reply, a different entry or an
 * altered timestamp first. Short waits between steps let the page and its dialogs settle before
 * the next tap or check.
 */
using Solvane.Game.Economy.Vip;
using Solvane.Game.Shell.Home;
using Solvane.Game.Tests.Analytics;
using static Solvane.Game.Tests.Economy.Shopper;

namespace Solvane.Game.Tests.Economy.Vip;

public sealed class VipPageTests
{
    [Setup("vip-page")]
    static void Open()
    {
        Startup.Home(chaptersDone: 1);
        Tap("礼包");
        Sees("星语周卡");
        WaitFor(0.5);
    }

    [GameFact]
    public void TheGiftButtonShowsEveryCardWithItsPriceAndCountsTheShow()
    {
        Open();
        Assert.Equal(1, Prefs.GetInt(ConstantPool.KEY_TIMED_GIFT_SHOW_COUNT));
        foreach (var price in (string[])["人民币：12元", "人民币：30元", "人民币：6元", "人民币：1元"])
            Sees(price);
        Sees("原价：20");
        Assert.Equal("7", ShownNode("SixYuan/CountDown/Days").Require<Text>().Value);
    }

    [GameFact]
    public void AWeekCardBoughtOnThePageStartsTheCountDownAndSurvivesARestart()
    {
        Open();
        // Set up after the page is open but before the purchase, so it is in place when the
        // deposit row is reported.
        var rows = new ReportedRows();
        Tap("WeekCard/Buy");
        Tap("确认支付");
        Sees("恭喜你成为星语花园周卡会员");
        Tap("确认获取");
        Tap("content/close");
        WaitFor(0.5);

        Assert.True(UserInfoManager.UserIsVip());
        Assert.Contains("周卡倒计时:\n7天00小时00分钟", ShownTexts());
        Assert.Contains("deposit_process=4&deposit_amount=12&deposit_error=0&deposit_scence=19&diamond_amount=120", rows.Of(TalvernConstants.DEPOSIT_PRIMARY));
        // The membership is checked again after a fresh start of the home screen, so state held
        // only by the open page would not be enough.
        Restart(() =>
        {
            Startup.Home(chaptersDone: 1);
            Assert.True(UserInfoManager.UserIsVip());
        });
    }

    [GameFact]
    public void AHolderOfTheWeekCardIsToldSoAndBuysNoMonthCard()
    {
        Open();
        Tap("WeekCard/Buy");
        Tap("确认支付");
        Tap("确认获取");
        Tap("MonthCard/Buy");
        Sees("你开通的会员服务还未到期");
        DoesNotSee("确认支付");
    }

    [GameFact]
    public void TheOneYuanPackIsSoldOnceAWeekAndACancelledPaymentFailsVisibly()
    {
        Open();
        Tap("OneYuan/Buy");
        Tap("取消支付");
        Sees("充值失败");
        // Nothing is tapped here: the failure message has to leave by itself within this time, and
        // the same pack must then still be purchasable.
        WaitFor(2.5);
        DoesNotSee("充值失败");

        Tap("OneYuan/Buy");
        Tap("确认支付");
        Sees("您的一元礼包购买成功");
        Tap("确认获取");
        Tap("OneYuan/Buy");
        Sees("本周已购买");
    }

    [GameFact]
    public void APageWhosePacksCannotBeHadSaysSoAndOpensOnTheNextTap()
    {
        Startup.Home(chaptersDone: 1);
        // The HTTP status is 200, so the failure lies only in the body's ret and null data. The
        // fault ends with this block, which lets the later tap load the packs.
        using (World.Reply("/3/product/list", 200, """{"ret":65532,"msg":"no","data":null}"""))
        {
            Tap("礼包");
            Sees(WeekMonthVipBase.UnavailableMessage);
        }

        DoesNotSee("星语周卡");
        WaitFor(2.5);
        Tap("礼包");
        Sees("星语周卡");
    }

    // The failure dialog lies beside the page: it does what it says, and it goes with the page.
    [GameTheory]
    [InlineData("tap")]
    [InlineData("back")]
    [InlineData("page closes")]
    public void AFailedPaymentsDialogIsLeftByATapOrTheBackKeyAndGoesWithThePage(string how)
    {
        Open();
        Tap("WeekCard/Buy");
        Tap("取消支付");
        Sees("充值失败");
        WaitFor(0.5);
        switch (how)
        {
            case "tap":
                Tap("轻触屏幕继续");
                break;
            case "back":
                Back();
                break;
            default:
                WeekMonthVipBase.vipGO!.Destroy();
                break;
        }

        WaitFor(0.3);
        DoesNotSee("充值失败");
        // A tap or the back key removes only the dialog and leaves the page up; destroying the
        // page takes both away.
        Assert.Equal(how != "page closes", IsShown("星语周卡"));
        // In the first two cases this closes the page. In the third the page is already gone, and
        // the home screen must withstand the extra key press.
        Back();
        WaitFor(0.5);
        DoesNotSee("星语周卡");
        Assert.NotNull(Stage.Find<MainScreenScript>());
    }

    /// <summary>
    /// Part minutes round up: 59 seconds reads as 1 minute, while 90000 is 86400 + 3600, or 1 day
    /// and 1 hour.
    /// </summary>
    [GameTheory]
    [InlineData(3600, "周卡倒计时:\n0天01小时00分钟")]
    [InlineData(59, "周卡倒计时:\n0天00小时01分钟")]
    [InlineData(90000, "周卡倒计时:\n1天01小时00分钟")]
    public void TheHomeCountDownReadsToTheMinuteAndNeverShowsNoneLeft(int seconds, string shown)
    {
        Startup.Home(chaptersDone: 1);
        var clock = Stage.Find<MainScreenScript>()!.VipCountDownPanel;
        clock.Node.SetActive(true);
        var finished = 0;
        clock.SetCountDown(seconds, () => finished++);
        Assert.Equal(shown, clock._CountDownText.Value);

        // Just over a minute passes, so 59 seconds runs out, calls back exactly once and keeps its
        // 1 minute text; the longer counts must show a new text and not call back.
        WaitFor(60.5);
        Assert.Equal(seconds < 60 ? 1 : 0, finished);
        Assert.Equal(seconds < 60, clock._CountDownText.Value == shown);
    }

    [Setup("vip-privileges")]
    static void Privileges()
    {
        Startup.Home(chaptersDone: 1);
        Network.Give("04002002");
        // Give refreshes only the money, so the main screen has to fetch the user's info before
        // the privileges can appear.
        Stage.Find<MainScreenScript>()!.GetUserinfo(rechargeSuccess: true);
        WaitFor(0.5);
        Tap("mainInfoBtn");
        Sees("30日内特权");
        WaitFor(0.5);
    }

    [GameFact]
    public void AMonthCardHoldersPrivilegesCountThirtyDaysOncePerShowing()
    {
        Privileges();
        Back();
        WaitFor(0.5);
        Tap("mainInfoBtn");
        Sees("主线章节内容30日内全解锁");
        // This is the second showing, so rows added again without clearing the first six would
        // raise the count.
        Assert.Equal(6, ShownNode("MainVipPanel/Rows/Content").Children.Count(row => row.ActiveSelf));
    }

    [GameFact]
    public void RenewingARunOutCardOpensThePageAfterTheDialogHasGone()
    {
        Startup.Home(chaptersDone: 1);
        Stage.Find<MainScreenScript>()!.ShowVipDueDialog();
        Tap("去续费");
        Sees("星语周卡");
        DoesNotSee("会员已到期");
    }

    /// <summary>
    /// The limit is inclusive: 720 minutes (43200 seconds) after the last show the page opens, and
    /// one minute earlier it does not.
    /// </summary>
    [GameTheory]
    [InlineData(719, false)]
    [InlineData(720, true)]
    public void AnAutomaticShowKeepsItsIntervalFromTheLastShow(int minutesAgo, bool shown)
    {
        Startup.Home(chaptersDone: 1);
        Prefs.SetInt(ConstantPool.KEY_TIMED_GIFT_SHOW_TIMESTAMP, (int)Clock.UnixSeconds - minutesAgo * 60);
        WeekMonthVipBase.OpenLimitTimePage(Stage.Find<MainScreenScript>()!.Cavans_Overlay, WeekMonthVipBase.OPEN_PAGE_FROM_AUTO_SHOW);
        WaitFor(1);

        Assert.Equal(shown, IsShown("星语周卡"));
        // A refused show must leave no trace: the count stays at 0 and no page object is alive.
        Assert.Equal(shown ? 1 : 0, Prefs.GetInt(ConstantPool.KEY_TIMED_GIFT_SHOW_COUNT));
        Assert.Equal(shown, WeekMonthVipBase.vipGO.IsAlive());
    }
}
