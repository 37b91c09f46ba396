/*
 * Carries a painting from its place to wherever the pointer lets it go. During the drag it hangs
 * under the controller's moveTemp node, and that node follows the pointer. On release the
 * controller decides the new parent, and the third correct painting completes the game.
 */
namespace Solvane.Game.MiniGames.Paintings;

/// <summary>A painting that the player carries to a frame. Let go over a frame, the controller judges whether it belongs there.</summary>
public sealed class PaintingItem : Component, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    public Node? myParent;
    public Node? tempParent;
    public CanvasGroup? cg;
    public Node? rt;
    public Vector2 newPosition;
    public PaintingName paintingName;
    public Image? bgImage;

    bool isHeld;

    static PaintingSelectController? Controller => PaintingSelectController._instance;

    public void Init()
    {
        cg = Get<CanvasGroup>();
        rt = Node;
        bgImage = Require<Image>();
        // Read from the controller's static instance, which must therefore exist before Init.
        tempParent = Controller?.moveTemp;
    }

    public void OnBeginDrag(PointerEvent pointer)
    {
        // A painting already hung in its frame is not hittable, so it cannot be picked up again.
        if (bgImage is not { Hittable: true } || tempParent is null || Controller is not { } controller)
            return;
        isHeld = true;
        controller.PlayVFX("DragEnd", IsLoop: false);
        myParent = Node.Parent;
        // Otherwise the painting itself would lie under the pointer at release and hide the frame.
        bgImage.Hittable = false;
        // The holder goes to the pointer before the painting joins it, so the painting does not
        // jump.
        Follow(pointer);
        Node.SetParent(tempParent, keepWorldPlacement: true);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (isHeld)
            Follow(pointer);
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        if (!isHeld || myParent is null || Controller is not { } controller)
            return;
        isHeld = false;
        if (pointer.Over is { } target)
            controller.SetParent(this, target, myParent);
        else
            PaintingSelectController.SetParrentAndReset(this, myParent);
        if (bgImage is not null && Node.Parent == myParent)
            bgImage.Hittable = true;
        if (controller.RightNum == PaintingSelectController.Paintings)
            controller.OnComplete();
    }

    void Follow(PointerEvent pointer)
    {
        newPosition = Canvas.ScreenToWorld(Node, pointer.Position);
        tempParent?.Position = newPosition;
    }
}
