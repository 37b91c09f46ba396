namespace Solvane.Game.MiniGames.EscapeMaze;

/// <summary>
/// The mazes one after another, as a graph of one step each, read from the level objects of the scene. One clock runs over all of
/// them and pauses between them; the last end point wins, and the clock running out loses.
/// </summary>
public sealed class MazeNodeGraphsController : NodeGraphsController, IMazeLevelControl
{
    public SimpleTimeBoard? TimeBoard;
    public required PlayerController PlayerController;
    public required Image MazeRenderer;
    public required Image EndPointPointer;
    public List<MazeLevel> Levels = [];

    /// <summary>One object a maze, in play order, with its picture and the children "StartPoint" and "EndPoint".</summary>
    public required Node[] LevelReferences;

    public required Text LevelBoard;

    public StringDataEvent OnLevelComplete { get; private set; } = new();

    public override void InitializeController()
    {
        Levels.Clear();
        PlayerController.Stop();
        PlayerController.Hide();
        MazeRenderer.Enabled = false;
        EndPointPointer.Enabled = false;
        TimeBoard?.ResetTick();
        StartNodeGraph(LoadGraph());
        base.InitializeController();
    }

    public override NodeGraph LoadGraph(params object?[] paras)
    {
        var graph = new NodeGraph();
        foreach (var reference in LevelReferences)
        {
            var level = new MazeLevel(
                reference.Require("StartPoint").Position,
                reference.Require("EndPoint").Position,
                reference.Get<Image>()?.Sprite,
                reference.Name);
            graph.Nodes.Add(new MazeNode(graph, level.MazeID, this, level));
            Levels.Add(level);
        }

        return graph;
    }

    public void StartMaze(Vector2 playerPosition, Vector2 endPostion, Sprite? mazeMap)
    {
        LevelBoard.Value = $" {(NodeGraph?.CurrentIndex ?? 0) + 1}/{NodeGraph?.Nodes.Count ?? LevelReferences.Length}";

        MazeRenderer.Sprite = mazeMap;
        MazeRenderer.Enabled = true;
        MazeRenderer.Get<SpriteCollider>()?.Destroy();
        MazeRenderer.Node.With(new SpriteCollider());

        PlayerController.Show();
        PlayerJumpToPosition(playerPosition);
        PlayerController.IsActive = true;

        EndPointPointer.Node.SetActive(true);
        EndPointPointer.Node.Position = endPostion;
        EndPointPointer.Enabled = true;

        if (TimeBoard is { IsActive: true })
            TimeBoard.ResumeTick();
        else
            TimeBoard?.StartTick();
    }

    public void PlayerJumpToPosition(Vector2 destPosition) => PlayerController.SetPosition(destPosition);

    protected override void NodeGraph_OnNodeNotifyEvent(object? sender, EventArgs e)
    {
        if (e is NodeNotifyEventArgs { NodeState: NodeState.Interrupt })
            RaiseInterrupt();
    }

    protected override void OnStart()
    {
        PlayerController.OnReachEndPointEvent.Add(OnReachEndPoint);
        TimeBoard?.OnTickElapsedEvnet += OnTimeUp;
    }

    void OnReachEndPoint()
    {
        TimeBoard?.PauseTick();
        EndPointPointer.Node.SetActive(false);
        OnLevelComplete.Raise(NodeGraph?.CurrentNode?.ID is { Length: > 0 } id ? id : "Unknown");
        NodeGraph?.CurrentNode?.Dispose();
    }

    /// <summary>The clock ran out: the runner stops where it is, so a late drag cannot reach an end point after the loss.</summary>
    void OnTimeUp(object? sender, EventArgs e)
    {
        PlayerController.Stop();
        RaiseInterrupt();
    }
}
