using Solvane.Game.UI.BulletScreen;
using static Solvane.Game.Tests.UI.Stagehand;

namespace Solvane.Game.Tests.UI;

public class BulletScreenTests
{
    [Setup("ui-bullet-comments")]
    static void InFlight()
    {
        Overlay();
        WaitFor(5);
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
        Assert.Equal(x - 35, first.X);
    }

    [GameFact]
    public void SpentCommentsGoBackInSixesAndTheLauncherStartsOver()
    {
        var player = Overlay();
        WaitFor(10);
        Assert.Equal(10, Comments(player).Count);
        WaitFor(0.6);
        Assert.Equal(4, Comments(player).Count);
        WaitUntil(() => Comments(player) is [{ Value: "钟楼的灯亮了！" }], within: 5);
        Assert.Equal(10, player.Node.ChildCount);
    }

    [GameFact]
    public void TheBarrageStartsOnceAndHoldsThePageForTwoSeconds()
    {
        var comment = Ui.Body("Comment", "前方心动预警");
        var content = Ui.Group("Content", comment).AlongTop(4000).With(new Barrage { barrageTrans = [comment] });
        var view = Show(Ui.Scroller("Page", content)).Require<ScrollView>();
        foreach (var (position, scrolls) in new[] { (0.5f, true), (0, true), (0.39f, false) })
        {
            view.VerticalPosition = position;
            Step(2);
            Assert.Equal(scrolls, view.Vertical);
        }

        WaitFor(2);
        view.VerticalPosition = 0.2f;
        Step(2);
        Assert.True(view.Vertical && comment.X < 0);
    }

    static BulletScreenPlayer Overlay() => Packaged.Require<Template>(BulletScreenLayout.Path).Instantiate<BulletScreenPlayer>(Campus());

    static List<Text> Comments(BulletScreenPlayer player) => player.Node.GetAllInChildren<Text>();
}
