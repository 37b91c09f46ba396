using Solvane.Game.MiniGames.Basketball;
using State = Solvane.Game.MiniGames.Framework.GameManager.State;

namespace Solvane.Game.Tests.MiniGames.Basketball;

/// <summary>Throws the ball by holding it for a number of frames of charge, which says where its arc goes.</summary>
public static class BasketballPlayer
{
    /// <summary>The middle of the holds whose arc drops through the ring.</summary>
    public const int GoalFrames = 75;

    public static BasketballManager Manager => Stage.Find<BasketballManager>()!;

    [Plays("Basketball")]
    public static void Win()
    {
        Tap("开始");
        Throw(GoalFrames);
        GameStep.TakeResult();
    }

    /// <summary>Holds the ball for that many frames of charge, lets go and waits for the flight to end.</summary>
    public static void Throw(int frames)
    {
        Hold(frames);
        Release(PointOf("Ball"));
        Assert.True(Manager.BasketBall.IsThrow);
        WaitUntil(() => !Manager.BasketBall.IsThrow || Manager.CurrentGameState == State.Sucess);
    }

    /// <summary>Presses the ball and holds it until the bar has that many frames of charge.</summary>
    public static void Hold(int frames)
    {
        WaitUntil(() => Manager.CurrentGameState == State.Playing && Manager.BasketBall.IsActive);
        Press(PointOf("Ball"));
        var charge = Math.Min(1, frames * Manager.ChargeBoard.ChargeDump);
        WaitUntil(() => Manager.ChargeBoard.ChargeValue >= charge - 0.0001f);
    }
}
