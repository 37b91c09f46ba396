using Solvane.Game.Phone.Chats;
using Solvane.Game.Phone.Chooser;
using Solvane.Game.Tests.Harness;
using Solvane.Game.Tests.Phone.Moments;
using static Solvane.Game.Tests.Phone.Texting;

namespace Solvane.Game.Tests.Story.Chapters;

/// <summary>What a finished chapter leaves on the phone, looked at as a player does.</summary>
static class ChapterPhone
{
    /// <summary>
    /// After the chapter, the contact's new package shows its red dot and plays, and the chapter's post reaches the feed. Packages
    /// are offered three at a time, the played ones left out, so the contact's others are played first.
    /// </summary>
    public static void LeavesChatAndPost(int chapter, string npc, string contact, string file, string package, string line, string post)
    {
        Startup.Returning(chaptersDone: chapter);
        foreach (var other in OtherPackagesOf(npc, file))
            new ChatHistoryHelper().WriteChatJson(npc, other, "[]");
        OpenPhone();
        OpenChat(contact);
        Assert.True(Stage.FindAll<ChatPackageSelectItem>().Single(row => row.TopicContent.Value == package).redPoint.ActiveSelf);
        Tap(package);
        Sees(line, within: 5);

        Browsing.Finish(chapter);
        Browsing.OpenFeed();
        WaitUntil(() => Browsing.Rows.Any(row => row.MomentItemBean.content?.StartsWith(post, StringComparison.Ordinal) == true));
    }

    /// <summary>The file names of a contact's packages in the served catalogue, but one.</summary>
    public static IEnumerable<string> OtherPackagesOf(string npc, string except) =>
        System.Text.Json.JsonDocument.Parse(File.ReadAllText(Path.Combine(BuiltContent.Root, "server", "phone", "chats.json"))).RootElement
            .EnumerateArray()
            .Where(row => row.GetProperty("npc").GetString() == npc)
            .Select(row => Path.GetFileName(row.GetProperty("url").GetString()!))
            .Where(name => name != except)
            .ToList();
}
