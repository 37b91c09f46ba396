/*
 * Gives boards a common set of operations, each of which does nothing here but raise its own
 * event, synchronously and with empty arguments. Subclasses add the real work, and an override
 * must call its base method for the event to be raised. Dispose only announces itself and leaves
 * the listeners attached.
 */
namespace Solvane.Game.MiniGames.Framework.Boards;

/// <summary>One piece of a mini-game's screen. Each operation raises its event; an override does its own work first.</summary>
public abstract class BaseBoard : Component, IDisposable
{
    public event EventHandler? OnInitializeEvent;
    public event EventHandler? OnShowEvent;
    public event EventHandler? OnHideEvent;
    public event EventHandler? OnSetDataEvent;
    public event EventHandler? OnResetEvent;
    public event EventHandler? OnDisposeEvent;
    public event EventHandler? OnClearEvent;

    public virtual void InitializeBoard(params object?[] paras) => OnInitializeEvent?.Invoke(this, EventArgs.Empty);

    /// <summary>
    /// Listeners do not receive paras, so they have to read the new state from the sender.
    /// </summary>
    public virtual void SetData(params object?[] paras) => OnSetDataEvent?.Invoke(this, EventArgs.Empty);

    public virtual void Dispose() => OnDisposeEvent?.Invoke(this, EventArgs.Empty);

    public virtual void Show() => OnShowEvent?.Invoke(this, EventArgs.Empty);

    public virtual void Hide() => OnHideEvent?.Invoke(this, EventArgs.Empty);

    public virtual void ResetBoard() => OnResetEvent?.Invoke(this, EventArgs.Empty);

    public virtual void ClearBoard() => OnClearEvent?.Invoke(this, EventArgs.Empty);
}
