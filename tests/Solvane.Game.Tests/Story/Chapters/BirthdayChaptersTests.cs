using Solvane.Game.Phone.Home;
using Solvane.Game.Phone.Moments.Feed;
using Solvane.Game.Tests.Phone;
using Solvane.Game.Tests.Phone.Calls;
using Solvane.Game.Tests.Phone.Moments;

namespace Solvane.Game.Tests.Story.Chapters;

/// <summary>What the chapters of 阿岑's birthday leave on the phone.</summary>
public sealed class BirthdayChaptersTests
{
    static bool InFeed(string start) =>
        Browsing.Rows.Exists(row => row.Node.GetAllInChildren<Text>().Exists(text => text.Value.StartsWith(start, StringComparison.Ordinal)));

    static void Finish(int chapter)
    {
        Browsing.Finish(chapter);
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
        WaitUntil(() => dot.ActiveSelf);
        Browsing.OpenFeed();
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
