/*
 * Builds the node trees of the shell's dialogs and hands their parts to the components that drive
 * them. The out variables are filled while the children are built, so the component that takes
 * them is attached afterwards. General_Tips gets its texts, captions and actions later from its
 * user, as in TimeCountEnter, whereas the no-network dialog receives its retry up front and
 * removes itself.
 */
using static Solvane.Game.Kit.Ui;

namespace Solvane.Game.MiniGames.Framework.Business.Dialogs;

/// <summary>The shell's dialogs. Adapters move and resize their parts by name, so these are placed by hand, not stacked.</summary>
static class DialogLayouts
{
    /// <summary>
    /// The retry button starts hidden at the same spot as the button row, y -182, so a user that
    /// shows it must empty the row first, as TimeCountEnter does for its free second try. The
    /// cool-down clock sits on the waiting button itself and starts its routine only while that
    /// node is active in the hierarchy, so the button has to be visible when the start event is
    /// raised.
    /// </summary>
    [Template("Prefabs/Common/General_Tips", Form = "General_Tips")]
    public static Node GeneralTips() =>
        Backdrop(UIDefines.General_Tips,
            Plate("bg", Styles.Dialog,
                Picture("center", GameUi.Folder + "alarm").At(0, 236).Pick(out Image center)
                    .Holding(Label("Text", "", Theme.SmallSize, Theme.Ink, bold: true).Pin(Anchor.Bottom)),
                // The plate lies under the title, which a game may move onto it.
                Plate(General_Tips.ContentPlate, Styles.Well, Body("ContentText").Tinted(Theme.QuietInk).Sized(524, 130).Pick(out Text content))
                    .Sized(556, 150).At(0, -32),
                Title("ContentName").Sized(556, 64).At(0, 84).Pick(out Text title),
                Row("ButtonS", Theme.Gap,
                    Action("guangao_lq", Icon.Clock, Styles.Pill(Theme.Line)).Pick(out Button coolDown).PickText(out var wait)
                        .With(ClockLayouts.CoolDown(wait)),
                    Action("guanggao_play", Icon.Video, Styles.Secondary).Pick(out Button video),
                    WithIg(PriceButton("pay", Emblem.Diamond, "", Styles.Primary)).Pick(out Button pay))
                .At(0, -182),
                PrimaryButton("btnReset", "再试一次").Sized(400, Theme.ButtonHeight).At(0, -182).Hidden().Pick(out Button reset),
                CloseButton("CloseButton").Pick(out Button close))
            .Sized(Theme.DialogWidth, 552).At(0, -20).Solid().With(new PopIn()).Pick(out Image card))
        .With(new BackKeyCatcher())
        .With(new General_Tips
        {
            titleNameText = title,
            titleText = content,
            titleNameStr = "时间到啦~",
            titleTextStr = "要再加一点时间吗？",
            bg = card,
            center = center,
            lqButton = new() { button = coolDown },
            ggButton = new() { button = video, name = ExtraTime.Caption },
            payButton = new() { button = pay, name = ExtraTime.Caption },
            closeButton = new() { button = close },
            btnReset = reset,
        });

    /// <summary>
    /// Panel and texts are siblings, so moving one leaves the other behind. The panel hangs from
    /// its top left corner at y -137 and is 360 high, reaching down to -497; the group at -363 puts
    /// the title at -213 and the last step at -413, both inside it.
    /// </summary>
    [Template("Prefabs/Common/Tips_Instructions", Form = "Tips_Instructions")]
    static Node Instructions() =>
        Layer(UIDefines.Tips_Instructions,
            // Reaches past the screen, as a game may move the dialog up or down.
            new Node("Dim").Fill(-Screen.DesignHeight, -Screen.DesignHeight, -Screen.DesignHeight, -Screen.DesignHeight)
                .With(new Image { Color = Theme.Dim }),
            Plate("bgbg", Styles.Dialog,
                Picture("Lamp", GameUi.Folder + "lamp").Sized(96).Pin(Anchor.TopLeft, 24, 20),
                CloseButton().Pick(out Button close),
                SecondaryButton("Confirm", "去解谜").Pin(Anchor.Bottom, 0, -72).Pick(out Button confirm))
            .Sized(700, 360).Pivoted(Anchor.TopLeft).At(-350, -137).Solid().With(new PopIn()),
            Group("entity",
                Title("Title", "小提示").Sized(400, 64).At(0, 150).Pick(out Text title),
                Step("OneStep", "第一步：看清画面上方写着的目标", 50).Pick(out Text one),
                Step("TwoStep", "第二步：点一点、拖一拖，留意哪里有反应", 0).Pick(out Text two),
                Step("ThreeStep", "第三步：先做有把握的，不用着急~", -50).Pick(out Text three))
            .At(0, -363).With(new PopIn()))
        .With(new FadeIn())
        .With(new Tips_Instructions { title = title, oneStep = one, twoStep = two, threeStep = three, close = close, confirm = confirm });

    /// <summary>What stands in for a dialog whose price could not be fetched.</summary>
    public static Node NoNetwork(Action retry) =>
        Dialog("NONET_Tips",
            Symbol("Picture", Icon.Offline, Theme.SecondaryLight, 140),
            Paragraph("ContentText", "没有网络，请联网后重试"),
            PrimaryButton("Retry", "重 试").Sized(400, Theme.ButtonHeight).Pick(out Button button))
        .With(new BackKeyCatcher())
        .Tune<BackKeyCatcher>(tip => button.Clicked.Add(() =>
        {
            // The dialog goes before the retry runs, so a retry that opens another dialog does not
            // stack it on this one.
            tip.Node.Hidden().Destroy();
            // In TimeCountEnter this runs the limit once more, and the price is fetched again when
            // that ends.
            retry();
        }));

    /// <summary>Keeps taps from everything below it while a purchase runs.</summary>
    public static Node Waiting() => Layer("Waiting", Spinner()).With(new Image { Color = Color.Clear });

    /// <summary>
    /// The caption starts empty; SetCaption or the cool-down clock fills it.
    /// </summary>
    static Node Action(string name, Icon icon, ShapeStyle style) => WithIg(ActionButton(name, icon, "", style));

    /// <summary>
    /// Needs a button with a part named Icon, which can be found only as ig afterwards. The same
    /// node is returned, so calls can be chained on it.
    /// </summary>
    static Node WithIg(Node button)
    {
        button.Require("Icon").Name = "ig";
        return button;
    }

    static Node Step(string name, string text, float y) =>
        Label(name, text, Theme.SmallSize, Theme.Ink).LeftAligned().Sized(620, 46).At(0, y);
}
