/*
 * Drives the phone's friend feed through the running game: chapters are finished to fill it, posts
 * are tapped, answered and published, and the result is read back. Browsing supplies the steps and
 * Rows, the posts now on the page from newest to oldest, while the tests check three things
 * against each other: the drawn row, its data bean and the heart totals. MomentSetups.Feed has to
 * come before Rows is read, and anything stored in advance has to be written before Feed. Restart
 * and World stand in for a new launch and for a failing network.
 */
using Solvane.Game.Phone.Home;
using Solvane.Game.Phone.Moments.Feed;
using Solvane.Game.Phone.Moments.Posting;
using Solvane.Game.Tests.Analytics;
using Solvane.Game.Tests.Story.Progression;
using static Solvane.Game.Tests.Phone.Moments.Browsing;

namespace Solvane.Game.Tests.Phone.Moments;

public class PhoneFeedTests
{
    const string Reports = "solvane_friend_circle";

    /// <summary>
    /// Read anew from Rows at each use, so after a Restart or a publish it gives the page as it is
    /// then, in the order shown.
    /// </summary>
    static IEnumerable<int> Ids => Rows.Select(row => row.MomentItemBean.circle_id);

    /// <summary>
    /// The row is a position on the page and not a circle_id, so the same post moves down as newer
    /// ones arrive: id 3 is row 1 after chapter 1 and row 3 after chapter 2.
    /// </summary>
    static IEnumerable<string?> Comments(int row) => Rows[row].MomentItemBean.comment_list!.Select(comment => comment.content);

    [GameFact]
    public void A_comment_earns_hearts_once_and_its_answer_is_there_after_a_restart()
    {
        var rows = new ReportedRows();
        MomentSetups.Feed(1, firstVisit: true);
        Tap("知道了");
        TapInFeed(Rows[1].commentbt.Node);
        Tap("发送");
        Send("它撑过了整条花园巷。谢谢。");

        Sees("心动值增加2");
        Assert.Equal(4, Rows[1].commentsList.ChildCount);
        Assert.Equal([2, 0, 0, 0, 0], HeartTests.Totals());
        Assert.Equal(["7", "1", "8", "5", "6", "6"], rows.Column(Reports, "func").Where(func => func != "0"));
        Restart(() =>
        {
            // Chapter 2 adds posts 6 and 5 on top, which moves the commented post from row 1 to
            // row 3 and shows that comments stay with their post.
            Finish(2);
            OpenFeed(firstVisit: true);
            DoesNotSee("知道了");
            Assert.Equal([6, 5, 4, 3, 2, 1], Ids);
            Assert.Equal(["它撑过了整条花园巷。谢谢。", "嗯。坡上那段，我听着的。"], Comments(3).TakeLast(2));
            TapInFeed(Rows[3].commentbt.Node);
            Sees("评论机会用完了哦~");
        });
    }

    [GameFact]
    public void A_published_post_gets_replies_which_can_be_answered_and_come_as_notices()
    {
        MomentSetups.Feed(2);
        Preview("到云川的第一天");
        Back();
        Tap("继续发布");
        Tap("发表");
        Sees("还得到了一个我");
        // A published post goes on top with an id of its own, 101 for the first, apart from the
        // story's 1 to 6.
        Assert.Equal([101, 6, 5, 4, 3, 2, 1], Ids);

        TapInFeed(Rows[0].commentsList.Child(2));
        Send("记下了，谢谢房客前辈。");
        Sees("夏汐回复舒野：记下了");
        Assert.Equal([2, 1, 0, 0, 1], HeartTests.Totals());

        Tap("TopBar/Publish");
        Sees("30分钟后可以发布朋友圈内容");
        Back();
        // One minute more than the 30 that the page has just announced, so the next post is
        // allowed.
        SkipAhead(TimeSpan.FromMinutes(31));
        OpenFeed();
        Tap("与我相关+3");
        Tap("舒野评论了你的朋友圈");
        OpenFeed();
        Sees("与我相关+2");
        // Looking at a second post and leaving it must publish nothing, or id 102 would turn up in
        // the feed.
        Preview("听说钟楼的灯");
        Back();
        Tap("退出");
        DoesNotSee("发表", within: 1);
        Assert.DoesNotContain(102, Ids);
    }

    [GameFact]
    public void The_tab_has_a_dot_while_there_is_something_to_post_until_it_is_opened()
    {
        Finish(1);
        MomentFirstTipsDialog.RecordFirstTips();
        Texting.OpenPhone();
        var dot = Stage.Find<MyPhoneTabSelectScript>()!.momentRed;
        WaitUntil(() => dot.ActiveSelf);
        Tap("TabBar/朋友圈");
        Assert.False(dot.ActiveSelf);
    }

