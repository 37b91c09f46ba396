/*
 * Tests the talk that closes chapter 23, then the post and the call it leaves. The answer test
 * reads to his note, taps a reply and follows the talk to the end step, 23.4.0, where the hearts
 * are compared. The other two tests skip the story: one marks the chapter as finished and opens
 * the feed, the other starts with it done and takes the call.
 */
using Solvane.Game.Phone.Calls;
using Solvane.Game.Tests.Harness;
using Solvane.Game.Tests.MiniGames;
using Solvane.Game.Tests.Phone;
using Solvane.Game.Tests.Phone.Calls;
using Solvane.Game.Tests.Phone.Moments;
using Solvane.Game.Tests.Story.Conversations;

namespace Solvane.Game.Tests.Story.Chapters;

/// <summary>Chapter 23, the breakfast for 舒野 who has lost his voice: the talk after it, and the post and the call it leaves.</summary>
public sealed class SilentMorningChapterTests
{
    [Setup("chapter-23-note", "23.3.0", "换你猜一次")]
    static void Talking(string step, string line)
    {
        GameStep.Enter(step);
        Talk.ReadTo(line);
    }

    [Setup("chapter-23-end")]
    static void End()
    {
        // The end page is reached by reading the last talk through, not by entering 23.4.0
        // directly.
        GameStep.Enter("23.3.0");
        Talk.ReadUntil(() => GameStep.Current == "23.4.0");
    }

    [GameTheory]
    [InlineData("给你一个提示：和你今天吃的一样。", "两把勺子", 5)]
    [InlineData("先把嗓子养好，再跟我说话。", "第一句说给你听", 3)]
    public void HerAnswerToHisNoteTouchesShuYe(string answer, string reply, int hearts)
    {
        Talking("23.3.0", "换你猜一次");
        Talk.TapOn();
        Sees(answer);
        Tap(answer);
        // The two answers have different replies, so reading to this one shows that the tapped
        // answer led to its own lines.
        Talk.ReadTo(reply);
        Talk.ReadUntil(() => GameStep.Current == "23.4.0");
        Assert.Equal(hearts, GameStep.Hearts());
    }

    [GameFact]
    public void TheFeedGetsTheBreakfastShopOnceTheChapterIsOver()
    {
        Browsing.Finish(23);
        Browsing.OpenFeed();
        WaitUntil(() => Browsing.Rows.Any(row => row.MomentItemBean.content?.StartsWith("独家消息！星语花园早餐店", StringComparison.Ordinal) == true));
    }

    [GameFact]
    public void HisFirstCallWithHisVoiceBackIsNewOnceTheChapterIsOver()
    {
        Startup.Returning(chaptersDone: 23);
        Texting.OpenPhone();
        Calling.OpenCalls("舒野");
        Assert.True(Stage.FindAll<ChatPackTopicItem>()
            .Single(row => row.Node.Descendants().Any(node => node.Get<Text>()?.Value == "第一句")).redObject.ActiveSelf);
        Tap("第一句");
        Calling.Connect();
        Sees("喂。", within: 5);
        // The greeting is on screen once the call connects; listening moves it on to the next
        // line.
        Calling.Listen();
        Sees("……能听见吗。声音还有点哑。", within: 5);
    }
}
