/*
 * Covers two kinds of flying comments: the overlay of BulletScreenPlayer, which launches them by
 * itself, and Barrage, which sets off comments already placed on a page once it is scrolled to
 * them. Overlay and Comments serve the player's tests, which read its timing from the texts found
 * under its node. The barrage tests move a ScrollView by hand and watch whether it may still
 * scroll.
 */
using Solvane.Game.UI.BulletScreen;
using static Solvane.Game.Tests.UI.Stagehand;

namespace Solvane.Game.Tests.UI;

public class BulletScreenTests
{
    [Setup("dev-ui-bullet-comments")]
    static void InFlight()
    {
        Overlay();
        WaitFor(5);
    }

    /// <summary>A long page of three places, scrolled far enough for its comments to set off.</summary>
    [Setup("dev-ui-barrage")]
    static void Gliding()
    {
        (string Line, float X, float Y)[] comments =
        [
            ("花园的灯串亮起来了", 120, 1950), ("温屿的毛衣好好看", -90, 2150), ("前方心动预警", 160, 2380),
            ("汤圆又躲进花丛了", -60, 2600), ("这一段看了三遍", 100, 2820),
        ];
        // Three places stand one below the other, each a design height tall, so the second and
        // third are offset by one and two heights.
        var content = Ui.Group("Content",
                Ui.Picture("Day", "Art/Places/tower_day").AlongTop(Screen.DesignHeight),
                Ui.Picture("Dusk", "Art/Places/garden_dusk").AlongTop(Screen.DesignHeight, Screen.DesignHeight),
                Ui.Picture("Night", "Art/Places/tower_night").AlongTop(Screen.DesignHeight, 2 * Screen.DesignHeight))
            .AlongTop(3 * Screen.DesignHeight);
        // Each comment stands on a plate of its own over the busy places.
        var lines = comments.Select(comment => Ui.Tag("Comment", comment.Line, Styles.DarkPlate, Theme.BodySize, Color.White)
            .Pin(Anchor.Top, comment.X, comment.Y).Spawn(content)).ToArray();
        content.Add(new Barrage { barrageTrans = lines });
        var view = Show(Ui.Scroller("Page", content)).Require<ScrollView>();
        Step();
        // The barrage test below shows that 0.5 is too early and 0.39 sets the comments off, so
        // 0.35 is far enough.
        view.VerticalPosition = 0.35f;
        WaitFor(0.7);
    }

    [GameFact]
    public void CommentsComeAtTheRateOfFireAndGoOnAfterAPause()
    {
        var player = Overlay();
        WaitFor(0.6);
        Assert.Empty(Comments(player));
        WaitFor(1);
        Assert.Equal(2, Comments(player).Count);

        var first = Comments(player)[0].Node;
        var x = first.X;
        player.Pause(true);
        Step(10);
        player.Pause(false);
        Step(10);
        // Twenty frames have passed, but ten of them were paused: the other ten carry the comment
        // 3.5 units each, 35 to the left.
        Assert.Equal(x - 35, first.X);
    }

    [GameFact]
    public void SpentCommentsGoBackInSixesAndTheLauncherStartsOver()
    {
        var player = Overlay();
        WaitFor(10);
        Assert.Equal(10, Comments(player).Count);
        WaitFor(0.6);
        // Ten comments become four in one go, because spent ones are collected six at a time.
        Assert.Equal(4, Comments(player).Count);
        WaitUntil(() => Comments(player) is [{ Value: "钟楼的灯亮了！" }], within: 5);
        // One comment shows while ten nodes remain under the player, so the spent ones are kept
        // and not destroyed.
        Assert.Equal(10, player.Node.ChildCount);
    }

    [GameFact]
    public void TheBarrageStartsOnceAndHoldsThePageForTwoSeconds()
    {
        var comment = Ui.Body("Comment", "前方心动预警");
        var content = Ui.Group("Content", comment).AlongTop(4000).With(new Barrage { barrageTrans = [comment] });
        var view = Show(Ui.Scroller("Page", content)).Require<ScrollView>();
        // Neither 0.5 nor the far end at 0 starts the barrage. At 0.39 it starts and locks the
        // page.
        foreach (var (position, scrolls) in new[] { (0.5f, true), (0, true), (0.39f, false) })
        {
            view.VerticalPosition = position;
            Step(2);
            Assert.Equal(scrolls, view.Vertical);
        }

        WaitFor(2);
        view.VerticalPosition = 0.2f;
        Step(2);
        // Back at 0.2, the page still scrolls: a barrage that has run does not lock it again. The
        // negative X shows that the comment has moved left.
        Assert.True(view.Vertical && comment.X < 0);
    }

    static BulletScreenPlayer Overlay() => Packaged.Require<Template>(BulletScreenLayout.Path).Instantiate<BulletScreenPlayer>(Campus());

    static List<Text> Comments(BulletScreenPlayer player) => player.Node.GetAllInChildren<Text>();
}
