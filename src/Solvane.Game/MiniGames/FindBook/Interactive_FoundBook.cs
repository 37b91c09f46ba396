namespace Solvane.Game.MiniGames.FindBook;

/// <summary>The search's adapter.</summary>
public sealed class Interactive_FoundBook : BaseInteractive_Life
{
    public override string currentStarTaskID => "0050010011";

    public override string EggId => "4_3";
}
