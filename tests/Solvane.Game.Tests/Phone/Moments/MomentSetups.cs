/*
 * Brings the game to the screens of the moments feeds, and measures scrolling a full one. The
 * setups build on one another: Feed finishes a chapter and opens the feed, Publish goes on to a
 * preview, Published posts it, and Notices opens the feed once more. The feeds inside chapters are
 * reached by their own scene or step.
 */
using Solvane.Game.Phone.Moments.StoryFeeds;
using Solvane.Game.Tests.Story.Conversations;
using static Solvane.Game.Tests.Phone.Moments.Browsing;

namespace Solvane.Game.Tests.Phone.Moments;

/// <summary>The screens of the feeds, and what scrolling a full one costs.</summary>
static class MomentSetups
{
    [Setup("moments-feed", 5, false)]
    [Setup("moments-first-visit", 1, true)]
    public static void Feed(int chapter, bool firstVisit = false)
    {
        Finish(chapter);
        OpenFeed(firstVisit);
    }

    [Setup("moments-offline")]
    static void Offline()
    {
        Finish(1);
        // Set after the chapter is finished, so that only the opening of the feed meets the
        // missing network.
        World.Offline = true;
        OpenFeed();
    }

    [Setup("moments-comment")]
    static void Comment()
    {
        Feed(3);
        TapInFeed(Rows[0].commentbt.Node);
        Tap("Line1");
    }

    [Setup("moments-choose")]
    static void Choose()
    {
        Feed(5);
        Tap("TopBar/Publish");
        Sees("Offer");
    }

    [Setup("moments-publish")]
    static void Publish()
    {
        Feed(3);
        Preview("出门买台灯");
        WaitFor(0.3);
    }

    [Setup("moments-publish-leave")]
    static void Leave()
    {
        Publish();
        Back();
        WaitFor(0.4);
    }

    [Setup("moments-published")]
    static void Published()
    {
        Publish();
        Tap("发表");
        WaitFor(0.3);
        Wheel(3, Screen.Rect.Center);
        WaitFor(1);
    }

    [Setup("moments-notices")]
    static void Notices()
    {
        Published();
        OpenFeed();
        // The label includes the count, so this works only while the published post brings exactly
        // three notices.
        Tap("与我相关+3");
        WaitFor(0.3);
    }

    [Setup("moments-chapter-2")]
    public static void ChapterTwo()
    {
        Startup.Skip();
        Stage.Load(SceneList.C020Moments);
        Sees("Post");
        WaitFor(0.3);
    }

    [Setup("moments-chapter-5")]
    public static void ChapterFive()
    {
        Talk.Enter(5, "5.8.0");
        TapInFeed(Stage.FindAll<MomentsItemPrefabScript>().First().commentbt.Node);
    }

    [Benchmark("moments-50")]
    static void Scroll()
    {
        Feed(5);
        var posts = Rows.ConvertAll(row => row.MomentItemBean);
        // Repeats the posts in turn up to 50: with 5 of them, index 7 shows post 2 again. There
        // must be at least one, or the remainder divides by zero.
        var full = new PhoneMomentsListBean { circle_items = [.. Enumerable.Range(0, 50).Select(index => posts[index % posts.Count])] };
        // Leaves the feed before the stored list is replaced, so that opening it again builds the
        // rows from the 50 posts.
        Tap("TabBar/消息");
        MessageDataManager.Instance().saveJsonToLocal(full);
        OpenFeed();
        Assert.Equal(50, Rows.Count);

        // Frames keep their real pace, which is what gives the pictures ahead the time to decode.
        MoveTo(Screen.Rect.Center);
        Bench.Frames("moments_50", frame =>
        {
            Thread.Sleep(1000 / Time.StepsPerSecond);
            if (frame % 2 == 0)
                InputFeed.Wheel(new Vector2(0, -1));
        });
    }
}
