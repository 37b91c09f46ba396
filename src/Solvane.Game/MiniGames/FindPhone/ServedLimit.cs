namespace Solvane.Game.MiniGames.FindPhone;

/// <summary>Sets a clock to the step's served limit when the page starts, while its step is the current one.</summary>
public sealed class ServedLimit : Component
{
    public required SimpleTimeBoard Board;
    public required int DefaultSeconds;

    protected override void OnStart() => Board.MaxGameTime = Util_Common.GetCloneTimeBySection(ExtraTime.LimitSection, DefaultSeconds);
}
