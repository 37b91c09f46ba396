/*
 * Checks which posts and which call the birthday chapters leave on the phone. Finish sets how far
 * the player has come, after which the tests open the feed or the calls and look for texts by how
 * they begin. Talking serves the setups, stopping a chapter's talk at a given line.
 */
using Solvane.Game.Phone.Home;
using Solvane.Game.Phone.Moments.Feed;
using Solvane.Game.Tests.MiniGames;
using Solvane.Game.Tests.Phone;
using Solvane.Game.Tests.Phone.Calls;
using Solvane.Game.Tests.Phone.Moments;
using Solvane.Game.Tests.Story.Conversations;

namespace Solvane.Game.Tests.Story.Chapters;

/// <summary>What the chapters of 阿岑's birthday leave on the phone.</summary>
public sealed class BirthdayChaptersTests
{
    [Setup("chapter-12-kitchen-talk", "12.1.0", "那就一个人打奶油")]
    [Setup("chapter-12-close-call", "12.4.0", "是护手霜")]
    [Setup("chapter-13-table-talk", "13.1.0", "阿蓁刚才偷看")]
    [Setup("chapter-13-wish", "13.3.0", "说出来就不灵了吧")]
    static void Talking(string step, string line)
    {
        GameStep.Enter(step);
        Talk.ReadTo(line);
    }

    static bool InFeed(string start) =>
        Browsing.Rows.Exists(row => row.Node.GetAllInChildren<Text>().Exists(text => text.Value.StartsWith(start, StringComparison.Ordinal)));

    static void Finish(int chapter)
    {
        Browsing.Finish(chapter);
        // The saved progress is set beside the feed's own, so that both name the same chapter.
        Prefs.SetInt(PrefsConstants.APPCHAPTERPROGRESS, chapter);
    }

    [GameTheory]
    [InlineData(11, false)]
    [InlineData(12, true)]
    public void TheSecretCakePostsHerFriendsBlurryPhotoOfTheCream(int finished, bool isPosted)
    {
        Finish(finished);
        MomentFirstTipsDialog.RecordFirstTips();
        Texting.OpenPhone();
        var dot = Stage.Find<MyPhoneTabSelectScript>()!.momentRed;
        // The dot is awaited in both cases, so even after chapter 11 the feed has something new.
        WaitUntil(() => dot.ActiveSelf);
        Browsing.OpenFeed();
        // The second post belongs to chapter 13, so neither 11 nor 12 may show it.
        Assert.Equal((isPosted, false), (InFeed("独家消息！星语花园的厨房"), InFeed("今年的生日蛋糕")));
    }

    [GameFact]
    public void TheSharedCakePostsTheEighthPieceAndOpensHisCallAfterTheCandles()
    {
        Finish(13);
        Browsing.OpenFeed();
        Assert.True(InFeed("今年的生日蛋糕"));
        Texting.OpenPhone();
        Calling.OpenCalls("岑未央");
        Tap("吹完蜡烛以后");
        Calling.Connect();
        Sees("喂？还没睡吧！我就在楼上，但是想打电话！");
    }
}
