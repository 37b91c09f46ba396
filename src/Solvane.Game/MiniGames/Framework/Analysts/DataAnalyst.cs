namespace Solvane.Game.MiniGames.Framework.Analysts;

/// <summary>Watches a game, and reports when its goal has been reached.</summary>
public abstract class DataAnalyst : Component
{
    public abstract void InitializeAnalyst();

    public abstract void CreateReport();

    public abstract void SendReport();

    protected override void OnStart() => InitializeAnalyst();
}
