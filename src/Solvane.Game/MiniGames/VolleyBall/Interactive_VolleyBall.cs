namespace Solvane.Game.MiniGames.VolleyBall;

/// <summary>The beach ball's adapter: its stars are the lives left.</summary>
public sealed class Interactive_VolleyBall : BaseInteractive_Life
{
    public override string currentStarTaskID => "0050010013";

    public override string EggId => "8_1";

    public override string npcTitle => "球还没进坑呢~";

    public override string npcContent => "现在结束，阿岑会很失望的。\n现在结束吗";
}
