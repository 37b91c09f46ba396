namespace Solvane.Game.MiniGames.Tiles2048;

/// <summary>
/// The chapter's page around the board: it ends the step, once, when the player leaves the shell's result or takes its next button.
/// Listeners that an earlier page left on the same event ended with that page, so this one hears it alone.
/// </summary>
public sealed class Puzzle2048Module : MiniGameModule
{
    BusListening? closing;

    /// <summary>The next button is wired at once: the board has no opening that it must wait for.</summary>
    protected override void OnStart()
    {
        isNextTriggered = false;
        closing?.Stop();
        closing = Bus.ClosePanelFindEnd.Listen(this, ClickNext);
        DelayStart();
    }

    protected override void OnDestroy()
    {
        closing?.Stop();
        base.OnDestroy();
    }
}
