namespace Solvane.Game.UI.Popups;

/// <summary>A form that can wait its turn in a popup queue.</summary>
public abstract class BaseWindow : BaseUI
{
    public event EventHandler? OnOpenEventHandler;

    public event EventHandler? OnCloseEventHandler;

    public WindowEntity windowEntity { get => field ??= CreateWindowEntity(); private set; }

    public override void InitUI() => windowEntity = CreateWindowEntity();

    public abstract WindowEntity CreateWindowEntity();

    public virtual void Open()
    {
        Node.SetActive(true);
        OnOpenEventHandler?.Invoke(this, EventArgs.Empty);
    }

    /// <summary>Only tells the queue. A subclass closes its form first, then calls this.</summary>
    public virtual void Close() => OnCloseEventHandler?.Invoke(this, EventArgs.Empty);
}
