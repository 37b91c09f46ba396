namespace Solvane.Game.MiniGames.Basketball;

/// <summary>The free throw's adapter: its stars are the lives left.</summary>
public sealed class Interactive_Basketball : BaseInteractive_Life
{
    public override string currentStarTaskID => "0050010017";

    public override string EggId => "11_4";

    public override string npcTitle => "球还没进呢~";

    public override string npcContent => "现在结束，阿岑教你的那一投就白练了。\n现在结束吗";
}
