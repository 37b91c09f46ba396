namespace Solvane.Game.MiniGames.FindPhoto.Steps;

/// <summary>The timed part: executed without arguments it starts the clock, and with true it is over.</summary>
public sealed class FindPhotoProcessNode(INodeGraph graph, string nodeID) : ProceduralNode(graph, nodeID)
{
    public required FindPhotoNodeGraphController Controller { get; init; }

    public override void Execute(params object?[] paras)
    {
        if (paras.Length == 0)
            Controller.StartTick();
        else if (paras is [true, ..])
            Finish();
    }
}
