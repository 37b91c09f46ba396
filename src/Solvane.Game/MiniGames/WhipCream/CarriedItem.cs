namespace Solvane.Game.MiniGames.WhipCream;

/// <summary>A thing on the worktop that follows the pointer while it may be carried, and goes back where it was unless it is let go over its place.</summary>
public abstract class CarriedItem : BasicDragItem
{
    public bool IsActive;
    public Vector2 OriginPostion;

    bool isHeld;

    /// <summary>The name of the scene object over which the thing is let go to be used.</summary>
    protected abstract string DropName { get; }

    public override void OnBeginDrag(PointerEvent pointer)
    {
        if (!IsActive)
            return;
        isHeld = true;

        // Carried under the pointer, the thing must let its place be found beneath it.
        SetHittable(false);
    }

    public override void OnDrag(PointerEvent pointer)
    {
        if (IsActive && isHeld)
            Node.Position = Canvas.ScreenToWorld(Node.Parent ?? Node, pointer.Position);
    }

    public override void OnEndDrag(PointerEvent pointer)
    {
        if (!isHeld)
            return;
        isHeld = false;
        SetHittable(true);
        if (pointer.Over?.Name == DropName)
            Dropped();
        else
            Node.Position = OriginPostion;
    }

    /// <summary>Puts it back where it started, no longer held.</summary>
    protected void PutBack()
    {
        isHeld = false;
        Node.Position = OriginPostion;
        SetHittable(true);
    }

    protected abstract void Dropped();

    protected abstract void SetHittable(bool value);

    protected override void OnStart() => OriginPostion = Node.Position;
}
