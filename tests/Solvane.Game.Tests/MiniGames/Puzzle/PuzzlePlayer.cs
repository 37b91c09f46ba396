using Solvane.Game.MiniGames.Puzzle;

namespace Solvane.Game.Tests.MiniGames.Puzzle;

/// <summary>Solves the gallery's puzzle by dragging, one cell at a time.</summary>
public static class PuzzlePlayer
{
    public static PuzzleController Field => PuzzleController._instance!;

    /// <summary>Starts, solves, takes the result and goes on with the story.</summary>
    [Plays("ChapterPuzzle")]
    public static void Win()
    {
        Begin();
        Solve();
        GameStep.TakeResult();
    }

    public static void Begin()
    {
        Tap("开始拼图");
        WaitFor(0.5);
    }

    /// <summary>Puts the pieces of cells 0 up to <paramref name="cells"/> in their places.</summary>
    public static void Solve(int cells = 16)
    {
        for (var cell = 0; cell < cells; cell++)
        {
            var home = Cell(cell);
            var piece = home.Children.First();
            if (piece.Name == home.Name)
                continue;
            Drag(Piece(home.Name), piece, seconds: 0.15);
        }
    }

    public static Node Cell(int index) => Field.Node.Children.ElementAt(index);

    public static Node Piece(string name) => Field.Node.Children.Select(cell => cell.Children.First()).Single(piece => piece.Name == name);
}
