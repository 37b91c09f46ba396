/*
 * Tests a chapter's two choices and what it leaves on the phone. Talking stops at the line before
 * a choice, and the theory picks an answer from there and compares the hearts once the following
 * step is current. The chat and the post go through the helper shared with other chapters, while
 * the call test opens the call list itself, connects and listens.
 */
using Solvane.Game.Phone.Calls;
using Solvane.Game.Tests.MiniGames;
using Solvane.Game.Tests.Phone.Calls;
using Solvane.Game.Tests.Story.Conversations;
using static Solvane.Game.Tests.Phone.Texting;

namespace Solvane.Game.Tests.Story.Chapters;

/// <summary>Chapter 33, the garden fair that raises the rent: its two choices, and the chats, the post and the call it leaves.</summary>
public sealed class FundraiserChapterTests
{
    /// <summary>
    /// The two lines below are shared by the setups and the theory, so both stop at the same place
    /// before the choice.
    /// </summary>
    const string Grip = "你说呢？";
    const string Supper = "没事！少吃一顿，这个家还在！";

    [Setup("chapter-33-choice", "33.1.0", Grip)]
    [Setup("chapter-33-dusk", "33.5.0", Supper)]
    [Setup("chapter-33-stall", "33.3.0", "你来守一局！赢了我请你吃烤肠！两根！")]
    static void Talking(string step, string line)
    {
        GameStep.Enter(step);
        Talk.ReadTo(line);
    }

    [Setup("chapter-33-end")]
    static void End()
    {
        GameStep.Enter("33.6.0");
        Sees("继续");
        WaitFor(1);
    }

    [GameTheory]
    [InlineData("33.1.0", Grip, "调紧。来的都是邻居家的小孩。", "33.2.0", 5)]
    [InlineData("33.1.0", Grip, "别调。我们是在筹房租啊。", "33.2.0", 3)]
    [InlineData("33.5.0", Supper, "那今晚的夜宵，我请你。", "33.6.0", 5)]
    [InlineData("33.5.0", Supper, "这二十块，算大家借你的。", "33.6.0", 3)]
    public void EachAnswerMovesTheHeartOfTheOneItTouches(string step, string line, string answer, string next, int hearts)
    {
        Talking(step, line);
        Talk.TapOn();
        Sees(answer);
        Tap(answer);
        // Waiting for the step after the choice, 33.2.0 or 33.6.0, lets the answer take effect
        // before the hearts are compared.
        Talk.ReadUntil(() => GameStep.Current == next);
        Assert.Equal(hearts, GameStep.Hearts());
    }

    [GameFact]
    public void TheChapterLeavesShuYesNewChatAndTangTangsPost() =>
        ChapterPhone.LeavesChatAndPost(33, "002", "舒野", "chat_shuye_33.json", "一半的力气", "娃娃机还回去了。", "独家消息！星语花园游园会");

    [GameFact]
    public void HisCallFromTheGardenIsNewOnceTheChapterIsOver()
    {
        Startup.Returning(chaptersDone: 33);
        OpenPhone();
        Calling.OpenCalls("舒野");
        Assert.True(Stage.FindAll<ChatPackTopicItem>()
            .Single(row => row.Node.Descendants().Any(node => node.Get<Text>()?.Value == "收彩旗")).redObject.ActiveSelf);
        // The row is scrolled into view before it is tapped; its dot was checked first, while the
        // call was still unplayed.
        ScrollTo("收彩旗");
        Tap("收彩旗");
        Calling.Connect();
        Sees("还没睡？", within: 5);
        Calling.Listen();
        Sees("我在花园收彩旗。一个人收，有点慢。", within: 5);
    }
}
