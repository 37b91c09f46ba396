namespace Solvane.Game.MiniGames.Framework.Effects;

/// <summary>Fires when a node is below a line across the view: once, or in every such frame.</summary>
public sealed class ViewportTrigger : Component
{
    public required Node ObserveTransform;

    /// <summary>The line, from 0 at the bottom of the view to 1 at the top.</summary>
    public float InViewPortYValue = 0.3f;
    public Camera? Camera;
    public bool IsActive = true;
    public bool IsLoop;

    public Vector2 ViewPostion { get; private set; }

    public Signal TriggerEvent { get; } = new();

    protected override void OnStart() => Camera ??= Camera.Main;

    protected override void OnUpdate()
    {
        if (!IsActive)
            return;
        if (Camera is null)
        {
            VXDebug.LogError("Camera is null...");
            return;
        }

        ViewPostion = Canvas.RootOf(ObserveTransform) is null
            ? Camera.WorldToViewport(ObserveTransform.Position)
            : Canvas.WorldToScreen(ObserveTransform, ObserveTransform.Position) / Screen.Size;
        if (ViewPostion.Y >= InViewPortYValue)
            return;

        TriggerEvent.Raise();
        if (!IsLoop)
            IsActive = Enabled = false;
    }
}
