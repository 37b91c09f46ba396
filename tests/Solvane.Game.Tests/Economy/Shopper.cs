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
