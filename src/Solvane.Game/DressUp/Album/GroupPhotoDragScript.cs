namespace Solvane.Game.DressUp.Album;

/// <summary>Lets the player move one person of the group photo to where she likes before the shutter.</summary>
public sealed class GroupPhotoDragScript : Component, IPointerDownHandler, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    public Vector2 offset;

    public void OnPointerDown(PointerEvent pointer) { }

    public void OnBeginDrag(PointerEvent pointer)
    {
        offset = Node.AnchoredPosition - Canvas.ScreenToLocal(Node.Parent!, pointer.Position);
        Log.Info("group photo: drag begins");
    }

    public void OnDrag(PointerEvent pointer) => SetDraggedPosition(pointer);

    public void OnEndDrag(PointerEvent pointer) => SetDraggedPosition(pointer);

    /// <summary>Follows the pointer, keeping the point at which it was taken hold of.</summary>
    public void SetDraggedPosition(PointerEvent pointer)
    {
        if (Node.Parent is not { } parent)
            return;
        var (x, y) = CheckPos(Canvas.ScreenToLocal(parent, pointer.Position) + offset);
        Node.AnchoredPosition = new Vector2(x, y);
    }

    public static (float X, float Y) CheckPos(Vector2 position) => (position.X, position.Y);
}
