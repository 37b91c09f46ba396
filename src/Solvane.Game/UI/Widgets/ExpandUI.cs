namespace Solvane.Game.UI.Widgets;

/// <summary>Makes a backdrop so large that it covers the screen at any scale.</summary>
public sealed class ExpandUI : Component
{
    protected override void OnCreate() => Node.Size = Screen.Size * 4;
}
