namespace Solvane.Game.MiniGames.BlowBubble;

/// <summary>The bubble wand: it blows while the pointer holds it down.</summary>
public sealed class BubbleWand : Component, IPointerDownHandler, IPointerUpHandler
{
    public required BubbleController Controller;

    public void OnPointerDown(PointerEvent pointer) => Controller.WandHeld = true;

    public void OnPointerUp(PointerEvent pointer) => Controller.WandHeld = false;

    protected override void OnDisable() => Controller.WandHeld = false;
}
