/*
 * Plays the first claw machine from step 3.2.0 through real presses, checking lives, stars, hearts
 * and the step reached next. The setups build on `Start`, which must run first because `Machine`
 * is looked up on the stage. `Probility` is set before a press to force the outcome: 1 for a
 * catch, -1 for a slip.
 */
using static Solvane.Game.Tests.MiniGames.ClawMachine.ClawPlayer;

namespace Solvane.Game.Tests.MiniGames.ClawMachine;

public sealed class ClawMachineTests
{
    [Setup("claw-start")]
    static void Start() => GameStep.Enter("3.2.0", diamonds: 50);

    [Setup("claw-middle")]
    static void Lifting()
    {
        Start();
        Drop(offBy: 150);
        PressAt(offBy: 30);
        WaitFor(1.8);
    }

    [Setup("claw-missed")]
    static void Missed()
    {
        Start();
        Drop(offBy: 150);
    }

    [Setup("claw-result")]
    static void Caught()
    {
        Start();
        Machine.Probility = 1;
        Drop(offBy: 0);

        // The hearts are told first, then the stars come.
        Sees("重新开始", within: 5);
        WaitFor(1.5);
    }

    [GameFact]
    public void AMissAndASlipEachCostAStarAndTheCatchGrantsItsHearts()
    {
        Start();
        Machine.Probility = 1;
        Drop(offBy: 90);

        Machine.Probility = -1;
        // `PressAt` returns while the claw still moves, unlike `Drop`, so the grab is seen before
        // the slip. The tap during the lift must cost nothing: 3 lives, less the miss and the
        // slip, leave 1.
        PressAt(offBy: 0);
        WaitFor(2);
        Tap("Action");
        Assert.True(Machine.CurrentClaw.IsClawed);
        WaitFor(3);
        Assert.Equal((1, false, 0), (Machine.LifeBoard!.CurrentLife, Machine.IsActing, GameStep.Hearts()));

        Machine.Probility = 1;
        Win();
        Assert.Equal((1, 6, "3.3.0"), (GameStep.Stars("3_2"), GameStep.Hearts(), GameStep.Current));
    }

    [GameFact]
    public void ThreeMissesStopTheMachineUntilItIsRestartedOrSkipped()
    {
        Start();
        Lose();
        Tap("重新开始");
        Assert.Equal(3, Machine.LifeBoard!.CurrentLife);
        Lose();
        Tap("跳过");
        Assert.Equal((0, "3.3.0"), (GameStep.Hearts(), GameStep.Current));
        Assert.True(GameStep.Stars("3_2") < 1);

        static void Lose()
        {
            for (var miss = 0; miss < 3; miss++)
                Drop(offBy: 150);
            WaitFor(1);
            // Still acting after the third miss, the machine takes no further drop, so a popup
            // button must be tapped.
            Assert.True(Machine.IsActing);
        }
    }

    [GameFact]
    public void WinningAgainAfterARestartEarnsThreeStarsButNoMoreHearts()
    {
        Caught();
        Tap("重新开始");
        Win();
        // The restart refills the lives, hence 3 stars, while the hearts stay at the 6 of the
        // first catch.
        Assert.Equal((3, 6, "3.3.0"), (GameStep.Stars("3_2"), GameStep.Hearts(), GameStep.Current));
    }

    [Benchmark("game-claw")]
    static void Speed()
    {
        GameStep.MeasureOpening("claw", stepBefore: "3.7.0");
        Bench.Frames("claw", frame =>
        {
            if (frame == 270)
                Machine.OnClickActionButon();
        });
    }
}
