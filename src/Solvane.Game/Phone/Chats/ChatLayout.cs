/*
 * Builds the chat screen's node tree once for two hosts and wires a ChatDetailsController into it.
 * Page makes the common part and takes the title bar's content from its caller: Story adds a skip
 * button, while Furnish adds a back button and the contact's heart. Furnish then fills in the
 * controller's phone-only members and puts the package chooser beside the page in the contact
 * list's canvas.
 */
using Solvane.Game.Phone.Chats.Answers;
using Solvane.Game.Phone.Chats.Bubbles;
using Solvane.Game.Phone.Chooser;
using Solvane.Game.Phone.Home;

namespace Solvane.Game.Phone.Chats;

/// <summary>The messenger's screen: a title bar, the bubbles, and the input box, which takes its room from them.</summary>
public static class ChatLayout
{
    public const string Form = "ChatDetails";

    /// <summary>The chat of a story. What is given joins its title bar.</summary>
    public static Node Story(string name, out ChatDetailsController chat, params IEnumerable<Node?> bar)
    {
        var skip = Ui.TextButton("Skip", "跳过", Styles.Quiet, Theme.QuietInk).Sized(132, 72).Pin(Anchor.TopRight, 32, 44);
        skip.Require<Text>("Text").FontSize = Theme.SmallSize;
        var page = Page(name, out chat, [skip, .. bar]);
        // Only handed over here; the controller attaches NextAction to it when its looper is first
        // needed.
        chat.TitleLayoutRightBtn = skip.Require<Button>();
        return page;
    }

    /// <summary>Fills a list's hidden chat canvas with the screen and the chooser of packages.</summary>
    public static void Furnish(ContactList contacts)
    {
        var page = Page("Chat", out var chat, [Ui.BackButton().Pick(out Button back), TitleBarNpcHeartBeatScript.Layout(out var heart)]);
        // Floating inside the bubbles' own container and hidden at first; the controller gets it
        // as OlderHint to show when it applies.
        chat.ContentListView.Holding(Ui.Caption("Older", "下拉查看更早的聊天").Floating().Pin(Anchor.Top, 0, 6).Hidden().As(out var older));
        // Must be in place before the chat first starts, because the controller's set-up reads it
        // once to decide whether to follow scrolling.
        chat.chatPageFrom = ChatDetailsController.ChatPageFrom.MyPhone;
        chat.backBtn = back;
        chat.OlderHint = older;
        chat._titleBarNpcHeartBeat = heart;
        chat._chatPackageCanvas = contacts.ChatCanvas;
        chat._phoneVoiceMainScript = contacts;
        // The chooser is built with this same controller, through which it starts packages and
        // reserves room for its panel.
        contacts.ChatCanvas.Holding(page, ChooserLayout.Chooser(chat, contacts));
    }

    /// <summary>The skip stands at the top right, away from the way out at the top left.</summary>
    [Template("Prefabs/Chat/ChatDetails", Form = "ChatDetails")]
    static Node ChapterChat() => Story(Form, out _);

    static Node Page(string name, out ChatDetailsController chat, IEnumerable<Node?> bar)
    {
        // The list prefers no height but stretches, so it gets what the input box leaves: a taller
        // box means a shorter list, with no code to resize it. The body starts below the title bar
        // by the bar's height.
        var page = Ui.Layer(name,
            Ui.Scenery("Root", "UI/Myphone/weChatBg",
                Ui.Layer("Body",
                    Ui.List("Chat", Theme.Gap).Pick(out ScrollView scroll).Pick(out Image tint)
                        .With(new LayoutElement { PreferredHeight = 0, FlexibleHeight = 1 })
                        .With(new PointerTrigger(), out var touches),
                    InputBoxLayout.Box(out var box))
                .Fill(top: Theme.TopBarHeight)
                .With(new VerticalLayout { ControlsWidth = true, ExpandsWidth = true, ControlsHeight = true }),
                Ui.TopBar("", bar).With(new Shape { Style = new ShapeStyle { Fill = Theme.PageTop, Shadow = Styles.SoftShadow } }).As(out var top),
                Ui.Tag("TapHint", "轻触屏幕继续", Styles.DarkPlate).Pin(Anchor.Bottom, 0, 32).Hidden().As(out var hint),
                Ui.Group("HeartToast").Pin(Anchor.Top, 0, Theme.TopBarHeight + 64).As(out var toast))
            .Pick(out Image background).As(out var root))
        .With(new Image { Color = Theme.PageTop }, out var canvas);

        scroll.Content.Padded(new Insets(0, 48, 0, Theme.Gap));
        // Created after the tree because its required members are nodes picked out of it.
        chat = page.Add(new ChatDetailsController
        {
            ContentListView = scroll.Content,
            ScrollView = scroll,
            scrollView = tint,
            _inputBoxController = box,
            TitleText = top.Require<Text>("Title"),
            WeChatBg = background,
            CanvasImage = canvas,
            RootLayoutRectTransform = root,
            HeartBeatToastRect = toast,
            TapHint = hint,
            LeftIconItemPrefeb = Packaged.Require<Template>(BubbleLayouts.TextLeft),
            RightIconItemPrefeb = Packaged.Require<Template>(BubbleLayouts.TextRight),
        });
        // The trigger sits on the list and was made before the controller existed, so its events
        // can be bound only now. Drag and release are both needed, as the controller tells a tap
        // from a scroll by comparing them.
        touches.DragBegan.Bind(chat.DragStart);
        touches.DragEnded.Bind(chat.DragEnd);
        touches.PointerUp.Bind(chat.OnPointerUp);
        touches.Scrolled.Bind(chat.OnWheel);
        return page;
    }
}
