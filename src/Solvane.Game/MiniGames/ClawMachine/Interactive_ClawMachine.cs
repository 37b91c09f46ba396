namespace Solvane.Game.MiniGames.ClawMachine;

/// <summary>The claw machine's adapter.</summary>
public sealed class Interactive_ClawMachine : BaseInteractive_Life
{
    public override string EggId => "3_2";

    public override string npcTitle => "兔子还在等你呢~";

    public override string npcContent => "现在结束，就抓不到那只兔子了。\n现在结束吗";

    public override void ShowTipFinishState(Node? parent)
    {
        base.ShowTipFinishState(parent);
        tipFinishState.OrNull()?.Node.BringToFront();
    }
}
