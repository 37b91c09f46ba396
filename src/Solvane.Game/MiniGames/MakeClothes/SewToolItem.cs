/*
 * Turns taps and drags on a tool into events and leaves it to the listeners whether they count. A
 * drag moves the tool only if IsAllowDrag is set.
 */
namespace Solvane.Game.MiniGames.MakeClothes;

/// <summary>A tool on the table: the pen and the scissors are tapped, and what loads the machine may be dragged onto it.</summary>
public sealed class SewToolItem : SimpleButtonItem, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    public const string Pen = "Pen";
    public const string Scissor = "Scissor";

    public bool IsAllowDrag;
    public ClothCursor? cursor;

    public event EventHandler? OnClikToolItemEvent;
    public event EventHandler? OnEndDragEvent;

    public override void OnClick() => OnClikToolItemEvent?.Invoke(this, EventArgs.Empty);

    public void OnBeginDrag(PointerEvent pointer) { }

    public void OnDrag(PointerEvent pointer)
    {
        // The cursor serves only as a condition here, since the position comes from the pointer;
        // without a ClothCursor on the stage the tool stays put.
        if (IsAllowDrag && cursor is not null)
            Node.Position = Canvas.ScreenToWorld(Node, pointer.Position);
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        if (IsAllowDrag)
            OnEndDragEvent?.Invoke(this, EventArgs.Empty);
    }

    public void SetAllowDrag(bool value) => IsAllowDrag = value;

    public void Hide() => Node.SetActive(false);

    protected override void OnStart()
    {
        base.OnStart();
        cursor = Stage.Find<ClothCursor>();
    }
}
