/*
 * Builds the list, the hidden message and the template for a call. NotifyMessageUiGenerator adds
 * rows for the stored calls, up to its limit, and sizes the list to them; a row's button destroys
 * the row, and once no calls are left the generator shows the message. In a row, the ScrollView
 * moves the content, ButtonSwipeLimit restrains it, and ButtonNotifyMessageiOSStyle turns its
 * offset into the button's width.
 */
namespace Solvane.Game.UI.Calls;

/// <summary>The lock screen's missed calls, each of which slides left to uncover the button that clears it.</summary>
static class MissedCallsLayout
{
    public const string Path = "Prefabs/UI/Common/MissedCalls";

    const float RowHeight = 179;
    const float CardHeight = 155;
    const float ButtonWidth = 152;

    /// <summary>
    /// The generator counts calls as the list's children less one, so the message must be the only
    /// other child.
    /// </summary>
    [Template(Path)]
    static Node List() =>
        new Node("MissedCalls").Sized(Screen.DesignWidth, RowHeight).Pin(Anchor.Top)
            .With(new VerticalLayout { Alignment = Anchor.Top })
            .Holding(Notification("NewMessage", Icon.Chat, "刚刚", "汤圆找到了，在温室里。")
                .With(new PopIn()).Hidden().As(out var message))
            .With(new AudioSource { Clip = Packaged.Load<AudioClip>("Sound/Effects/wechat_new_message") }, out var sound)
            .As(out var list)
            .With(new NotifyMessageUiGenerator
            {
                NOTIFY_UI_HEIGHT = RowHeight,
                soundNewMessage = sound,
                notifyMessageTemplate = new Template(Row),
                notifyNew = message,
                notifyMessageParent = list,
                notifyMessageData = Packaged.Load<TextAsset>("Json/Notify/MissedCalls"),
            });

    /// <summary>
    /// The generator finds the time text by the path
    /// Viewport/Content/CallNotify/VerticalLayout/Line1/Text_Time, so renaming or re-nesting any of
    /// these nodes breaks it.
    /// </summary>
    static Node Row()
    {
        var row = new Node("Call").Sized(Screen.DesignWidth, RowHeight);
        // Wider than the row by ButtonWidth, which is the room a clamped scroll needs to move left
        // by 152.
        var content = Ui.Group("Content", Notification("CallNotify", Icon.Call, "", "未接来电").Pin(Anchor.Left, Theme.Edge))
            .Sized(Screen.DesignWidth + ButtonWidth, RowHeight).Pin(Anchor.Left);
        // At a slide of 100 the button is 100 wide and its mask shows only the right-hand 100 of
        // the 136-wide plate; at the limit of 152 the whole plate shows, with 16 to spare.
        return row
            .With(new ScrollView { Content = content, Horizontal = true, Vertical = false, Movement = ScrollMovement.Clamped })
            .Holding(
                Ui.TapArea("Delete",
                    Ui.Plate("Plate", Styles.Rounded(Theme.Warning), Ui.Symbol("Icon", Icon.Trash, Color.White))
                        .Sized(ButtonWidth - 16, CardHeight).Pin(Anchor.Right))
                    .Sized(0, CardHeight).Pin(Anchor.Right, Theme.Edge)
                    .Pick(out Image button)
                    .With(new RectMask())
                    .With(new ButtonNotifyMessageiOSStyle { rootObj = row, target = content }),
                Ui.Layer("Viewport", content))
            .With(new ButtonSwipeLimit { target = content, targetButtonImage = button, SELF_X_MIN = -ButtonWidth });
    }

    static Node Notification(string name, Icon icon, string time, string words) =>
        Ui.Card(name,
            Ui.Avatar("Avatar", Art.Sprite("Art/Avatars/shuye")).Pin(Anchor.Left, Theme.Gap),
            Ui.Layer("VerticalLayout",
                Ui.Group("Line1",
                    Ui.Heading("Text_Name", "舒野").LeftAligned().Fill(right: 160),
                    Ui.Caption("Text_Time", time).Aligned(TextAlignment.Right).Sized(160, 48).Pin(Anchor.Right)).AlongTop(48),
                Ui.Group("Line2",
                    Ui.Symbol("Icon", icon, Theme.Primary, 36).Pin(Anchor.Left),
                    Ui.Label("Text", words, Theme.SmallSize, Theme.QuietInk).LeftAligned().Fill(left: 46)).AlongBottom(44))
            .Fill(144, 28, 32, 28))
        .Sized(Theme.ContentWidth, CardHeight);
}
