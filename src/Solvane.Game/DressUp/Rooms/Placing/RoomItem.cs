/*
 * Represents one placed piece and turns pointer events into selection and movement. SetItemInfo
 * has to run first, as it supplies the picture, the size and the resource whose flags allow
 * flipping and moving. OnBeginDrag decides whether a drag counts, OnDrag then moves the node and
 * tells the manager, and OnEndDrag closes the drag.
 */
namespace Solvane.Game.DressUp.Rooms.Placing;

/// <summary>A placed piece of furniture: a tap selects it, a drag moves it.</summary>
public sealed class RoomItem : Component, IPointerClickHandler, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    const float OpaqueEnough = 0.5f;

    public required Image Image;
    public RoomItemInfo Info = new();
    public Vector2 OriginSizeDelta;

    bool IsDragging;
    RoomPlacingManager? RoomManager;
    RoomItemResource? ResourceReference;

    /// <summary>Removed by the player; the node goes at the end of the frame.</summary>
    public bool IsRemoved { get; private set; }

    public Vector2 Border => Node.Size;

    public RoomItemResource? Resource => ResourceReference;

    public void SetItemInfo(RoomItemResource resource)
    {
        ResourceReference = resource;
        Info.Name = resource.Name;
        Info.ResourceID = resource.ID;
        Image.Sprite = resource.Sprite;
        Image.KeepAspect = true;
        Image.AlphaHitThreshold = OpaqueEnough;
        Image.Hittable = true;
        // A 300 by 200 picture at scale 0.5 gives 150 by 100; without a picture, 200 by 200 is
        // scaled instead.
        Node.Size = (resource.Sprite?.Size ?? new Vector2(200, 200)) * resource.Scale;
    }

    public void Flip()
    {
        if (ResourceReference is not { IsAllowFlip: true })
            return;
        // IsFlip still holds the old state here: false mirrors the piece, true turns it back, and
        // the flag changes afterwards.
        Node.Scale = Info.IsFlip ? Vector2.One : new Vector2(-1, 1);
        Info.IsFlip = !Info.IsFlip;
    }

    public void BringItemToFront() => Node.BringToFront();

    /// <summary>Removes the piece from the room: the whole item goes, not only this component.</summary>
    public new void Destroy()
    {
        IsRemoved = true;
        Node.SetActive(false);
        Node.Destroy();
    }

    public void UpdateInfo() { }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (!IsDragging)
            Manager?.SetSelectItem(this);
    }

    /// <summary>
    /// Both the editor and the piece must allow moving; otherwise OnDrag ignores the whole drag.
    /// </summary>
    public void OnBeginDrag(PointerEvent pointer) =>
        IsDragging = Manager is { IsAllowMove: true } && ResourceReference is { IsAllowMove: true };

    public void OnDrag(PointerEvent pointer)
    {
        if (!IsDragging || Manager is not { } manager)
            return;
        Node.AnchoredPosition = manager.CalculateItemPosition(pointer.Position);
        manager.OnNotifyMove();
    }

    public void OnEndDrag(PointerEvent pointer) => IsDragging = false;

    protected override void OnStart()
    {
        OriginSizeDelta = Node.Size;
        RoomManager = RoomPlacingManager.Instance;
    }

    /// <summary>
    /// Looks the editor up again as long as none has been found, so an item started before the
    /// editor still reaches it.
    /// </summary>
    RoomPlacingManager? Manager => RoomManager ??= RoomPlacingManager.Instance;
}
