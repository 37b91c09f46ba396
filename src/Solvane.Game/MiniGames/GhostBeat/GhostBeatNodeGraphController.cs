using Solvane.Game.MiniGames.GhostBeat.Steps;

namespace Solvane.Game.MiniGames.GhostBeat;

/// <summary>The haunted house: three waves of ghosts to tap away. A touch costs a life, and its wave begins again.</summary>
public sealed class GhostBeatNodeGraphController : NodeGraphsController, IContinuable
{
    static readonly Level[] Levels =
    [
        new(1, "Level1 Hint", BoardDelay: 1, Ghosts: 10, Interval: 1.2f, Speed: 2),
        new(2, "Level2 Hint", BoardDelay: 3, Ghosts: 15, Interval: 0.8f, Speed: 3),
        new(3, "Leve3 Hint", BoardDelay: 3, Ghosts: 30, Interval: 0.6f, Speed: 4),
    ];

    /// <summary>The guide is given once for each run of the application.</summary>
    static bool IsGuideShown;

    public required BasicLifeBoard LifeBoard;
    public required GhostBeatLevelBoard LevelBoard;
    public required Tomb Tomb;
    public required GhostBeatPlayer Player;
    public required RawImage BackgroundImage;
    public required Image Hint;

    /// <summary>Heights of the background a second.</summary>
    public float ScrollDump = 0.3f;
    public float LevelSpeed = 1;

    /// <summary>The level in which a ghost last touched the figure, or 0.</summary>
    public int LevelCheckPoint;

    public static int LevelCount => Levels.Length;

    /// <summary>The <see cref="Progress"/> with which a game begins.</summary>
    public static (int Level, int GhostsLeft) Opening => (Levels[0].Id, Levels[0].Ghosts);

    /// <summary>Whether a restart, too, begins at the checkpoint.</summary>
    public bool IsContinuable { get; set; }

    /// <summary>The level that is being played or announced, with the ghosts of it that are still to be tapped.</summary>
    public (int Level, int GhostsLeft)? Progress
    {
        get
        {
            if (NodeGraph is not { IsActive: true, Nodes: var nodes, CurrentIndex: var index })
                return null;
            while (nodes[index] is not GhostBeatLevelNode)
                index++;
            var level = ((GhostBeatLevelNode)nodes[index]).LevelArgs;
            return (level.LevelID, level.GhostCount + (index == NodeGraph.CurrentIndex ? Tomb.ChasingGhostCount : 0));
        }
    }

    public override void InitializeController()
    {
        if (!IsContinuable)
            LevelCheckPoint = 0;
        LifeBoard.ResetBoard();
        Continue();
        base.InitializeController();
    }

    /// <summary>Clears the field and plays on from the checkpoint, with the lives that are left.</summary>
    public void Continue(params object?[] paras)
    {
        Hint.Node.SetActive(false);
        Tomb.ClearGhosts();
        Tomb.InitializePool();
        Player.ResetPlayer();
        LevelSpeed = 1;
        StartNodeGraph(LoadGraph());
        LevelCheckPoint = 0;
    }

    public override NodeGraph LoadGraph(params object?[] paras)
    {
        var graph = new NodeGraph();
        foreach (var level in Levels.Where(level => level.Id >= LevelCheckPoint))
        {
            graph.Nodes.Add(new GhostLevelBoardNode(graph, level.BoardId, level.Id, level.BoardDelay) { Board = LevelBoard });
            if (!IsGuideShown)
                graph.Nodes.Add(new GhostBeatGuideNode(graph, Hint) { Tomb = Tomb });
            IsGuideShown = true;

            var wave = new GhostBeatLevelArgs(level.Id, level.Ghosts, level.Interval, level.Speed);
            graph.Nodes.Add(new GhostBeatLevelNode(graph, $"Level{level.Id}", wave) { Tomb = Tomb });
        }

        return graph;
    }

    protected override void NodeGraph_OnNodeNotifyEvent(object? sender, EventArgs e) { }

    protected override void OnCreate()
    {
        Player.OnGhostTouchStartEvent += Player_OnGhostTouchStartEvent;
        Player.OnGhostTouchEvent += Player_OnGhostTouchEvent;
        LifeBoard.OnGameOverEvent += (_, _) => RaiseInterrupt();
        OnControllerFinishEvent += (_, _) => IsActive = false;
    }

    protected override void OnLateUpdate()
    {
        if (IsActive)
            BackgroundImage.UvOffset += new Vector2(0, Time.Delta * ScrollDump * LevelSpeed);
    }

    void Player_OnGhostTouchStartEvent(object? sender, EventArgs e)
    {
        if (NodeGraph?.CurrentNode is GhostBeatLevelNode level)
            LevelCheckPoint = level.LevelArgs.LevelID;
        IsActive = false;
        Tomb.FreezeAll();
        NodeGraph?.Dispose();
    }

    void Player_OnGhostTouchEvent(object? sender, EventArgs e)
    {
        LifeBoard.RemoveLife(1);
        if (LifeBoard.CurrentLife > 0)
            Continue();
    }

    sealed record Level(int Id, string BoardId, float BoardDelay, int Ghosts, float Interval, float Speed);
}
