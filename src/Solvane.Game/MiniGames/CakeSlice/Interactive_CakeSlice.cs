namespace Solvane.Game.MiniGames.CakeSlice;

/// <summary>The cake's adapter: its stars are the lives left.</summary>
public sealed class Interactive_CakeSlice : BaseInteractive_Life
{
    public override string currentStarTaskID => "0050010018";

    public override string EggId => "13_2";

    public override string npcTitle => "蛋糕还没分好呢~";

    public override string npcContent => "现在结束，大家就只能看着蛋糕了。\n现在结束吗";
}
