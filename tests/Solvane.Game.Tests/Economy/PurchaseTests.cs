/*
 * Buys chapters, calls and extra time through the game's pay dialogs and checks the balance, the
 * reported rows and the callbacks. Setups open a dialog by way of Offer or OpenCallForm and leave
 * it ready; many tests call a setup and continue from there. The dialogs' callbacks write into the
 * shared list Heard, which the tests compare with the expected outcomes in order. Network faults
 * are produced by dropping, replacing or freezing the backend's side while the pay button is
 * tapped.
 */
using Solvane.Game.Analytics.Ads;
using Solvane.Game.Economy.Buying;
using Solvane.Game.Economy.Cards;
using Solvane.Game.Economy.Recharging;
using Solvane.Game.Tests.Analytics;
using Solvane.Game.Tests.Desktop;
using static Solvane.Game.Tests.Economy.Shopper;

namespace Solvane.Game.Tests.Economy;

public class PurchaseTests
{
    /// <summary>
    /// The product costs 30 diamonds, and isChapterPaid(5) tells whether it has been bought.
    /// </summary>
    const string Chapter = "05001005";
    const string Call = "09006001";

    /// <summary>
    /// Collects what the callbacks report, in order: a product id or failure reason from the
    /// chapter dialog, and words such as "paid" or "closed". Asserts compare its whole content, so
    /// it has to be empty when a test begins.
    /// </summary>
    static readonly List<string> Heard = [];

    // The dialog can lead to the chapter list, which needs what the start leaves behind.
    [Setup("pay-chapter")]
    static void ChapterDialog()
    {
        Startup.Skip();
        Offer(Product(Chapter));
    }

    [Setup("pay-chapter-point")]
    static void PayPoint()
    {
        Startup.Skip();
        var product = Product(Chapter);
        // The rate is the percentage to pay: 30 at 80 comes to 24. It is set before the dialog is
        // filled, since the dialog shows both prices.
        product.pay!.rate = 80;
        Offer(product, canClose: false);
    }

    [Setup("pay-short")]
    static void Short()
    {
        // No diamonds are added after the dialog opens, so the tap on the 30-diamond product is
        // refused.
        ChapterDialog();
        Tap("PayButton");
        Sees("钻石不足");
        WaitFor(0.5);
    }

    [Setup("pay-no-answer")]
    static void NoAnswer()
    {
        ChapterDialog();
        // The failure is awaited inside the block, so the request has been dropped before the
        // network works again.
        using (World.DropRequests("/product/pay"))
        {
            Tap("PayButton");
            Sees("网络连接失败");
        }

        WaitFor(0.5);
    }

    /// <summary>Extra time paid for twice and used neither time, as when the game was closed each time before it used it.</summary>
    [Setup("pay-prop-given-back")]
    static void GivenBack()
    {
        LogIn();
        Network.Give(Network.Diamonds, 20);
        // The returned count grows from 1 to 2 because nothing uses the first purchase. The two
        // cost the 20 diamonds given, and the home screen then returns that sum.
        for (var i = 0; i < 2; i++)
            Assert.Equal(i + 1, Answer<int>(done => Shop.PaySecondaryLineProps("5", "5531963", "4", "2", bean => done(bean.count), done)));
        Startup.Home();
        Sees("上次买的「游戏加时」×2没来得及用上\n已退回20钻石");
    }

    [Setup("pay-done")]
    static void Done()
    {
        ChapterDialog();
        TopUp(1);
        Tap("PayButton");
        Sees("购买成功");
        WaitFor(0.5);
    }

    [Setup("pay-call")]
    static void CallDialog()
    {
        LogIn();
        var dialog = OpenCallForm();
        dialog.SetConetnt("试听部分结束，舒野好像有一些重要的事情要告诉你呢~是否解锁舒野语音全部内容？", "继续", Call,
            new CVEntity { is_pay = true, isComeIn = true, product_id = Call });
        // Success adds a fixed word, while a failure adds the reason it is handed.
        dialog.AddCallback(() => Heard.Add("paid"), Heard.Add);
        dialog.AddCloseBtnCallback(() => Heard.Add("closed"));
        WaitFor(0.5);
    }

    [Setup("pay-call-out")]
    static void CallOut()
    {
        OpenCallForm().SetOutContent("哎呀，你错过了舒野的电话，他好像有一些重要的事情要告诉你呢~", "回拨", () => Heard.Add("called"));
        WaitFor(0.5);
    }

