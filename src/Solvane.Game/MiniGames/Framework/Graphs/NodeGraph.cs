/*
 * Play sets the index to -1 and MoveNext executes the steps in list order. A step that finishes
 * calls Notify, which compares its ID with the current step's and either moves on or stops the
 * graph. A step that finishes inside its own Execute re-enters Notify and MoveNext, so a run of
 * such steps nests on the call stack.
 */
namespace Solvane.Game.MiniGames.Framework.Graphs;

/// <summary>Runs steps one at a time, in order. A step that reports out of its turn stops it.</summary>
public class NodeGraph : INodeGraph, IDisposable
{
    public string GraphID = "";

    public event EventHandler? OnGraphStartEvent;
    public event EventHandler? OnGraphStopEvent;
    public event EventHandler? OnNodeNotifyEvent;
    public event EventHandler? OnGraphCompleteEvent;

    public virtual string ID => GraphID;

    public List<ProceduralNode> Nodes { get; } = [];

    public ProceduralNode? CurrentNode { get; protected set; }

    public int CurrentIndex { get; protected set; } = -1;

    public bool IsActive { get; protected set; }

    /// <summary>Starts at the first step, even if it is running.</summary>
    public virtual void Play()
    {
        // An empty graph never becomes active: it sends a Finish report, but neither the start nor
        // the complete event.
        if (Nodes.Count == 0)
        {
            Report(NodeState.Finish, CurrentNode);
            return;
        }

        if (IsActive)
            DropCurrentNode();
        (IsActive, CurrentIndex) = (true, -1);
        OnGraphStartEvent?.Invoke(this, EventArgs.Empty);
        MoveNext();
    }

    public virtual void Notify(INode node)
    {
        // A step that reports after the graph has stopped or completed is ignored.
        if (!IsActive || !node.IsFinished)
            return;

        Report(NodeState.Finish, CurrentNode);
        var isAllowed = IsAllowMove(node);
        Report(isAllowed ? NodeState.Move : NodeState.Interrupt, node);
        if (isAllowed)
            MoveNext();
        else
            Stop();
    }

    public virtual void UpdateGraph() { }

    public virtual void Stop()
    {
        IsActive = false;
        OnGraphStopEvent?.Invoke(this, EventArgs.Empty);
    }

    public virtual void Dispose()
    {
        Stop();
        DropCurrentNode();
        Nodes.Clear();
    }

    protected virtual void ExecuteNode(ProceduralNode? node) => node?.Execute();

    protected virtual void MoveNext()
    {
        // A listener to the start event or to a report may have stopped the graph, and then no
        // further step may run.
        if (!IsActive)
            return;

        // With three steps the index goes 0, 1, 2, and the fourth call makes it 3 and completes
        // the graph. CurrentNode then still holds the last step.
        if (++CurrentIndex < Nodes.Count)
        {
            CurrentNode = Nodes[CurrentIndex];
            ExecuteNode(CurrentNode);
            return;
        }

        IsActive = false;
        OnGraphCompleteEvent?.Invoke(this, EventArgs.Empty);
    }

    protected virtual bool IsAllowMove(INode node) => node.ID == CurrentNode?.NodeID;

    void DropCurrentNode()
    {
        CurrentNode?.Dispose();
        CurrentNode = null;
    }

    void Report(NodeState state, INode? node) => OnNodeNotifyEvent?.Invoke(this, new NodeNotifyEventArgs(state, node));
}
