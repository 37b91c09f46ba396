using Solvane.Game.Phone.Moments.Feed;

namespace Solvane.Game.Tests.Phone.Moments;

/// <summary>What a player does in a feed.</summary>
public static class Browsing
{
    public static List<PhoneMomentsItemPrefabScript> Rows => [.. Stage.FindAll<PhoneMomentsItemPrefabScript>()];

    public static void Finish(int chapter)
    {
        Startup.Skip();
        ChapterToServer.RecordChapterProgressToServer(chapter, null);
        Step(3);
    }

    public static void OpenFeed(bool firstVisit = false)
    {
        if (!firstVisit)
            MomentFirstTipsDialog.RecordFirstTips();
        Stage.Load(SceneList.SceneMyPhone);
        Step(3);
        Tap("TabBar/朋友圈");
        WaitFor(0.5);
    }

    /// <summary>Scrolls a part of a post to the middle of its feed, and taps it.</summary>
    public static void TapInFeed(Node part)
    {
        var feed = part.GetInParent<ScrollView>()!;
        var distance = part.WorldRect.Center.Y - feed.Node.WorldRect.Center.Y;
        feed.VerticalPosition = Math.Clamp(feed.VerticalPosition + distance / (feed.Content.Height - feed.Node.Height), 0, 1);

        // A heart's popup passes, and so does the guard against hurried taps.
        WaitFor(2.5);
        Tap(part);
    }

    public static void Send(string line)
    {
        Tap(line);
        Tap("发送");
        Step(3);
    }

    public static void Preview(string post)
    {
        Tap("TopBar/Publish");
        Tap(post);
        Sees("发表");
    }
}
