namespace Solvane.Game.MiniGames.Framework.Effects;

/// <summary>Keeps a layout below the screen's notch, if there is one.</summary>
public sealed class NotchScreenFitter : Component
{
    public Camera? GameCamera;

    /// <summary>What the camera shows in the strip that the layout leaves.</summary>
    public Color BackgroundColor = Color.White;
    public Node? RootRect;
    public float top_offset = -40;

    /// <summary>Whether the layout shrinks from the top, or moves down whole.</summary>
    public bool IsScaleFit = true;

    public void FitScreen()
    {
        GameCamera?.Background = BackgroundColor;
        if (IsScaleFit)
            RootRect?.OffsetMax = RootRect.OffsetMax with { Y = top_offset };
        else
            RootRect?.AnchoredPosition += new Vector2(0, top_offset);
    }

    protected override void OnStart()
    {
        if (TalvernController.Instance.isNotchInScreen())
            FitScreen();
    }
}
