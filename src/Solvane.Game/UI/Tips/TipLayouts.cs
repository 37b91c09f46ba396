/*
 * Declares the node trees of the toast, the loading form, the two-answer question and the message
 * list, each registered under a prefab path and a form name. A tree picks out its controls as it
 * is built, then passes them to the component that drives it. The layouts hold the starting texts
 * and the wiring, while timing and callbacks live in those components.
 */
namespace Solvane.Game.UI.Tips;

/// <summary>The toast, the loading form and the shared dialogs.</summary>
static class TipLayouts
{
    /// <summary>
    /// TextWidthLimit lets the plate shrink to a short message and wraps a long one. The plate is
    /// not hittable, so it takes no touches itself.
    /// </summary>
    [Template("Prefabs/UI/Common/Tip", Form = "Tip")]
    static Node Toast() =>
        Ui.Layer(UIDefines.Tip,
            Ui.Row("Plate", 0, Ui.Paragraph("Text").Tinted(Color.White).With(new TextWidthLimit()).Pick(out Text message))
                .Padded(new Insets(44, 24))
                .With(new Shape { Style = Styles.Rounded(Theme.Night.WithAlpha(0.88f), 46), Hittable = false })
                .With(new PopIn())
                .With(new ClearSpot()))
        .OnLayer(Layers.Tip)
        .With(new Tip { infoText = message });

    /// <summary>
    /// The way out starts hidden, and Loading shows it only for a wait that may be left, after
    /// LeaveSeconds. The back key is tied to that same button.
    /// </summary>
    [Template("Prefabs/UI/Common/Loading", Form = "Loading")]
    static Node LoadingForm() =>
        Ui.Backdrop(UIDefines.Loading,
            Ui.Card("Card",
                Ui.Spinner().Sized(104).At(0, 30).Pick(out Image spinner),
                Ui.Caption("Text", "加载中...").Sized(220, 40).At(0, -68).Pick(out Text caption))
            .Sized(250, 240),
            Ui.QuietButton("Leave", "不等了").Sized(250, Theme.ButtonHeight).At(0, -200).Hidden().Pick(out Button leave))
        .OnLayer(Layers.Loading)
        .With(new BackKeyCatcher { Dismiss = leave })
        .With(new Loading { LoadingImage = spinner, LoadingText = caption, LeaveButton = leave });

    /// <summary>
    /// InitData replaces the content and both captions. The cross and the back key share the close
    /// button, which InitData hides when it gets no close callback.
    /// </summary>
    [Template("Prefabs/UI/Common/CommonDialog", Form = "Common_Dialog_DoubleButton")]
    static Node Question() =>
        Ui.Dialog(UIDefines.Common_Dialog_DoubleButton,
            Ui.Title("Title", "提示"),
            Ui.Paragraph("Content").Pick(out Text content),
            Ui.ButtonRow(
                Ui.QuietButton("Negative", "取消").Pick(out Button negative).PickText(out var negativeCaption),
                Ui.PrimaryButton("Positive", "确定").Pick(out Button positive).PickText(out var positiveCaption)),
            Ui.CloseButton().Pick(out Button close))
        .OnLayer(Layers.SharedDialog)
        .With(new BackKeyCatcher { Dismiss = close })
        .With(new CommonDialogScript
        {
            ContentTx = content,
            positiveBt = positive,
            positiveTx = positiveCaption,
            negativeBt = negative,
            negativeTx = negativeCaption,
            closeButton = close,
        });

    /// <summary>
    /// WXDialog has no close handler of its own, so the cross closes the form here.
    /// </summary>
    [Template("Prefabs/UI/Common/WXDialog", Form = "WXDialog")]
    static Node MessageList() =>
        Ui.Dialog(UIDefines.WXDialog,
            Ui.Title("Title", "消息"),
            Ui.Group("Well", Ui.List("List", 16).Pick(out ScrollView list)).Sized(Theme.DialogWidth - Theme.Gap, 344),
            Ui.CloseButton().OnClick(() => UIManager.Instance.CloseUI(UIDefines.WXDialog)).Pick(out Button close))
        .With(new BackKeyCatcher { Dismiss = close })
        .With(new WXDialog { item = new Template(MessageRow), scrol = list });

    /// <summary>
    /// WXDialog instantiates this row as a Button to attach its click, so the row must stay
    /// tappable.
    /// </summary>
    static Node MessageRow() =>
        Ui.ListRow("Item", Ui.Avatar("Avatar", Art.Sprite("Art/Avatars/sutangtang"), 88), "苏棠棠", "你有一条新消息", Ui.RedDot())
            .Sized(Theme.DialogContentWidth, 136)
            .Tappable();
}
