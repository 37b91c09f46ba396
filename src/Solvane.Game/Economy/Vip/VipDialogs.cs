/*
 * Builds two notices on a shared frame of badge, title, message and button row, each registered
 * under its template path. Each gets the script that handles its buttons and a BackKeyCatcher that
 * is given the close button.
 */
namespace Solvane.Game.Economy.Vip;

/// <summary>The dialogs that say that a VIP card has run out.</summary>
public static class VipDialogs
{
    public const string DuePath = "Prefabs/Business/VipDueDialog";
    public const string SwitchPath = "Prefabs/Business/VipSwitchDialog";

    /// <summary>
    /// Dismiss takes the close button, not the renew one, so dismissing runs CloseCallback and does
    /// not lead to a purchase.
    /// </summary>
    [Template(DuePath)]
    static Node Due() =>
        Notice("VipDueDialog", "会员已到期", "谢谢你这段日子的陪伴。续费之后，会员权益马上恢复。",
            Ui.QuietButton("Close", "以后再说").Pick(out Button close),
            Ui.PrimaryButton("Renew", "去续费").Pick(out Button renew))
        .With(new MainVipDueDialogScript { renewButton = renew, closeButton = close })
        .With(new BackKeyCatcher { Dismiss = close });

    [Template(SwitchPath)]
    static Node Switch()
    {
        var dialog = Notice("VipSwitchDialog", "已换上下一张会员卡", "上一张会员卡到期了，下一张已经接着生效，权益不会中断。",
            Ui.PrimaryButton("Close", "知道了").Pick(out Button close));
        // The script is given no button and takes the one it finds among the node's children, so a
        // second button here could be picked instead.
        return dialog.With(new MainVipSwitchDialogScript()).With(new BackKeyCatcher { Dismiss = close });
    }

    static Node Notice(string name, string title, string message, params IEnumerable<Node?> buttons) =>
        Ui.Dialog(name,
            Ui.Plate("Badge", Styles.Pill(Theme.GoldWash), Ui.Symbol("Icon", Icon.Crown, Theme.GoldInk, 88)).Sized(140),
            Ui.Title("Title", title),
            Ui.Paragraph("Message", message),
            Ui.ButtonRow(buttons));
}
