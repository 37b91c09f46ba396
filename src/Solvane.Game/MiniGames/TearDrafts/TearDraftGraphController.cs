namespace Solvane.Game.MiniGames.TearDrafts;

/// <summary>
/// The drafts game: four waves of falling pages, 14.5 seconds each, torn by swipes. Only the clock ends it: a score above 999 when
/// it runs out wins, anything less loses, and a wave that finishes or the last one that ends changes nothing.
/// </summary>
public sealed class TearDraftGraphController : NodeGraphsController
{
    /// <summary>The score that must be passed.</summary>
    public const int WinningScore = 999;

    public const int DraftPoints = 5;
    public const int BombPoints = -30;
    public const int MaxCombo = 6;
    public const float WaveSeconds = 14.5f;

    /// <summary>The clock's length where the step serves none; the four waves take 58 seconds.</summary>
    public const int DefaultSeconds = 60;

    /// <summary>What a node executed with this is told: its wave is over.</summary>
    const int WaveOver = 100;

    static readonly (string Id, float FallingSpeed, float SpawnInterval, int SpawnCount, float BombInterval)[] Waves =
    [
        ("Node1", 4, 2, 1, -1),
        ("Node2", 3, 1, 2, -1),
        ("Node3", 2, 1, 3, 5),
        ("Node4", 1, 1, 4, 2),
    ];

    public required TearDraftSpawner Spawner;
    public required TearDraftSlicer Slicer;
    public required SimpleTimeBoard TimeBoard;

    /// <summary>The game time at which the current wave began.</summary>
    public float TimeCount;

    /// <summary>The points of one pop-up.</summary>
    public event Action<int>? OnComboScoreEvent;

    /// <summary>The new total.</summary>
    public event Action<int>? OnScoreEvent;

    /// <summary>Drafts torn in the current swipe.</summary>
    public int Combo { get; set; }

    public int Score { get; set; }

    public override void InitializeController()
    {
        Spawner.Clear();
        StartNodeGraph(LoadGraph());
        // A swipe cut short by the last game's time-out must not pay its bonus in this one.
        Combo = 0;
        TimeBoard.MaxGameTime = ServedTimeLimit.Seconds(DefaultSeconds);
        TimeBoard.ResetTick();
        TimeBoard.UpdateTimeUI(0);
        TimeBoard.StartTick();
        TimeCount = Time.Now;
        Slicer.IsActive = true;
        base.InitializeController();
    }

    public override NodeGraph LoadGraph(params object?[] paras)
    {
        var graph = new NodeGraph();
        foreach (var wave in Waves)
            graph.Nodes.Add(new TearDraftSpawnNode(graph, wave.Id, wave.FallingSpeed, wave.SpawnInterval, wave.SpawnCount, wave.BombInterval)
            {
                Spawner = Spawner,
            });
        return graph;
    }

    /// <summary>Scores a torn draft (1), a bomb hit (-1) or the end of a swipe (0).</summary>
    public void OnSlice(int count)
    {
        if (count < 0)
        {
            Combo = 0;
            Score += BombPoints;
            OnComboScoreEvent?.Invoke(BombPoints);
        }
        else if (count > 0)
        {
            Combo = Math.Min(MaxCombo, Combo + 1);
            Score += DraftPoints;
        }
        else
        {
            if (Combo == 1)
                OnComboScoreEvent?.Invoke(DraftPoints);
            var bonus = Math.Max(0, 15 * Combo - 15);
            Score += bonus;
            OnComboScoreEvent?.Invoke(bonus);
            Combo = 0;
        }

        Score = Math.Max(0, Score);
        OnScoreEvent?.Invoke(Score);
    }

    /// <summary>A wave that finishes never ends the game.</summary>
    protected override void NodeGraph_OnNodeNotifyEvent(object? sender, EventArgs e) { }

    /// <summary>Nothing more falls after the last wave, but the game goes on until the clock runs out.</summary>
    protected override void NodeGraph_OnGraphCompleteEvent(object? sender, EventArgs e) =>
        NodeGraph?.OnGraphCompleteEvent -= NodeGraph_OnGraphCompleteEvent;

    protected override void OnCreate()
    {
        Slicer.OnSliceEvent += OnSlice;
        TimeBoard.OnTickStartEvnet += TimeBoard_OnTickStartEvnet;
        TimeBoard.OnTickElapsedEvnet += TimeBoard_OnTickElapsedEvnet;
        Slicer.IsActive = false;
    }

    protected override void OnUpdate()
    {
        if (!IsActive || Time.Now - TimeCount <= WaveSeconds)
            return;
        TimeCount = Time.Now;
        NodeGraph?.CurrentNode?.Execute(WaveOver);
    }

    void TimeBoard_OnTickStartEvnet(object? sender, EventArgs e) => Score = 0;

    void TimeBoard_OnTickElapsedEvnet(object? sender, EventArgs e)
    {
        // The clock elapses once a run, but a game that has already ended must not end again.
        if (!IsActive)
            return;
        IsActive = false;
        Slicer.Stop();
        NodeGraph?.Dispose();
        if (Score > WinningScore)
            RaiseFinish();
        else
            RaiseInterrupt();
    }
}
