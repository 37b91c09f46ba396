using Solvane.Game.MiniGames.VolleyBall;
using State = Solvane.Game.MiniGames.Framework.GameManager.State;

namespace Solvane.Game.Tests.MiniGames.VolleyBall;

/// <summary>Throws the beach ball by holding it until the marker is in the gold band.</summary>
public static class BallPlayer
{
    public static VolleyBallGameManager Game => Stage.Find<VolleyBallGameManager>()!;

    [Plays("VolleyBall")]
    public static void Win()
    {
        for (var hit = 0; hit < VolleyBallGameManager.HitsToWin; hit++)
            Throw(1.2f);
        GameStep.TakeResult();
    }

    /// <summary>Holds the ball until it has that power, lets go and waits for it to land.</summary>
    public static void Throw(float power)
    {
        WaitUntil(() => Game.CurrentGameState == State.Waiting && Game.VolleyBall.IsActive);
        var ball = PointOf("Ball");
        Press(ball);
        WaitUntil(() => Game.VolleyBall.Power >= power);
        Release(ball);
        WaitUntil(() => Game.CurrentGameState == State.End);
    }
}
