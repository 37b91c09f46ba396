using Solvane.Game.Economy.Buying;
using Solvane.Game.Economy.Payment;

namespace Solvane.Game.Tests.Economy;

/// <summary>Brings a test's player to where they can buy things.</summary>
public static class Shopper
{
    public static BusinessShopHelper Shop => BusinessShopHelper.Instance;

    /// <summary>The balance in the game's own money record.</summary>
    public static int Diamonds => UserInfoManager.GetUserDimondsCount(null);

    /// <summary>Registers and logs in as the home screen does, and fetches the money record.</summary>
    public static void LogIn()
    {
        Network.LogIn();
        Refresh();
    }

    public static void Refresh() => Network.RefreshMoney();

    /// <summary>Pays for a row of recharge.json on the phone's sheet; row 1 gives 60 diamonds, row 4 gives 770.</summary>
    public static void TopUp(int walletProduct)
    {
        RechargeResult? result = null;
        BusinessRechargeHelper.Instance.Recharge(walletProduct, outcome => result = outcome, null);
        Tap("确认支付");
        WaitUntil(() => result is not null);
        Assert.True(result!.isRechargeSuccess, result.message);
        Refresh();
    }

    public static PropsBean Product(string id) => Answer<PropsBean>(done => Shop.FindProduct(id[..2], id, done));

    /// <summary>Watches the simulated video to its end and closes it.</summary>
    public static void WatchVideo()
    {
        WaitUntil(() => IsShown("播放完毕"));
        Tap("关闭");
        Step(2);
    }

    /// <summary>
    /// Buys while the backend is out of reach: the player is told that the network failed, never that the money is short, and
    /// the dialog's retry, once the backend answers again, buys.
    /// </summary>
    /// <param name="request">The part of the purchase's address that the dead backend never answers.</param>
    public static void BuysOnRetryOnceTheBackendIsBack(string request, Action buy, string bought)
    {
        using (World.DropRequests(request))
        {
            buy();
            Sees("网络连接失败");
            Sees("这次购买没能完成");
            DoesNotSee("钻石不足");
            DoesNotSee("金币不足");
        }

        Tap(PurchaseFailure.DialogName + "/Card/Retry");
        Sees(bought);
        DoesNotSee(PurchaseFailure.DialogName);
        DoesNotSee("钻石不足");
    }

    /// <summary>
    /// Pays for a prop of the moment, and the game is closed before it uses it; the next start gives the diamonds back and says
    /// so, and the prop is not held any more.
    /// </summary>
    /// <param name="payButDoNotUse">Pays, and stops before the prop is used.</param>
    public static void APaidPropNeverUsedIsGivenBackAtTheNextStart(Action payButDoNotUse)
    {
        Refresh();
        var before = Diamonds;
        payButDoNotUse();
        Refresh();
        var paid = before - Diamonds;
        Assert.True(paid > 0, "the prop was paid for");
        Restart(() =>
        {
            Startup.Home();
            Sees($"已退回{paid}钻石");
            Assert.Equal(before, Diamonds);
            Refresh();
            Assert.Equal(before, Diamonds);
            Assert.Equal(0, Answer<int>(done => Shop.ReturnSecondaryLineProps(bean => done(bean.diamonds), done)));
        });
    }

    /// <summary>Pays for a prop that is used at once, whose use gets no answer.</summary>
    /// <param name="notUsed">What the game says then.</param>
    public static Action WithTheUseLost(Action pay, string notUsed = "使用 失败") => () =>
    {
        using (World.DropRequests("/1/item/use"))
        {
            pay();
            Sees(notUsed);
        }
    };

    /// <summary>
    /// A page that holds one control as a screen of the game holds it: under a title and a way back, on a card that says what
    /// it is for.
    /// </summary>
    public static Node Holder(string title, Node leading, string heading, string detail, Node control) =>
        Ui.SceneCanvas(Ui.Page("Page",
            Ui.TopBar(title, Ui.BackButton()),
            Ui.Column("Card", Theme.ContentWidth, Theme.Gap, leading, Ui.Heading("Heading", heading), Ui.Caption("Detail", detail), control)
                .Padded(new Insets(40, 48))
                .With(new Shape { Style = Styles.Card })
                .At(0, 80))).Spawn();

    /// <summary>A screen for dialogs to stand on.</summary>
    public static Node Backdrop() => Ui.SceneCanvas(Ui.Scenery("Page", "Art/Places/garden_dusk")).Spawn();
}
