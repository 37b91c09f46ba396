namespace Solvane.Engine.UI;

/// <summary>Where a text sits in its rect, row by row as on a keypad.</summary>
public enum TextAlignment
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Center,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}
