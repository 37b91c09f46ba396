namespace Solvane.Game.MiniGames.ThreeLeggedRace;

/// <summary>A board that hides itself when it starts.</summary>
public sealed class ThreeLegged_Normal : BaseBoard
{
    protected override void OnStart() => Node.SetActive(false);
}
