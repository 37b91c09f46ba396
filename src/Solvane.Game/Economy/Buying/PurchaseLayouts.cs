/*
 * Builds the node trees for diamond purchases and joins each to the script that drives it. Pick,
 * PickText and As capture parts in out variables while the tree is built, and the closing With
 * passes them to the script's fields, so the tree has to come first in each chain. PayButton and
 * PhonePayButton return a button together with its script for use inside other layouts; PhoneCall
 * embeds the first that way. The methods marked Template build whole pieces that are looked up by
 * path.
 */
using static Solvane.Game.Kit.Ui;

namespace Solvane.Game.Economy.Buying;

/// <summary>The dialogs and buttons that sell single products for diamonds.</summary>
public static class PurchaseLayouts
{
    /// <summary>
    /// Shared by the pay button and the call button of PhoneCall, so the dialog keeps its shape
    /// whichever of the two is shown. PhonePayButton takes half of it, 200.
    /// </summary>
    const float WideButton = 400;

    /// <summary>The button that <see cref="PayButtonScipt"/> drives: a diamond, the price and a label.</summary>
    public static Node PayButton(string name, out PayButtonScipt script) =>
        Plate(name, Styles.Primary,
            Row("Content", 12,
                Picture("Image", "UI/Business/pop_diamond@2x").Pick(out Image icon),
                ButtonText("PriceText").Pick(out Text price),
                ButtonText("ContentText").Pick(out Text content)))
        .Sized(WideButton, Theme.ButtonHeight)
        .Tappable()
        .With(new PayButtonScipt { DiamonImage = icon, _priceText = price, _contentText = content }, out script);

    /// <summary>The button that <see cref="PhoneDiamonPanel"/> drives.</summary>
    public static Node PhonePayButton(string name, out PhoneDiamonPanel panel) =>
        Plate(name, Styles.Secondary, Symbol("Image", Emblem.Diamond), ButtonText("PriceText").Pick(out Text price))
            .Sized(WideButton / 2, Theme.TapTarget)
            .With(new HorizontalLayout { Spacing = 8, Alignment = Anchor.Center })
            .Tappable()
            .With(new PhoneDiamonPanel { textGo = price }, out panel);

    /// <summary>
    /// The label is built empty, so its text has to be set on the instance.
    /// </summary>
    [Template("Prefabs/Business/PayPropSuccessDialog")]
    internal static Node Toast() =>
        Row("PayPropSuccessDialog", 12,
            Symbol("Icon", Icon.Check, Color.White, 44),
            Label("Text", "", Theme.HeadingSize, Color.White, bold: true).Snug())
        .Padded(new Insets(40, 20))
        .With(new Shape { Style = Styles.Pill(Theme.Ink.WithAlpha(0.92f)), Hittable = false })
        .With(new PopIn());

    /// <summary>
    /// The discount panel and the badge start hidden and the pay button has no price yet, so an
    /// instance shows no discount until its script fills it in. The back key gets the same button
    /// as closeBtn, which keeps one way out of the dialog.
    /// </summary>
    [Template(PayCommonDialog.TemplatePath)]
    static Node Unlock() =>
        Dialog("PayCommonDialog",
            Title("Title").Sized(440, 60).Pick(out Text title),
            Picture("Picture", "Economy/unlock"),
            Paragraph("Content").Pick(out Text content),
            Tag("DiscountPanel", "", Styles.Pill(Theme.GoldWash), Theme.CaptionSize, Theme.GoldInk)
                .Hidden().As(out var discountPanel).PickText(out var fullPrice),
            ButtonRow(
                ActionButton("AdButton", Icon.Video, "免费试看").Pick(out Button watch),
                PriceButton("PayButton", Emblem.Diamond, "", Styles.Primary).Pick(out Button pay).Holding(
                    Tag("DiscountIcon", "特惠", Styles.Pill(Theme.GoldInk)).Pin(Anchor.TopRight, -8, -18).Floating().Hidden().As(out var badge))),
            CloseButton().Pick(out Button close))
        .With(new BackKeyCatcher { Dismiss = close })
        .With(new PayCommonDialog
        {
            title = title,
            content = content,
            payBtn = pay,
            adBtn = watch,
            closeBtn = close,
            discountPanel = discountPanel,
            discountIcon = badge,
            discountPriceText = fullPrice,
        });

    /// <summary>
    /// Both the pay button and the call button are built here; PhoneCallDiamonScript.Show later
    /// leaves one of them active, so an instance must be given its content before it is of use.
    /// </summary>
    [Template(UIDefines.commonUIPath + "Business/CV_AuditionUI", Form = "CV_AuditionUI")]
    static Node PhoneCall() =>
        Backdrop("CV_AuditionUI",
            DialogCard("BgImage",
                Picture("Picture", "Economy/call"),
                Paragraph("Text").Pick(out Text message),
                PayButton("PayButton", out var pay),
                ActionButton("AuditionButton", Icon.Call, "", Styles.Primary)
                    .Sized(WideButton, Theme.ButtonHeight).Pick(out Button call).PickText(out var callText),
                CloseButton("CloseButton").Pick(out Button close)))
        .With(new BackKeyCatcher { Dismiss = close })
        .With(new PhoneCallDiamonScript
        {
            contextText = message,
            payButtonScript = pay,
            closeButton = close,
            auditionButton = call,
            buttonText = callText,
        });

    /// <summary>
    /// Starts empty because the scripts that receive these labels write the price and wording
    /// later.
    /// </summary>
    static Node ButtonText(string name) => Label(name, "", Theme.HeadingSize, Color.White, bold: true).Snug();
}