    [Setup("pay-call-button")]
    static void StandAlone()
    {
        LogIn();
        // The panel comes out of the layout call while the holder is being built, so the product
        // and the callback can only be attached afterwards.
        Holder("语音通话", Ui.Avatar("Caller", Art.Sprite("Art/Avatars/shuye"), 160), "舒野的语音", "解锁后可以听完这通电话",
            PurchaseLayouts.PhonePayButton("PhonePay", out var panel)).Named("CVCanvas");
        panel.SetProductId(Call);
        panel.AddPaySuccessCallback(() => Heard.Add("paid"));
        Step(5);
    }

    [GameFact]
    public void ANewPlayerIsRefusedRechargesBuysWatchesAndKeepsTheBalanceOverARestart()
    {
        // Collection starts before Short, so the rows of the refused purchase are counted as well
        // as those of the successful one.
        var rows = new ReportedRows();
        Short();
        Assert.NotEmpty(UserInfoManager.getAccessToken());
        Assert.False(UserInfoManager.isChapterPaid(5));

        Tap("去充值");
        // The recharge was reached from the chapter dialog, and the scene recorded must say so.
        Assert.Equal(ENUM_RECHARGE_LOAD_SCENE.SCENE_UNLOCK_MAIN_LINE, RechargeGlobalData.LoadRechargeFromScene);
        Tap("￥18");
        Tap("确认支付");
        Tap("充值成功");
        Tap("RechargeTop/Back");
        Tap("30 解锁");
        Sees("购买成功");
        WaitFor(2.1);
        DoesNotSee("购买成功");
        // The first entry comes from the refusal inside Short, the second from the purchase after
        // the recharge.
        Assert.Equal([BuyPropManager.PayFailed, Chapter], Heard);
        Assert.Equal(["1", "4", "1", "3"], rows.Column(TalvernConstants.DEPOSIT_SECONDARY, "purchase_process"));
        // The recharge brings 190 diamonds and the chapter takes 30.
        Assert.Equal(160, Diamonds);

        var before = Hint();
        const string Place = TTRewardVideoPlaceid.SECONDARY_LINE_POISD;
        // The finished video passes its payType on to the props purchase. That call has null
        // callbacks, so the result is read back through Hint.
        TTRewardVideoAdManagerAlone.Instance.fetchRewardVideoAd(Place, new OnAdFecthListenerTT(Place, payType =>
            Shop.PaySecondaryLineProps("2", TTRewardVideoPosid.SECONDARY_LINE_POISD, before.item_id.ToText(), payType, null, null)));
        WatchVideo();
        var hints = Hint().times;
        Assert.True(hints > before.times);

        Restart(() =>
        {
            // Checked before and after LogIn: the balance must be there at once and the login must
            // not change it.
            Assert.Equal(160, Diamonds);
            LogIn();
            Assert.Equal(160, Diamonds);
            Assert.True(UserInfoManager.isChapterPaid(5));
            Assert.Equal(hints, Hint().times);
        });
    }

    [GameFact]
    public void APurchaseThatWentThroughIsASuccessAlthoughTheRefreshFails()
    {
        ChapterDialog();
        TopUp(1);
        // Only the user info request is dropped; the payment itself goes through. A failed
        // follow-up must not turn the paid chapter into a NetError.
        using var dropped = World.DropRequests("/3/user/info");
        Tap("PayButton");
        WaitFor(0.5);
        Assert.Equal([Chapter], Heard);
        DoesNotSee("PayButton");
    }

    /// <summary>A server that trickles or sends without end fails the call in time, as a broken network would.</summary>
    [GameTheory]
    [InlineData("trickle")]
    [InlineData("enormous")]
    public void ABadReplyFailsThePurchaseInTime(string fault)
    {
        ChapterDialog();
        // Shortened before the tap so that the purchase gives up after a second.
        NetworkImp.CallTimeout = TimeSpan.FromSeconds(1);
        // The enormous case answers with status OK, so the failure has to come from reading the
        // body and not from the status.
        using (fault == "trickle" ? Resources.ContentSite.Trickle("/product/pay") : World.Intercept("/product/pay", (_, _) => Task.FromResult(
            new HttpResponseMessage(System.Net.HttpStatusCode.OK) { Content = new StreamContent(new TricklingStream(TimeSpan.Zero, 1 << 16)) })))
        {
            Tap("PayButton");
            Sees("网络连接失败");
        }

        DoesNotSee("钻石不足");
        Assert.Equal([BuyPropManager.NetError], Heard);
        Assert.False(UserInfoManager.isChapterPaid(5));
    }

