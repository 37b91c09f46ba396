namespace Solvane.Game.MiniGames.Framework.Business;

/// <summary>A finish board that lets the adapter act on a success first, and shows itself when the adapter says so.</summary>
public class BusinessFinishBoard : BasicFinishBoard
{
    readonly BusListeners listeners = new();

    public BaseInteractive? commonTips { get => field ??= BaseInteractive.Nearest(Node); set; }

    protected override void GameManager_OnFinsihEvent(object? sender, EventArgs e)
    {
        if (listeners.IsEmpty)
            listeners.Add(Bus.GenralCallGameFinishEvent.Listen(this, CallGameManager_OnFinsihEvent));
        commonTips?.TaskSuccess(sender);
    }

    protected override void OnDestroy() => listeners.Clear();

    void CallGameManager_OnFinsihEvent(object? sender) => base.GameManager_OnFinsihEvent(sender, EventArgs.Empty);
}
