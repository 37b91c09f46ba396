/*
 * Builds the node tree of the topic panel and of the row it lists, then hands the pieces to the
 * components that drive them. Row is registered as a template under RowPath, and Chooser requires
 * the template by that same path, so the two meet only through the constant. Both gather their
 * nodes in out variables while the tree is being built and pass them on in the closing With.
 */
using Solvane.Game.Phone.Chats;
using Solvane.Game.Phone.Home;

namespace Solvane.Game.Phone.Chooser;

/// <summary>The panel of topics, which lies over the input box, and its rows.</summary>
static class ChooserLayout
{
    const string RowPath = "Prefabs/MyPhone/ChatPackageSelectItem";
    /// <summary>
    /// Row takes this gap off ChatPackageSelectBox.RowHeight, so a row and the gap after it fill
    /// exactly one RowHeight.
    /// </summary>
    const float Spacing = 16;

    /// <summary>
    /// The input box text is read from chat here, so its _inputBoxController must be set before
    /// this is called.
    /// </summary>
    public static Node Chooser(ChatDetailsController chat, ContactList contacts) =>
        Ui.Layer("Chooser",
            Ui.Plate("Panel", Styles.Gradient(Theme.PageTop, Theme.PageBottom) with { Shadow = Styles.SoftShadow },
                Ui.Row("Header", 12,
                    Ui.Symbol("Icon", Icon.Chat, Theme.Primary, 44),
                    Ui.Label("Heading", "", Theme.BodySize, Theme.Ink, bold: true).Snug().Pick(out Text heading))
                .Pin(Anchor.Top, 0, 38),
                Ui.Column("Topics", Theme.ContentWidth, Spacing).Pin(Anchor.Top, 0, 112).As(out var list))
            .AlongBottom(ChatPackageSelectBox.HeaderHeight).Solid().As(out var panel)
            .With(new LayoutElement(), out var height)
            .With(new ContentFitter { FitsHeight = true }))
        .With(new ChatPackageSelectBox
        {
            RootLayout = panel,
            chatDetailsController = chat,
            ParnetLayout = height,
            VerticalListView = list,
            Item = Packaged.Require<Template>(RowPath),
            MyMessageMain = contacts,
            InputBoxText = chat._inputBoxController.InputText,
            Heading = heading,
        });

    /// <summary>
    /// The three symbols at the right share one anchor and offset and would overlap if shown
    /// together, so ChatPackageSelectItem is given each of them separately.
    /// </summary>
    [Template(RowPath)]
    static Node Row() =>
        Ui.Card("Topic",
            Ui.Heading("Title").LeftAligned().Fill(32, 16, 104, 62).Pick(out Text title),
            ChatPackageUtility.MaxHeartBar().Pin(Anchor.BottomLeft, 30, 20),
            Ui.Tag("Lock", "", Styles.Pill(Theme.GoldWash), color: Theme.GoldInk).Pin(Anchor.BottomLeft, 232, 18).As(out var locked).PickText(out var reason),
            Ui.Symbol("Open", Icon.Next, Theme.Primary, 48).Pin(Anchor.Right, 28).As(out var open),
            Ui.Symbol("Locked", Icon.Lock, Theme.Line, 52).Pin(Anchor.Right, 28).As(out var shut),
            Ui.Symbol("CanUnlock", Icon.Unlock, Theme.Gold, 52).Pin(Anchor.Right, 28).As(out var ajar),
            Ui.RedDot().As(out var dot))
        .Sized(Theme.ContentWidth, ChatPackageSelectBox.RowHeight - Spacing).Tappable().Pick(out Button button)
        .With(new ChatPackageSelectItem
        {
            TopicContent = title,
            ItemBtn = button,
            lockObject = locked,
            lockInfo = reason,
            redPoint = dot,
            unLockTip = open,
            lockedTip = shut,
            canLockTip = ajar,
        });
}
