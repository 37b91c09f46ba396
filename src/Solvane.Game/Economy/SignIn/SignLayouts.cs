/*
 * Builds the node trees of the sign-in panel, the reward dialog and the home button; the
 * attributes tie these three builders to asset paths. The panel stacks two rows made by the same
 * builder, one for the ordinary rewards and one for the weekly card. A row builds its seventh day
 * at once, but hands over the other days as a template and an empty scroll content, to be filled
 * later. What must be reached afterwards travels in the row's SignDataEntity, so a node that is
 * replaced here has to be replaced there too.
 */
using Solvane.Game.Shell.Home;
using static Solvane.Game.Economy.SignIn.SignCtrl;
using static Solvane.Game.Kit.Ui;

namespace Solvane.Game.Economy.SignIn;

/// <summary>The seven-day sign-in panel, its day cells, the reward dialog and the home screen's sign-in button.</summary>
static class SignLayouts
{
    const float PanelWidth = 690;
    const float RowWidth = 626;
    const float CellWidth = 132;
    const float CellHeight = 230;
    const float SeventhWidth = 150;
    const float Spacing = 12;
    /// <summary>
    /// Sets both the scroller's width and the place of the mark: 3 * (132 + 12) - 12 = 420, the
    /// last gap being dropped. The seventh cell starts at 626 - 150 = 476, so 56 units remain for
    /// the mark. A fourth day would not fit beside it.
    /// </summary>
    const int ShownDays = 3;

    /// <summary>
    /// The argument order matters: the first row picks out the close button that the back key needs
    /// below, and MemberBuy must run before its finished node is passed on as the next argument.
    /// The close button belongs to the first row but is pushed 146 up, into the 150-high header.
    /// The second row ends at 330 + 310 = 640, and the rest of the 770 leaves room for the purchase
    /// button hanging under it.
    /// </summary>
    [Template(AssetContainer.Folder + "signPanelMode")]
    static Node Panel() =>
        Backdrop("signPanelMode",
            Column("Content", PanelWidth, 0,
                Group("Header",
                    Plate("Badge", Styles.Pill(Theme.PrimaryWash), Symbol("Icon", Icon.Calendar, Theme.Primary, 48)).Sized(80).At(-150, 0),
                    Title("Title", "七日签到").LeftAligned().Sized(300, 56).At(50, 18),
                    Caption("Hint", "每天来看看，奖励一天比一天多").LeftAligned().Sized(420, 36).At(110, -28))
                .Sized(PanelWidth, 150),
                Group("sign",
                    Row(SignDataType.Normal, "sign_reward", "每日奖励", Theme.Primary, buy: null, finished: null)
                        .Holding(CloseButton("close").Pin(Anchor.TopRight, -8, -146).Pick(out Button close))
                        .Pin(Anchor.Top, 0, 0),
                    Row(SignDataType.Week, "week_reward", "周卡会员奖励", Theme.GoldInk, MemberBuy(out var finished), finished)
                        .Pin(Anchor.Top, 0, 330))
                .Sized(PanelWidth, 770))
            .Padded(new Insets(0, 8, 0, 24))
            .With(new Shape { Style = Styles.Dialog })
            .With(new PopIn()))
        .With(new BackKeyCatcher { Dismiss = close });

    /// <summary>
    /// Builds one reward row and attaches the entity that describes it. The ordinary row passes
    /// null for buy and finished, so its entity carries no purchase button and no finished label;
    /// code that reads those two must allow for null.
    /// </summary>
    static Node Row(SignDataType type, string name, string title, Color ink, Node? buy, Node? finished)
    {
        var content = Ui.Row("Content", Spacing).Pin(Anchor.Left).Tune<HorizontalLayout>(layout => layout.Alignment = Anchor.Left);
        // Three whole days show; the mark between them and the seventh says that the others lie to the right.
        var scroller = Scroller("scroll", content, sideways: true).Pin(Anchor.TopLeft, 0, 56).Sized(ShownDays * (CellWidth + Spacing) - Spacing, CellHeight + 8);
        // Starts 60 down to line up with the scrolled cells: the scroller starts at 56 and is 8
        // higher than a cell, which leaves 4 above a centred one.
        var seventh = Cell(SeventhWidth, seventh: true).Pin(Anchor.TopRight, 0, 60).Hidden();
        // Stands 4 past the third cell's gap, at 3 * 144 + 4 = 436, and is centred on the cells:
        // 60 + 115 - 18 = 157 for its top. It starts hidden and is given to the ScrollCue as the
        // node for what lies ahead.
        var more = Symbol("more", Icon.Next, ink, 36).Pin(Anchor.TopLeft, (ShownDays * (CellWidth + Spacing)) + 4, 60 + (CellHeight / 2) - 18).Hidden();
        scroller.With(new ScrollCue { Scroll = scroller.Require<ScrollView>(), Ahead = more });
        var row = Group(name,
                Label("Title", title, Theme.HeadingSize, ink, bold: true).LeftAligned().Sized(360, 44).Pin(Anchor.TopLeft, 4, 0),
                scroller,
                more,
                seventh,
                buy,
                finished)
            .Sized(RowWidth, 310);
        // Collects the nodes by reference, so they needn't be searched for by name. The template
        // makes a fresh narrow cell for each instantiation, whereas the seventh is a single ready
        // node.
        var entity = new SignDataEntity
        {
            scroll = scroller.Require<ScrollView>(),
            scrollVewContent = content,
            itemMode = new Template(() => Cell(CellWidth, seventh: false)),
            signType = type,
            sevenDay = seventh,
            goBuy = buy?.Get<Button>(),
            buyFinishText = finished,
        };
        return row.With(entity);
    }

