namespace Solvane.Game.MiniGames.Framework.Graphs;

/// <summary>The rules of a game made of steps: it builds a graph, runs it, and says when the game is won or lost.</summary>
public class NodeGraphsController : Component
{
    public event EventHandler? OnInitializeEvent;
    public event EventHandler? OnResetEvent;
    public event EventHandler? OnNodeGraphStartEvent;
    public event EventHandler? OnNodeGraphInterruptEvent;
    public event EventHandler? OnNodeGraphFinishEvent;
    public event EventHandler? OnControllerInterruptEvent;
    public event EventHandler? OnControllerFinishEvent;

    public NodeGraph? NodeGraph { get; protected set; }

    /// <summary>Set when a graph starts. Only the game clears it.</summary>
    public bool IsActive { get; protected set; }

    /// <summary>An override resets its boards, starts <see cref="LoadGraph"/>'s graph, and calls this last.</summary>
    public virtual void InitializeController() => OnInitializeEvent?.Invoke(this, EventArgs.Empty);

    public virtual void ResetController() => OnResetEvent?.Invoke(this, EventArgs.Empty);

    public virtual NodeGraph LoadGraph(params object?[] paras) => new();

    /// <summary>Steps that finish inside this call are not heard, so a graph needs one that takes time.</summary>
    public virtual void StartNodeGraph(NodeGraph? graph)
    {
        if (graph is null)
            return;

        NodeGraph?.Dispose();
        NodeGraph = graph;
        graph.Play();
        graph.OnNodeNotifyEvent += NodeGraph_OnNodeNotifyEvent;
        graph.OnGraphCompleteEvent += NodeGraph_OnGraphCompleteEvent;
        IsActive = true;
        OnNodeGraphStartEvent?.Invoke(this, EventArgs.Empty);
    }

    protected virtual void NodeGraph_OnGraphCompleteEvent(object? sender, EventArgs e)
    {
        NodeGraph?.OnGraphCompleteEvent -= NodeGraph_OnGraphCompleteEvent;
        RaiseFinish();
    }

    /// <summary>Wins with the first step that finishes. A game of several steps overrides it.</summary>
    protected virtual void NodeGraph_OnNodeNotifyEvent(object? sender, EventArgs e)
    {
        switch ((e as NodeNotifyEventArgs)?.NodeState)
        {
            case NodeState.Finish:
                OnNodeGraphFinishEvent?.Invoke(this, EventArgs.Empty);
                RaiseFinish();
                break;
            case NodeState.Interrupt:
                OnNodeGraphInterruptEvent?.Invoke(this, EventArgs.Empty);
                RaiseInterrupt();
                break;
        }
    }

    protected void RaiseFinish() => OnControllerFinishEvent?.Invoke(this, EventArgs.Empty);

    protected void RaiseInterrupt() => OnControllerInterruptEvent?.Invoke(this, EventArgs.Empty);
}
