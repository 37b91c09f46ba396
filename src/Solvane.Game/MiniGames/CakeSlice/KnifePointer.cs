namespace Solvane.Game.MiniGames.CakeSlice;

/// <summary>The knife's handle, dragged round the rim. It tells its drags only while a cut is being made.</summary>
public sealed class KnifePointer : BasicDragItem
{
    public required Node Slot;
    public bool IsActive;

    public new event EventHandler? OnDragEndEvent;

    public event EventHandler<PointerEvent>? OnDragPointerEvent;

    /// <summary>Back to its rest, and still.</summary>
    public void ResetPointer()
    {
        Node.Position = Slot.Position;
        IsActive = false;
    }

    public override void OnDrag(PointerEvent pointer)
    {
        if (IsActive)
            OnDragPointerEvent?.Invoke(this, pointer);
    }

    public override void OnEndDrag(PointerEvent pointer)
    {
        base.OnEndDrag(pointer);
        if (IsActive)
            OnDragEndEvent?.Invoke(this, EventArgs.Empty);
    }
}