    /// <summary>The backend's own process, frozen in the middle of the purchase and then killed, as a crash would end it.</summary>
    [GameFact]
    public void ABackendFrozenAndKilledDuringAPurchaseIsToldAsTheNetworkAndARetryBuysFromItsNextStart()
    {
        using var apart = World.BackendApart();
        ChapterDialog();
        TopUp(1);
        var backend = VirtualDesktop.BackendOf(System.Diagnostics.Process.GetCurrentProcess())!;
        // Waiting for the kill command makes sure the backend is stopped before the tap, so the
        // purchase request meets a frozen process.
        using (var freeze = System.Diagnostics.Process.Start("kill", ["-STOP", backend.Id.ToText()]))
            freeze.WaitForExit();
        // Runs beside the test, because the tap and the wait for the message must already be under
        // way when the backend dies a second later.
        var killed = Task.Run(async () =>
        {
            await Task.Delay(TimeSpan.FromSeconds(1));
            VirtualDesktop.Kill(backend);
        });

        // Announced before the tap, since the backend's end is reported as an error while the
        // purchase is waiting.
        ExpectError(Solvane.Desktop.LocalBackend.EndedNote);
        Tap("PayButton");
        Sees("网络连接失败");
        DoesNotSee("钻石不足");
        killed.Wait();
        Assert.Equal([BuyPropManager.NetError], Heard);

        Tap(PurchaseFailure.DialogName + "/Card/Retry");
        Sees("购买成功");
        // The success text can show before the callback has run, so the second entry is waited
        // for.
        WaitUntil(() => Heard.Count == 2);
        Assert.Equal([BuyPropManager.NetError, Chapter], Heard);
        // The top-up brings 60 and the chapter costs 30, so exactly one charge was made over both
        // attempts.
        Assert.Equal(30, Diamonds);
        // A different process id proves that the retry was served by a newly started backend.
        Assert.NotEqual(backend.Id, VirtualDesktop.BackendOf(System.Diagnostics.Process.GetCurrentProcess())!.Id);
    }

    [GameFact]
    public void ADeadBackendIsToldAsTheNetworkAndARetryBuys()
    {
        ChapterDialog();
        TopUp(1);
        BuysOnRetryOnceTheBackendIsBack("/product/pay", () => Tap("PayButton"), "购买成功");
        WaitUntil(() => Heard.Count == 2);
        Assert.Equal([BuyPropManager.NetError, Chapter], Heard);
        Assert.Equal(30, Diamonds);
    }

    [GameFact]
    public void OfflineNothingIsSentAndTheDialogStays()
    {
        ChapterDialog();
        // Switched off only after the dialog is open. The text differs from that of a failed
        // request, but the callback gets the same NetError.
        World.Offline = true;
        Tap("PayButton");
        Sees("网络不太好哦");
        Assert.Equal([BuyPropManager.NetError], Heard);
        DoesNotSee("钻石不足");
    }

    [GameFact]
    public void OnlyAVideoWatchedToItsEndOpensTheChapter()
    {
        ChapterDialog();
        Tap("免费试看");
        Tap("关闭");
        // Closing the video early reports nothing. A playback failure reports False and a full
        // watch True, which gives the two entries below.
        Assert.Empty(Heard);
        Tap("免费试看");
        Tap("模拟播放失败");
        Tap("免费试看");
        WatchVideo();
        Assert.Equal(["video False", "video True"], Heard);
        DoesNotSee("PayButton");
    }

    [GameFact]
    public void APayPointShowsTheDiscountOffersNoVideoAndLeadsOutWhenClosed()
    {
        PayPoint();
        Sees("24 解锁");
        Sees("原价：30");
        DoesNotSee("免费试看");

        // The open dialog is filled again with another category, still with canClose false. The
        // callbacks from Offer stay attached, so Close is heard as "closed".
        var sideLevel = Product(Chapter);
        sideLevel.categoryId = "06001";
        Stage.Find<PayCommonDialog>()!.UpdateDataNoClose(sideLevel, false);
        Tap("Close");
        Assert.Equal(["closed"], Heard);
    }

