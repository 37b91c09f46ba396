using Solvane.Game.MiniGames.Fireworks.Steps;

namespace Solvane.Game.MiniGames.Fireworks;

/// <summary>
/// The fireworks over the river: taps charge the gauge, and each full gauge sends up the next of five fireworks. The fifth stops
/// the clock, and the game is won when its show is over; the clock running out first loses it.
/// </summary>
public sealed class FireworkNodeGraphController : NodeGraphsController
{
    const string WaitID = "Wait";

    public required IFireworkLauncher FireworkLauncher;
    public required FireworkBoard FireworkBoard;
    public required SimpleTimeBoard TimeBoard;
    public required SimpleChargeBoard ChargeBoard;

    /// <summary>What one tap adds to the gauge.</summary>
    public float ChargeDelta = 0.035f;
    public float CurrentChargeValue;

    /// <summary>The attempt has been won or lost: nothing that comes after changes it.</summary>
    bool isDecided;

    /// <summary>Whether the finale has gone up and the game waits for its show to end.</summary>
    public bool IsFinale { get; private set; }

    public override void InitializeController()
    {
        (isDecided, IsFinale) = (false, false);
        CurrentChargeValue = 0;
        FireworkBoard.ResetBoard();
        ChargeBoard.ResetBoard();
        TimeBoard.ResetTick();
        StartNodeGraph(LoadGraph());
        TimeBoard.StartTick();
        base.InitializeController();
    }

    public override NodeGraph LoadGraph(params object?[] paras)
    {
        var graph = new NodeGraph();
        for (var index = 0; index < FireworkLauncher.FireworksCount; index++)
        {
            graph.Nodes.Add(new WaitingNode(graph, WaitID));
            graph.Nodes.Add(new FireworkNode(graph, $"FireworkNode{index}", index, FireworkLauncher));
        }

        graph.Nodes.Add(new WaitingNode(graph, WaitID));
        return graph;
    }

    public void OnLauncherStart()
    {
        FireworkBoard.SetData(FireworkLauncher.CurrentPlayingIndex.ToText());
        if (FireworkLauncher.CurrentPlayingIndex != FireworkLauncher.FireworksCount - 1)
            return;
        TimeBoard.PauseTick();
        (IsActive, IsFinale) = (false, true);
    }

    public void OnLauncherEnd()
    {
        // A show that ends after a loss or a restart is only a show.
        if (isDecided || !IsFinale)
            return;
        NodeGraph?.CurrentNode?.Execute(new WaitingNodeArgs(true));
    }

    protected override void NodeGraph_OnNodeNotifyEvent(object? sender, EventArgs e) { }

    protected override void NodeGraph_OnGraphCompleteEvent(object? sender, EventArgs e)
    {
        if (isDecided)
            return;
        isDecided = true;
        base.NodeGraph_OnGraphCompleteEvent(sender, e);
    }

    protected override void OnCreate()
    {
        TimeBoard.OnTickElapsedEvnet += TimeBoard_OnTickElapsedEvnet;
        ChargeBoard.OnChargeFilledEvent += ChargeBoard_OnChargeFilledEvent;
        FireworkLauncher.OnPlayStartEvent.Bind(OnLauncherStart);
        FireworkLauncher.OnPlayEndEvent.Bind(OnLauncherEnd);
    }

    protected override void OnUpdate()
    {
        if (!IsActive || !Input.PointerPressed)
            return;
        CurrentChargeValue += ChargeDelta;
        ChargeBoard.SetData(CurrentChargeValue);
    }

    void ChargeBoard_OnChargeFilledEvent(object? sender, EventArgs e)
    {
        if (!IsActive)
            return;
        ChargeBoard.ResetBoard();
        CurrentChargeValue = 0;
        NodeGraph?.CurrentNode?.Execute(new WaitingNodeArgs(true));
    }

    /// <summary>Time is up: taps and the steps stop with the loss, so that a lost game cannot still be won.</summary>
    void TimeBoard_OnTickElapsedEvnet(object? sender, EventArgs e)
    {
        if (isDecided || IsFinale)
            return;
        (isDecided, IsActive) = (true, false);
        NodeGraph?.Stop();
        RaiseInterrupt();
    }
}
