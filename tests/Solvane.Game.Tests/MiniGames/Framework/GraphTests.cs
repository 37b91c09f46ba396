/*
 * Checks how a node graph moves from step to step, with the events it raises as the evidence. The
 * constructor writes the events of one graph into a list, which the tests compare whole, so order
 * and surplus events count too. xUnit makes a new instance for each test, so graph and list start
 * empty.
 */
namespace Solvane.Game.Tests.MiniGames.Framework;

public class GraphTests
{
    static readonly WaitingNodeArgs Done = new(isComplete: true);

    readonly NodeGraph graph = new();
    readonly List<string> heard = [];

    public GraphTests()
    {
        // A node's report becomes its state and id, such as "Finish a"; other arguments leave an
        // empty entry, which fails the comparison.
        graph.OnNodeNotifyEvent += (_, e) => heard.Add(e is NodeNotifyEventArgs report ? $"{report.NodeState} {report.Node?.ID}" : "");
        graph.OnGraphStopEvent += (_, _) => heard.Add("stop");
        graph.OnGraphCompleteEvent += (_, _) => heard.Add("complete");
    }

    [Fact]
    public void AWaitingStepHoldsTheRestUntilItIsTold()
    {
        graph.Nodes.AddRange(new WaitingNode(graph, "a"), new EmptyNode(graph, "b"));
        graph.Play();
        graph.CurrentNode!.Execute(new WaitingNodeArgs(isComplete: false));
        Assert.Empty(heard);

        graph.CurrentNode.Execute(Done);
        Assert.Equal(["Finish a", "Move a", "Finish b", "Move b", "complete"], heard);
    }

    [Fact]
    public void AStepThatReportsOutOfTurnStopsTheGraph()
    {
        graph.Nodes.AddRange(new EmptyNode(graph, "a"), new WaitingNode(graph, "b"));
        graph.Play();
        // The empty step a has already finished by itself and b is waiting, so this second report
        // is out of turn. After the stop, completing b adds nothing.
        graph.Nodes[0].Execute();
        graph.Nodes[1].Execute(Done);
        Assert.Equal(["Finish a", "Move a", "Finish b", "Interrupt a", "stop"], heard);
    }

    [Fact]
    public void ThePlainControllerWinsWithTheFirstStepAndDisposesTheGraphThatItReplaces()
    {
        var controller = new NodeGraphsController();
        controller.OnControllerFinishEvent += (_, _) => heard.Add("won");
        graph.Nodes.AddRange(new WaitingNode(graph, "a"), new WaitingNode(graph, "b"));
        controller.StartNodeGraph(graph);
        graph.CurrentNode!.Execute(Done);
        // Replacing the graph stops the old one and empties its nodes; "won" was heard earlier,
        // while b had still not run.
        controller.StartNodeGraph(new NodeGraph());

        Assert.Equal(["Finish a", "won", "Move a", "stop"], heard);
        Assert.Empty(graph.Nodes);
    }
}
