namespace Solvane.Game.MiniGames.Framework.Business;

/// <summary>
/// Sets the clock of a game without an adapter to its step's served limit when the page starts, and shows it, so that the welcome
/// card stands over the true time rather than the board's default.
/// </summary>
public sealed class ServedTimeLimit : Component
{
    public required SimpleTimeBoard Board;
    public required int DefaultSeconds;

    public static float Seconds(int defaultSeconds) => Util_Common.GetCloneTimeBySection(ExtraTime.LimitSection, defaultSeconds);

    public void Apply()
    {
        Board.MaxGameTime = Seconds(DefaultSeconds);
        Board.UpdateTimeUI(0);
    }

    protected override void OnStart() => Apply();
}
