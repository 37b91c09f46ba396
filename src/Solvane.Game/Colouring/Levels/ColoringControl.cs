namespace Solvane.Game.Colouring.Levels;

/// <summary>The picture being coloured: its id while one is open, empty while none is.</summary>
public static class ColoringControl
{
    public static string CurrentPageName { get; set; } = "";
}
