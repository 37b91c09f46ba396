namespace Solvane.Game.MiniGames.ClawMachine;

/// <summary>The claw machine's page, which ends when the player leaves the result.</summary>
public sealed class ClawMachineModule : MiniGameModuleBase
{
    public ClawMachineManager? miniGameLogic;

    public override void DelayStart()
    {
        miniGameLogic ??= Require<ClawMachineManager>();
        miniGameLogic.OnScucessEvent.Set(ClickNext);
        Bus.ClosePanelFindEnd.Listen(this, ClickNext);
    }
}
