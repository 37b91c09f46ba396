namespace Solvane.Engine.Physics;

/// <summary>The solid parts of its node's sprite, such as a maze's walls. For a new sprite, add a new one.</summary>
public sealed class SpriteCollider : Collider
{
    const float PointsPerCell = 4;

    private protected override Rect Area => Get<SpriteRenderer>()?.Extent ?? Node.Rect;

    private protected override IEnumerable<SolverShape> Shapes(Matrix3x2 toBody)
    {
        if ((Get<SpriteRenderer>()?.Sprite ?? Get<Image>()?.Sprite) is not { } sprite)
            return [];
        var (columns, rows) = (Mathx.CeilToInt(sprite.Size.X / PointsPerCell), Mathx.CeilToInt(sprite.Size.Y / PointsPerCell));
        var cellsToNode = Matrix3x2.CreateScale(Area.Size / new Vector2(columns, rows)) * Matrix3x2.CreateTranslation(Area.Min);
        return SolidBoxes(sprite, columns, rows).SelectMany(box => Solver.Box(box, cellsToNode * toBody));
    }

    /// <summary>The runs of solid cells in each row, each joined to an equal run below it.</summary>
    static List<Rect> SolidBoxes(Sprite sprite, int columns, int rows)
    {
        var boxes = new List<Rect>();
        var latest = new Dictionary<(int Start, int End), int>();
        for (var y = 0; y < rows; y++)
        {
            for (var x = 0; x < columns; x++)
            {
                var start = x;
                while (x < columns && sprite.ColorAt(new Vector2((x + 0.5f) / columns, (y + 0.5f) / rows)).A >= 0.5f)
                    x++;
                if (x == start)
                    continue;

                if (latest.TryGetValue((start, x), out var below) && boxes[below].Top == y)
                {
                    boxes[below] = boxes[below] with { Height = boxes[below].Height + 1 };
                    continue;
                }
                latest[(start, x)] = boxes.Count;
                boxes.Add(new Rect(start, y, x - start, 1));
            }
        }
        return boxes;
    }
}
