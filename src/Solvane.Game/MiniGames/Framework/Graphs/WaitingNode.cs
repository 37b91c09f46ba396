namespace Solvane.Game.MiniGames.Framework.Graphs;

/// <summary>A step that waits until the game executes it again, with a complete <see cref="WaitingNodeArgs"/>.</summary>
public class WaitingNode(INodeGraph? graph, string nodeID) : ProceduralNode(graph, nodeID)
{
    public override void Execute(params object?[] paras)
    {
        if (paras is [WaitingNodeArgs { IsComplete: true }, ..])
            Finish();
    }
}
