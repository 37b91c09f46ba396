namespace Solvane.Game.UI.Popups;

/// <summary>The window of a dialog that is no form of its own, such as a card on a game's page or a notice of hearts.</summary>
public sealed class QueuedDialog : BaseWindow
{
    public required WindowEntity Entity;

    /// <summary>Runs each time the dialog's turn has come and it is shown.</summary>
    public Action? Opened;

    /// <summary>Puts the dialog in the queue, with what to do when it is shown.</summary>
    public static QueuedDialog ShowInTurn(Node dialog, WindowEntity entity, Action? opened = null)
    {
        var window = dialog.Get<QueuedDialog>() ?? dialog.Add(new QueuedDialog { Entity = entity });
        window.Opened = opened;
        window.ShowInTurn();
        return window;
    }

    public override WindowEntity CreateWindowEntity() => Entity;

    public override void Open()
    {
        base.Open();
        Opened?.Invoke();
    }
}
