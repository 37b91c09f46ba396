namespace Solvane.Game.Colouring.Levels;

/// <summary>The picture being coloured.</summary>
// Not built yet: the colouring screen; it names the page that the time dialog reports.
public static class ColoringControl
{
    public static string CurrentPageName { get; set; } = "";
}
