namespace Solvane.Game.MiniGames.Framework.Analysts;

/// <summary>Hands a game's result to the easter-egg quests.</summary>
public static class AchievementReporter
{
    /// <summary>Sending a report means that the goal was met, so nothing in it is read.</summary>
    public static void SendReport<T>(T data, object?[] paras) =>
        EggQuestInterface.Instance.HandleActivateEggQuestForCurrentInteraction(
            EEggQuestType.ByMiniGameResult, [EEggQuestMiniGameResult.Success]);

    /// <summary>A report without parameters activates nothing.</summary>
    public static void SendReport(IReportData data) { }
}
