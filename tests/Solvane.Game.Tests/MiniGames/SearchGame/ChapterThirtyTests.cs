/*
 * Enters single steps of the chapter, or a phone whose owner has finished it, and checks what each
 * leaves behind. The conversation tests read up to a known line, give an answer and compare hearts
 * once the story has moved on. The game tests win through the shared players and ask the server
 * whose heart grew. The phone tests look for new chats, a new call and feed posts.
 */
using Solvane.Game.Phone.Calls;
using Solvane.Game.Phone.Chats;
using Solvane.Game.Phone.Chooser;
using Solvane.Game.Tests.Harness;
using Solvane.Game.Tests.MiniGames.EscapeMaze;
using Solvane.Game.Tests.Phone.Moments;
using Solvane.Game.Tests.Story.Conversations;
using static Solvane.Game.Tests.Phone.Calls.Calling;
using static Solvane.Game.Tests.Phone.Texting;

namespace Solvane.Game.Tests.MiniGames.SearchGame;

/// <summary>Chapter 30 around its games: the night garden, the hedge, the late talk in the living room, and what the night leaves on the phone.</summary>
public sealed class ChapterThirtyTests
{
    const string Sorry = "……游园会的事，是我不对。我怕办不成，你又要去找房子。";
    const string Tuesday = "本来想等汤圆回来再说。现在它回来了。";

    [Setup("chapter-30-garden", "30.1.0", Sorry)]
    [Setup("chapter-30-hedge", "30.3.0", "灌木太密了，人钻不进去。我拿手电筒照着出口，它会朝着光走。")]
    [Setup("chapter-30-choice", "30.6.0", Tuesday)]
    static void Talking(string step, string line)
    {
        // The step has to be entered first, as the line is looked for in the conversation that
        // step opens.
        GameStep.Enter(step);
        Talk.ReadTo(line);
    }

    [Setup("chapter-30-end")]
    static void End()
    {
        GameStep.Enter("30.7.0");
        Sees("继续");
        WaitFor(1);
    }

    /// <summary>
    /// Two answers at each of two steps, worth 5 or 3. The hearts are compared as a total, so every
    /// case relies on starting from none.
    /// </summary>
    [GameTheory]
    [InlineData("30.1.0", Sorry, "下次找不到的东西，我们一起找。", "30.2.0", 5)]
    [InlineData("30.1.0", Sorry, "我不是生气。我是怕被落在外面。", "30.2.0", 3)]
    [InlineData("30.6.0", Tuesday, "那天我陪你去医院。", "30.7.0", 5)]
    [InlineData("30.6.0", Tuesday, "做完手术，我给你煮面。", "30.7.0", 3)]
    public void EachAnswerMovesTheHeartOfTheOneItIsSaidTo(string step, string line, string answer, string next, int hearts)
    {
        Talking(step, line);
        // Reading stops on the line before the choice; one more tap brings the answers up.
        Talk.TapOn();
        Sees(answer);
        Tap(answer);
        Talk.ReadUntil(() => GameStep.Current == next);
        Assert.Equal(hearts, GameStep.Hearts());
    }

    [GameTheory]
    [InlineData("30.2.0", "002")]
    [InlineData("30.4.0", "003")]
    public void EachGameWonGivesItsHeartToTheOneWhoSearchedBeside(string step, string npc)
    {
        GameStep.Enter(step);
        if (step == "30.2.0")
            GardenSearchPlayer.Win();
        else
            MazePlayer.Win();
        // The step changing is the sign that the win has been taken, so the server is asked only
        // after that.
        WaitUntil(() => GameStep.Current != step, within: 5);
        var hearts = Answer<HeartBeatListBean>(done => BusinessShopHelper.Instance.GetHeartBeatList(done, null)).npcs!;
        // Rows without hearts are dropped and the rest compared as a whole list, so the test also
        // fails if a second contact gained anything.
        Assert.Equal([(npc, 5)], hearts.Where(row => row.heartbeat > 0).Select(row => (row.npcId, row.heartbeat)));
    }

    [GameFact]
    public void TheNightLeavesTwoNewChatsAndTheLateCall()
    {
        Startup.Returning(chaptersDone: 30);
        // Packages are offered three at a time, the played ones left out: the others of each contact are played.
        foreach (var (npc, file) in new[] { ("002", "chat_shuye_30.json"), ("003", "chat_cenweiyang_30.json") })
        {
            // With one unplayed package left per contact, the one under test is sure to be among
            // the three on offer.
            foreach (var other in PackagesOf(npc).Where(other => other != file))
                new ChatHistoryHelper().WriteChatJson(npc, other, "[]");
        }

        OpenPhone();
        OpenChat("舒野");
        Assert.True(NewChat("手电筒还你"));
        Tap("手电筒还你");
        Sees("手电筒在你门口。", within: 5);

        // The phone is loaded anew to leave the open chat before the next contact is chosen.
        Stage.Load(SceneList.SceneMyPhone);
        WaitFor(0.5);
        OpenChat("岑未央");
        Assert.True(NewChat("下周二"));

        Stage.Load(SceneList.SceneMyPhone);
        WaitFor(0.5);
        OpenCalls("舒野");
        ScrollTo("草叶还没摘完");
        Assert.True(NewCall("草叶还没摘完"));
        Tap("草叶还没摘完");
        Sees("邀请你通话");

        // Single makes a missing or doubled topic fail here, before its red dot is read.
        static bool NewChat(string name) => Stage.FindAll<ChatPackageSelectItem>().Single(row => row.TopicContent.Value == name).redPoint.ActiveSelf;

        // The name is looked for in any text below the row; nodes without a text give null and do
        // not match.
        static bool NewCall(string name) =>
            Stage.FindAll<ChatPackTopicItem>().Single(row => row.Node.Descendants().Any(node => node.Get<Text>()?.Value == name)).redObject.ActiveSelf;
    }

    [GameFact]
    public void TheFeedGetsBothPostsOfTheNightOnceTheChapterIsOver()
    {
        Browsing.Finish(30);
        Browsing.OpenFeed();
        WaitUntil(() => Browsing.Rows.Any(row => row.MomentItemBean.content == "花园的灯修好了。"));
        // The first post is matched whole, this one by its opening words. Comparing with true
        // makes a post without content count as no match.
        WaitUntil(() => Browsing.Rows.Any(row => row.MomentItemBean.content?.StartsWith("独家消息！今晚星语花园全员出动找猫", StringComparison.Ordinal) == true));
    }

    /// <summary>The file names of a contact's packages in the served catalogue.</summary>
    static IEnumerable<string> PackagesOf(string npc) =>
        System.Text.Json.JsonDocument.Parse(File.ReadAllText(Path.Combine(BuiltContent.Root, "server", "phone", "chats.json"))).RootElement
            .EnumerateArray()
            .Where(row => row.GetProperty("npc").GetString() == npc)
            .Select(row => Path.GetFileName(row.GetProperty("url").GetString()!))
            .ToList();
}
