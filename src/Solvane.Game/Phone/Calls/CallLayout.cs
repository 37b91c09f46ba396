/*
 * Builds the node tree of the call screen and hands its pieces to the CvViewController that drives
 * it. Form lays out the parts for both phases, ringing and talking, in one view; the helpers below
 * it make the portrait with its ripples, the subtitle bubbles, the name plates and the round keys.
 * Pieces travel through out variables: a helper or Pick fills them while the tree is built, and
 * the controller's initializer reads them afterwards. Nothing here changes the screen later on.
 */
namespace Solvane.Game.Phone.Calls;

/// <summary>The call screen: a portrait while it rings, and then the caller in their surroundings, with subtitles.</summary>
static class CallLayout
{
    const float KeySize = 136;
    /// <summary>
    /// The keys sit this far left and right of the middle, so their centres are 340 apart and 340 -
    /// 136 = 204 stays free between their edges.
    /// </summary>
    const float KeySpread = 170;
    /// <summary>
    /// The round keys and the end button subtract Theme.Gap from this height, while the Connected
    /// group takes it as it is.
    /// </summary>
    const float KeysY = 150;
    /// <summary>
    /// Both bubbles and the choices share this height, so a line and a set of choices take the same
    /// place; the tap hint sits 14 further in.
    /// </summary>
    const float LinesY = 296;
    /// <summary>
    /// The ripples are sized from it: 264 + 190 = 454 for the outer one and 264 + 90 = 354 for the
    /// inner one.
    /// </summary>
    const float PortraitSize = 264;

    /// <summary>
    /// Arguments are evaluated from left to right, so the out variables of the view are set before
    /// the wiring that follows it. The answer key and the end button start hidden, and the caller's
    /// name and the subtitles start empty.
    /// </summary>
    [Template("Prefabs/MyPhone/CVChat", Form = "CVChat")]
    static Node Form()
    {
        var view = Ui.Layer("View",
            Ui.Scenery("Background", "Art/Places/garden_night").Pick(out Image background),
            Ringing(out var portrait).With(new CanvasGroup(), out var ringing),
            Ui.Plate("TopShade", Styles.Gradient(Theme.Night.WithAlpha(0.85f), Theme.Night.WithAlpha(0))).AlongTop(400),
            Ui.Plate("BottomShade", Styles.Gradient(Theme.Night.WithAlpha(0), Theme.Night.WithAlpha(0.9f))).AlongBottom(520),
            ConversationParts.ScreenButton("RootPanel").Pick(out Button anywhere),
            Ui.Label("Caller", "", Theme.DisplaySize, Color.White, bold: true).Sized(440, 84).Pin(Anchor.Top, 0, 72).Pick(out Text caller),
            Ui.Label("State", "信号不太好，没有接通", Theme.BodySize, Theme.SecondaryWash).Pin(Anchor.Top, 0, 156).Pick(out Text state),
            Ui.Layer("OtherParty",
                Bubble("Bubble", Color.White, out var heard).As(out var bubble)
                    .Holding(NamePlate("", Styles.Secondary, Anchor.TopLeft).PickText(out var speaker)))
            .As(out var otherParty),
            Bubble("Heroine", Theme.PrimaryWash, out var said).Holding(NamePlate("夏汐", Styles.Primary, Anchor.TopRight)).As(out var heroine),
            Ui.Row("TapHint", 4,
                Ui.Label("Text", "轻触屏幕继续", Theme.TinySize, Theme.QuietInk).Snug(),
                Ui.Symbol("Icon", Emblem.Caret, 32))
            .Pin(Anchor.BottomRight, Theme.Edge + Theme.Gap, LinesY + 14).As(out var hint),
            Ui.Column("Choices", Theme.ContentWidth, 20).Pin(Anchor.Bottom, 0, LinesY).As(out var choices).With(new PopIn()),
            Key("HangUp", Icon.Hangup, "挂断", Theme.Alert, -KeySpread).Pick(out Button hangUp),
            Key("Answer", Icon.Call, "接听", Theme.Success, KeySpread, rings: true).Hidden().Pick(out Button answer),
            Ui.Group("Connected").Pin(Anchor.Bottom, 0, KeysY).As(out var connected),
            Ui.PrimaryButton("EndCall", "结束通话").Sized(380, Theme.ButtonHeight).Pin(Anchor.Bottom, 0, KeysY - Theme.Gap)
                .With(new PopIn()).Hidden().Pick(out Button end));

        // Some pieces serve two fields. The hang-up key is both the button and the node that the
        // controller shows or moves, and the back key is tied to it as well. The other party's
        // bubble lies inside a layer of its own, while the heroine's bubble is its own layout,
        // which is why she has no separate background field.
        return Ui.Layer(UIDefines.Chat_Voice, Ui.Layer("Shield").With(new Image { Color = Color.Clear }), view)
            .With(new Image { Color = Theme.Night })
            .With(new BackKeyCatcher { Dismiss = hangUp })
            .With(new CvViewController
            {
                viewObject = view,
                BgImage = background,
                RingingLayout = ringing,
                Portrait = portrait,
                RootPanelBtn = anywhere,
                _callNameText = caller,
                _callStateText = state,
                SingleConversationLayout = otherParty,
                SingleDialogTextBg = bubble,
                SingleDialogText = heard,
                SpeakerName = speaker,
                MainRoleSingleDialogLayout = heroine,
                MainRoleSingleDialogText = said,
                MainRoleConversationController = choices.Add(new MainRoleConversationLayoutController
                {
                    MainRoleListView = choices,
                    SimpleTextItemPrefeb = new Template(ConversationStage.OptionItem),
                }),
                TapHint = hint,
                _callOverLayout = hangUp.Node,
                _callOverBtn = hangUp,
                _answerLayout = answer.Node,
                _answerBtn = answer,
                _emptyCallOverLayoutPosition = connected,
                endCallButton = end,
                callInClip = Packaged.Require<AudioClip>("Sound/Calls/ring"),
                callOutClip = Packaged.Require<AudioClip>("Sound/Calls/dial"),
            });
    }

