/*
 * Enters chapter 22 at a chosen step, reads its talk up to a given line or the next step, and
 * checks the hearts an answer earns. A separate test starts from a player who has finished the
 * chapter and looks for the new chat and the post on the phone.
 */
using Solvane.Game.Phone.Chats;
using Solvane.Game.Phone.Chooser;
using Solvane.Game.Tests.Harness;
using Solvane.Game.Tests.MiniGames;
using Solvane.Game.Tests.Phone.Moments;
using Solvane.Game.Tests.Story.Conversations;
using static Solvane.Game.Tests.Phone.Texting;

namespace Solvane.Game.Tests.Story.Chapters;

/// <summary>Chapter 22, the away match: its talks, and what it leaves on the phone.</summary>
public sealed class AwayMatchChapterTests
{
    [Setup("chapter-22-choice", "22.2.0", "……嗯。")]
    [Setup("chapter-22-river", "22.4.0", "奶奶说，烟花只有一下子")]
    static void Talking(string step, string line)
    {
        GameStep.Enter(step);
        Talk.ReadTo(line);
    }

    [Setup("chapter-22-end")]
    static void End()
    {
        GameStep.Enter("22.4.0");
        Talk.ReadUntil(() => GameStep.Current == "22.5.0");
    }

    [GameTheory]
    [InlineData("好，我改签明早的。", 5)]
    [InlineData("我还是跟大家一起回去吧。", 3)]
    public void StayingForTheFireworksTouchesShuYeMostAndGoingHomeStillEndsAtTheRiver(string answer, int hearts)
    {
        Talking("22.2.0", "……嗯。");
        // Talking stops on the line before the choice, and one more tap brings up the answers.
        Talk.TapOn();
        Sees(answer);
        Tap(answer);
        Talk.ReadUntil(() => GameStep.Current == "22.3.0");
        Assert.Equal(hearts, GameStep.Hearts());
    }

    [GameFact]
    public void TheChapterLeavesANewChatWithShuYeAndAPostOfTheMatch()
    {
        Startup.Returning(chaptersDone: 22);

        // His chats are offered three at a time, the played ones left out: those of the chapters before are played.
        foreach (var played in Enumerable.Range(1, 7))
            new ChatHistoryHelper().WriteChatJson("002", $"chat_shuye_0{played}.json", "[]");
        OpenPhone();
        OpenChat("舒野");
        // The dot is read before the tap, while the chat is still unopened.
        Assert.True(Stage.FindAll<ChatPackageSelectItem>().Single(row => row.TopicContent.Value == "江边的围巾").redPoint.ActiveSelf);
        Tap("江边的围巾");
        Sees("在你包里。明天再还。", within: 5);

        Browsing.Finish(22);
        Browsing.OpenFeed();
        // A post without text compares as null, not true, and is passed over.
        WaitUntil(() => Browsing.Rows.Any(row => row.MomentItemBean.content?.StartsWith("客场拿下", StringComparison.Ordinal) == true));
    }
}
