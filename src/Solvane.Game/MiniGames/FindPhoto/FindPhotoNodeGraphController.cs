using Solvane.Game.MiniGames.FindPhoto.Steps;

namespace Solvane.Game.MiniGames.FindPhoto;

/// <summary>
/// The attic: 夏汐 makes her way up between the boxes to the tin with the photographs. The first time in a run a guide point comes
/// first, and the clock starts when she reaches it; an obstacle touched or the clock running out ends the game, the tin wins it.
/// </summary>
public sealed class FindPhotoNodeGraphController : NodeGraphsController
{
    /// <summary>The clock's length where the step serves none.</summary>
    public const int DefaultSeconds = 60;

    public const string GuideId = "Guide";
    public const string ProcessId = "Process";
    public const string Obstacle = "Content";
    public const string EndPoint = "EndPoint";

    /// <summary>The guide is put into a graph once in a run of the application.</summary>
    public static bool IsGuideShown;

    public required SimpleTimeBoard TimeBoard;
    public required FindPhotoPlayer Player;
    public required FindPhotoBackgroundScorller BackgroundScorller;
    public required FindPhotoGuideIndicator GuideIndicator;

    public override void InitializeController()
    {
        TimeBoard.MaxGameTime = ServedTimeLimit.Seconds(DefaultSeconds);
        TimeBoard.ResetTick();
        TimeBoard.UpdateTimeUI(0);
        BackgroundScorller.ResetBackGround();
        Player.ResetPlayer();
        Player.IsActive = true;
        StartNodeGraph(LoadGraph());
        base.InitializeController();
    }

    public override NodeGraph LoadGraph(params object?[] paras)
    {
        var graph = new NodeGraph();
        if (!IsGuideShown)
        {
            graph.Nodes.Add(new FindPhotoGuideNode(graph, GuideId) { GuideIndicator = GuideIndicator });
            IsGuideShown = true;
        }

        graph.Nodes.Add(new FindPhotoProcessNode(graph, ProcessId) { Controller = this });
        return graph;
    }

    /// <summary>The timed part: she may move sideways now, and the clock runs.</summary>
    public void StartTick()
    {
        Player.IsAllowMove = true;
        TimeBoard.StartTick();
    }

    public void OnPlayerMove(Vector2 delta) => BackgroundScorller.Scroll(delta);

    public void OnPlayerTouch(string name)
    {
        if (!Player.IsActive)
            return;
        if (name == Obstacle)
        {
            Player.IsActive = false;
            TimeBoard.PauseTick();
            RaiseInterrupt();
        }
        else if (name == EndPoint)
        {
            Player.IsActive = false;
            TimeBoard.PauseTick();
            NodeGraph?.CurrentNode?.Execute(true);
        }
    }

    public void TimeBoard_OnTickElapsedEvnet(object? sender, EventArgs e)
    {
        // A figure that has already stopped has already ended the game.
        if (!Player.IsActive)
            return;
        Player.IsActive = false;
        RaiseInterrupt();
    }

    /// <summary>Steps that finish do not end the game: only the graph's completion does.</summary>
    protected override void NodeGraph_OnNodeNotifyEvent(object? sender, EventArgs e) { }

    protected override void OnCreate()
    {
        TimeBoard.OnTickElapsedEvnet += TimeBoard_OnTickElapsedEvnet;
        Player.OnTouchEvent += OnPlayerTouch;
        Player.OnMoveEvent += OnPlayerMove;
    }
}
