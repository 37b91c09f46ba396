namespace Solvane.Game.UI.Popups;

/// <summary>A form that can wait its turn in a popup queue.</summary>
public abstract class BaseWindow : BaseUI
{
    public event EventHandler? OnOpenEventHandler;

    public event EventHandler? OnCloseEventHandler;

    public WindowEntity windowEntity { get => field ??= CreateWindowEntity(); private set; }

    /// <summary>Opened by its queue and not yet closed, hidden or destroyed.</summary>
    public bool IsOpen { get; private set; }

    public override void InitUI() => windowEntity = CreateWindowEntity();

    public abstract WindowEntity CreateWindowEntity();

    public virtual void Open()
    {
        Node.SetActive(true);
        IsOpen = true;
        OnOpenEventHandler?.Invoke(this, EventArgs.Empty);
    }

    /// <summary>Only tells the queue. A subclass closes its form first, then calls this.</summary>
    public virtual void Close() => TellClosed();

    /// <summary>
    /// Hides the window until the dialogs that the player is looking at have closed, and then shows it, by its priority among those
    /// waiting. A window that is showing stays as it is.
    /// </summary>
    public void ShowInTurn(Node? parent = null)
    {
        if (IsOpen && Node.ActiveInHierarchy)
            return;
        Node.SetActive(false);
        WindowManager.GetDialogMonitor().RequestToShow(
            new WindowRequestParams(windowEntity.WindowId, this, parent ?? Node.Parent ?? Node, ImmediatelyOpen: true));
    }

    // A window that is hidden or destroyed has closed, whether or not it said so: otherwise its queue would wait for it for ever.
    protected override void OnDisable()
    {
        if (IsOpen)
            TellClosed();
    }

    void TellClosed()
    {
        IsOpen = false;
        OnCloseEventHandler?.Invoke(this, EventArgs.Empty);
    }
}
