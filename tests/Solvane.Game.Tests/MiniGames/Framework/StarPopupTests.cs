/*
 * Covers the result popup that ends a drill: the stars it saves, the lives, time or third star it
 * sells, the coin reward and the ways on. Ended plays a drill with lives to its result after a
 * given number of misses; Rewarded and TenLives go on from there. A drill starts with three lives,
 * so 0 misses give three stars, 1 gives two and 3 lose the game.
 */
using Solvane.Game.Tests.Analytics;
using Solvane.Game.Tests.Economy;

namespace Solvane.Game.Tests.MiniGames.Framework;

public sealed class StarPopupTests
{
    const string Table = "solvane_chapter_interactive_pops";

    /// <summary>
    /// Read under the key that Make saves to when the shell has lives; a timed drill's stars are
    /// not found here.
    /// </summary>
    static int SavedStars => ChapterManager.Inatance.GetChapterInteractiveData(Drill.Egg);

    [Setup("minigame-stars-0", 3)]
    [Setup("minigame-stars-2", 1)]
    [Setup("minigame-stars-3", 0)]
    static void Ended(int misses)
    {
        Drill.Play(new Drill.WithLives());
        Finish(misses);
        WaitFor(1.5);
    }

    [Setup("minigame-reward")]
    static void Rewarded()
    {
        Ended(misses: 0);
        Tap("领取奖励");
        Sees("获得金币");
    }

    [Setup("minigame-ten-lives")]
    static void TenLives()
    {
        // Three misses use up the lives, so the popup sells a continue. Play's 100 diamonds cover
        // it and the third star bought later, at 10 each.
        Ended(misses: 3);
        Tap("10 继续");
        Sees("Life10");
        Tap("Miss");
    }

    [GameFact]
    public void LivesAreBoughtOrRestartedAndTheirStarsCanBeUpgraded()
    {
        TenLives();
        var (game, lives) = (Stage.Find<Drill>()!, Stage.Find<BusinessLifeBoard>()!);
        // TenLives has already spent one of the ten lives, so nine more misses reach zero.
        Finish(misses: 9);
        // Taking a life from the empty board must not disturb the restart, which still gives
        // three.
        lives.RemoveLife(1);
        Tap("重新开始");
        Assert.Equal((3, false), (lives.CurrentLife, IsShown("Life4")));

        // Made only now, so that the rows compared below leave out the popups of the earlier
        // rounds.
        var rows = new ReportedRows();
        Finish(misses: 1);
        Assert.Equal(2, SavedStars);
        Tap("10 升三星");
        Sees("太厉害啦！");
        Tap("跳过");

        Assert.Equal((3, 1), (SavedStars, game.Exits));
        Assert.Equal(["1", "3", "5"], rows.Column(Table, "action"));
        Assert.Equal(["2", "3", "2"], rows.Column(Table, "score_source"));
    }

    [GameTheory]
    [InlineData(1, "10 升三星")]
    [InlineData(3, "10 继续")]
    public void AThirdStarOrAContinuePaidForAndNeverUsedIsGivenBackAtTheNextStart(int misses, string pay)
    {
        Ended(misses);
        Shopper.APaidPropNeverUsedIsGivenBackAtTheNextStart(Shopper.WithTheUseLost(() => Tap(pay)));
    }

    [GameTheory]
    [InlineData(3, "重新开始")]
    [InlineData(1, "继续剧情")]
    [InlineData(0, "领取奖励")]
    public void TheFreeWayOnIsTheOnePrimaryButtonAndDiamondsAreOfferedBesideIt(int misses, string primary)
    {
        Ended(misses);
        var popup = ShownNode("Result");
        var buttons = popup.Descendants().Where(node => node.ActiveInHierarchy && node.Get<Button>() is not null).ToList();
        var primaries = buttons.Where(node => node.Get<Shape>()?.Style == Styles.Primary).ToList();
        // Comparing the whole list rejects a second primary button as well as a wrong one.
        Assert.Equal([primary], primaries.Select(node => node.GetInChildren<Text>()!.Value));
        // Without a miss there are already three stars, so there is nothing left to pay for.
        Assert.Equal(misses > 0, buttons.Any(node => node.Name == "Pay"));
    }

    [GameFact]
    public void AnEndThatIsReportedTwiceEarnsItsStarsAndItsSequelOnce()
    {
        var shell = new Drill.WithLives();
        Drill.Play(shell);
        Tap("Miss");
        // The end is reported directly, without a win: two of three lives are left, which makes
        // the two stars expected below.
        shell.ShowTipFinishState(null);
        shell.ShowTipFinishState(null);
        var afterwards = 0;
        shell.showElaseUIAction += () => afterwards++;
        WaitFor(1);
        Tap("继续剧情");
        Assert.Equal((2, 1, false), (SavedStars, afterwards, IsShown("Drill")));
    }

    [GameFact]
    public void ATimedGameIsRestartedOrContinuedAndBoughtTimeRestartsItsRating()
    {
        var game = Drill.Play(new Drill.WithStars());
        // The 15 seconds follow a count-in, hence the wait of 19. After the restart 0:15 is seen
        // first, so 16 are enough.
        Sees("失败啦~", within: 19);
        Tap("重新开始");
        Sees("0:15");
        Sees("失败啦~", within: 16);

        Tap("10 继续");
        Sees("0:15");
        Assert.InRange(game.Require<TimerStarRating>().playTime, 0, 1);
        // Twelve of the 15 bought seconds pass, so the win still falls within them.
        WaitFor(12);
        Tap("Win");
        Sees("太厉害啦！");
    }

    [GameFact]
    public void TheRewardIsShownOnlyOnceItIsPaidAndIsNotOfferedAgain()
    {
        Ended(misses: 0);
        var game = Stage.Find<Drill>()!;
        using (World.DropRequests("/coin/reward"))
        {
            Tap("领取奖励");
            Sees("奖励领取失败");
        }

        Assert.False(IsShown("获得金币"));
        Tap("领取奖励");
        Tap("继续剧情");
        Assert.Equal(1, game.Exits);

        // A claim remembered only in memory would be offered again after this restart.
        Restart(() =>
        {
            Ended(misses: 0);
            Sees("已领");
            Tap("继续剧情");
            DoesNotSee("Drill");
        });
    }

    [GameFact]
    public void ADoubleTapOnTheResultClaimsOnceAndLeavesOnce()
    {
        Ended(misses: 0);
        var game = Stage.Find<Drill>()!;
        var sent = Network.Record();
        // Both taps use one stored point, because the button may change or go after the first.
        var claim = PointOf("领取奖励");
        TapAt(claim);
        TapAt(claim);
        Sees("获得金币");
        Assert.Single(sent, request => request.Path.EndsWith("/coin/reward", StringComparison.Ordinal));

        var onward = PointOf("继续剧情");
        TapAt(onward);
        TapAt(onward);
        WaitFor(1);
        Assert.Equal(1, game.Exits);
    }

    static void Finish(int misses)
    {
        for (var miss = 0; miss < misses; miss++)
            Tap("Miss");
        // Once no life is left the last miss has ended the game, so Win is tapped only while some
        // remain. Both ends show the restart button awaited below.
        if (Stage.Find<BusinessLifeBoard>()!.CurrentLife > 0)
            Tap("Win");
        Sees("重新开始");
    }
}