    [GameFact]
    public void A_comment_that_fails_changes_nothing_and_can_be_sent_again()
    {
        MomentSetups.Feed(1);
        using (World.DropReplies("circle/comment"))
        {
            TapInFeed(Rows[0].commentbt.Node);
            Send("Line1");
            Sees("评论没有发出去");
        }

        // Both the data and the drawn lines are counted, so a comment that was added to only one
        // of them before the reply failed would be noticed.
        Assert.Equal((2, 2), (Comments(0).Count(), Rows[0].commentsList.ChildCount));
        Assert.Equal(0, HeartTests.Totals().Sum());
        TapInFeed(Rows[0].commentbt.Node);
        Send("Line2");
        Sees("心动值增加1");
    }

    [GameFact]
    public void Neither_a_lost_reply_nor_a_double_tap_publishes_twice()
    {
        MomentSetups.Feed(1);
        Preview("到云川的第一天");
        using (World.DropReplies("circle/send"))
        {
            Tap("发表");
            Sees("没有发出去");
        }

        // Raising the click twice with no step between leaves the page no frame in which to react
        // to the first. The lost reply before it makes this the third try, yet only 101 may be
        // added.
        var publish = Stage.Find<PostMomentScript>()!.publishBtn;
        publish.Clicked.Raise();
        publish.Clicked.Raise();
        WaitFor(0.5);

        Assert.Equal([101, 4, 3, 2, 1], Ids);
        Assert.Equal([1, 1, 0, 0, 1], HeartTests.Totals());
    }

    /// <summary>
    /// The first two cases, a cut-off text and a null list, leave nothing to keep: the file is set
    /// aside and the 4 posts of chapter 1 remain. The third can be read, so its null entries are
    /// passed over and post 77 is kept, which makes 5.
    /// </summary>
    [GameTheory]
    [InlineData("{\"circle_items\":[{\"circle", 4, true)]
    [InlineData("{\"circle_items\":null}", 4, true)]
    [InlineData("{\"circle_items\":[null,{\"circle_id\":77,\"img\":\"/files/none.png\",\"comment_list\":[null]}]}", 5, false)]
    public void A_damaged_stored_feed_or_a_missing_picture_does_not_stop_the_page(string stored, int posts, bool isSetAside)
    {
        SafeFile.WriteText(MessageDataManager.LOCAL_MOMENTS_PATH, stored);
        MomentSetups.Feed(1);
        Assert.Equal(posts, Rows.Count);
        Assert.Equal(isSetAside ? stored : null, FileHelper.ReadStringFromFile(MessageDataManager.LOCAL_MOMENTS_PATH + ".damaged"));
    }

    [GameFact]
    public void New_posts_push_out_the_oldest_past_fifty_and_the_feed_can_be_read_offline()
    {
        // Stored are 49 posts, 1000 to 1048. The 4 of chapter 1 make 53, so the last three, 1046
        // to 1048, fall off and 46 old ones stay.
        MessageDataManager.Instance().saveJsonToLocal(
            new() { circle_items = [.. Enumerable.Range(1000, 49).Select(id => new PhoneMomentItemBean { circle_id = id })] });
        MomentSetups.Feed(1);
        Restart(() =>
        {
            Startup.Skip();
            World.Offline = true;
            OpenFeed();
            Assert.Equal([4, 3, 2, 1, .. Enumerable.Range(1000, 46)], Ids);
        });
    }

    [GameFact]
    public void Every_post_has_its_pictures_and_three_lines_that_fit()
    {
        MomentSetups.Feed(5);
        Assert.Equal(12, Rows.Count);
        foreach (var row in Rows)
        {
            Assert.True(row.photo.Sprite is not null && row.avatar.Sprite is not null, row.MomentItemBean.content);
            TapInFeed(row.commentbt.Node);
            Tap("Line3");
            CheckScreen();
            Back();
        }
    }

    [GameFact]
    public void An_offered_post_reads_as_whole_as_its_preview()
    {
        MomentSetups.Feed(5);
        Tap("TopBar/Publish");
        Sees("Offer");
        // The list is copied here because the loop leaves the page on which these views stand.
        var offers = Stage.FindAll<AlternativeMomentItemView>().Select(offer => offer.text.Value).ToList();
        Assert.Equal(3, offers.Count);
        foreach (var offer in offers)
        {
            Tap(offer);
            Sees("发表");
            Assert.Equal(offer, Stage.Find<PostMomentScript>()!.momentText.Value);
            Back();
            Tap("退出");
            Tap("TopBar/Publish");
        }
        CheckScreen();
    }

    /// <summary>
    /// 60 is still told in minutes, 61 splits into one hour and one minute, and 120 leaves out the
    /// zero minutes.
    /// </summary>
    [Theory]
    [InlineData(60, "60分钟")]
    [InlineData(61, "1小时1分钟")]
    [InlineData(120, "2小时")]
    public void A_wait_is_told_in_hours_past_the_first(int minutes, string text) => Assert.Equal(text, ChooseMomentsScript.GetFriendTime(minutes));
}
