/*
 * Holds two IDs and a goal flag, fixed at construction; a null ID becomes "UnKnown", while an
 * empty one stays as given.
 */
namespace Solvane.Game.MiniGames.Framework.Analysts;

/// <summary>Says that a game's goal was reached.</summary>
public sealed class AchievementBasicReport(string? reporterID, string? recieverID, bool isAchevementGoalSatisfied) : IReportData
{
    const string Unknown = "UnKnown";

    public string ReporterID { get; } = reporterID ?? Unknown;

    public string RecieverID { get; } = recieverID ?? Unknown;

    public bool IsAchevementGoalSatisfied { get; } = isAchevementGoalSatisfied;
}
