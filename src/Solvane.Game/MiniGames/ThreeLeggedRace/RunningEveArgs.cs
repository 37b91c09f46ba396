namespace Solvane.Game.MiniGames.ThreeLeggedRace;

/// <summary>How the race ended for the player's pair: its place.</summary>
public sealed class RunningEveArgs(int grade) : EventArgs
{
    public int grade = grade;
}
