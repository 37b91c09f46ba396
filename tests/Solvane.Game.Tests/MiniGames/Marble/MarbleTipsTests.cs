/*
 * Plays the marble game's dialogs through its screens: a failed round and its paid continue, the
 * life that declining costs, a start without lives, and the coins paid at score targets. The
 * setups build on Enter and FailARound and leave the game at one dialog, from which a test goes on
 * by tapping. Results are read from the live board, the hearts, the diamonds, the reported rows
 * and the requests sent. Several tests drop requests or replies for the length of a using block,
 * so the order of taps inside and after the block is what they check.
 */
using Solvane.Game.MiniGames.Marble.Board;
using Solvane.Game.MiniGames.Marble.Lives;
using Solvane.Game.MiniGames.Marble.Tips;
using Solvane.Game.Tests.Analytics;
using static Solvane.Game.Tests.Economy.Shopper;
using static Solvane.Game.Tests.MiniGames.Marble.MarbleSetups;

namespace Solvane.Game.Tests.MiniGames.Marble;

public sealed class MarbleTipsTests
{
    const string Close = "bg/CloseButton";
    const string Pay = "bg/ButtonS/pay";
    const string GameAct = "solvane_game_act";

    static Interactive_MarbleGame Tips => Stage.Find<Interactive_MarbleGame>()!;

    [Setup("marble-fail")]
    static void Failed()
    {
        Enter();
        // Given before the round fails, so that the pay button can be afforded: a continue costs
        // 10, which is why the tests built on this setup expect 90 afterwards.
        Network.Give(Network.Diamonds, 100);
        FailARound();
    }

    [Setup("marble-reward")]
    static void Rewarded()
    {
        Enter();
        Tap("开始游戏");
        // Fifty points reach the first target, whose dialog offers 20 coins; a hundred reach the
        // second, which offers 30.
        PointManager.SetPoint(50);
        Sees("获得奖励");
    }

    [Setup("marble-no-life")]
    static void NoLife()
    {
        Enter(lives: 0);
        Tap("开始游戏");
        Sees("补充生命值");
    }

    [Setup("marble-last-chance")]
    static void LastChance()
    {
        Failed();
        // Closing the failure's dialog does not take the life yet: it leads to the warning, and
        // only closing that one as well costs the life.
        Tap(Close);
        Sees("即将消耗一点生命");
    }

    [GameFact]
    public void AFailureBoughtOffLetsTheChainBeShotBackAndGoOn()
    {
        var rows = new ReportedRows();
        Failed();
        Tap(Pay);
        Sees("继续游戏");
        Refresh();
        Assert.Equal(90, Diamonds);
        // The last piece's tail is the front of the chain. Its index is kept before the continue
        // is used, as the chain must then lie 30 to 40 points further back.
        var front = Board.mSnakeSegment[^1].Tail.processIndex;

        Tap("继续游戏");
        DoesNotSee("继续游戏");
        WaitFor(3.6f);
        Assert.InRange(front - Board.mSnakeSegment[^1].Tail.processIndex, 30, 40);
        Assert.Equal(1, Board.mAttackState);
        // Other rows may lie between these three, but a missing, repeated or swapped one among
        // them fails the comparison.
        Assert.Equal(["5|1", "5|3", "3|2"], Acts(rows).Where(static act => act is "5|1" or "5|3" or "3|2"));
    }

    /// <summary>Behind the failure's dialog and the one before a life is lost, neither the chain nor its balls' spin moves.</summary>
    [GameFact]
    public void TheBoardStandsStillBehindADialogAndGoesOnOnceItCloses()
    {
        Failed();
        foreach (var dialog in new[] { "挑战失败", "即将消耗一点生命" })
        {
            Sees(dialog);
            // The list has to be made here: a query left lazy would read the same balls at the
            // assertion and compare them with themselves, so a moving chain would pass unnoticed.
            var still = Board.Balls.Select(static ball => (ball.processIndex, ball.spin, ball.transform.LocalPosition)).ToList();
            WaitFor(1.5f);
            Assert.Equal(still, Board.Balls.Select(static ball => (ball.processIndex, ball.spin, ball.transform.LocalPosition)));
            // The order of the two texts matters, since closing the first dialog opens the second,
            // and closing that leads to the card behind which the balls spin again.
            Tap(Close);
        }

        Sees("再来一局");
        var spun = Board.Balls.First().spin;
        WaitFor(0.5f);
        Assert.NotEqual(spun, Board.Balls.First().spin);
    }

    [GameFact]
    public void ADeadBackendIsToldAsTheNetworkAndARetryBuysTheContinue()
    {
        Failed();
        BuysOnRetryOnceTheBackendIsBack("/1/item/purchase", () => Tap(Pay), "继续游戏");
        Refresh();
        // One purchase of 10 out of 100: the attempt against the dead backend must not be charged
        // on top.
        Assert.Equal(90, Diamonds);
    }

