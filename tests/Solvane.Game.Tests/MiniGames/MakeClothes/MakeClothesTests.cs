/*
 * Plays the sewing game by pointer and checks the order its tools are taken in, its reward and how
 * often its machine runs. Every setup and test begins with Start, which enters step 7.5.0; only
 * then can Game find its manager on the stage. From there they either tap the tools themselves or
 * hand over to SewingPlayer, whose Trace drags through the checkpoints, first for the pen and then
 * for the scissors.
 */
using Solvane.Game.MiniGames.MakeClothes;
using Solvane.Game.Tests.Harness;
using State = Solvane.Game.MiniGames.Framework.GameManager.State;

namespace Solvane.Game.Tests.MiniGames.MakeClothes;

public sealed class MakeClothesTests
{
    static MakeClothesManager Game => SewingPlayer.Game;

    [Setup("sewing-start")]
    static void Start() => GameStep.Enter("7.5.0");

    [Setup("sewing-middle")]
    static void Cutting()
    {
        Start();
        Tap("Pen");
        SewingPlayer.Trace();
        Tap("Scissor");
        // Stops the cut after the first five checkpoints, so the scene can be looked at while the
        // scissors are at work.
        DragAlong([.. Game.ClothEdgePoints.Take(5).Select(static point => CenterOf(point.Node))]);
    }

    [Setup("sewing-result")]
    static void Done()
    {
        Start();
        SewingPlayer.Make();
    }

    [GameFact]
    public void TheScissorsWaitForAWholeTraceAndPointsOutOfTurnAreIgnored()
    {
        Start();
        Tap("Scissor");
        Assert.Equal(State.Waiting, Game.CurrentGameState);
        Tap("Pen");
        var points = Game.ClothEdgePoints;
        // Point 2 is out of turn and ignored, 0 is taken, and 2 is ignored again because 1 is now
        // due, so CurrentIndex ends at 1.
        foreach (var index in (int[])[2, 0, 2])
            Touch(points[index]);
        Assert.Equal(1, Game.CurrentIndex);
        Tap("Scissor");
        Assert.Equal(State.State1, Game.CurrentGameState);
        // Point 0 already counted above, so the rest of the trace begins at point 1.
        DragAlong([.. points.Skip(1).Select(static point => CenterOf(point.Node))]);
        Assert.True(Game.CurrentStateIsCompleted);
        Tap("Scissor");
        Assert.Equal(State.State2, Game.CurrentGameState);
    }

    static void Touch(ClothEdgePoint point)
    {
        Press(CenterOf(point.Node));
        WaitFor(0.1);
        Release(CenterOf(point.Node));
    }

    [GameFact]
    public void TheFinishedBlouseGrantsItsHeartAndEgg()
    {
        Start();
        var hearts = GameStep.Hearts();
        SewingPlayer.Win();
        WaitUntil(() => GameStep.Current == "7.6.0");
        Assert.True(GameStep.Hearts() > hearts);
        Assert.True(GameStep.HasEgg("7_4"));
    }

    /// <summary>Each sewing step runs the machine once, however its tools come in, and a second blouse is finished as well.</summary>
    [GameFact]
    public void EveryEntryIntoTheSewingStepRunsTheMachineExactlyOnce()
    {
        Start();
        var runs = 0;
        Tap("Pen");
        SewingPlayer.Trace();
        Tap("Scissor");
        SewingPlayer.Trace();
        Game.SewingMachine!.OnFiishedPreparingMachine += (_, _) => runs++;
        WaitFor(0.2);
        Drag("Spool", "Sewing/Machine");
        Drag("Needle", "Sewing/Machine");
        WaitUntil(() => IsShown("继续剧情"), within: 15);
        // The extra seconds give an unwanted second run time to show up before the count is
        // compared.
        WaitFor(6);
        Assert.Equal((1, State.Waiting), (runs, Game.CurrentGameState));

        // The game is back in Waiting, so the pen starts another blouse without entering the step
        // again, and the same handler counts on to 2.
        Tap("Pen");
        SewingPlayer.Trace();
        Tap("Scissor");
        SewingPlayer.Trace();
        WaitUntil(() => runs == 2, within: 15);
        WaitFor(6);
        Assert.Equal((2, State.Waiting), (runs, Game.CurrentGameState));
    }
}
