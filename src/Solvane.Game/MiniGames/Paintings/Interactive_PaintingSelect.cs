namespace Solvane.Game.MiniGames.Paintings;

/// <summary>The adapter of the paintings: the stars are the lives left.</summary>
public sealed class Interactive_PaintingSelect : BaseInteractive_Life
{
    public override string EggId => "9_4";

    public override string npcTitle => "画还没挂好呢~";

    public override string npcContent => "现在结束，三幅画就只能靠在墙边了。\n现在结束吗";
}
