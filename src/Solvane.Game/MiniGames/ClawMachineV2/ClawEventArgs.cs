namespace Solvane.Game.MiniGames.ClawMachineV2;

/// <summary>How a drop went: won when the claw came back up holding a prize, with the prizes that it held.</summary>
public sealed class ClawEventArgs(bool isClawed, IEnumerable<ClawObject> clawObjects) : EventArgs
{
    public bool IsClawed { get; } = isClawed;

    public List<ClawObject> ClawObjects { get; } = [.. clawObjects];
}
