/*
 * Covers one chapter by entering its steps directly and by opening the phone of a player who has
 * finished it. The setups stop at the foot of the comic, at two lines of talk and on the end page.
 * The choice test starts from the same talking setup, taps an answer and compares the hearts at
 * the next step. The phone test stores histories for earlier packages, then plays the new chat and
 * looks for the post in the feed.
 */
using Solvane.Game.Phone.Chats;
using Solvane.Game.Phone.Chooser;
using Solvane.Game.Tests.Harness;
using Solvane.Game.Tests.MiniGames;
using Solvane.Game.Tests.Phone.Moments;
using Solvane.Game.Tests.Story.Comics;
using Solvane.Game.Tests.Story.Conversations;
using static Solvane.Game.Tests.Phone.Texting;

namespace Solvane.Game.Tests.Story.Chapters;

/// <summary>Chapter 28, the rumour on the forum: its comic, its choice, and what it leaves on the phone.</summary>
public sealed class ForumChapterTests
{
    const string Confession = "……帖子里只有一句写错了。不是我要卖。是家里要卖，我还没想好怎么拦。";

    [Setup("chapter-28-comic-end")]
    static void ComicEnd()
    {
        GameStep.Enter("28.0.0");
        Sees("ScrollView");
        // The position is set only after the scroll view is on screen, since the reader's view
        // must exist first. Zero puts the comic at its end.
        Reader.View.VerticalPosition = 0;
        Step(3);
    }

    [Setup("chapter-28-newsroom", "28.1.0", "校报有论坛的编辑账号，可以查一篇帖子从哪台电脑发出来。先说好：只查来源，不公开名字。")]
    [Setup("chapter-28-choice", "28.3.0", Confession)]
    static void Talking(string step, string line)
    {
        GameStep.Enter(step);
        Talk.ReadTo(line);
    }

    [Setup("chapter-28-end")]
    static void End()
    {
        GameStep.Enter("28.5.0");
        Sees("继续");
        WaitFor(1);
    }

    [GameTheory]
    [InlineData("那就由你来决定，要不要让大家知道。我们都等你。", 5)]
    [InlineData("我在校报上写一篇澄清吧。写清楚，你没有赶任何人走。", 3)]
    public void EachAnswerMovesShuYesHeart(string answer, int hearts)
    {
        Talking("28.3.0", Confession);
        Talk.TapOn();
        Sees(answer);
        Tap(answer);
        Talk.ReadUntil(() => GameStep.Current == "28.4.0");
        Assert.Equal(hearts, GameStep.Hearts());
    }

    [GameFact]
    public void TheChapterLeavesShuYesNewChatAndGuChuansPost()
    {
        // The loop below pads its numbers to two digits, so 1 to 17 give chat_shuye_01.json to
        // chat_shuye_17.json.
        Startup.Returning(chaptersDone: 28);

        // Packages are offered three at a time, the played ones left out: those of the chapters before are played.
        foreach (var number in Enumerable.Range(1, 17))
            new ChatHistoryHelper().WriteChatJson("002", $"chat_shuye_{number:00}.json", "[]");
        OpenPhone();
        OpenChat("舒野");
        Assert.True(Stage.FindAll<ChatPackageSelectItem>().Single(row => row.TopicContent.Value == "没删的照片").redPoint.ActiveSelf);
        Tap("没删的照片");
        Sees("那张钟楼的照片，学弟发给我了。", within: 5);

        Browsing.Finish(28);
        Browsing.OpenFeed();
        WaitUntil(() => Browsing.Rows.Any(row => row.MomentItemBean.content?.StartsWith("一，论坛上那篇帖子", StringComparison.Ordinal) == true));
    }
}
