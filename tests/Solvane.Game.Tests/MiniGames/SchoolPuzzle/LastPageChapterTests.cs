/*
 * Enters the steps of chapter 36 directly and checks what they leave behind. The setups each go to
 * a step and wait for a text that shows the screen is ready. One test answers the lamp room's
 * question and reads the hearts once the next step is reached. The other starts with the chapter
 * already done and goes through the phone's chats, calls and posts, loading the phone scene again
 * between contacts.
 */
using Solvane.Game.Phone.Calls;
using Solvane.Game.Phone.Chats;
using Solvane.Game.Phone.Chooser;
using Solvane.Game.Tests.Harness;
using Solvane.Game.Tests.Phone.Moments;
using Solvane.Game.Tests.Story.Conversations;
using static Solvane.Game.Tests.Phone.Calls.Calling;
using static Solvane.Game.Tests.Phone.Texting;

namespace Solvane.Game.Tests.MiniGames.SchoolPuzzle;

/// <summary>Chapter 36, the last page: the lamp room's choice, 顾川's report, and what the chapter leaves on the phone.</summary>
public sealed class LastPageChapterTests
{
    /// <summary>
    /// The last line before the answers; Choice stops here, and one more tap brings them up.
    /// </summary>
    const string Question = "明天我去学校档案室问问。今晚……先做什么？";

    [Setup("chapter-36-choice")]
    static void Choice()
    {
        GameStep.Enter("36.2.0");
        Talk.ReadTo(Question);
    }

    [Setup("chapter-36-report")]
    static void Report()
    {
        GameStep.Enter("36.4.0");
        WaitUntil(() => IsShown("谢谢你，阿川"));
    }

    [Setup("chapter-36-end")]
    static void End()
    {
        GameStep.Enter("36.5.0");
        Sees("继续");
        WaitFor(1);
    }

    /// <summary>Staying to light the lamp with 舒野 is his; ringing 阿岑 first is 阿岑's.</summary>
    [GameTheory]
    [InlineData("先把灯点上。今晚我陪你。", "002")]
    [InlineData("先打给阿岑吧，他今天一直在收箱子。", "003")]
    public void EachAnswerMovesTheHeartOfTheOneItTouches(string answer, string npc)
    {
        Choice();
        Talk.TapOn();
        Sees(answer);
        Tap(answer);
        // The hearts are read only after the rest of the talk has led to the next step.
        Talk.ReadUntil(() => GameStep.Current == "36.3.0");
        // Compares the heart of the one contact and the step's own count as totals, not as gains.
        Assert.Equal((5, 5), (HeartOf(npc), GameStep.Hearts()));
    }

    [GameFact]
    public void TheChapterLeavesTwoNewChatsANewCallAndTwoPosts()
    {
        Startup.Returning(chaptersDone: 36);

        // Packages are offered three at a time, the played ones left out: their others are played.
        foreach (var (npc, chat) in new[] { ("002", "chat_shuye_36.json"), ("004", "chat_guchuan_36.json") })
        {
            // An empty history is enough to count a package as played. With the others out of the
            // way, the chapter's package is sure to be among the three offered.
            foreach (var file in OtherPackagesOf(npc, chat))
                new ChatHistoryHelper().WriteChatJson(npc, file, "[]");
        }

        OpenPhone();
        OpenChat("顾川");
        Assert.True(NewChat("查档登记表"));

        Stage.Load(SceneList.SceneMyPhone);
        WaitFor(0.5);
        OpenChat("舒野");
        Assert.True(NewChat("灯座底下"));
        Tap("灯座底下");
        Sees("存根的复印件，我夹进日记里了。", within: 5);

        Stage.Load(SceneList.SceneMyPhone);
        WaitFor(0.5);
        OpenCalls("舒野");
        // The row is found by any text inside it, and Single also fails the test if the call is
        // missing or listed twice.
        Assert.True(Stage.FindAll<ChatPackTopicItem>().Single(row => row.Node.Descendants().Any(node => node.Get<Text>()?.Value == "灯亮完以前")).redObject.ActiveSelf);

        Browsing.Finish(36);
        Browsing.OpenFeed();
        // The posts arrive some time after the feed opens, so this waits for the first of them; a
        // post without content simply doesn't match.
        WaitUntil(() => Browsing.Rows.Any(row => row.MomentItemBean.content?.StartsWith("独家消息！！星语花园不卖了", StringComparison.Ordinal) == true));
        Assert.Contains(Browsing.Rows, row => row.MomentItemBean.content == "今天的灯，点了两个人。");
    }

    /// <summary>
    /// Fails if the package isn't offered at all, as well as telling whether its red dot is on.
    /// </summary>
    static bool NewChat(string name) => Stage.FindAll<ChatPackageSelectItem>().Single(row => row.TopicContent.Value == name).redPoint.ActiveSelf;

    /// <summary>
    /// Asks for the whole heart list through a callback, which Answer turns into a returned value,
    /// then takes the one entry with this contact's id.
    /// </summary>
    static int HeartOf(string npc) =>
        Answer<HeartBeatListBean>(done => BusinessShopHelper.Instance.GetHeartBeatList(done, null)).npcs!.Single(role => role.npcId == npc).heartbeat;

    /// <summary>The file names of a contact's packages in the served catalogue, but one.</summary>
    static IEnumerable<string> OtherPackagesOf(string npc, string except) =>
        System.Text.Json.JsonDocument.Parse(File.ReadAllText(Path.Combine(BuiltContent.Root, "server", "phone", "chats.json"))).RootElement
            .EnumerateArray()
            .Where(row => row.GetProperty("npc").GetString() == npc)
            .Select(row => Path.GetFileName(row.GetProperty("url").GetString()!))
            .Where(file => file != except)
            .ToList();
}
