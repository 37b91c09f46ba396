namespace Solvane.Game.UI.Adaptation;

/// <summary>Scales its node by how much wider or narrower the screen is than the one it was laid out for.</summary>
public sealed class ScreenAdaptation : Component
{
    public float standard_width = Screen.DesignWidth;
    public float standard_height = Screen.DesignHeight;

    protected override void OnStart() => Node.Scale = new Vector2(Screen.Size.X / Screen.Size.Y / (standard_width / standard_height));
}
