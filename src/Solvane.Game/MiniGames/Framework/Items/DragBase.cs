namespace Solvane.Game.MiniGames.Framework.Items;

/// <summary>A piece that comes to the front when it is picked up, and whose pivot then follows the pointer.</summary>
public class DragBase : Component, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    public bool isCanMove = true;

    /// <summary>What is moved: the component's own node unless it is set.</summary>
    public Node rt { get => field ?? Node; set; }

    public void OnBeginDrag(PointerEvent pointer) => rt.BringToFront();

    public virtual void OnDrag(PointerEvent pointer)
    {
        if (isCanMove)
            rt.Position = Canvas.ScreenToWorld(rt, pointer.Position);
    }

    public virtual void OnEndDrag(PointerEvent pointer) { }
}
