/*
 * Builds the chat scene with its list, details and friends panels, and the templates for a list
 * row and for ChatManager's canvas. The panels start hidden, and ChatLayoutController shows the
 * one that GlobalSceneData.enterChatType asks for. The current script's path decides, through
 * Road, the chapter and the scene that follows a chat; Leave overrides that scene for a replay.
 */
using Solvane.Game.Phone.Chats;
using Solvane.Game.Phone.Chats.Bubbles;

namespace Solvane.Game.Phone.StoryChats;

/// <summary>The scene in which the first two chapters chat, and where each of their chats leads.</summary>
static class StoryChatLayout
{
    const string RowPath = "Prefabs/Chat/ChatListItem";

    /// <summary>
    /// Keyed by script path. A script that is missing here gets an empty chapter and leads to the
    /// main scene.
    /// </summary>
    static readonly Dictionary<string, (string Chapter, string Next)> Road = new()
    {
        [ChatDataManager.W_01_01_00] = ("1", SceneList.ScreenGameWayFinding),
        [ChatDataManager.W_02_02_00] = ("2", SceneList.C0202),
        [ChatDataManager.W_02_08_00] = ("2", SceneList.C0208),
    };

    /// <summary>
    /// The key is also the file name of the avatar.
    /// </summary>
    static readonly (string Key, string Name, string Note)[] Housemates =
    [
        ("shu_ye", "舒野", "钟楼，六点。"),
        ("cen_wei_yang", "岑未央", "没有一顿饭解决不了的事！"),
        ("gu_chuan", "顾川", "一、在图书馆。二、没有二。"),
        ("wen_yu", "温屿", "扣子掉了的话……可以找我。"),
        ("su_tang_tang", "苏棠棠", "独家消息，先到先得！"),
    ];

    /// <summary>
    /// Looked up at each read: W_02_02_00 gives chapter "2" and scene C0202, while a null path
    /// becomes "" and falls to the default.
    /// </summary>
    static (string Chapter, string Next) Current =>
        Road.GetValueOrDefault(ChatDataManager.GetInstance().GetCurrentChatJsonPath() ?? "", ("", SceneList.MainScene));

    [Scene(SceneList.ScreenChat)]
    static Node Scene()
    {
        // As in any messenger, a chat goes back to the list of chats.
        var details = ChatLayout.Story("ChatDetails", out var chat, Ui.BackButton().OnClick(static () => SceneLoader.LoadChat(EnterChatType.EnterChatList))
                .Pick(out Button back))
            .With(new BackKeyCatcher { Dismiss = back }).Hidden();
        chat.chapterID = Current.Chapter;
        // The lambda reads Current when the chat ends, not while the scene is built.
        chat.exitEvent = () => Leave(Current.Next);
        return Ui.SceneCanvas(
            Ui.Page("Paper"),
            ChatList(details).Hidden().As(out var list),
            details,
            Friends().Hidden().As(out var friends),
            Ui.Group("Report").Tagged("scenereport").With(new ReportForScene()))
        .With(new ChatLayoutController { ChatListPanel = list, ChatDetailsPanel = details, CircleOfFriendsPanel = friends });
    }

    /// <summary>A chat that is played again from the list returns to the list.</summary>
    static void Leave(string scene)
    {
        // Tapping a row only shows the details panel, so the entry type still says that the player
        // came through the list.
        if (GlobalSceneData.enterChatType == EnterChatType.EnterChatList)
            SceneLoader.LoadChat(EnterChatType.EnterChatList);
        else
            SceneMgr.Instance.LoadLevel(scene);
    }

    /// <summary>
    /// Takes the finished details node because a tapped row activates it; it must therefore be
    /// built before the list.
    /// </summary>
    static Node ChatList(Node details) =>
        Ui.Layer("ChatList",
            Ui.TopBar("消息",
                Ui.BackButton().Pick(out Button back),
                Ui.IconButton("Friends", Icon.Friends, Theme.Primary).Pin(Anchor.TopRight, 32, 36)
                    .OnClick(static () => SceneLoader.LoadChat(EnterChatType.EnterCircleOfFriends))),
            Ui.List("Chats", 16).Fill(top: Theme.TopBarHeight).Pick(out ScrollView scroll),
            Ui.EmptyState("Empty", "还没有收到消息").As(out var empty))
        .With(new ChatListController
        {
            ItemPrefeb = Packaged.Require<Template>(RowPath),
            ContentLayout = scroll.Content,
            TitleLayoutLeftBtn = back,
            ChatDetailsPanel = details,
            EmptyState = empty,
        });

    static Node Friends()
    {
        var page = Ui.Layer("CircleOfFriends",
            Ui.TopBar("花园里的朋友", Ui.WayOut("Home", Icon.Home).OnClick(() => Leave(SceneList.MainScene))),
            Ui.List("Friends", 16, Housemates.Select(friend => Ui.ListRow(
                friend.Key, Ui.Avatar("Avatar", Art.Sprite($"{BubbleLayouts.AvatarFolder}/{friend.Key}")), friend.Name, friend.Note)))
            .Fill(top: Theme.TopBarHeight, bottom: 180),
            Ui.PrimaryButton("Next", "继续").Sized(400, Theme.ButtonHeight).Pin(Anchor.Bottom, 0, 64).Pick(out Button next),
            Ui.Page("PageOut").With(new FadeIn { Seconds = Theme.FadeSeconds }, out var fade).Hidden().As(out var pageOut));
        // Leaves once the fade has had its full length. The fade itself starts when
        // CircleOfFriendsController activates PageOut on the same tap, so both must use the same
        // seconds.
        next.Clicked.Bind(() => next.After(fade.Seconds, () => Leave(SceneList.MainScene)));
        return page.With(new CircleOfFriendsController { PageOutAnimation = pageOut, NextActionBtn = next });
    }

    /// <summary>
    /// Title and detail stay empty until ChatListController fills them through ChatListItem. It
    /// also requires a Button on this node.
    /// </summary>
    [Template(RowPath)]
    static Node Row()
    {
        var row = Ui.ListRow("Chat", Ui.Avatar("Icon").Pick(out Image icon), "", "").Tappable();
        return row.With(new ChatListItem { IconImage = icon, TitleText = row.Require<Text>("Title"), DescriptText = row.Require<Text>("Detail") });
    }

    /// <summary>
    /// Back goes through ChatBackAction to ChatManager's OnBackEvent, so the hosting scene decides
    /// what happens. Chapter and exit are not set here, unlike in Scene.
    /// </summary>
    [Template(ChatManager.CanvasPath)]
    static Node ManagedCanvas() =>
        Ui.SceneCanvas(ChatLayout.Story("ChatDetails", out _, Ui.BackButton().With(new ChatBackAction(), out var back).OnClick(back.Execute)))
            .With(new Chat());
}
