/*
 * Carries one piece through a drag: the press lifts it out of its cell onto the shared carrier
 * node, moves shift that carrier, and the release lets PuzzleController seat it and then checks
 * for a win. beHoldOn and myParent are set together at the press and tell the later steps, and a
 * time-out in mid-drag, which cell to return to. Init must run first, since a drag is refused
 * without the image and carrier it sets.
 */
namespace Solvane.Game.MiniGames.Puzzle;

/// <summary>One piece of the puzzle, the only child of its cell. Dragged onto another piece, the two change places.</summary>
public sealed class PuzzleItem : Component, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    public const string PieceTag = "Cell";

    public Node? myParent;
    public Node? tempParent;
    public Node? rt;
    public Vector2 newPosition;
    public Image? bgImage;
    public bool beHoldOn;

    static PuzzleController? Controller => PuzzleController._instance;

    public void Init(Sprite sprite)
    {
        bgImage = Require<Image>();
        rt = Node;
        tempParent = Controller?.moveTemp;
        SetRaycastTarget();
        Show(sprite);
        // Removing before adding keeps a repeated Init from subscribing the piece twice.
        PuzzleController.onCompleteEvent -= CompleteEvent;
        PuzzleController.onFailedEvent -= FailedEvent;
        PuzzleController.onCompleteEvent += CompleteEvent;
        PuzzleController.onFailedEvent += FailedEvent;
    }

    public void PlayAgain(Sprite sprite)
    {
        SetRaycastTarget();
        Show(sprite);
    }

    public void CompleteEvent() => bgImage?.Hittable = false;

    /// <summary>Time is up: a piece in the hand goes home, and none may be picked up.</summary>
    public void FailedEvent()
    {
        if (beHoldOn && myParent is not null)
            PuzzleController.Seat(Node, myParent);
        beHoldOn = false;
        myParent = null;
        bgImage?.Hittable = false;
    }

    public void SetRaycastTarget() => bgImage?.Hittable = true;

    public void OnBeginDrag(PointerEvent pointer)
    {
        if (bgImage is not { Hittable: true } || Controller is not { gameStart: true } controller || tempParent is null)
            return;
        controller.guideHand?.SetActive(false);
        beHoldOn = true;
        controller.PlayVFX("DragEnd", isLoop: false);
        myParent = Node.Parent;
        // The held piece stops taking hits so that the release can find the piece beneath it,
        // which the swap needs as its target.
        bgImage.Hittable = false;
        // The carrier goes to the pointer before the piece is attached; the other way round, the
        // piece would jump along with it.
        Follow(pointer);
        Node.SetParent(tempParent, keepWorldPlacement: true);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (beHoldOn)
            Follow(pointer);
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        // After a time-out FailedEvent has cleared both, so a late release changes nothing.
        if (!beHoldOn || myParent is null)
            return;
        beHoldOn = false;
        Controller?.SetParent(this, pointer.Over, myParent);
        // Comes before the win check, because completing the puzzle turns hits off again for the
        // pieces.
        bgImage?.Hittable = true;
        if (Controller is { } controller && controller.CheckWin())
            controller.OnComplete();
    }

    void Follow(PointerEvent pointer)
    {
        newPosition = Canvas.ScreenToWorld(Node, pointer.Position);
        tempParent?.Position = newPosition;
    }

    void Show(Sprite sprite)
    {
        bgImage?.Sprite = sprite;
        // Keeps what follows the last underscore, so piece_14 becomes 14, the text CheckWin
        // compares with the cell's name. A name without an underscore is kept whole.
        var name = sprite.Name;
        Node.Name = name[(name.LastIndexOf('_') + 1)..];
    }

    protected override void OnDestroy()
    {
        PuzzleController.onCompleteEvent -= CompleteEvent;
        PuzzleController.onFailedEvent -= FailedEvent;
    }
}
