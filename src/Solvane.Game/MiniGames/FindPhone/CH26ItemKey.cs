namespace Solvane.Game.MiniGames.FindPhone;

/// <summary>
/// The key found in the cabinet: it follows the pointer while dragged, and goes back to where it lay when let go; once it has
/// opened drawer 23 it stays in that drawer's lock, as a turned key does.
/// </summary>
public sealed class CH26ItemKey : BasicDragItem
{
    /// <summary>Where it lies, as its place on the page: it is hidden until found, and so has no place in the world before.</summary>
    public Vector2 OriginPostion;

    /// <summary>Its place in the lock of the open drawer, on the page.</summary>
    public Vector2 LockPosition;

    /// <summary>True once it has opened the drawer, until the game starts again.</summary>
    public bool InLock;

    public void ResetPosition() => Node.AnchoredPosition = InLock ? LockPosition : OriginPostion;

    public override void OnDrag(PointerEvent pointer)
    {
        if (IsDrag)
            Node.Position = Canvas.ScreenToWorld(Node, pointer.Position);
        base.OnDrag(pointer);
    }

    public override void OnBeginDrag(PointerEvent pointer)
    {
        base.OnBeginDrag(pointer);
        Node.Position = Canvas.ScreenToWorld(Node, pointer.Position);
    }
}
