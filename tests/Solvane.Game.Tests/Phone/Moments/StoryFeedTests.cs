/*
 * Plays the feeds that are part of a chapter, where likes, one comment and scrolling take the
 * place of free browsing and the story goes on afterwards. Two tests go through chapters 2 and 5
 * on the stage, reading the posts afresh through Posts and the hearts through HeartTests.Totals;
 * the last reads the built JSON alone and checks the data behind all such feeds.
 */
using Solvane.Game.DressUp.Album;
using Solvane.Game.Phone.Moments.StoryFeeds;
using Solvane.Game.Tests.Story;
using Solvane.Game.Tests.Story.ContentCheck;
using Solvane.Game.Tests.Story.Conversations;
using Solvane.Game.Tests.Story.Progression;
using static Solvane.Game.Tests.Phone.Moments.Browsing;

namespace Solvane.Game.Tests.Phone.Moments;

public class StoryFeedTests
{
    static List<MomentsItemPrefabScript> Posts => [.. Stage.FindAll<MomentsItemPrefabScript>()];

    [GameFact]
    public void Chapter_two_shows_her_photo_takes_likes_and_one_comment_and_leads_on()
    {
        CaptureScreen.chapter2_moments = Art.Sprite("Art/Places/campus_day");
        MomentSetups.ChapterTwo();
        Assert.Same(CaptureScreen.chapter2_moments, Posts[0].photo.Sprite);

        // Each post is tapped twice, so the like is given and then taken back. Post 1 keeps the
        // names of the others, while post 3 is left with a single space, for which the panel must
        // hide.
        foreach (var (post, likes) in ((int, string)[])[(1, "苏棠棠,顾川,夏汐"), (1, "苏棠棠,顾川"), (3, "夏汐"), (3, " ")])
        {
            TapInFeed(Posts[post].commentbt.Node);
            Tap(Posts[post].praiseBt);
            Assert.Equal((likes, likes != " "), (Posts[post].praiseText.Value, Posts[post].praisePanel.ActiveSelf));
        }

        TapInFeed(Posts[3].commentbt.Node);
        Tap(Posts[3].commentBt);
        Send("它立了功，正在休假。");
        Sees("夏汐：它立了功，正在休假。");
        Assert.Equal([1, 0, 0, 0, 0], HeartTests.Totals());
        TapInFeed(Posts[3].commentbt.Node);
        Tap(Posts[3].commentBt);
        Sees("评论机会用完了哦~");

        Tap("继续故事");
        Playing.Reach(SceneList.C0207);
    }

    [GameFact]
    public void Chapter_five_grants_a_heart_for_scrolling_to_a_post_and_goes_on_to_the_bud()
    {
        Talk.Enter(5, "5.8.0");
        WaitFor(1);
        // Nothing is granted on arrival, so the hearts counted at the end come from going through
        // the feed.
        Assert.Equal(0, HeartTests.Totals().Sum());
        Assert.All(Posts, post => Assert.NotNull(post.photo.Sprite));

        Playing.FinishFeed();

        ChapterList.IsPlaying(5, "5.9.0");
        Assert.Equal([3, 2, 2, 0, 2], HeartTests.Totals());
    }

    [GameFact]
    public void Every_post_of_a_chapter_has_three_options_whose_hearts_exist()
    {
        var posts = Built.JsonIn("Json/ChapterMoments").SelectMany(file => Json.Parse<MomentsListBean>(IoUtils.LoadJsonFromAssets(file)!).data!);

        Assert.NotEmpty(posts);
        Assert.All(posts, post => Assert.Equal(3, post.options?.Count));
        // A heart id may be absent from a post or an option; OfType drops those nulls, and each id
        // that is left must be found.
        Assert.All(
            posts.SelectMany(post => post.options!.Select(option => option.heartbeat_id).Append(post.heartbeatvalueid)).OfType<string>(),
            id => Assert.NotNull(HeartBeatDataManager.Instance.GetHeartBeatData(id)));
    }
}
