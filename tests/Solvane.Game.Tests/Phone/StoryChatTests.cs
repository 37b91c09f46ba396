/*
 * Plays the chats that belong to the story, opened by a scene, by a chapter step or by a
 * ChatManager, and checks what they grant and where they lead. The Setup methods stop at a fixed
 * line, and the tests carry on from there with the moves of Texting. One test feeds in a small
 * script of its own to pin down the timing of lines, taps and answers. The last opens no chat
 * page: it goes through the packaged and the served scripts and checks that their lines, pictures
 * and heart grants are complete.
 */
using Solvane.Game.Phone.Chats;
using Solvane.Game.Phone.Chats.Answers;
using Solvane.Game.Phone.StoryChats;
using static Solvane.Game.Tests.Phone.Texting;

namespace Solvane.Game.Tests.Phone;

public class StoryChatTests
{
    /// <summary>
    /// Stops with the second answer chosen but not sent, so whoever goes on from here has to send
    /// it first.
    /// </summary>
    [Setup("chat-story")]
    static void FirstChat()
    {
        Startup.Skip();
        SceneLoader.LoadChat(ChatDataManager.W_01_01_00, true, EnterChatType.EnterChatDetails);
        Reply("我正站在告示前面。");
        Sees("没有你我可怎么办", within: 20);
        Tap("没有你我可怎么办");
        WaitFor(0.3);
    }

    [Setup("chat-stickers")]
    static void Stickers()
    {
        FirstChat();
        ChatUntil("一块没少");
        WaitFor(1.5);
    }

    [Setup("chat-group")]
    static void Group()
    {
        Startup.Skip();
        SceneLoader.LoadChat(ChatDataManager.W_02_02_00, true, EnterChatType.EnterChatDetails);
        ChatUntil("继续故事");
        WaitFor(0.3);
    }

    [Setup("chat-chapter")]
    static void InChapter()
    {
        Startup.Skip();
        ChapterManager.Inatance.EnterChapterById(4, "4.8.0");
        ChatUntil("那明天给你做双层的");
        WaitFor(0.3);
    }

    /// <summary>
    /// One method serves two setups; the attribute's second argument arrives as the panel to open.
    /// </summary>
    [Setup("chat-list", EnterChatType.EnterChatList)]
    [Setup("chat-friends", EnterChatType.EnterCircleOfFriends)]
    static void Panel(EnterChatType panel)
    {
        Startup.Skip();
        // The names are saved before the scene is loaded, so that the list has chats to show when
        // it opens.
        PrefsHelper.SaveChatListFileName(ChatDataManager.W_01_01_00);
        PrefsHelper.SaveChatListFileName(ChatDataManager.W_02_08_00);
        SceneLoader.LoadChat(panel);
        Step(3);
    }

    [Setup("chat-managed")]
    static void Managed()
    {
        Startup.Skip();
        // The manager is given no script of its own: ShowChat plays the current one, which
        // therefore has to be set first.
        ChatDataManager.GetInstance().SetCurrentChatJsonPath(ChatDataManager.W_04_07_00);
        Node.Create("ChatManager").Add<ChatManager>().ShowChat();
        Sees("下次请提前一天点单。", within: 20);
        WaitFor(0.3);
    }

    [GameFact]
    public void TheFirstChatGrantsItsHeartAndLeadsToTheMap()
    {
        // Lets a scene that cannot be found load as an empty one, so reaching the map can be told
        // from the name of the active scene alone.
        Stage.MissingScene = _ => [];
        FirstChat();
        Assert.Equal(367, Stage.Find<InputBoxController>()!.Node.Height);
        Tap("Send");
        Sees("与苏棠棠的心动值+3");
        Assert.Equal(3, Answer<int>(done => BusinessShopHelper.Instance.GetHeartBeatByNpcid("006", done)));
        Assert.Equal(SceneList.ScreenChat, SceneList.GetLastScene());

        ChatUntil("继续故事");
        WaitFor(0.3);
        Tap("继续故事");
        WaitUntil(() => Stage.Active.Name.EndsWith("ScreenGameWayFinding", StringComparison.Ordinal));
        // A story chat leaves nothing in this history folder, even when played to its end.
        Assert.False(Directory.Exists(ChatHistoryHelper.chatHistoryPath));
    }

    [GameFact]
    public void AStoryChatGoesBackToTheListOfChatsWhichLeadsToTheFriends()
    {
        FirstChat();
        Back();
        WaitUntil(() => Stage.Find<ChatListController>() is { Node.ActiveInHierarchy: true });
        Assert.True(Stage.Find<ChatListItem>() is { Node.ActiveInHierarchy: true } && !IsShown("还没有收到消息"));
        Tap("Friends");
        Sees("花园里的朋友");
        Tap("继续");
        WaitUntil(() => Stage.Active.Path == SceneList.MainScene);
    }

