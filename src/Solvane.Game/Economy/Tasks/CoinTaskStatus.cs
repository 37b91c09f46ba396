namespace Solvane.Game.Economy.Tasks;

/// <summary>Whether a task's coins can be collected. The numbers are the server's.</summary>
public enum CoinTaskStatus
{
    Collected = 1,
    CannotCollect = 2,
    WaitCollect = 3,
    Unknown = 999,
}
