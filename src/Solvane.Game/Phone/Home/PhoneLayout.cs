/*
 * Assembles the two phone scenes, one with calls, chats and moments under a tab bar, the other
 * with chats alone. Both take their top bar and scrolling list from Table and their bottom bar
 * from Bar, then add a ContactList component wired to those nodes. ChatLayout.Furnish receives
 * that component once it exists. The order of building follows these needs, while the order given
 * to SceneCanvas sets the layers.
 */
using Solvane.Game.Phone.Calls;
using Solvane.Game.Phone.Chats;
using Solvane.Game.Phone.Moments.Feed;

namespace Solvane.Game.Phone.Home;

/// <summary>The phone's scenes: its pages over a tab bar, and a chat canvas that covers them all.</summary>
public static class PhoneLayout
{
    /// <summary>
    /// Used for the bar's height and for the list's bottom inset, so the list ends where the bar
    /// begins.
    /// </summary>
    public const float TabBarHeight = 140;

    [Scene(SceneList.SceneMyPhone)]
    static Node Scene()
    {
        // Made first because the component below requires it, yet passed last to SceneCanvas so
        // that it lies over the pages and the tab bar.
        var chatCanvas = Ui.Layer("ChatCanvas").Hidden();
        var messages = Ui.Page("Messages", Table("手机", out var back, out var rows).As(out var table)).Pick(out Image background);
        // They sit among the rows, so the first ClearRows in PhoneVoiceMainScript removes them.
        rows.Holding(ContactLayouts.Placeholders());
        var home = messages.Add(new PhoneVoiceMainScript
        {
            backBt = back,
            ScrollContent = rows,
            MessageItemPrefab = Packaged.Require<Template>(ContactLayouts.ChatRow),
            voiceItemPrefab = Packaged.Require<Template>(ContactLayouts.CallRow),
            DivideItemPrefab = Packaged.Require<Template>(ContactLayouts.Divider),
            OfflinePrefab = Packaged.Require<Template>(ContactLayouts.Offline),
            ChatCanvas = chatCanvas,
            Background = background,
            RootLayoutRectTransform = table,
            table = table,
        });
        // The panel needs home, and home needs the panel's selector, so home is built first and
        // topiceSelect is filled in afterwards. This is why that field is nullable and not
        // required.
        messages.Holding(CallListLayout.Panel(home, out home.topiceSelect).Hidden());
        ChatLayout.Furnish(home);
        var moments = PhoneMomentsLayout.Page().Hidden();
        return Ui.SceneCanvas(messages, moments, TabBar(messages, moments), chatCanvas);
    }

    [Scene(SceneList.SceneMyMessage)]
    static Node MessagesScene()
    {
        var chatCanvas = Ui.Layer("ChatCanvas").Hidden();
        // The bar has one lit tab and no MyPhoneTabSelectScript, so it switches no pages.
        var page = Ui.Page("Messages",
            Table("消息", out var back, out var rows).As(out var table),
            Bar("BottomBar", Tab("消息", Icon.Chat, new ToggleGroup(), isOn: true)).As(out var bar)).Pick(out Image background);
        table.Holding(Ui.IconButton("Close", Icon.Close).Pin(Anchor.TopRight, 32, 36).Pick(out Button close));
        // Adds a second way out beside the back button: close unloads just this scene, and shows
        // only when another scene is loaded too.
        page.Add(new MessageDetailMainScript { backBt = close });
        ChatLayout.Furnish(page.Add(new MyMessageMainScript
        {
            backBt = back,
            ScrollContent = rows,
            MessageItemPrefab = Packaged.Require<Template>(ContactLayouts.ChatRow),
            ChatCanvas = chatCanvas,
            Background = background,
            RootLayoutRectTransform = table,
            bottomObject = bar,
        }));
        return Ui.SceneCanvas(page, chatCanvas);
    }

    static Node Table(string title, out Button back, out Node rows)
    {
        var table = Ui.Layer("Table",
            Ui.TopBar(title, Ui.BackButton().Pick(out back)),
            Ui.List("Contacts", 16).Fill(top: Theme.TopBarHeight - 12, bottom: TabBarHeight).Pick(out ScrollView scroll));
        // New rows must go under the scroll view's content, not the view itself, to scroll with
        // the list.
        rows = scroll.Content;
        return table;
    }

    static Node TabBar(Node messages, Node moments)
    {
        // Both tabs and the bar share this one group, which makes the tabs exclusive.
        var group = new ToggleGroup();
        return Bar("TabBar",
            Tab("消息", Icon.Chat, group, isOn: true).At(-170, 0).Pick(out Toggle messageTab),
            Tab("朋友圈", Icon.Moments, group, isOn: false).At(170, 0).Pick(out Toggle momentTab)
                .Holding(Ui.RedDot().Pin(Anchor.Top, 30, 14).Hidden().As(out var dot)))
        .With(group)
        .With(new MyPhoneTabSelectScript
        {
            messageToggle = messageTab,
            MomentToggle = momentTab,
            messagePanel = messages,
            momentPanel = moments,
            momentRed = dot,
        });
    }

    static Node Bar(string name, params IEnumerable<Node?> children) =>
        Ui.Plate(name, Styles.Card with { Corners = Corners.Top, Radius = 40 }, children).Solid().AlongBottom(TabBarHeight);

    static Node Tab(string caption, Icon icon, ToggleGroup group, bool isOn)
    {
        var tab = Ui.Group(caption,
            Ui.Symbol("Icon", icon, Theme.Line, 60).At(0, 20).Pick(out Image symbol),
            Ui.Label("Text", caption, Theme.SmallSize, Theme.QuietInk).Sized(140, 40).At(0, -34).Pick(out Text text))
        .Sized(300, TabBarHeight)
        .With(new Image { Color = Color.Clear })
        .With(new Toggle { IsOn = isOn, Group = group }, out var toggle);
        // One handler colours icon and caption together, so the two cannot disagree about which
        // tab is lit.
        toggle.Shown.Bind(on => symbol.Color = text.Color = on ? Theme.Primary : Theme.QuietInk);
        return tab;
    }
}
