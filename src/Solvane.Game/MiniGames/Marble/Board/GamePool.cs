namespace Solvane.Game.MiniGames.Marble.Board;

/// <summary>Marks the board's node in the registry.</summary>
public sealed class GamePool : Component
{
    protected override void OnCreate() => GameBulletinBoard.SetGamePool(this);
}
