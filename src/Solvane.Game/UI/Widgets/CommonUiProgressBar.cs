namespace Solvane.Game.UI.Widgets;

/// <summary>A bar whose fill is as wide as the progress.</summary>
public sealed class CommonUiProgressBar : Component
{
    public float progressBarWidthMax = 580;
    public required Node progressImage;
    public Node? progressBacgroundImage;

    /// <summary>A value outside 0 to 1 is not clamped.</summary>
    public void SetProgress(float _progress) => progressImage.Width = progressBarWidthMax * _progress;
}