    [GameFact]
    public void AChaptersChatGrantsItsHeartAndEndsItsStep()
    {
        InChapter();
        // Taken while the chat is open, as the controller may no longer be found once the story
        // goes on.
        var step = Stage.Find<ChatDetailsController>()!.dataEntity!;
        ChatUntil("继续故事");
        Assert.Equal(6, Answer<int>(done => BusinessShopHelper.Instance.GetHeartBeatByNpcid("003", done)));
        WaitFor(0.3);
        Tap("继续故事");
        Assert.False(step.IsPlaying);
    }

    [GameFact]
    public void PreviewsTapsAndAnswersKeepTheirOrder()
    {
        ChatDataManager.GetInstance().SetCurrentChatJsonPath("test", new MessageWrapper
        {
            MessageList =
            [
                new() { MessageId = 1, NextMessageId = 2, Message = "立刻", PreviousMessage = "没有停顿", MessageInterval = 0 },
                new() { MessageId = 2, NextMessageId = 3, Message = "定稿", PreviousMessage = "草稿", MessageInterval = 1 },
                new() { MessageId = 3, NextMessageIds = [4, 5], Message = "等你点", IsProtagonist = true, NeedClickShowNextMessage = true },
                new() { MessageId = 4, Message = "甲的全文", PreviousMessage = "选甲", IsProtagonist = true },
                new() { MessageId = 5, Message = "乙的全文", PreviousMessage = "选乙", IsProtagonist = true },
            ],
        });
        var exits = 0;
        UIManager.Instance.OpenUI<ChatDetailsController>(ChatLayout.Form)!.exitEvent = () => exits++;
        Sees("草稿");
        Assert.True(IsShown("立刻") && !IsShown("定稿"));
        Sees("定稿");

        WaitFor(1);
        Drag(new Vector2(375, 700), new Vector2(375, 600));
        WaitFor(2);
        DoesNotSee("等你点");
        TapAt(375, 700);
        Sees("等你点");

        // Choosing only fills in the answer. The second choice is picked and then replaced by the
        // first, and what counts is the one that is sent.
        Tap("选乙");
        Reply("选甲");
        Tap("继续故事");
        Assert.True(IsShown("甲的全文") && !IsShown("乙的全文"));
        Assert.Equal(1, exits);
    }

    [GameFact]
    public void A_skip_that_would_pass_a_choice_by_asks_first()
    {
        InChapter();
        Tap("跳过");
        Sees("后面的选择就看不到了");
        Tap("继续聊天");
        DoesNotSee("后面的选择就看不到了");
        Sees("那明天给你做双层的");

        // The first skip was declined and the chat stayed as it was; this one is confirmed. The
        // wait also ends when there is no current interaction at all.
        Tap("跳过");
        Tap("Negative");
        WaitUntil(() => ChapterManager.Inatance.GetCurrentInteraction()?.interactionId != "4.8.0");
    }

    [GameFact]
    public void AChatFromTheListReturnsToTheList()
    {
        Panel(EnterChatType.EnterChatList);
        Tap("到房间了？");
        Tap("跳过");
        Sees("独家消息");
    }

    /// <summary>An answer that grants hearts needs the one who is moved, and its script an id, or nothing is granted.</summary>
    [GameFact]
    public void EveryScriptHasItsPicturesItsHeartsAndNoLineThatCannotBeReached()
    {
        // Scripts come from two places, the packaged Json/W and the folder the server hands out,
        // and the same rules hold for both.
        var served = Directory.GetFiles(Path.Combine(BuiltContent.Server, "files/chats")).Select(File.ReadAllText);
        var scripts = ChatDataManager.GetInstance();
        foreach (var script in Packaged.LoadAll<TextAsset>("Json/W").Select(asset => asset.Text).Concat(served).Select(Json.Parse<MessageWrapper>))
        {
            var lines = script.MessageList!;
            var reached = scripts.FindChatStartEntity(lines).Concat(lines.SelectMany(line => scripts.FindMessageListById(lines, line)));
            Assert.Empty(lines.Except(reached).Select(line => $"{script.ChatId} {line.MessageId}"));
            Assert.All(lines, line => Assert.NotNull(scripts.GetAvatar(line.RoleName, "UI/RoleAvatarImage")));
            Assert.All(lines.Where(line => line.MessageType == 1), line => Packaged.Require<Sprite>(line.GetMessageImageFullPath()));
            Assert.False(string.IsNullOrEmpty(script.ChatId), script.TopicName);
            Assert.Empty(lines.Where(line => line.HeartBeatNum != 0 && string.IsNullOrEmpty(line.ReplyRoleId)).Select(line => $"{script.ChatId} {line.MessageId}"));
        }

        // A finished package's history is named after its script, so two packages must not share a file name.
        Startup.Skip();
        var names = Answer<List<MessageListItemBean>?>(PhoneManager.Instance.GetMessageList)!
            .SelectMany(contact => contact.topics!).Select(topic => ChatHistoryHelper.FileNameOf(topic.url)).ToList();
        Assert.Equal(names.Count, names.Distinct().Count());
    }
}
