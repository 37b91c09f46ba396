/*
 * Builds the page of a chapter's feed, its post card and comment line, and the scene that shows
 * the page in chapter 2. Page is a form template and is also called directly by ChapterTwo, which
 * adds a home button, the chapter, the feed's path and a fade as the way on. Page looks up the
 * card by PostPath, and the card looks up its comment line by CommentPath.
 */
using Solvane.Game.Phone.Moments.Feed;
using Solvane.Game.Story.Engine.Scenes;

namespace Solvane.Game.Phone.Moments.StoryFeeds;

/// <summary>A chapter's feed: as the form of a step, and as the scene on the road of chapter 2.</summary>
static class StoryFeedLayout
{
    const string PostPath = "Prefabs/Chapter/MomentPost";
    const string CommentPath = "Prefabs/Chapter/MomentComment";
    /// <summary>
    /// Also the list's bottom inset, so that the foot does not cover the last post.
    /// </summary>
    const float FootHeight = 148;

    [Scene(SceneList.C020Moments)]
    static IEnumerable<Node> ChapterTwo()
    {
        var page = Page().Pick(out MomentsMainScript feed)
            .Holding(Ui.WayOut("Home", Icon.Home).OnClick(() => SceneMgr.Instance.LoadLevel(SceneList.MainScene)));
        var fade = ScenePages.FadeOut("FadeOut", PageFrom.CircleOfFriend);
        // The page's next button invokes exitEvent, so here "继续故事" turns on the fade.
        feed.exitEvent = () => fade.SetActive(true);
        return [Ui.MainCamera(), Ui.SceneCanvas(page, fade).With(new SceneChapter(2)).With(new SceneFeed(MomentsMainScript.ChapterTwoFeed))];
    }

    /// <summary>
    /// The cover is the list's first child, and MomentsMainScript.FixedRows counts it. Another row
    /// ahead of the posts must raise that number, or a sent comment would be looked up on the wrong
    /// child.
    /// </summary>
    [Template("Prefabs/Chapter/ChapterMoments", Form = "ChapterMoments")]
    static Node Page() =>
        Ui.Page("ChapterMoments",
            Ui.TopBar("朋友圈", Ui.BackButton().Pick(out Button back)),
            Ui.List("Feed", Theme.Gap, PhoneMomentsLayout.Cover()).Fill(top: Theme.TopBarHeight - 12, bottom: FootHeight).Pick(out ScrollView feed),
            Ui.Plate("Foot", Styles.Card with { Corners = Corners.Top, Radius = 40 },
                Ui.PrimaryButton("Next", "继续故事").Sized(420, Theme.ButtonHeight).Pick(out Button next))
            .Solid().AlongBottom(FootHeight),
            CommentDetailInputScript.Layout(out var sheet))
        .With(new MomentsMainScript
        {
            backBt = back,
            nextBt = next,
            scrollContent = feed.Content,
            MomentsItemPrefab = Packaged.Require<Template>(PostPath),
            CommentDetailsInputPanel = sheet,
        });

    [Template(PostPath)]
    static Node Post()
    {
        // Starts hidden; MomentsItemPrefabScript toggles it and hides it again after a like or a
        // sent comment.
        var popup = Ui.Plate("ReplyPanel", Styles.Pill(Theme.Ink),
            PopupButton("Like", Icon.Heart, "赞").Pin(Anchor.Left).Pick(out Button like),
            PopupButton("Write", Icon.Chat, "评论").Pin(Anchor.Right).Pick(out Button write))
        .Sized(340, 68).Hidden();
        // Narrower than the card's inner width by one gap on each side. The names start at 44,
        // which is 12 past the 32 wide heart.
        var likes = Ui.Group("Likes",
            Ui.Symbol("Icon", Emblem.Heart, 32).Pin(Anchor.Left),
            Ui.Label("Names", "", Theme.SmallSize, Theme.Primary).LeftAligned().Fill(left: 44).Pick(out Text names))
        .Sized(MomentCard.InnerWidth - 2 * Theme.Gap, 40);
        // Both icons belong to one button. At 40 wide and 26 either side of the middle, they leave
        // 12 between them.
        var button = Ui.Plate("More", Styles.Pill(Theme.PrimaryWash),
            Ui.Symbol("Like", Icon.Heart, Theme.Primary, 40).At(-26, 0),
            Ui.Symbol("Write", Icon.Chat, Theme.Primary, 40).At(26, 0))
        .Sized(148, 60).Tappable();

        return new MomentsItemPrefabScript
        {
            CommentDetailPrefab = Packaged.Require<Template>(CommentPath),
            ReplyPanel = popup,
            praiseBt = like,
            commentBt = write,
            praisePanel = likes,
            praiseText = names,
        }.Layout(button, popup, likes);
    }

    [Template(CommentPath)]
    static Node Comment() => MomentCard.CommentLine();

    /// <summary>
    /// Two of these, each 170 wide, exactly fill the popup's 340.
    /// </summary>
    static Node PopupButton(string name, Icon icon, string caption) =>
        Ui.TapArea(name, Ui.Row("Row", 8, Ui.Symbol("Icon", icon, Color.White, 40), Ui.Label("Text", caption, Theme.SmallSize, Color.White).Snug()))
            .Sized(170, Theme.TapTarget);

    /// <summary>Names its scene's feed, which no step has done.</summary>
    sealed class SceneFeed(string path) : Component
    {
        /// <summary>
        /// Set in OnCreate because MomentsMainScript reads the path in its OnStart; setting it
        /// later would load the feed from whatever path was there before.
        /// </summary>
        protected override void OnCreate() => MessageDataManager.Instance().SetCurrentMomentsPath(path);
    }
}
