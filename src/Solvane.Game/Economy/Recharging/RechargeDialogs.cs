using static Solvane.Game.Kit.Ui;

namespace Solvane.Game.Economy.Recharging;

/// <summary>The dialogs that every shop shares: waiting, short of diamonds, not reached, paid and not paid.</summary>
static class RechargeDialogs
{
    public const string SpinnerName = "Spinner";

    /// <summary>Its users take the first text for the message and the second image for the spinner, which they turn themselves.</summary>
    [Template("Prefabs/Loading")]
    public static Node Loading() =>
        Layer("Loading",
            Picture(SpinnerName, "Kit/spinner").At(0, 28),
            Body("Text", "加载中...").At(0, -60))
        .With(new Image { Color = Theme.PageTop.WithAlpha(0.75f) });

    /// <summary>Its users take the first button for the way to the recharge screen, and the second for closing.</summary>
    [Template("Prefabs/RechargeDialog")]
    public static Node Prompt() =>
        Dialog("RechargeDialog",
            Title("Title", "钻石不足"),
            Picture("Picture", "Economy/short"),
            Paragraph("Text", "还差一点点钻石就够啦\n要去补充一些吗？"),
            PrimaryButton("Go", "去充值").Sized(400, Theme.ButtonHeight),
            CloseButton().Pick(out Button close))
        .With(new BackKeyCatcher { Dismiss = close });

    /// <summary>A purchase whose request failed: its users take the first button for another try, and the second for closing.</summary>
    [Template("Prefabs/PurchaseFailedDialog")]
    public static Node NetworkFailed() =>
        Dialog("PurchaseFailedDialog",
            Title("Title", "网络连接失败"),
            Symbol("Picture", Icon.Offline, Theme.SecondaryLight, 140),
            Paragraph("Text", "这次购买没能完成\n请检查网络后再试一次"),
            PrimaryButton("Retry", "重试").Sized(400, Theme.ButtonHeight),
            CloseButton().Pick(out Button close))
        .With(new BackKeyCatcher { Dismiss = close });

    [Template("Prefabs/RechargeSuccessDialog")]
    public static Node Success() => Outcome("RechargeSuccessDialog", "Economy/paid", "充值成功", "已经放进你的口袋啦");

    [Template("Prefabs/RechargeFailedDialog")]
    public static Node Failure() => Outcome("RechargeFailedDialog", "Economy/unpaid", "充值失败", "支付没有完成，可以稍后再试");

    static Node Outcome(string name, string picture, string title, string message) =>
        Dialog(name,
            Picture("Picture", picture),
            Column("Words", Theme.DialogContentWidth, 8, Title("Title", title), Body("Text", message)),
            Caption("Hint", "轻触屏幕继续"));
}
