/*
 * Enters chapter 35 at its comics, its choice or its end, and checks the hearts each answer earns
 * and what the finished chapter leaves on the phone. Comic and Talking stop at a scroll position
 * or a line of talk. The phone test visits the chats, the feed and the calls in turn, loading the
 * phone scene afresh to get back to its start, and shares OpenTheCall with the call setup.
 */
using Solvane.Game.Phone.Calls;
using Solvane.Game.Phone.Chooser;
using Solvane.Game.Tests.Harness;
using Solvane.Game.Tests.MiniGames;
using Solvane.Game.Tests.Phone.Calls;
using Solvane.Game.Tests.Phone.Moments;
using Solvane.Game.Tests.Story.Comics;
using Solvane.Game.Tests.Story.Conversations;
using static Solvane.Game.Tests.Phone.Texting;

namespace Solvane.Game.Tests.Story.Chapters;

/// <summary>Chapter 35, the visit to 兰奶奶 across the lake: its comics, its choice, and what it leaves on the phone.</summary>
public sealed class CareHomeChapterTests
{
    /// <summary>
    /// The last line before the choice, where both the setup and the heart test stop.
    /// </summary>
    const string Gift = "年轻时候戴的。搭扣早丢了，一直没舍得扔。给你吧。";

    /// <summary>
    /// The position runs from 1 at the top of the comic to 0 at its end.
    /// </summary>
    [Setup("chapter-35-comic", "35.0.0", 1f)]
    [Setup("chapter-35-comic-middle", "35.0.0", 0.5f)]
    [Setup("chapter-35-comic-end", "35.0.0", 0f)]
    [Setup("chapter-35-lamp", "35.4.0", 1f)]
    [Setup("chapter-35-lamp-end", "35.4.0", 0f)]
    static void Comic(string step, float position)
    {
        GameStep.Enter(step);
        Sees("ScrollView");
        Reader.View.VerticalPosition = position;
        // A few frames pass so that the new scroll position is drawn.
        Step(3);
    }

    [Setup("chapter-35-choice", "35.1.0", Gift)]
    [Setup("chapter-35-after", "35.3.0", "你看，我没说错吧。家里有人。")]
    static void Talking(string step, string line)
    {
        GameStep.Enter(step);
        Talk.ReadTo(line);
    }

    [Setup("chapter-35-call")]
    static void Call()
    {
        Startup.Returning(chaptersDone: 35);
        OpenPhone();
        OpenTheCall();
    }

    /// <summary>Answers 舒野's call from the lamp room, from his calls in the phone; true if it was marked new.</summary>
    static bool OpenTheCall()
    {
        Calling.OpenCalls("舒野");
        var call = Stage.FindAll<ChatPackTopicItem>().Single(row => row.Node.Descendants().Any(node => node.Get<Text>()?.Value == "再点十分钟"));
        // The mark is read before the call is answered, since answering may clear it.
        var isNew = call.redObject.ActiveSelf;
        // The list is scrolled to its end to bring the row into view, and a frame passes before it
        // is tapped.
        call.Node.GetInParent<ScrollView>()!.VerticalPosition = 0;
        Step();
        Tap("再点十分钟");
        Calling.Connect();
        Sees("到家了吗。", within: 5);
        return isNew;
    }

    [Setup("chapter-35-end")]
    static void End()
    {
        GameStep.Enter("35.5.0");
        Sees("继续");
        WaitFor(1);
    }

    [GameTheory]
    [InlineData("谢谢奶奶，我会一直戴着。", 5)]
    [InlineData("这太贵重了，该留给舒野。", 3)]
    public void EachAnswerMovesShuYesHeart(string answer, int hearts)
    {
        Talking("35.1.0", Gift);
        // The gift line is still showing here; this tap moves on to the answers.
        Talk.TapOn();
        Sees(answer);
        Tap(answer);
        Talk.ReadUntil(() => GameStep.Current == "35.2.0");
        Assert.Equal(hearts, GameStep.Hearts());
    }

    [GameFact]
    public void TheChapterLeavesNewChatsACallAndTwoPosts()
    {
        Startup.Returning(chaptersDone: 35);
        // With his other chats played, the chapter's new one is among those offered.
        PlayedAllBut("002", "chat_shuye_35.json");
        PlayedAllBut("003", "chat_cenweiyang_35.json");
        OpenPhone();
        OpenChat("舒野");
        Assert.True(NewChat("湖对岸"));
        Tap("湖对岸");
        Sees("奶奶刚才打电话来。", within: 5);

        Stage.Load(SceneList.SceneMyPhone);
        WaitFor(0.5);
        OpenChat("岑未央");
        Assert.True(NewChat("多亮了十分钟"));

        Browsing.Finish(35);
        Browsing.OpenFeed();
        // The feed fills over time, so the first post is awaited; the second is then expected to
        // be there already.
        WaitUntil(() => Browsing.Rows.Any(row => row.MomentItemBean.content?.StartsWith("今晚的灯是我点的", StringComparison.Ordinal) == true));
        Assert.Contains(Browsing.Rows, row => row.MomentItemBean.content == "湖上。");

        Stage.Load(SceneList.SceneMyPhone);
        WaitFor(0.5);
        Assert.True(OpenTheCall());

        // Single throws if the chat is missing or listed twice, so a true result also proves that
        // it is offered exactly once.
        static bool NewChat(string name) => Stage.FindAll<ChatPackageSelectItem>().Single(row => row.TopicContent.Value == name).redPoint.ActiveSelf;
    }
}
