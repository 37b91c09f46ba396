namespace Solvane.Game.MiniGames.Framework.Analysts;

/// <summary>The base of an analyst with a stricter goal than winning. It sends <see cref="TempReport"/> only when that is met.</summary>
public class AchievementAnalyst : DataAnalyst
{
    public List<DataAgent> DataAgents = [];
    public AchievementBasicReport? TempReport;

    public string? AchievementPath { get; init; }

    public override void InitializeAnalyst() { }

    public override void CreateReport() { }

    public override void SendReport() => AchievementReporter.SendReport(TempReport, []);
}
