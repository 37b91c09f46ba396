namespace Solvane.Game.MiniGames.Framework.Graphs;

/// <summary>A step of a <see cref="NodeGraph"/>: it begins its work in <see cref="Execute"/>, and calls <see cref="Finish"/> when done.</summary>
public abstract class ProceduralNode(INodeGraph? graph, string nodeID) : INode
{
    public INodeGraph? Graph = graph;
    public string NodeID = nodeID;

    public virtual string ID => NodeID;

    public virtual bool IsFinished { get; set; }

    /// <summary>For a game's own use: a graph runs no step twice.</summary>
    public virtual bool IsRepeat { get; set; }

    public abstract void Execute(params object?[] paras);

    public virtual void Reset() { }

    /// <summary>Stops whatever the step has under way. The graph calls it on its current step only.</summary>
    public virtual void Dispose() { }

    /// <summary>The graph runs the next step before this returns.</summary>
    protected void Finish()
    {
        IsFinished = true;
        Graph?.Notify(this);
    }
}
