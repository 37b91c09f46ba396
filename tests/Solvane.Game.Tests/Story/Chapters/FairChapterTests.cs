/*
 * Checks two chapters through the running game, along two separate paths. For the choices, the
 * setup method enters a talk step and reads to a given line; the theory goes on from there, taps
 * an answer and compares the hearts once the next step is current. For the phone, the story is not
 * played: the game starts with the chapter already done, earlier packages get stored histories,
 * and the contact's chat and then the feed are opened.
 */
using Solvane.Game.Phone.Chats;
using Solvane.Game.Phone.Chooser;
using Solvane.Game.Tests.Harness;
using Solvane.Game.Tests.MiniGames;
using Solvane.Game.Tests.Phone.Moments;
using Solvane.Game.Tests.Story.Conversations;
using static Solvane.Game.Tests.Phone.Texting;

namespace Solvane.Game.Tests.Story.Chapters;

/// <summary>Chapters 24 and 25, the spring fair and the contest: their choices, and what they leave on the phone.</summary>
public sealed class FairChapterTests
{
    [Setup("chapter-24-choice", "24.2.0", "其实我怕的东西挺多的。怕黑，怕打针，怕下个月去复查。")]
    [Setup("chapter-25-choice", "25.7.0", "然后看见你在台上，站得那么直……就没跑。")]
    static void Talking(string step, string line)
    {
        GameStep.Enter(step);
        Talk.ReadTo(line);
    }

    [GameTheory]
    [InlineData("24.2.0", "其实我怕的东西挺多的。怕黑，怕打针，怕下个月去复查。", "那复查那天，我陪你去。", 5, "24.3.0")]
    [InlineData("24.2.0", "其实我怕的东西挺多的。怕黑，怕打针，怕下个月去复查。", "刚才那几嗓子，我替你保密。", 2, "24.3.0")]
    [InlineData("25.7.0", "然后看见你在台上，站得那么直……就没跑。", "下一件，还让我穿吗？", 5, "25.8.0")]
    [InlineData("25.7.0", "然后看见你在台上，站得那么直……就没跑。", "是衣服站得直，我只是借它撑腰。", 3, "25.8.0")]
    public void EachAnswerMovesTheHeartOfThePersonItTouches(string step, string line, string answer, int hearts, string next)
    {
        Talking(step, line);
        Talk.TapOn();
        Sees(answer);
        Tap(answer);
        // The hearts are compared only after the next step has begun, so the answer and the talk
        // behind it are over by then.
        Talk.ReadUntil(() => GameStep.Current == next);
        Assert.Equal(hearts, GameStep.Hearts());
    }

    /// <summary>
    /// The loop appends the number to the prefix: chat_cenweiyang_0 with 7 gives
    /// chat_cenweiyang_01.json to chat_cenweiyang_07.json. The prefix carries the zero, so a count
    /// above 9 would yield names such as chat_cenweiyang_010.json.
    /// </summary>
    [GameTheory]
    [InlineData(24, "003", "岑未央", "chat_cenweiyang_0", 7, "不关的星星灯", "星星灯开一整夜，电池能撑住吗！", "独家消息：游园会海盗船")]
    [InlineData(25, "005", "温屿", "chat_wenyu_0", 5, "速写本第二页", "速写本第二页，我今晚画了。", "独家消息：春日服装设计大赛决赛")]
    public void TheChapterLeavesANewChatAndAPost(int chapter, string npc, string name, string played, int playedCount, string package, string line, string post)
    {
        Startup.Returning(chaptersDone: chapter);

        // Packages are offered three at a time, the played ones left out: those of the chapters before are played.
        foreach (var number in Enumerable.Range(1, playedCount))
            new ChatHistoryHelper().WriteChatJson(npc, $"{played}{number}.json", "[]");
        OpenPhone();
        OpenChat(name);
        Assert.True(Stage.FindAll<ChatPackageSelectItem>().Single(row => row.TopicContent.Value == package).redPoint.ActiveSelf);
        Tap(package);
        Sees(line, within: 5);

        Browsing.Finish(chapter);
        Browsing.OpenFeed();
        WaitUntil(() => Browsing.Rows.Any(row => row.MomentItemBean.content?.StartsWith(post, StringComparison.Ordinal) == true));
    }
}
