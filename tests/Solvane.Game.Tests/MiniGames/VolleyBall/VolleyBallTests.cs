/*
 * Tests the beach ball throws of step 8.2.0 and the rule for landing in the ring. Throws go
 * through BallPlayer.Throw, which holds the ball up to a given power and returns once the game
 * reaches its End state. Of the powers used here, 1.2 hits, while 0.5 and 1.5 miss.
 */
using Solvane.Game.MiniGames.VolleyBall;
using Solvane.Game.Tests.Harness;
using Ball = Solvane.Game.MiniGames.VolleyBall.VolleyBall;

namespace Solvane.Game.Tests.MiniGames.VolleyBall;

public sealed class VolleyBallTests
{
    static VolleyBallGameManager Game => BallPlayer.Game;

    [Setup("volleyball-start")]
    static void Start() => GameStep.Enter("8.2.0");

    [Setup("volleyball-middle")]
    static void Charging()
    {
        Start();
        BallPlayer.Throw(1.2f);
        // Throw returns at the End state, so the ball needs time to come back before it can be
        // pressed again; the press is then left unreleased to show the ball charging.
        WaitFor(4);
        Press(PointOf("Ball"));
        WaitFor(0.9);
    }

    [Setup("volleyball-result")]
    static void Done()
    {
        Start();
        // BallPlayer.Win would also take the result and so leave the page wanted here.
        for (var hit = 0; hit < VolleyBallGameManager.HitsToWin; hit++)
            BallPlayer.Throw(1.2f);
        Sees("重新开始");
        WaitFor(1.5);
    }

    [GameFact]
    public void ThreeThrowsInTheRingKeepThreeStarsAndTheHeart()
    {
        Start();
        var hearts = GameStep.Hearts();
        BallPlayer.Win();
        WaitUntil(() => GameStep.Current != "8.2.0");
        Assert.Equal(3, GameStep.Stars("8_1"));
        Assert.True(GameStep.Hearts() > hearts);
    }

    [GameFact]
    public void AThrowTooShortOrTooLongCostsALifeAndTheBallComesBack()
    {
        Start();
        BallPlayer.Throw(0.5f);
        Assert.Equal((0, 2), (Game.CurrentSucessCount, Game.LifeBoard.CurrentLife));
        BallPlayer.Throw(1.5f);
        Assert.Equal((0, 1), (Game.CurrentSucessCount, Game.LifeBoard.CurrentLife));
        BallPlayer.Throw(1.2f);
        Assert.Equal(1, Game.CurrentSucessCount);
    }

    [Theory]
    [InlineData(0.36f, true)]
    [InlineData(0.37f, false)]
    public void TheRingTakesABallUpToItsReach(float apart, bool isIn)
    {
        var point = new Node("Point").At(0, 100);
        // Sets the ball apart from the point by the default offset plus the tested distance,
        // turned from world units into points.
        var ball = new Node("Ball").At(0, 100 + (SandPit.DefaultOffset.Y + apart) * Ball.PointsPerWorldUnit);
        Assert.Equal(isIn, new SandPit { DetectPoint = point }.IsNearSandPit(ball));
    }
}
