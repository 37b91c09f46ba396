namespace Solvane.Game.MiniGames.Paintings;

/// <summary>The adapter of the paintings: the stars are the lives left.</summary>
public sealed class Interactive_PaintingSelect : BaseInteractive_Life
{
    public override string currentStarTaskID => "0050010015";

    public override string EggId => "9_4";
}
