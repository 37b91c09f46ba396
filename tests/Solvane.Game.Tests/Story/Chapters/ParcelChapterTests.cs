/*
 * Covers chapter 20's talks through setups alone, and its end through the phone. The test finishes
 * the chapter and sets the progress before opening the phone, then waits for the dot and the post.
 * After that it reads the catalogue to store histories for the contact's earlier packages, reloads
 * the phone scene and plays the new chat.
 */
using System.Text.Json.Nodes;
using Solvane.Game.Phone.Chats;
using Solvane.Game.Phone.Chooser;
using Solvane.Game.Phone.Home;
using Solvane.Game.Phone.Moments.Feed;
using Solvane.Game.Tests.MiniGames;
using Solvane.Game.Tests.Phone;
using Solvane.Game.Tests.Phone.Moments;
using Solvane.Game.Tests.Story.Conversations;

namespace Solvane.Game.Tests.Story.Chapters;

/// <summary>Chapter 20's talks, and what the unsigned parcel leaves on the phone.</summary>
public sealed class ParcelChapterTests
{
    [Setup("chapter-20-pile-talk", "20.1.0", "一拳一个")]
    [Setup("chapter-20-bundles-talk", "20.3.0", "先别说，我自己猜。")]
    [Setup("chapter-20-garden-choice", "20.6.0", "所以那一栏，我空着了。")]
    static void Talking(string step, string line)
    {
        GameStep.Enter(step);
        Talk.ReadTo(line);
    }

    [GameFact]
    public void TheEndOfTheChapterPostsTheBoxWithItsDotAndOpensHisLighthouseChat()
    {
        Browsing.Finish(20);
        Prefs.SetInt(PrefsConstants.APPCHAPTERPROGRESS, 20);
        MomentFirstTipsDialog.RecordFirstTips();
        Texting.OpenPhone();
        var dot = Stage.Find<MyPhoneTabSelectScript>()!.momentRed;
        WaitUntil(() => dot.ActiveSelf);
        Browsing.OpenFeed();
        WaitUntil(() => Browsing.Rows.Any(row => row.MomentItemBean.content?.StartsWith("独家消息：星语花园收到一整箱海", StringComparison.Ordinal) == true));

        // His chats are offered three at a time, the played ones left out: those before this one in his list are played.
        var his = JsonNode.Parse(File.ReadAllText(Path.Combine(BuiltContent.Root, "server", "phone", "chats.json")))!.AsArray()
            .Select(package => package!).Where(package => (string?)package["npc"] == "002").ToList();
        // TakeWhile keeps the catalogue's order and stops at the named package, so that one and
        // those behind it stay unplayed. If the name were missing, all of his packages would be
        // marked. The history is stored under the file name at the end of the package's url.
        foreach (var played in his.TakeWhile(package => (string?)package["name"] != "窗台上的灯塔"))
            new ChatHistoryHelper().WriteChatJson("002", Path.GetFileName((string)played["url"]!), "[]");
        // Loading the scene again rebuilds the phone after the histories were written.
        Stage.Load(SceneList.SceneMyPhone);
        WaitFor(0.5);
        Texting.OpenChat("舒野");
        Sees("窗台上的灯塔");
        Assert.True(Stage.FindAll<ChatPackageSelectItem>().Single(row => row.TopicContent.Value == "窗台上的灯塔").redPoint.ActiveSelf);
        Tap("窗台上的灯塔");
        Sees("灯塔还亮着吗。", within: 5);
    }
}
