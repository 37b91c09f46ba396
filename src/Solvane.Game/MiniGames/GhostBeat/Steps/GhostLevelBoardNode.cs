/*
 * Waits, shows the level's sign and finishes on its show event, which comes about 3.3 seconds
 * later, after fade, hold and fade.
 */
namespace Solvane.Game.MiniGames.GhostBeat.Steps;

/// <summary>Announces a level after a pause, and finishes when the board has faded again.</summary>
public sealed class GhostLevelBoardNode(INodeGraph graph, string nodeID, int levelSign, float delayDisplay) : ProceduralNode(graph, nodeID)
{
    Alarm? pause;

    public required GhostBeatLevelBoard Board { get; init; }

    public override void Execute(params object?[] paras) => pause = Board.After(delayDisplay, ShowBoard);

    public override void Reset() => Dispose();

    public override void Dispose()
    {
        // The levels share one board, so a handler left behind would finish this node again at the
        // next sign.
        Board.OnShowEvent -= Board_OnShowEvent;
        pause?.Cancel();
    }

    void ShowBoard()
    {
        Board.OnShowEvent += Board_OnShowEvent;
        Board.SetData(levelSign);
        Board.Show();
    }

    void Board_OnShowEvent(object? sender, EventArgs e)
    {
        Dispose();
        Finish();
    }
}
