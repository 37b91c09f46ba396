namespace Solvane.Game.MiniGames.Paintings;

/// <summary>Which frame a painting belongs in. The frames carry the same names as tags.</summary>
public enum PaintingName
{
    Empty = 0,
    Painting_One = 1,
    Painting_Two = 2,
    Painting_Three = 3,
}
