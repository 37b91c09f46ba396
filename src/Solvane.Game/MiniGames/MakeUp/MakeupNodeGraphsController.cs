namespace Solvane.Game.MiniGames.MakeUp;

/// <summary>The routine's six steps in their one right order: a step finished out of its turn fails the game.</summary>
public sealed class MakeupNodeGraphsController : NodeGraphsController
{
    /// <summary>The steps, in the order in which they are to be applied.</summary>
    public static readonly string[] Steps = ["CleanSurface", "FacialTreamentEssence", "EyeCream", "FacialCream", "SunScreen", "MakeupBase"];

    public required MakeupNodeBinder NodeBinder;

    public override void InitializeController()
    {
        NodeBinder.ResetAllData();
        StartNodeGraph(LoadGraph());
        base.InitializeController();
    }

    public override NodeGraph LoadGraph(params object?[] paras)
    {
        var graph = new NodeGraph();
        foreach (var id in Steps)
            graph.Nodes.Add(new MakeupNode(graph, id, NodeBinder.GetDataProxy(id)));
        return graph;
    }

    protected override void NodeGraph_OnNodeNotifyEvent(object? sender, EventArgs e)
    {
        if (e is NodeNotifyEventArgs { NodeState: NodeState.Interrupt })
            RaiseInterrupt();
    }

    protected override void NodeGraph_OnGraphCompleteEvent(object? sender, EventArgs e)
    {
        NodeGraph?.OnGraphCompleteEvent -= NodeGraph_OnGraphCompleteEvent;
        NodeBinder.ShowFinish(OnShowResult);
    }

    public void OnShowResult() => RaiseFinish();
}
