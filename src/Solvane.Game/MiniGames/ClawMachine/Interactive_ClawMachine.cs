namespace Solvane.Game.MiniGames.ClawMachine;

/// <summary>The claw machine's adapter. A machine with other prizes gives its own words to the dialog.</summary>
public sealed class Interactive_ClawMachine : BaseInteractive_Life
{
    public string npcTitleText = "兔子还在等你呢~";
    public string npcContentText = "现在结束，就抓不到那只兔子了。\n现在结束吗";

    public override string EggId => "3_2";

    public override string npcTitle => npcTitleText;

    public override string npcContent => npcContentText;

    public override void ShowTipFinishState(Node? parent)
    {
        base.ShowTipFinishState(parent);
        tipFinishState.OrNull()?.Node.BringToFront();
    }
}
