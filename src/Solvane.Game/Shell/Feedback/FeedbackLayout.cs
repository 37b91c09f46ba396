using static Solvane.Game.Kit.Ui;

namespace Solvane.Game.Shell.Feedback;

/// <summary>The feedback form and the contact panel.</summary>
public static class FeedbackLayout
{
    const int Slots = 3;
    const float SlotSide = 150;

    /// <summary>The form, which the settings panel lays over itself.</summary>
    public static Node Form()
    {
        var addButtons = new Button[Slots];
        var deleteButtons = new Button[Slots];
        var empty = Art.Sprite("UI/Shell/add_picture");
        return Page("UserReportPanel",
                TopBar("意见反馈", BackButton().Pick(out Button close)),
                Column("Form", Theme.ContentWidth, Theme.Gap,
                    Caption("Lead", "遇到问题，或者有想对我们说的话，都可以写在这里").Sized(Theme.ContentWidth, 40),
                    Field("inputUserInfo", "写下你的问题或建议", multiline: true).Sized(Theme.ContentWidth, 300).Pick(out InputField message),
                    Field("inputQQorWX", "QQ或微信（选填）").Sized(Theme.ContentWidth, Theme.TapTarget).Pick(out InputField contact),
                    Label("PicturesTitle", "添加图片（选填，每张小于500KB）", Theme.SmallSize, Theme.QuietInk).LeftAligned().Sized(Theme.ContentWidth, 40),
                    Row("Pictures", Theme.Gap, Enumerable.Range(0, Slots).Select(i => Slot(i, empty, out addButtons[i], out deleteButtons[i]))))
                .Pin(Anchor.Top, 0, Theme.TopBarHeight + 8),
                PrimaryButton("btnSend", "提交").Sized(420, Theme.ButtonHeight).Pin(Anchor.Bottom, 0, 96).Pick(out Button send),
                Backdrop("Sending", Plate("Plate", Styles.Dialog, Spinner().At(0, 26), Caption("Words", "正在发送…").At(0, -48)).Sized(300, 220))
                    .Hidden().As(out var sending))
            .With(new UserReportPanel
            {
                inputUserInfo = message,
                inputQQorWX = contact,
                btnSend = send,
                btnClose = close,
                listAddButton = addButtons,
                listDeleteButton = deleteButtons,
                sprAdd = empty!,
                sending = sending,
            });
    }

    /// <summary>The contact panel, a hidden page of the home screen.</summary>
    public static Node ContactPanel() =>
        Page("feedbackScene",
            TopBar("联系我们", BackButton().Pick(out Button back)),
            Card("Group",
                Plate("Badge", Styles.Pill(Theme.SecondaryWash), Symbol("Icon", Icon.Friends, Theme.Secondary, 64)).Sized(120).Pin(Anchor.Top, 0, 48),
                Heading("Title", "星语花园玩家群").Sized(Theme.ContentWidth, 48).Pin(Anchor.Top, 0, 196),
                Caption("Lead", "剧情讨论、活动消息和问题反馈，都在群里").Sized(Theme.ContentWidth, 40).Pin(Anchor.Top, 0, 252),
                TextButton("textQQ", "", Styles.Quiet, Theme.Secondary).Sized(420, Theme.ButtonHeight).Pin(Anchor.Bottom, 0, 88)
                    .PickText(out var number),
                Caption("Hint", "点一下群号，就能去加入").Sized(Theme.ContentWidth, 36).Pin(Anchor.Bottom, 0, 40))
            .Sized(Theme.ContentWidth, 520).Pin(Anchor.Top, 0, Theme.TopBarHeight + 24))
        .Hidden()
        .With(new FeedBackScripts { backBtn = back, textQQ = number });

    static Node Slot(int index, Sprite? empty, out Button add, out Button delete) =>
        new Node($"Slot{index.ToText()}").Sized(SlotSide).Holding(
            new Node("Add").Fill().With(new Image { Sprite = empty }).With(new Button(), out add),
            Plate("Delete", Styles.DarkPlate, Symbol("Icon", Icon.Close, Color.White, 28)).Sized(48).Pin(Anchor.TopRight, -12, -12)
                .Tappable().Hidden().Pick(out delete));
}
