using Solvane.Game.MiniGames.ContestResult.Steps;

namespace Solvane.Game.MiniGames.ContestResult;

/// <summary>The contest's result: the registration form to rub clear, then the stage, whose lights go down at a tap.</summary>
public sealed class ContestResultController : NodeGraphsController
{
    public required ScratchCardManager ScratchCardManager;

    /// <summary>The game's own layout, in which the steps find their pictures by name.</summary>
    public required Node Scene;

    /// <summary>The light sign has begun to sparkle, and takes its tap.</summary>
    public event Action? OnSignLit;

    public override void InitializeController()
    {
        StartNodeGraph(LoadGraph());
        base.InitializeController();
    }

    public override NodeGraph LoadGraph(params object?[] paras)
    {
        var graph = new NodeGraph();
        graph.Nodes.Add(new RegistrationResultNode(graph, "Registration", ScratchCardManager, Scene));
        graph.Nodes.Add(new StageNode(graph, "Registration", Scene) { SignLit = () => OnSignLit?.Invoke() });
        return graph;
    }

    protected override void NodeGraph_OnNodeNotifyEvent(object? sender, EventArgs e) { }
}
