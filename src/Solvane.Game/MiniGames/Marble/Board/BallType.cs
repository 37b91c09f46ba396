namespace Solvane.Game.MiniGames.Marble.Board;

/// <summary>The colours of the balls. The generator never draws green.</summary>
public enum BallType
{
    red = 0,
    blue = 1,
    yellow = 2,
    green = 3,
}
