/*
 * Builds the templates of LockTip and PhoneTip and hands their parts to those components. Texts
 * start empty and are filled when the form is opened, as UnlockFlow does with its question and
 * button caption.
 */
namespace Solvane.Game.Phone.Widgets;

/// <summary>The question before an unlock, and the toast.</summary>
static class PhoneTipLayouts
{
    /// <summary>
    /// Measured within the picture that holds the text, so the line moves along with BagY.
    /// </summary>
    const float TextY = -55;

    // Below the face of the one who called, and above the button that ends the call.
    const float BagY = -230;

    /// <summary>
    /// The back key acts as the close button, so it never accepts the unlock.
    /// </summary>
    [Template("Prefabs/MyPhone/LockTip", Form = "LockTip")]
    static Node Question() =>
        Ui.Dialog(UIDefines.LockTip,
            Ui.Plate("Badge", Styles.Secondary, Ui.Symbol("Icon", Icon.Unlock, Color.White, 76)).Sized(132),
            Ui.Paragraph("Message").Pick(out Text message),
            Ui.PrimaryButton("Unlock", "").Sized(340, Theme.ButtonHeight).Pick(out Button unlock).PickText(out var caption),
            Ui.CloseButton().Pick(out Button close))
        .With(new BackKeyCatcher { Dismiss = close })
        .With(new LockTip { message = message, lockButton = unlock, closeButton = close, buttonText = caption });

    /// <summary>
    /// The picture is only the initial one; PhoneTip.SetTipBag can replace it.
    /// </summary>
    [Template("Prefabs/MyPhone/PhoneTip", Form = "PhoneTip")]
    static Node Toast() =>
        Ui.Layer(UIDefines.PhoneTip,
            Ui.Picture("Bag", "UI/Myphone/call_heartbeat_bg").At(0, BagY).Pick(out Image bag).With(new PopIn())
                .Holding(Ui.Heading("Text").Tinted(Theme.Primary).Sized(380, 56).At(0, TextY).Pick(out Text text)))
        .OnLayer(Layers.Tip)
        .With(new PhoneTip { infoText = text, tipBag = bag });
}
