using Solvane.Game.Phone.Chats;
using Solvane.Game.Phone.Chooser;
using Solvane.Game.Tests.Harness;
using Solvane.Game.Tests.Phone.Moments;
using static Solvane.Game.Tests.Phone.Texting;

namespace Solvane.Game.Tests.Story.Chapters;

/// <summary>Chapter 21, the tea shop: what it leaves on the phone.</summary>
public sealed class HalfSugarChapterTests
{
    /// <summary>舒野's new chat stands, with its red dot, locked until the chapter is finished; so does 顾川's post of the cups.</summary>
    [GameTheory]
    [InlineData(20, false)]
    [InlineData(21, true)]
    public void TheChapterLeavesANewChatWithShuYeAndAPostOfTheCups(int chaptersDone, bool open)
    {
        Startup.Returning(chaptersDone);

        // His chats are offered three at a time, the played ones left out: all of his others count as played.
        foreach (var played in Enumerable.Range(1, 9))
            new ChatHistoryHelper().WriteChatJson("002", $"chat_shuye_0{played}.json", "[]");
        OpenPhone();
        OpenChat("舒野");
        var row = Stage.FindAll<ChatPackageSelectItem>().Single(row => row.TopicContent.Value == "字写小了");
        Assert.True(row.redPoint.ActiveSelf);
        Assert.Equal(!open, IsShown("完成第21话后解锁"));
        if (!open)
            return;

        Tap("字写小了");
        Sees("不是蒙的。", within: 5);
        Browsing.Finish(21);
        Browsing.OpenFeed();
        WaitUntil(() => Browsing.Rows.Any(row => row.MomentItemBean.content?.StartsWith("一，今天去了半糖茶铺", StringComparison.Ordinal) == true));
    }
}