    /// <summary>
    /// Returns the purchase button and gives the finished tag through the out parameter. Both hang
    /// below the row at nearly the same place, so they are meant as alternatives: the tag starts
    /// hidden, the button visible. The price labels start empty.
    /// </summary>
    static Node MemberBuy(out Node finished)
    {
        finished = Tag("buyFinishText", "已开通周卡 · 每天都能领取", Styles.Pill(Theme.GoldWash), Theme.SmallSize, Theme.GoldInk)
            .Pin(Anchor.Bottom, 0, -76).Hidden();
        return Plate("goBuy", Styles.Glossy(Theme.Gold, Theme.GoldInk),
                Label("Caption", "开通周卡", Theme.ButtonSize, Color.White, bold: true).Snug().Pin(Anchor.Left, 40),
                Label("currentPriceText", "", Theme.ButtonSize, Color.White, bold: true).Snug().Pin(Anchor.Right, 130),
                Group("originPrice",
                        Label("originPriceText", "", Theme.CaptionSize, Color.White.WithAlpha(0.8f)).Snug(),
                        Plate("Strike", Styles.Pill(Color.White.WithAlpha(0.8f))).Sized(64, 2))
                    .Sized(90, 40).Pin(Anchor.Right, 30))
            .Sized(420, Theme.ButtonHeight).Tappable().Pin(Anchor.Bottom, 0, -86);
    }

    /// <summary>A day: its label or its claim button, the reward's picture and amount, and the masks of a claimed or a missed day.</summary>
    static Node Cell(float width, bool seventh) =>
        Group(seventh ? "SevenDay" : "Day",
            Plate("normal_bg", seventh ? Styles.Rounded(Theme.GoldWash, 24) : Styles.Rounded(Theme.PrimaryWash, 24)).Fill(),
            TapArea("full_click").Fill(),
            Label("day_text", "", Theme.CaptionSize, Theme.QuietInk, bold: true).Sized(width, 32).Pin(Anchor.Top, 0, 8),
            Picture("main_img", (Sprite?)null).Sized(100, 66).Pin(Anchor.Top, 0, 42).Tune<Image>(image => image.KeepAspect = true)
                .Holding(Label("Text", "", Theme.TinySize, Theme.QuietInk).Sized(width, 28).Pin(Anchor.Bottom, 0, -30)),
            Plate("count_bg", Styles.Pill(Color.White), Label("Text", "", Theme.SmallSize, Theme.Primary, bold: true).Fill())
                .Sized(width - 24, 36).Pin(Anchor.Top, 0, 142),
            Plate("mask_bg", Styles.Rounded(Color.White.WithAlpha(0.55f), 24)).Fill().Hidden(),
            Plate("guoqi_mask_bg", Styles.Rounded(Theme.Line.WithAlpha(0.55f), 24)).Fill().Hidden(),
            Group("recievie_bg",
                    Plate("lingqu", Styles.Primary, Label("Text", "领取", Theme.SmallSize, Color.White, bold: true).Fill())
                        .Sized(width - 24, 44).Tappable().Hidden(),
                    Tag("yiling", "已领取", Styles.Pill(Theme.Success), Theme.CaptionSize).Hidden())
                .Sized(width, 44).Pin(Anchor.Top, 0, 2))
        .Sized(width, CellHeight);

    /// <summary>
    /// Picture and text start empty and must be filled before the dialog is of use. The back key is
    /// tied to the accept button, not to the close button, so a change to what accepting does also
    /// changes what going back does.
    /// </summary>
    [Template(AssetContainer.Folder + "tip_common_img")]
    static Node RewardDialog() =>
        Backdrop("tip_common_img",
            DialogCard("bg",
                Title("Title", "签到成功"),
                Picture("mainImg", (Sprite?)null).Sized(240, 180).Tune<Image>(image => image.KeepAspect = true),
                Label("content", "", Theme.HeadingSize, Theme.Primary, bold: true).Sized(Theme.DialogContentWidth, 48),
                PrimaryButton("go", "收下").Sized(400, Theme.ButtonHeight).Pick(out Button go),
                CloseButton("close")))
        .With(new BackKeyCatcher { Dismiss = go });

    [Template(Constant.SIGNIN_PREFAB_PATH)]
    static Node SignInButton() => HomeLayout.Entry("signInBtn", Icon.Calendar, "签到", Theme.Primary);
}
