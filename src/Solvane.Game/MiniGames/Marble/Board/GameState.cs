namespace Solvane.Game.MiniGames.Marble.Board;

/// <summary>Whether the board is still setting up or runs its round loop.</summary>
public enum GameState
{
    beginEnvirment = 0,
    runningTime = 1,
}
