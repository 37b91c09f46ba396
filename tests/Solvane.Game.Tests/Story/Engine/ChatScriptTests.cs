/*
 * Tests the phone chats at two levels: how the messages that follow a given one are found, and how
 * the looper walks through a script with them. The looper test puts a Transcript in place of the
 * chat screen, so the calls made to the handler become lines to compare.
 */
namespace Solvane.Game.Tests.Story.Engine;

public class ChatScriptTests
{
    /// <summary>
    /// Message 9 names 3 as its parent, which beats both links of message 3. Message 2 has no
    /// children, so its next id counts, and after that its id list. The result for [7, 5] is 5, 7:
    /// matches come in script order, not in the order of the list.
    /// </summary>
    [Theory]
    [InlineData("""{ "MessageId": 3, "NextMessageId": 5, "NextMessageIds": [7] }""", new[] { 9 })]
    [InlineData("""{ "MessageId": 2, "NextMessageId": 5, "NextMessageIds": [7] }""", new[] { 5 })]
    [InlineData("""{ "MessageId": 2, "NextMessageIds": [7, 5] }""", new[] { 5, 7 })]
    [InlineData("""{ "MessageId": 2 }""", new int[0])]
    public void Parent_links_go_before_the_next_id_and_that_before_the_id_list(string shown, int[] expected)
    {
        List<ChatMessageEntity> script = [new() { MessageId = 5 }, new() { MessageId = 7 }, new() { MessageId = 9, ParentMessageId = 3 }];
        var next = ChatDataManager.GetInstance().FindMessageListById(script, Json.Parse<ChatMessageEntity>(shown));
        Assert.Equal(expected, next.Select(message => message.MessageId));
    }

    [GameFact]
    public void The_looper_steps_on_without_a_delay_and_drops_the_steps_of_a_chat_that_was_restarted()
    {
        var script = Json.Parse<MessageWrapper>("""
            { "MessageList": [
              { "MessageId": 1, "Message": "在吗" },
              { "MessageId": 2, "ParentMessageId": 1, "IsProtagonist": true, "Message": "在" },
              { "MessageId": 3, "ParentMessageId": 1, "IsProtagonist": true, "Message": "不在" } ] }
            """);
        var screen = new Transcript();
        var looper = Node.Create("Chat").Add<MessageLooperController>();
        looper.RegisterMessageHandler(screen);

        looper.StartChat(script);
        // This step is due in one second and belongs to the first chat, so the restart must cancel
        // it.
        looper.DelayToDoMessageLooper(1);
        looper.ReStartChat(script);
        looper.DelayToDoMessageLooper(0);
        // Outlasts that second, so a step that survived the restart would leave an extra line.
        WaitFor(2);
        // Stands for the player's answer. Nothing follows message 3, so the next step ends the
        // chat.
        looper.InsertMessageToRealChatList(script.MessageList[2]);
        looper.DoMessageLooper();

        Assert.Equal(["在吗", "在吗", "在|不在", "over"], screen.Lines);
    }

    /// <summary>
    /// Writes one line for each call, with options joined by "|", so a choice offered in one call
    /// can be told from messages sent singly.
    /// </summary>
    sealed class Transcript : IMessageHandler
    {
        public List<string> Lines { get; } = [];

        public void HandleNoProtagonistMessage(ChatMessageEntity line, bool isFirstMessage) => Lines.Add(line.Message);

        public void HandleProtagonistChat(List<ChatMessageEntity> options, bool isFirstMessage) =>
            Lines.Add(string.Join('|', options.Select(option => option.Message)));

        public void ChatOver(int type) => Lines.Add("over");
    }
}
