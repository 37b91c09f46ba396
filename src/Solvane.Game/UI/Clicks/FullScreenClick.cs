namespace Solvane.Game.UI.Clicks;

/// <summary>Shows nothing, and takes every touch over its rectangle.</summary>
public sealed class FullScreenClick : Graphic
{
    protected override void Draw(Painter painter) { }
}
