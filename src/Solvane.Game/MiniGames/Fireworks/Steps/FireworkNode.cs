namespace Solvane.Game.MiniGames.Fireworks.Steps;

/// <summary>Sends up one firework and moves on at once: the show does not hold up the game.</summary>
public sealed class FireworkNode(INodeGraph graph, string nodeID, int index, IFireworkLauncher launcher) : ProceduralNode(graph, nodeID)
{
    public IFireworkLauncher Launcher = launcher;
    public int index = index;

    public override void Execute(params object?[] paras)
    {
        Launcher.Play(index);
        Finish();
    }
}
