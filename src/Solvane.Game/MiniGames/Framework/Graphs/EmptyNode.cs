namespace Solvane.Game.MiniGames.Framework.Graphs;

/// <summary>A step that finishes at once.</summary>
public class EmptyNode(INodeGraph? graph, string nodeID) : ProceduralNode(graph, nodeID)
{
    public override void Execute(params object?[] paras) => Finish();
}
