namespace Solvane.Game.MiniGames.ClawMachineV2;

/// <summary>
/// What the fair's machine does round each drop: the sign that says how it went, and after a miss a life gone and, while lives
/// are left, the machine made ready for the next drop. The last life lost leaves the star popup to the lives board.
/// </summary>
public sealed class ClawMachineRound : Component
{
    public const float NextDropSeconds = 1.2f;

    public required ClawMachineManager Game;
    public required BasicLifeBoard Lives;
    public required ClawMachine.ClawMachineResult Sign;

    protected override void OnStart()
    {
        Game.OnFinsihEvent += (_, _) => Sign.ShowResult(true);
        Game.OnFailEvent += (_, _) => Missed();
        Game.OnStateChangedEvent += (_, state) =>
        {
            if (state == GameManager.State.Playing)
                Sign.Hide();
        };
        Lives.InitializeBoard();
    }

    void Missed()
    {
        Sign.ShowResult(false);
        Lives.RemoveLife(1);
        if (Lives.CurrentLife > 0)
            After(NextDropSeconds, Game.ReStartGame);
    }
}
