/*
 * Builds the consent card: three terms, links to the two documents, and buttons to refuse or
 * agree. Refusing quits the app here, while the agree button is handed out for the caller to wire.
 * The document links and the web panel go to a UserPrivacy component on the same node.
 */
using Solvane.Game.Shell.Start;
using Solvane.Game.Shell.Web;

namespace Solvane.Game.Shell.Home;

/// <summary>What the player reads, and agrees to, before the home screen is shown for the first time.</summary>
static class PrivacyLayout
{
    public static Node View(out Button agree)
    {
        // Built ahead of the card because UserPrivacy needs both the panel and its inner area; it
        // is passed last, after the card.
        var panel = WebPanelLayout.Panel("PolicyPanel", "星语花园", out var area);
        return FirstScene.TitleCard("PrivacyView",
            Ui.DialogCard("Card",
                Ui.Title("Title", "欢迎来到星语花园"),
                Ui.Caption("Lead", "搬进来之前，有三件事想先告诉你"),
                Term(Icon.Book, "我们会记住什么", "故事进度、你的选择和购买记录，保存在以这台设备建立的账号里。"),
                Term(Icon.Phone, "我们会用到什么", "设备标识和游戏中的操作记录，用来登录、统计和排查故障。"),
                Term(Icon.Lock, "由你来决定", "通知、相册等权限都会先问过你，拒绝也不影响阅读故事。"),
                Ui.Row("Documents", Theme.Gap,
                    Ui.Caption("Read", "同意前可以先读一读").Snug(),
                    Link("PrivacyBtn", "《隐私政策》", out var privacy),
                    Link("UserAgreementBtn", "《用户协议》", out var terms)),
                Ui.ButtonRow(
                    Ui.QuietButton("Refuse", "退出").OnClick(App.Quit),
                    Ui.PrimaryButton("agreePrivacyView", "同意").Pick(out agree)))
            .Pin(Anchor.Bottom, 0, 120),
            panel)
        .With(new UserPrivacy { PrivacyBtn = privacy, UserAgreementBtn = terms, WebViewPanel = panel, WebViewTransform = area });
    }

    static Node Link(string name, string caption, out Button button) =>
        Ui.Label(name, caption, Theme.CaptionSize, Theme.Secondary, bold: true).Snug().Sized(0, 56).Tappable().Pick(out button);

    /// <summary>
    /// The row is 126 high: the heading stops 80 above the bottom, at 46 from the top, just where
    /// the text begins. The badge is 76 wide, so text starting at 100 clears it by 24.
    /// </summary>
    static Node Term(Icon icon, string heading, string text) =>
        Ui.Group("Term",
            Ui.Plate("Badge", Styles.Pill(Theme.PrimaryWash), Ui.Symbol("Icon", icon, Theme.Primary, 48)).Sized(76).Pin(Anchor.TopLeft, 0, 8),
            Ui.Label("Heading", heading, Theme.BodySize, Theme.Ink, bold: true).LeftAligned().Fill(left: 100, bottom: 80),
            Ui.Label("Text", text, Theme.SmallSize, Theme.QuietInk).Aligned(TextAlignment.TopLeft).Fill(left: 100, top: 46))
        .Sized(Theme.DialogContentWidth, 126);
}
