namespace Solvane.Game.MiniGames.Framework.Analysts;

/// <summary>On every mini-game's page: turns the game's success into the step's easter eggs.</summary>
public class GameMangerAnalyst : DataAnalyst
{
    const string Unknown = "Unknown";

    public GameManager? GameManager;
    public string RecieveID = Unknown;

    public override void InitializeAnalyst()
    {
        // The page's own game comes first, since the last step's may not have been destroyed yet.
        GameManager ??= Node.GetInChildren<GameManager>() ?? Stage.Find<GameManager>();
        GameManager?.OnFinsihEvent += GameManager_OnFinsihEvent;
    }

    public override void CreateReport() { }

    public override void SendReport() =>
        AchievementReporter.SendReport(new AchievementBasicReport(GameManager?.Node.Name ?? Unknown, RecieveID, true), []);

    protected virtual void GameManager_OnFinsihEvent(object? sender, EventArgs e) => SendReport();
}
