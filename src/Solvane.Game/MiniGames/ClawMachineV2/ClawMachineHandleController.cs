/*
 * Turns the drag callbacks into events carrying the same pointer, so that a claw can follow the
 * handle by subscribing, without taking drags itself; a drag with no subscriber has no effect.
 */
namespace Solvane.Game.MiniGames.ClawMachineV2;

/// <summary>The claw machine's handle: passes on the drags that it takes.</summary>
public sealed class ClawMachineHandleController : Component, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    public event EventHandler<PointerEvent>? OnBeginDragEvent;

    public event EventHandler<PointerEvent>? OnDragEvent;

    public event EventHandler<PointerEvent>? OnEndDragEvent;

    public void OnBeginDrag(PointerEvent pointer) => OnBeginDragEvent?.Invoke(this, pointer);

    public void OnDrag(PointerEvent pointer) => OnDragEvent?.Invoke(this, pointer);

    public void OnEndDrag(PointerEvent pointer) => OnEndDragEvent?.Invoke(this, pointer);
}
