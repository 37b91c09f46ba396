namespace Solvane.Game.MiniGames.Framework.Cursors;

/// <summary>Keeps a node under the pointer while it is held, on a canvas or in the world.</summary>
public class SimpleCursor : Component
{
    public required Node CursorTransform;

    /// <summary>Set only for a camera other than the one through which the node is seen.</summary>
    public Camera? CursorCamera;
    public bool IsActive = true;
    public bool IsDrag;

    public virtual Vector2 CacluateCursorPosition() =>
        CursorCamera?.ScreenToWorld(Input.PointerPosition) ?? Canvas.ScreenToWorld(CursorTransform, Input.PointerPosition);

    protected virtual void OnMousButtonDown() { }

    protected virtual void OnMousButtonPress() { }

    protected virtual void OnMousButtonUp() { }

    protected override void OnUpdate()
    {
        if (!IsActive)
            return;

        if (Input.PointerHeld && !IsDrag)
        {
            IsDrag = true;
            OnMousButtonDown();
        }

        if (Input.PointerReleased)
        {
            IsDrag = false;
            OnMousButtonUp();
        }

        if (IsDrag)
        {
            CursorTransform.Position = CacluateCursorPosition();
            OnMousButtonPress();
        }
    }
}
