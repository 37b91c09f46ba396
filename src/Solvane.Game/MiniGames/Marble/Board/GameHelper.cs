namespace Solvane.Game.MiniGames.Marble.Board;

/// <summary>Where a ball stands on the path.</summary>
public static class GameHelper
{
    public static bool IsNotHoleExit(Ball ball) => ball.processIndex >= 1;

    public static bool IsArriveFailurePoint(Ball ball, MapConfig map) => ball.processIndex >= map.FailurePoint;
}
