/*
 * Turns pointer callbacks into events, with IsDrag as the gate: a begin opens it, and moves or
 * ends without a begin are ignored.
 */
namespace Solvane.Game.MiniGames.Framework.Items;

/// <summary>An item that announces its drags. It does not move: its listeners read the pointer and place it.</summary>
public class BasicDragItem : Component, IBaseItem, IDraggable
{
    public string id = "";

    public event EventHandler? OnDragStartEvent;
    public event EventHandler? OnDragEvent;
    public event EventHandler? OnDragEndEvent;

    public virtual string ID => id;

    public virtual bool IsDrag { get; protected set; }

    public virtual void OnBeginDrag(PointerEvent pointer)
    {
        if (IsDrag)
            return;
        // Raised before the flag is set, so listeners to the start still read IsDrag as false.
        OnDragStartEvent?.Invoke(this, EventArgs.Empty);
        IsDrag = true;
    }

    public virtual void OnDrag(PointerEvent pointer)
    {
        if (IsDrag)
            OnDragEvent?.Invoke(this, EventArgs.Empty);
    }

    public virtual void OnEndDrag(PointerEvent pointer)
    {
        if (!IsDrag)
            return;
        // Listeners to the end still read IsDrag as true.
        OnDragEndEvent?.Invoke(this, EventArgs.Empty);
        IsDrag = false;
    }
}
