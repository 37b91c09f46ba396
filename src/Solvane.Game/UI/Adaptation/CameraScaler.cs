/*
 * Each frame, sets the camera's orthographic size to its first size divided by how much wider the
 * screen's aspect is than the design's.
 */
namespace Solvane.Game.UI.Adaptation;

/// <summary>Zooms a camera so that it shows the same width on every screen.</summary>
public sealed class CameraScaler : Component
{
    public float originWidth = Screen.DesignWidth;
    public float originHeight = Screen.DesignHeight;

    float? originOrthoSize;

    public float OriginRatioAspect => originWidth / originHeight;
    public float CurrentRatioAspect => Screen.Size.X / Screen.Size.Y;
    public float CameraRatio => CurrentRatioAspect / OriginRatioAspect;
    public Camera? CameraSelf => Get<Camera>() ?? Camera.Main;

    protected override void OnUpdate()
    {
        if (CameraSelf is not { } camera)
            return;

        // Remembered once, because dividing the current size every frame would compound. At ratio
        // 0.8, size 5 becomes 6.25.
        originOrthoSize ??= camera.OrthographicSize;
        camera.OrthographicSize = originOrthoSize.Value / CameraRatio;
    }
}
