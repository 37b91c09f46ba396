namespace Solvane.Game.MiniGames.PsGame;

/// <summary>
/// Lets the player drag the character's picture while the move tool is on. As soon as the picture enters the target area (its parent
/// rectangle, whose size is taken at start) it snaps to the area's middle, stops taking drags and moves the guide on.
/// </summary>
public sealed class UIDragPerson : Component, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    public float height;

    /// <summary>Keeps the point at which the finger took hold of the picture; otherwise the picture's middle follows the finger.</summary>
    public bool m_isPrecision;

    public Vector3 m_offset;
    public Node? m_rt;
    public required PsGamePanel parentObject;
    public required Node parentRect;
    public float width;

    public void OnBeginDrag(PointerEvent pointer)
    {
        m_offset = m_isPrecision && PointInPlane(pointer) is { } point
            ? new Vector3(m_rt!.AnchoredPosition - point, 0)
            : Vector3.Zero;
        SetDraggedPosition(pointer);
    }

    public void OnDrag(PointerEvent pointer) => SetDraggedPosition(pointer);

    public void OnEndDrag(PointerEvent pointer) => SetDraggedPosition(pointer);

    /// <summary>Puts the picture under the pointer, and snaps it into the area once it is inside.</summary>
    public void SetDraggedPosition(PointerEvent pointer)
    {
        if (!Enabled || PointInPlane(pointer) is not { } point)
            return;
        var rt = m_rt!;
        rt.AnchoredPosition = point + new Vector2(m_offset.X, m_offset.Y);
        var local = rt.AnchoredPosition;
        if (Math.Abs(local.X) < width / 2 && Math.Abs(local.Y) < height / 2)
        {
            Enabled = false;
            rt.AnchoredPosition = Vector2.Zero;
            parentObject.GuideStep4();
        }
    }

    protected override void OnStart()
    {
        m_rt ??= Node;
        width = parentRect.Size.X;
        height = parentRect.Size.Y;
    }

    Vector2? PointInPlane(PointerEvent pointer) => m_rt?.Parent is { } plane ? Canvas.ScreenToLocal(plane, pointer.Position) : null;
}
