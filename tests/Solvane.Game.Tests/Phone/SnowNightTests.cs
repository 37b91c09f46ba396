using Solvane.Game.Phone.Calls;
using Solvane.Game.Phone.Chats;
using Solvane.Game.Phone.Chooser;
using Solvane.Game.Tests.Harness;
using Solvane.Game.Tests.Phone.Moments;
using static Solvane.Game.Tests.Phone.Calls.Calling;
using static Solvane.Game.Tests.Phone.Texting;

namespace Solvane.Game.Tests.Phone;

/// <summary>What the snowed-in night of chapter 15 leaves on the phone once it is over: two chats and a call, each new, and a post.</summary>
public sealed class SnowNightTests
{
    [GameFact]
    public void TheNightsChatsAndCallAreThereAndNewWhenTheChapterEnds()
    {
        Startup.Returning(chaptersDone: 15);
        OpenPhone();
        OpenChat("顾川");
        Assert.True(NewChat("新纪录保持者"));
        Tap("新纪录保持者");
        Sees("冰箱上的便签，我拍了照。", within: 5);

        // His chats are offered three at a time, the played ones left out.
        new ChatHistoryHelper().WriteChatJson("003", "chat_cenweiyang_01.json", "[]");
        Stage.Load(SceneList.SceneMyPhone);
        WaitFor(0.5);
        OpenChat("岑未央");
        Sees("最甜的那个");
        Assert.True(NewChat("最甜的那个"));

        Stage.Load(SceneList.SceneMyPhone);
        WaitFor(0.5);
        OpenCalls("顾川");
        Assert.True(NewCall("雪停之后"));
        Tap("雪停之后");
        Sees("邀请你通话");

        static bool NewChat(string name) => Stage.FindAll<ChatPackageSelectItem>().Single(row => row.TopicContent.Value == name).redPoint.ActiveSelf;

        static bool NewCall(string name) =>
            Stage.FindAll<ChatPackTopicItem>().Single(row => row.Node.Descendants().Any(node => node.Get<Text>()?.Value == name)).redObject.ActiveSelf;
    }

    [GameFact]
    public void TheFeedGetsTheSnowmanOnceTheChapterIsOver()
    {
        Browsing.Finish(15);
        Browsing.OpenFeed();
        WaitUntil(() => Browsing.Rows.Any(row => row.MomentItemBean.content?.StartsWith("雪夜纪录更新", StringComparison.Ordinal) == true));
    }
}
