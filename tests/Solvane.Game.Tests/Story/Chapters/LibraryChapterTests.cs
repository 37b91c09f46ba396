/*
 * Follows the phone through the end of chapter 18: first the dot and the post in the feed, then
 * the new chat. The chapter's end and the progress are set before the phone opens, and the phone
 * scene is loaded again before the chat part.
 */
using Solvane.Game.Phone.Chats;
using Solvane.Game.Phone.Chooser;
using Solvane.Game.Phone.Home;
using Solvane.Game.Phone.Moments.Feed;
using Solvane.Game.Tests.Phone;
using Solvane.Game.Tests.Phone.Moments;

namespace Solvane.Game.Tests.Story.Chapters;

/// <summary>What the evening at the library leaves on the phone.</summary>
public sealed class LibraryChapterTests
{
    [GameFact]
    public void TheEndOfTheChapterPostsTheClosingNoticeWithItsDotAndOpensHisLoanCardChat()
    {
        Browsing.Finish(18);
        Prefs.SetInt(PrefsConstants.APPCHAPTERPROGRESS, 18);
        MomentFirstTipsDialog.RecordFirstTips();
        Texting.OpenPhone();
        var dot = Stage.Find<MyPhoneTabSelectScript>()!.momentRed;
        WaitUntil(() => dot.ActiveSelf);
        Browsing.OpenFeed();
        WaitUntil(() => Browsing.Rows.Any(row => row.MomentItemBean.content?.StartsWith("一，今晚图书馆寒假闭馆。", StringComparison.Ordinal) == true));

        foreach (var played in Enumerable.Range(1, 5))
            new ChatHistoryHelper().WriteChatJson("002", $"chat_shuye_0{played}.json", "[]");
        // The histories were written while the phone was already open, so the scene is loaded
        // afresh and the chat list is built with those five packages counted as played.
        Stage.Load(SceneList.SceneMyPhone);
        WaitFor(0.5);
        Texting.OpenChat("舒野");
        Sees("两个名字");
        Assert.True(Stage.FindAll<ChatPackageSelectItem>().Single(row => row.TopicContent.Value == "两个名字").redPoint.ActiveSelf);
        Tap("两个名字");
        Sees("借书卡我也看了。", within: 5);
    }
}
