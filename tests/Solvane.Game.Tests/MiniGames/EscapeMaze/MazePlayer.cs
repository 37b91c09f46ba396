using Solvane.Game.MiniGames.EscapeMaze;

namespace Solvane.Game.Tests.MiniGames.EscapeMaze;

/// <summary>Leads 汤圆 out of every maze by dragging it along the way that the picture leaves open.</summary>
public static class MazePlayer
{
    /// <summary>The grid that the mazes are drawn on: columns, rows and the size of a cell, from the maze's centre.</summary>
    const int Columns = 7;
    const int Rows = 9;
    const float Cell = 80;

    static MazeNodeGraphsController Mazes => Stage.Find<MazeNodeGraphsController>()!;

    [Plays("EscapeMaze")]
    public static void Win() => Win(pressed: true);

    /// <summary>Plays the three mazes by dragging 汤圆, or with the button up, by moving the pointer over it and on.</summary>
    public static void Win(bool pressed)
    {
        Tap("开始");
        WaitUntil(() => Mazes.PlayerController.IsActive, within: 2);
        for (var maze = 0; maze < Mazes.LevelReferences.Length; maze++)
            SolveMaze(pressed);
        Sees("找到汤圆啦！");
        Tap("继续剧情");
    }

    /// <summary>Drags the runner from cell to cell along the open way to the end; the pointer stays half a unit ahead of the cell.</summary>
    public static void SolveMaze(bool pressed = true)
    {
        var mazes = Mazes;
        var runner = mazes.PlayerController.Player;
        var maze = mazes.MazeRenderer;
        var path = Way(maze.Sprite!);
        var lead = PlayerController.Unit * 0.5f;
        var counter = mazes.LevelBoard.Value;
        // The last cell ends the maze, and the next one starts at once.
        bool Left() => mazes.LevelBoard.Value != counter || !mazes.PlayerController.IsActive;
        if (pressed)
            Press(CenterOf(runner));
        else
            MoveTo(CenterOf(runner));
        for (var i = 1; i < path.Count; i++)
        {
            var target = Centre(maze.Node, path[i]);
            var ahead = target + Vector2.Normalize(target - Centre(maze.Node, path[i - 1])) * lead;
            MoveTo(Canvas.LocalToScreen(maze.Node, ahead - maze.Node.Position));
            WaitUntil(() => Vector2.Distance(runner.Position, target) < 4 || Left(), within: 3);
        }

        if (pressed)
            Release(CenterOf(runner));
        WaitFor(0.2);
    }

    static Vector2 Centre(Node maze, (int Column, int Row) cell) =>
        maze.Position + new Vector2((cell.Column - (Columns - 1) / 2f) * Cell, (cell.Row - (Rows - 1) / 2f) * Cell);

    /// <summary>The cells from the bottom-left corner to the top-right one, found across the gaps in the picture's hedges.</summary>
    static List<(int Column, int Row)> Way(Sprite picture)
    {
        var from = new Dictionary<(int, int), (int, int)>();
        var queue = new Queue<(int Column, int Row)>([(0, 0)]);
        from[(0, 0)] = (0, 0);
        while (queue.TryDequeue(out var cell))
        {
            foreach (var (dx, dy) in new[] { (1, 0), (-1, 0), (0, 1), (0, -1) })
            {
                var next = (cell.Column + dx, cell.Row + dy);
                if (next.Item1 is < 0 or >= Columns || next.Item2 is < 0 or >= Rows || from.ContainsKey(next) || IsHedge(picture, cell, dx, dy))
                    continue;
                from[next] = cell;
                queue.Enqueue(next);
            }
        }

        var way = new List<(int, int)> { (Columns - 1, Rows - 1) };
        while (way[^1] != (0, 0))
            way.Add(from[way[^1]]);
        way.Reverse();
        return way;
    }

    /// <summary>Whether a hedge stands between a cell and its neighbour: the picture is solid half way between their centres.</summary>
    static bool IsHedge(Sprite picture, (int Column, int Row) cell, int dx, int dy)
    {
        var middle = new Vector2((cell.Column + 0.5f + dx * 0.5f) * Cell, (cell.Row + 0.5f + dy * 0.5f) * Cell) + new Vector2(9);
        return picture.ColorAt(middle / picture.Size).A >= 0.5f;
    }
}