    [GameFact]
    public void ASecondTapDuringAPurchaseBuysNothing()
    {
        CallDialog();
        TopUp(4);
        var rows = new ReportedRows();
        var button = Stage.Find<PayButtonScipt>()!;
        // Called directly, twice in a row, so no game step or reply comes between the two clicks.
        button.ClickListener();
        button.ClickListener();
        WaitFor(1);

        Assert.Equal(["paid"], Heard);
        // 770 is the balance after the top-up; a second purchase would have taken the price twice.
        Assert.Equal(770 - Product(Call).pay!.RatedPrice(), Diamonds);
        // Collected from after the form opened: one row with pclick and one with pshow, both
        // carrying the call's id in voice_id and senceid. A second purchase would add rows.
        Assert.Equal(
            [
                $"loading=&source=3&type_=1&pclick=8&pshow=&voice_id={Call}&npc_id=&staytime=&senceid={Call}",
                $"loading=&source=3&type_=1&pclick=&pshow=10&voice_id={Call}&npc_id=&staytime=&senceid={Call}",
            ],
            rows.Of(TalvernConstants.VOICE_ALL));
    }

    [GameFact]
    public void ARefusedCallStaysOnOfferUntilItIsClosed()
    {
        CallDialog();
        Tap("继续");
        // The refusal leads to the recharge dialog, which has to be closed before the call form
        // beneath it can be.
        Tap("RechargeDialog/Card/Close");
        Tap("CloseButton");
        Sees("通话结束");
        Assert.Equal([BuyPropManager.PayFailed, "closed"], Heard);
    }

    [GameFact]
    public void TheBestCallCardIsAppliedAndSpent()
    {
        const string HalfPriceCard = "00003004";
        LogIn();
        Network.Give(Network.Diamonds, 100);
        Network.Give(HalfPriceCard);
        // Loads the cards before the form opens, so that the best one can be found in the cache.
        Answer<List<DiscountCardBean>>(done => DiscountCardDataHelper.Instance.GetDiscountCardData(done, null, default));
        OpenCallForm().SetConetnt("", "继续", Call, null);
        Sees(Product(Call).pay!.RatedPrice().ToText());
        Tap("继续");
        WaitFor(0.5);

        // The card halves the price in whole diamonds. The null below shows that it also left the
        // cache.
        Assert.Equal(100 - Product(Call).pay!.RatedPrice() / 2, Diamonds);
        Assert.Null(DiscountCardDataHelper.Instance.GetDiscountCardBeanFromCacheByDiscount(CardDataType.PHONE_CALL_STATUS_NORMAL));
    }

    [GameFact]
    public void TheStandAloneButtonSellsTheCall()
    {
        StandAlone();
        Network.Give(Network.Diamonds, 100);
        Tap("PhonePay");
        Sees("购买成功");
        WaitUntil(() => Heard.Contains("paid"));
        Assert.True(UserInfoManager.IsPaidPhoneCall(Call));
    }

    [GameFact]
    public void AFreeCardShowsInPlaceOfThePrice()
    {
        LogIn();
        // The card is put straight into the user's money data, with no request. Its category is
        // the one for calls and its discount 0 makes it free, so "x 1" takes the place of the
        // label passed in.
        UserInfoManager.getUserMoneyBean()!.discountCardList = [new() { id = "7", categoryId = "09", status = 1, discount = 0 }];
        OpenCallForm().SetConetnt("", "继续", Call, null);
        Sees("x 1");
        DoesNotSee("继续");
    }

    [GameFact]
    public void TheCallOutButtonMakesTheCall()
    {
        CallOut();
        DoesNotSee("PayButton");
        Tap("回拨");
        Assert.Equal(["called"], Heard);
    }

    /// <summary>
    /// Answer turns the callback into a return value, so the number of hints can be compared before
    /// and after a step.
    /// </summary>
    static SecondaryLinePropsBean Hint() =>
        Answer<SecondaryLinePropsBean>(done => Shop.GetSecondaryLineProps(PropsSceneEnum.SECONDARY_LINE_TYPE_VALUE, done, null));

    static PhoneCallDiamonScript OpenCallForm()
    {
        Backdrop();
        return UIManager.Instance.OpenUI<PhoneCallDiamonScript>(UIDefines.CV_AuditionUI)!;
    }

    /// <summary>
    /// Fills the dialog before attaching the callbacks, which is early enough because nothing is
    /// tapped until it returns. canClose is false for a pay point.
    /// </summary>
    static void Offer(PropsBean product, bool canClose = true)
    {
        var dialog = Packaged.Require<Template>(PayCommonDialog.TemplatePath).Instantiate<PayCommonDialog>(Backdrop());
        dialog.UpdateDataNoClose(product, canClose);
        dialog.AddPayWithMoneyCallback(Heard.Add);
        dialog.AddPayWithAdCallback(watched => Heard.Add($"video {watched}"));
        dialog.AddClickCloseCallback(() => Heard.Add("closed"));
        WaitFor(0.5);
    }
}
