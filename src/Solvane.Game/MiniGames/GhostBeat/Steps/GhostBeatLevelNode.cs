/*
 * Releases one ghost per interval through Tomb until the count is spent, then finishes when the
 * field empties.
 */
namespace Solvane.Game.MiniGames.GhostBeat.Steps;

/// <summary>Releases a wave, and finishes when its last ghost has been tapped away.</summary>
public sealed class GhostBeatLevelNode(INodeGraph graph, string nodeID, GhostBeatLevelArgs levelArgs) : ProceduralNode(graph, nodeID)
{
    Alarm? releases;

    public required Tomb Tomb { get; init; }

    public GhostBeatLevelArgs LevelArgs => levelArgs;

    public override void Execute(params object?[] paras)
    {
        Tomb.OnAllGhostGrabEvent += OnAllGhostGrabEvent;
        releases = Tomb.Every(LevelArgs.Interval, SpawnGhostLoop);
    }

    public override void Reset() => Dispose();

    public override void Dispose()
    {
        Tomb.OnAllGhostGrabEvent -= OnAllGhostGrabEvent;
        releases?.Cancel();
    }

    void SpawnGhostLoop()
    {
        if (LevelArgs.GhostCount < 1)
            return;
        // The controller's Progress reads this count too, adding the ghosts still chasing.
        LevelArgs.GhostCount--;
        Tomb.SpawnGhost(LevelArgs.Speed);
    }

    void OnAllGhostGrabEvent(object? sender, EventArgs e)
    {
        // Quick tapping can empty the field mid-wave: with 15 ghosts, tapping the first at once
        // leaves 14 to come.
        if (LevelArgs.GhostCount > 0)
            return;
        Dispose();
        Finish();
    }
}
