namespace Solvane.Game.MiniGames.OrganizeSuitcase;

/// <summary>The suitcase game's adapter: its clock is the step's served limit, and running out offers more time.</summary>
public sealed class Interactive_OrganizeSuitcase : TimedGameAdapter
{
    public override string npcTitle => "时间到啦~";

    public override string npcContent => "箱子还没装完。\n再加点时间吗？";
}
