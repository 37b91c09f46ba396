namespace Solvane.Game.MiniGames.MakeClothes;

/// <summary>The tip of the pen or the scissors: it follows the finger while it is down, and its collider touches the outline.</summary>
public sealed class ClothCursor : Component
{
    public bool IsDrag;

    protected override void OnUpdate()
    {
        if (Input.PointerPressed)
            Get<Collider>()?.SkipSweep();
        IsDrag = Input.PointerHeld || Input.PointerPressed;
        if (IsDrag)
            Node.Position = Canvas.ScreenToWorld(Node, Input.PointerPosition);
    }
}