    /// <summary>
    /// Form puts a CanvasGroup on the returned layer, so the controller holds veil, ripples and
    /// portrait as one group. The portrait comes out separately because its picture depends on the
    /// caller.
    /// </summary>
    static Node Ringing(out Image portrait) =>
        Ui.Layer("Ringing",
            Ui.Picture("Veil", "UI/Myphone/call_ringing").Fill().Tune<Image>(veil => (veil.Mode, veil.KeepAspect) = (ImageMode.Cover, false)),
            Ui.Group("Halo", Ripple(PortraitSize + 190, 0.07f, 0.14f), Ripple(PortraitSize + 90, 0.13f, 0.09f),
                Ui.Avatar("Portrait", size: PortraitSize).Pick(out portrait))
            .At(0, 130));

    /// <summary>
    /// A larger swell makes the pulse wider: Ringing gives the outer ripple 0.14 and a fainter
    /// white, the inner one 0.09 and a stronger white.
    /// </summary>
    static Node Ripple(float size, float alpha, float swell) =>
        Ui.Plate("Ripple", Styles.Pill(Color.White.WithAlpha(alpha))).Sized(size).With(new Pulse { Amount = swell });

    /// <summary>
    /// The subtitle starts at the top left, so text typed letter by letter grows from a fixed point
    /// and does not shift as a centred text would. Both speakers use this one shape and differ in
    /// fill and name plate.
    /// </summary>
    static Node Bubble(string name, Color fill, out Text subtitle) =>
        Ui.Plate(name, Styles.Card with { Fill = fill.WithAlpha(0.96f), Radius = 36 },
            Ui.Label("Subtitle", "", Theme.HeadingSize, Theme.Ink).Aligned(TextAlignment.TopLeft).Fill(40, 48, 40, 44).Pick(out subtitle))
        .Sized(Theme.ContentWidth, 204).Pin(Anchor.Bottom, 0, LinesY);

    /// <summary>
    /// The negative inset lifts the plate over the bubble's top edge, in the corner that the caller
    /// chooses: left for the other party, right for the heroine.
    /// </summary>
    static Node NamePlate(string name, ShapeStyle style, Vector2 corner) =>
        Ui.Plate("Name", style, Ui.Label("Text", name, Theme.BodySize, Color.White, bold: true).Fill()).Sized(160, 58).Pin(corner, 28, -28);

    /// <summary>A round key with its word below. A key that rings breathes, and its word stays still.</summary>
    static Node Key(string name, Icon icon, string caption, Color color, float x, bool rings = false)
    {
        // The pulse goes on the face and not on the tap area, which holds the caption too.
        var face = Ui.Plate("Face", Styles.Pill(color) with { Shadow = Styles.SoftShadow }, Ui.Symbol("Icon", icon, Color.White, 76)).Sized(KeySize);
        // The caption's centre lies 102 below the key's; less half the key (68) and half the
        // caption (23), a gap of 11 remains. Pivoted follows Pin so that the key is placed by its
        // centre, as KeySpread expects.
        return Ui.TapArea(name, rings ? face.With(new Pulse()) : face, Ui.Label("Text", caption, Theme.BodySize, Color.White).Sized(KeySize, 46).At(0, -102))
            .Sized(KeySize).Pin(Anchor.Bottom, x, KeysY - Theme.Gap).Pivoted(Anchor.Center);
    }
}
