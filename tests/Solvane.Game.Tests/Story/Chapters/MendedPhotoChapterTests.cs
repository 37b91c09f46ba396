/*
 * Tests a choice that touches a different person with each answer, then the chat, the post and the
 * call that follow the chapter. The answer test starts from Talking and checks both the step's
 * hearts and those of the person named. The call setups build on one another: Calls opens the list
 * with the chapter done, and Calling34 goes on from it to a connected call. The call test starts
 * from Calls as well, but checks the dot before it connects.
 */
using Solvane.Game.Phone.Calls;
using Solvane.Game.Phone.Chats;
using Solvane.Game.Phone.Chooser;
using Solvane.Game.Tests.Harness;
using Solvane.Game.Tests.MiniGames;
using Solvane.Game.Tests.Phone.Calls;
using Solvane.Game.Tests.Phone.Moments;
using Solvane.Game.Tests.Story.Conversations;
using static Solvane.Game.Tests.Phone.Texting;

namespace Solvane.Game.Tests.Story.Chapters;

/// <summary>Chapter 34, the mended photo: its choice, and what it leaves on the phone.</summary>
public sealed class MendedPhotoChapterTests
{
    const string Light = "可是重拍的话……那天的光，就没有了。";

    [Setup("chapter-34-choice", "34.1.0", Light)]
    [Setup("chapter-34-wall", "34.3.0", "现在这面墙上，住过这里的每一个人，都在了。")]
    static void Talking(string step, string line)
    {
        GameStep.Enter(step);
        Talk.ReadTo(line);
    }

    [Setup("chapter-34-end")]
    static void End()
    {
        GameStep.Enter("34.5.0");
        Sees("继续");
        WaitFor(1);
    }

    [GameTheory]
    [InlineData("那就把你修进去，坐我旁边。", "005", 5)]
    [InlineData("舒野，相框交给你，照片交给我。", "002", 3)]
    public void EachAnswerMovesTheHeartOfWhomItTouches(string answer, string npc, int hearts)
    {
        Talking("34.1.0", Light);
        Talk.TapOn();
        Sees(answer);
        Tap(answer);
        Talk.ReadUntil(() => GameStep.Current == "34.2.0");
        // The first check does not name a person; the second ties the same number to the one this
        // answer touches, 5 for 温屿 or 3 for 舒野.
        Assert.Equal(hearts, GameStep.Hearts());
        Assert.Equal(hearts, HeartsOf(npc));
    }

    /// <summary>
    /// Answer turns the callback's result into a return value. Summing the matching rows gives 0
    /// when the person has no row, so a missing entry shows up as a wrong number rather than an
    /// exception.
    /// </summary>
    static int HeartsOf(string npc) =>
        Answer<HeartBeatListBean>(done => BusinessShopHelper.Instance.GetHeartBeatList(done, null)).npcs!
            .Where(row => row.npcId == npc).Sum(row => row.heartbeat);

    [GameFact]
    public void TheChapterLeavesWenyusAndShuyesNewChatsAndThePostOfThePhoto()
    {
        Startup.Returning(chaptersDone: 34);

        // Packages are offered three at a time, the played ones left out: those of the chapters before are played.
        var history = new ChatHistoryHelper();
        // The names are listed one by one because chat_wenyu_stage does not fit the numbered
        // pattern.
        foreach (var file in (string[])["chat_wenyu_01", "chat_wenyu_02", "chat_wenyu_03", "chat_wenyu_04", "chat_wenyu_05", "chat_wenyu_stage"])
            history.WriteChatJson("005", file + ".json", "[]");
        OpenPhone();
        OpenChat("温屿");
        Assert.True(Stage.FindAll<ChatPackageSelectItem>().Single(row => row.TopicContent.Value == "第一次上镜").redPoint.ActiveSelf);
        Tap("第一次上镜");
        Sees("你睡了吗……", within: 5);

        Browsing.Finish(34);
        Browsing.OpenFeed();
        WaitUntil(() => Browsing.Rows.Any(row => row.MomentItemBean.content?.StartsWith("今年的合照", StringComparison.Ordinal) == true));
    }

    [Setup("chapter-34-call")]
    static void Calls()
    {
        Startup.Returning(chaptersDone: 34);
        OpenPhone();
        Calling.OpenCalls("舒野");
        ScrollTo("往旁边靠");
        WaitFor(0.5);
    }

    [Setup("chapter-34-calling")]
    static void Calling34()
    {
        Calls();
        Tap("往旁边靠");
        Calling.Connect();
        Sees("还没睡？我刚从疗养院出来。", within: 5);
    }

    [GameFact]
    public void ShuyesCallFromTheCareHomeIsNewOnceTheChapterIsOver()
    {
        Calls();
        // The dot is checked before the tap, while the call is still unheard.
        Assert.True(Stage.FindAll<ChatPackTopicItem>()
            .Single(row => row.Node.Descendants().Any(node => node.Get<Text>()?.Value == "往旁边靠")).redObject.ActiveSelf);
        Tap("往旁边靠");
        Calling.Connect();
        Sees("还没睡？我刚从疗养院出来。", within: 5);
        // The call has to be played to its end here, because the notice of 5 hearts is awaited
        // only after it is finished.
        Calling.FinishCall();
        Sees("与舒野心动值+5");
    }
}
