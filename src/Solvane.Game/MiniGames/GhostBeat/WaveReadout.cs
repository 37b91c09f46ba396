/*
 * Polls the rules in each late update and rewrites both texts only when the level or the ghost
 * count differs from the pair last shown.
 */
namespace Solvane.Game.MiniGames.GhostBeat;

/// <summary>Shows the level, and how many of its ghosts are left.</summary>
public sealed class WaveReadout : Component
{
    public required GhostBeatNodeGraphController Rules;
    public required Text Level;
    public required Text GhostsLeft;

    (int Level, int GhostsLeft) shown;

    protected override void OnStart() => Show(GhostBeatNodeGraphController.Opening);

    protected override void OnLateUpdate()
    {
        // A null Progress leaves the last text standing; tuples compare by value, so an equal pair
        // writes nothing.
        if (Rules.Progress is { } progress && progress != shown)
            Show(progress);
    }

    void Show((int Level, int GhostsLeft) progress)
    {
        shown = progress;
        Level.Value = $"第{progress.Level}/{GhostBeatNodeGraphController.LevelCount}关";
        GhostsLeft.Value = progress.GhostsLeft.ToText();
    }
}
