namespace Solvane.Game.MiniGames.Framework.Graphs;

/// <summary>What a graph reports of a step.</summary>
public enum NodeState
{
    None,
    Move,
    Back,
    Finish,
    Interrupt,
}

/// <summary>One step of a game.</summary>
public interface INode : IDisposable
{
    string ID { get; }

    bool IsFinished { get; }

    bool IsRepeat { get; }

    void Execute(params object?[] paras);

    void Reset();
}

/// <summary>What a step tells when it has finished.</summary>
public interface INodeGraph
{
    string ID { get; }

    void Notify(INode node);
}

/// <summary>A graph's report of a step.</summary>
public sealed class NodeNotifyEventArgs(NodeState nodeState = NodeState.None, INode? node = null) : EventArgs
{
    public NodeState NodeState = nodeState;
    public INode? Node = node;
}

/// <summary>Tells a <see cref="WaitingNode"/> whether its wait is over.</summary>
public sealed class WaitingNodeArgs(bool isComplete) : EventArgs
{
    public bool IsComplete = isComplete;
}