    /// <summary>A continue is used when the continue button is tapped: a game closed before that tap leaves it to be given back.</summary>
    [GameFact]
    public void AContinuePaidForAndClosedBeforeItsButtonIsGivenBackAtTheNextStart()
    {
        Failed();
        APaidPropNeverUsedIsGivenBackAtTheNextStart(() =>
        {
            Tap(Pay);
            Sees("继续游戏");
        });
    }

    [GameFact]
    public void ALifePaidForAndNeverUsedIsGivenBackAtTheNextStart()
    {
        Enter(lives: 0);
        Network.Give(Network.Diamonds, 100);
        Tap("开始游戏");
        Sees("补充生命值");
        // A life is used as part of the tap that pays for it, unlike a continue, which waits for
        // its own button. So the use has to be lost for the life to stay unused.
        APaidPropNeverUsedIsGivenBackAtTheNextStart(WithTheUseLost(() => Tap(Pay)));
    }

    [GameFact]
    public void AContinueWhoseUseGetsNoAnswerWaitsOnItsButtonAndIsChargedOnce()
    {
        Failed();
        Tap(Pay);
        using (World.DropRequests("/1/item/use"))
        {
            Tap("继续游戏");
            Sees("使用 失败");
        }

        // The failed use must leave the round halted with its button in place; the state turns to
        // 1 only after the second tap, once requests get through again.
        Assert.Equal(0, Board.mAttackState);
        Tap("继续游戏");
        DoesNotSee("继续游戏");
        WaitFor(3.6f);
        Assert.Equal(1, Board.mAttackState);
        Refresh();
        Assert.Equal(90, Diamonds);
        // Zero diamonds to return means that no paid item is left unused, so the continue can't be
        // both enjoyed and refunded.
        Assert.Equal(0, Answer<int>(done => Shop.ReturnSecondaryLineProps(bean => done(bean.diamonds), done)));
    }

    [GameFact]
    public void DecliningCostsALifeAndOnceAgainStartsAfresh()
    {
        Failed();
        // A score other than zero, and below the first target of 50, so that the 0 read after the
        // restart proves a reset.
        PointManager.SetPoint(12);
        Tap(Close);
        Sees("即将消耗一点生命");
        Assert.True(IsShown("获取生命"));
        DoesNotSee(Pay);

        Tap(Close);
        Sees("再来一局");
        Assert.Equal(2, HeartManager.GetHeartNum());
        Assert.True(IsShown("回到首页"));

        Tap("再来一局");
        Step(1);
        Assert.Equal("0", ShownNode("Score/Points").Require<Text>().Value);
        WaitUntil(() => !Board.onceStartFlag);
        WaitFor(2);
        Assert.Equal(1, Board.mAttackState);
        // The failed chain lay about two points short of the failure point, so indexes below 6
        // show that a new chain is rolling in from the start of the path.
        Assert.All(Board.Balls, static ball => Assert.True(ball.processIndex < 6));
    }

    [GameFact]
    public void WatchingTheVideoBeforeALifeIsLostGivesOneInstead()
    {
        // Two lives leave room to tell the outcomes apart: 3 means the video gave a life and none
        // was lost, while losing one as well would end at 2.
        Enter(lives: 2);
        FailARound();
        Tap(Close);
        Tap("获取生命");
        WatchVideo();
        Sees("再来一局");
        Assert.Equal(3, HeartManager.GetHeartNum());
    }

    [GameFact]
    public void WithoutALifeOrANetworkNothingIsGivenAndRetryingAsksAgain()
    {
        Enter(lives: 0);
        Network.Give(Network.Diamonds, 100);
        using (World.DropRequests("/1/item/info"))
        {
            Tap("开始游戏");
            Sees("没有网络请联网重试");
            Tap(Close);
            DoesNotSee("没有网络请联网重试");
            Tap("开始游戏");
            Tap("重试");
            Sees("没有网络请联网重试");
        }

        DoesNotSee("继续游戏");
        // The block has ended and requests pass again, so the same retry that just brought the
        // network dialog back now reaches the offer of a life.
        Tap("重试");
        Sees("补充生命值");
        Tap(Pay);
        DoesNotSee("补充生命值");
        Assert.Equal(1, HeartManager.GetHeartNum());
        DoesNotSee("再来一局");
    }

    [GameFact]
    public void AnItemPaidForButNotUsedIsUsedNextTimeWithoutPayingAgain()
    {
        Enter(lives: 0);
        Network.Give(Network.Diamonds, 100);
        // Recording starts before the first payment and runs over both taps, so the single
        // purchase found below proves that the second tap only repeated the use.
        var sent = Network.Record();
        Tap("开始游戏");
        using (World.DropRequests("/1/item/use"))
        {
            Tap(Pay);
            Sees("使用 失败");
        }

        Tap(Pay);
        DoesNotSee("补充生命值");
        Assert.Equal(1, HeartManager.GetHeartNum());
        Assert.Single(sent, static request => request.Path == "/1/item/purchase");
        Refresh();
        Assert.Equal(90, Diamonds);
    }

