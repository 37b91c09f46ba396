namespace Solvane.Game.MiniGames.HotPot;

/// <summary>The hot pot's lives: losing the last one opens the popup, as for any game with lives, and also ends the game.</summary>
public sealed class LifeBoard : BusinessLifeBoard
{
    public override void RemoveLife(int count)
    {
        if (CurrentLife <= 0)
            return;
        base.RemoveLife(count);
        if (CurrentLife <= 0)
            RaiseGameOver();
    }
}
