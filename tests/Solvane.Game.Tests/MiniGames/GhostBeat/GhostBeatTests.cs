/*
 * Plays the ghost game of step 24.1.0 through GhostPlayer, to a win, a touch, a loss and the way
 * out. The setups build on one another: Sign starts the game, Middle plays into the second level,
 * Touched waits for a ghost to reach the player, and Lost for the last life to go. The tests
 * compare tap counts, lives, progress and the hearts kept by the backend.
 */
using static Solvane.Game.Tests.MiniGames.GhostBeat.GhostPlayer;

namespace Solvane.Game.Tests.MiniGames.GhostBeat;

public class GhostBeatTests
{
    [Setup("ghost-start")]
    static void Start() => GameStep.Enter("24.1.0");

    [Setup("ghost-sign")]
    static void Sign()
    {
        Start();
        Tap("开始");
        WaitFor(2);
    }

    [Setup("ghost-guide")]
    static void Guide()
    {
        Sign();
        WaitUntil(() => Nearest() is not null);
    }

    [Setup("ghost-middle")]
    static void Middle()
    {
        Sign();
        // Progress pairs the level with the ghosts still to go, so this is two into the second
        // level's 15.
        TapUntil(() => Rules.Progress is (2, 13));
        WaitFor(3.4);
    }

    [Setup("ghost-touched")]
    static void Touched()
    {
        Middle();
        WaitUntil(() => Rules.Player.IsDead);
    }

    [Setup("ghost-won")]
    static void Won()
    {
        Sign();
        Win();
    }

    [Setup("ghost-lost")]
    static void Lost()
    {
        Touched();
        Sees("被幽灵追上啦", within: 40);
    }

    [Benchmark("ghost")]
    static void Speed()
    {
        GameStep.MeasureOpening("ghost", stepBefore: "24.0.0");
        Tap("开始");
        TapUntil(() => Rules.Progress is (3, 29));
        WaitFor(1.5);
        Bench.Frames("ghost", frame =>
        {
            // Taps at most once in 36 frames, and not at all while there is no ghost.
            if (frame % 36 != 0 || Nearest() is not { } ghost)
                return;
            InputFeed.PointerDown(ghost.Node.Position);
            InputFeed.PointerUp(ghost.Node.Position);
        });
    }

    [GameFact]
    public void AnUnhurriedPlayerWinsAndGetsTheHeartOnce()
    {
        Guide();
        Sees("TapHint");
        // One ghost for the guide, then 10, 15 and 30 for the three levels.
        Assert.Equal(1 + 10 + 15 + 30, Win());
        Sees("一只也没碰到");

        Tap("继续剧情");
        WaitUntil(() => GameStep.Current == "24.2.0");
        Assert.Equal(5, GameStep.Hearts());
    }

    [GameFact]
    public void ATouchCostsOneLifeAndItsLevelBeginsAgain()
    {
        Touched();
        // The ghosts go at once, but the life is taken only during the wait below.
        Assert.Equal(3, Rules.LifeBoard.CurrentLife);
        Assert.Null(Nearest());

        WaitFor(1.3);
        Assert.Equal(2, Rules.LifeBoard.CurrentLife);
        Assert.Equal((2, 15), Rules.Progress);
        // The level counts from 15 again, although two of its ghosts were already gone before the
        // touch.
        Assert.Equal(15 + 30, Win());
        Sees("只叫了一声");
    }

    [GameFact]
    public void ALossIsRetriedFromTheStartWithoutTheGuideOrLeftWithoutAHeart()
    {
        Lost();
        Tap("再试一次");
        Assert.Equal(3, Rules.LifeBoard.CurrentLife);
        // Ten and not eleven, since the guide's ghost is left out on a retry. From here nobody
        // taps, so the remaining lives run out.
        Assert.Equal(10, TapUntil(() => Rules.Progress is (2, _)));

        Sees("被幽灵追上啦", within: 60);
        Tap("跳过");
        WaitUntil(() => GameStep.Current == "24.2.0");
        // Leaves time for a heart that is granted late to show up.
        WaitFor(10);
        Assert.Equal(0, GameStep.Hearts());
    }

    [GameFact]
    public void ASlowPlayerIsCaughtInTheLastLevel()
    {
        Sign();
        // At this pace the first two levels are still passed, and the touch comes in the third.
        TapUntil(() => Rules.Player.IsDead, pace: 0.85);
        Assert.Equal(3, Rules.LevelCheckPoint);
    }
}
