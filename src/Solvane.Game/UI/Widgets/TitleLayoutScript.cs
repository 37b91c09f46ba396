namespace Solvane.Game.UI.Widgets;

/// <summary>A title bar with room for a button on each side.</summary>
public sealed class TitleLayoutScript : Component
{
    public Image? LeftBtn;
    public required Text TitleText;
    public Image? RightBtn;

    public void SetTitle(string title) => TitleText.Value = title;
}