    [GameFact]
    public void TooFewDiamondsOffersARechargeAndAWatchedVideoCoolsDown()
    {
        var rows = new ReportedRows();
        Enter(lives: 0);
        Tap("开始游戏");
        Tap(Pay);
        Sees("去充值");
        Assert.Contains(rows.Of("solvane_deposit_secondary"), static row => row.Contains("purchase_process=4&error=钻石不足", StringComparison.Ordinal));

        Tap("RechargeDialog/Card/Close");
        Tap("免费获得");
        WatchVideo();
        WaitUntil(static () => HeartManager.GetHeartNum() == 1);
        // Spending the life from the video brings the offer back, now without its free button.
        HeartManager.ReduceHeartNum(1);
        Tap("开始游戏");
        Sees("补充生命值");
        Sees("guangao_lq");
        DoesNotSee("免费获得");
    }

    [GameFact]
    public void AKillDuringAPurchaseLosesNothingAndChargesOnce()
    {
        Enter(lives: 0);
        Network.Give(Network.Diamonds, 100);
        Tap("开始游戏");
        // Only the reply is lost: the purchase itself reaches the server and is charged, which is
        // what the next start has to refund.
        using (World.DropReplies("/1/item/purchase"))
        {
            Tap(Pay);
            WaitFor(1);
        }

        // The life that was paid for came too late to be used: the next start gives the diamonds back, and a life bought then
        // costs them once.
        Restart(() =>
        {
            // The visit was remembered before the restart, so the task list does not open and
            // there is no close button to tap.
            Enter(lives: 0, firstVisit: false);
            Sees("已退回10钻石");
            var sent = Network.Record();
            Tap("开始游戏");
            Tap(Pay);
            DoesNotSee("补充生命值");
            Assert.Equal(1, HeartManager.GetHeartNum());
            Assert.Single(sent, static request => request.Path == "/1/item/purchase");
            Refresh();
            Assert.Equal(90, Diamonds);
        });
    }

    [GameFact]
    public void EachScoreTargetPaysItsCoinsAndTheRoundGoesOnHoweverSoonTheTipCloses()
    {
        var rows = new ReportedRows();
        Rewarded();
        Sees("20金币");
        Tap(Pay);
        Sees("20");
        WaitFor(1);
        Assert.Equal(1, Board.mAttackState);

        PointManager.SetPoint(100);
        Sees("30金币");
        // Closing the tip claims the coins just as its button does: 20 and 30 make the 50 counted
        // below.
        Tap(Close);
        WaitFor(1);
        Assert.Equal(1, Board.mAttackState);
        Assert.True(Stage.Find<NPCFire>()!.BallFlag);
        Assert.Equal(50, UserInfoManager.GetUserRewardCoinCount());
        Assert.Equal(2, Tips.ClaimIndex);
        Assert.Contains("6|2|50|20|0", Acts(rows, withAmounts: true));
    }

    [GameFact]
    public void AScoreTargetWithNothingLeftToClaimDoesNotHaltTheRound()
    {
        using var noTasks = World.DropRequests("/1/game/coin/rule");
        Enter(HeartManager.heartLimt, firstVisit: false);
        // With the rules' request dropped there is no task to claim, so the board is handed a
        // target of 10 directly; reaching it must not leave the round waiting for a dialog that
        // never opens.
        Bus.MarbleEvnet_TagertScoreList.Raise([10]);
        Tap("开始游戏");
        PointManager.SetPoint(10);
        WaitFor(1);
        DoesNotSee("获得奖励");
        Assert.Equal(1, Board.mAttackState);
    }

    [GameFact]
    public void AClaimWhoseReplyIsLostIsPaidOnce()
    {
        Rewarded();
        using (World.DropReplies("/1/game/coin/reward"))
        {
            Tap(Pay);
            WaitFor(1);
        }

        Restart(() =>
        {
            Enter(HeartManager.heartLimt, firstVisit: false);
            Refresh();
            // The claim arrived and only its answer was lost, so the coins must be 20 after the
            // restart, neither 0 nor 40.
            Assert.Equal(20, UserInfoManager.GetUserRewardCoinCount());
            Assert.Equal(1, Tips.ClaimIndex);
        });
    }

    [GameFact]
    public void TheTaskListOpensByItselfOnTheFirstVisitOnly()
    {
        Enter();
        Assert.True(Prefs.Has(Interactive_MarbleGame.achievementKey));
        Tap("Back");
        WaitFor(2);
        if (IsShown("content/close"))
            Tap("content/close");
        Tap("任务");
        Tap("去弹珠赢金币");
        Sees("开始游戏");
        // Gives the list time to open by itself before its absence is checked.
        WaitFor(1);
        DoesNotSee("金币成就");

        Tap("Coins");
        Sees("金币成就");
        Assert.Equal(5, ShownTexts().Count(static text => text == "未达成"));
    }

    /// <summary>The rows of the game's table as "func|act", or "func|act|amount|gold|error".</summary>
    static List<string> Acts(ReportedRows rows, bool withAmounts = false) =>
        [.. rows.Of(GameAct).Select(row => row.Split('&').Select(static pair => pair[(pair.IndexOf('=') + 1)..]).ToArray())
            .Select(values => string.Join('|', withAmounts ? [values[0], values[1], values[3], values[4], values[5]] : values[..2]))];
}
