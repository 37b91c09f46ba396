/*
 * Tests the star tracing of step 8.6.0: Orion first, then the bear, each traced by dragging
 * through its stars in order. Start opens the step, and the setups and tests go on from there with
 * StarPlayer's Trace and Win or with drags of their own.
 */
using Solvane.Game.MiniGames.StarConnection;
using Solvane.Game.Tests.Harness;
using State = Solvane.Game.MiniGames.Framework.GameManager.State;

namespace Solvane.Game.Tests.MiniGames.StarConnection;

public sealed class StarConnectionTests
{
    static StarConnectionGameManager Game => StarPlayer.Game;

    [Setup("stars-start")]
    static void Start()
    {
        GameStep.Enter("8.6.0");
        // While Orion isn't in the scene the comparison is with null and gives false, so the wait
        // simply goes on.
        WaitUntil(() => Game.OrionIntheScene?.Require<Constellation>().Stars[0].IsActive == true);
    }

    [Setup("stars-middle")]
    static void Half()
    {
        Start();
        var orion = Game.OrionIntheScene!.Require<Constellation>();
        DragAlong([.. orion.Stars.Take(4).Select(static star => CenterOf(star.Node))], secondsPerLeg: 0.25);
    }

    [Setup("stars-result")]
    static void Done()
    {
        Start();
        StarPlayer.Trace(Game.OrionIntheScene!);
        Tap("下一个星座");
        StarPlayer.Trace(Game.UrsaMajorIntheScene!);
        // Stops before the finish is tapped, which would go on with the story.
        Sees("看完了");
    }

    [GameFact]
    public void BothConstellationsTracedGrantTheHeartAndTheEgg()
    {
        Start();
        var hearts = GameStep.Hearts();
        StarPlayer.Win();
        WaitUntil(() => GameStep.Current != "8.6.0");
        Assert.True(GameStep.Hearts() > hearts);
        Assert.True(GameStep.HasEgg("8_3"));
    }

    [GameFact]
    public void OnlyTheGlowingStarCountsAndTheLineJoinsStarsInOrder()
    {
        Start();
        var orion = Game.OrionIntheScene!.Require<Constellation>();
        // Stars 2 and 3 are passed while star 0 glows, so nothing is counted. The next drag takes
        // 0 and 1, which gives index 2, two line points and a glowing star 2.
        DragAlong([CenterOf(orion.Stars[2].Node), CenterOf(orion.Stars[3].Node)], secondsPerLeg: 0.25);
        Assert.Equal(0, orion.CurrentIndex);
        DragAlong([CenterOf(orion.Stars[0].Node), CenterOf(orion.Stars[1].Node)], secondsPerLeg: 0.25);
        Assert.Equal((2, 2), (orion.CurrentIndex, Game.LineRenderer.LineRenderer.Count));
        Assert.True(orion.Stars[2].IsActive);
    }

    [GameFact]
    public void ARestartDuringTheBearStartsOrionAgainWithAnEmptyLine()
    {
        Start();
        StarPlayer.Trace(Game.OrionIntheScene!);
        Tap("下一个星座");
        // Held before the restart, so that the old figure itself can be asked whether it is still
        // alive.
        var bear = Game.UrsaMajorIntheScene!;
        Game.ReStartGame();
        Assert.Equal((State.State1, false, 0), (Game.CurrentGameState, bear.IsAlive(), Game.LineRenderer.LineRenderer.Count));
    }
}
