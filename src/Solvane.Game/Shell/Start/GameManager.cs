namespace Solvane.Game.Shell.Start;

/// <summary>Lets a chat set the id under which its scene is reported. It has nothing to do with the mini-games' managers.</summary>
public sealed class GameManager : Component
{
    public const string Tag = "gamemanager";

    /// <summary>Null until the home screen has started.</summary>
    public static GameManager? instance { get; private set; }

    public static Node Layout() => new Node(nameof(GameManager)).Tagged(Tag).With(new GameManager());

    public void RefrashReportSceneId(string id) => Stage.FindTagged("scenereport")?.Get<ReportForScene>()?.reportSenceId = id;

    protected override void OnCreate()
    {
        instance = this;
        Node.KeepAcrossLoads();
    }
}
