/*
 * Checks one chapter's choice and its traces on the phone. Talking enters a step and reads to a
 * line, which serves both the named setups and the answer test. The phone test works from the
 * served catalogue: it marks the contact's other packages as played, opens the remaining one, and
 * then finishes the chapter for the feed and looks for the post.
 */
using Solvane.Game.Phone.Chats;
using Solvane.Game.Phone.Chooser;
using Solvane.Game.Tests.Harness;
using Solvane.Game.Tests.MiniGames;
using Solvane.Game.Tests.Phone.Moments;
using Solvane.Game.Tests.Story.Conversations;
using static Solvane.Game.Tests.Phone.Texting;

namespace Solvane.Game.Tests.Story.Chapters;

/// <summary>Chapter 32, 顾川's magic show: its choice, and what it leaves on the phone.</summary>
public sealed class MagicShowChapterTests
{
    const string Worry = "就是……今天是第二名。从小到大，第一次。我怕明天连魔术也是第二名。";

    [Setup("chapter-32-choice", "32.1.0", Worry)]
    [Setup("chapter-32-laugh", "32.3.0", "不对。一，魔术成功了。二，它把球变成了猫。三……这次不用解释。")]
    static void Talking(string step, string line)
    {
        GameStep.Enter(step);
        Talk.ReadTo(line);
    }

    [Setup("chapter-32-end")]
    static void End()
    {
        GameStep.Enter("32.4.0");
        Sees("继续");
        WaitFor(1);
    }

    [GameTheory]
    [InlineData("那我来当你的助手，保证第一名。", 5)]
    [InlineData("魔术又不排名次，变砸了也好笑。", 3)]
    public void EachAnswerMovesGuChuansHeart(string answer, int hearts)
    {
        Talking("32.1.0", Worry);
        Talk.TapOn();
        Sees(answer);
        Tap(answer);
        Talk.ReadUntil(() => GameStep.Current == "32.2.0");
        Assert.Equal(hearts, GameStep.Hearts());
    }

    [GameFact]
    public void TheChapterLeavesGuChuansNewChatAndHisPost()
    {
        // The other file names come from the catalogue, so packages added later are covered
        // without a change here. The excepted name must match the catalogue exactly; otherwise the
        // new package would be marked as played too and its row would not be offered.
        Startup.Returning(chaptersDone: 32);

        // Packages are offered three at a time, the played ones left out: his others are played.
        foreach (var file in ChapterPhone.OtherPackagesOf("004", "guchuan_00_25.json"))
            new ChatHistoryHelper().WriteChatJson("004", file, "[]");
        OpenPhone();
        OpenChat("顾川");
        Assert.True(Stage.FindAll<ChatPackageSelectItem>().Single(row => row.TopicContent.Value == "对照组").redPoint.ActiveSelf);
        Tap("对照组");
        Sees("今晚的数据，我整理好了。", within: 5);

        Browsing.Finish(32);
        Browsing.OpenFeed();
        WaitUntil(() => Browsing.Rows.Any(row => row.MomentItemBean.content?.StartsWith("一，今晚的魔术成功了", StringComparison.Ordinal) == true));
    }
}
