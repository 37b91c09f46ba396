namespace Solvane.Game.MiniGames.HotPot;

/// <summary>Reports a won hot pot to the easter eggs only when not a single life was lost.</summary>
public sealed class HotpotAchievementAnalyst : AchievementAnalyst
{
    public required BasicLifeBoard LifeBoard;
    public required HotPotController Controller;

    public override void InitializeAnalyst() => Controller.OFinishEvent.Add(CreateReport);

    public override void CreateReport()
    {
        if (LifeBoard.UseLife != 0)
            return;
        TempReport = new AchievementBasicReport(Controller.Node.Name, "HotPot", true);
        SendReport();
    }
}
