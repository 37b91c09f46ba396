/*
 * Turns the handler calls that PointerEvents sends to a node into raised signals. Before a call,
 * PointerEvents.Nearest asks Takes whether the trigger wants that kind, and otherwise searches on
 * through the ancestors. Send itself doesn't ask, so a trigger beside another handler on the
 * chosen node is called too.
 */
namespace Solvane.Engine.Pointing;

/// <summary>
/// Offers a node's pointer events as signals. It takes only the kinds that somebody listens to,
/// so a click listener on a row leaves the drags to the list around it.
/// </summary>
public class PointerTrigger : Component, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler, IPointerEnterHandler,
    IPointerExitHandler, IBeginDragHandler, IDragHandler, IEndDragHandler, IDropHandler, IScrollHandler
{
    public Signal<PointerEvent> PointerDown { get; } = new();
    public Signal<PointerEvent> PointerUp { get; } = new();
    public Signal<PointerEvent> Clicked { get; } = new();
    /// <summary>
    /// Hovering goes to every node from the one under the pointer upwards, without asking Takes.
    /// </summary>
    public Signal<PointerEvent> PointerEntered { get; } = new();
    public Signal<PointerEvent> PointerExited { get; } = new();
    /// <summary>
    /// A listener may set the event's Dragged to another node, which is then offered the drag's
    /// start in turn.
    /// </summary>
    public Signal<PointerEvent> DragBegan { get; } = new();
    public Signal<PointerEvent> Dragged { get; } = new();
    public Signal<PointerEvent> DragEnded { get; } = new();
    public Signal<PointerEvent> Dropped { get; } = new();
    public Signal<PointerEvent> Scrolled { get; } = new();

    /// <summary>True in a subclass that handles clicks without listening to <see cref="Clicked"/>.</summary>
    protected virtual bool TakesClicks => Clicked.HasListeners;

    public virtual void OnPointerDown(PointerEvent pointer) => PointerDown.Raise(pointer);

    public virtual void OnPointerUp(PointerEvent pointer) => PointerUp.Raise(pointer);

    public virtual void OnPointerClick(PointerEvent pointer) => Clicked.Raise(pointer);

    public virtual void OnPointerEnter(PointerEvent pointer) => PointerEntered.Raise(pointer);

    public virtual void OnPointerExit(PointerEvent pointer) => PointerExited.Raise(pointer);

    public virtual void OnBeginDrag(PointerEvent pointer) => DragBegan.Raise(pointer);

    public virtual void OnDrag(PointerEvent pointer) => Dragged.Raise(pointer);

    public virtual void OnEndDrag(PointerEvent pointer) => DragEnded.Raise(pointer);

    public virtual void OnDrop(PointerEvent pointer) => Dropped.Raise(pointer);

    public virtual void OnScroll(PointerEvent pointer) => Scrolled.Raise(pointer);

    internal bool Takes(Type handler)
    {
        if (handler == typeof(IPointerClickHandler))
            return TakesClicks;
        // The release goes to the node that took the press, so listening to PointerUp alone must
        // claim the press too.
        if (handler == typeof(IPointerDownHandler))
            return TakesClicks || PointerDown.HasListeners || PointerUp.HasListeners;
        // The start and end go only to the node chosen as IDragHandler, so a listener to DragEnded
        // alone claims the whole drag.
        if (handler == typeof(IDragHandler))
            return DragBegan.HasListeners || Dragged.HasListeners || DragEnded.HasListeners;
        return handler == typeof(IDropHandler) ? Dropped.HasListeners : Scrolled.HasListeners;
    }
}
