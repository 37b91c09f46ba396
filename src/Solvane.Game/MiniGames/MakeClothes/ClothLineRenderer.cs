namespace Solvane.Game.MiniGames.MakeClothes;

/// <summary>The outline as it is traced: its fine points cut into parts of four, each drawn when the checkpoint after it is reached.</summary>
public sealed class ClothLineRenderer : Component
{
    public required LineRenderer LineRenderer;
    public List<Node> PointsTrans = [];
    public readonly List<Vector2> Points = [];
    public readonly List<Vector2> CachePointsTrans = [];
    public readonly List<List<Vector2>> CacheParts = [];
    public int DistributePart = 10;

    /// <summary>The fine points where they are in the world, in drawing order.</summary>
    public IReadOnlyList<Vector2> Orgin3DPoints => [.. PointsTrans.Select(static point => point.Position)];

    public void ShowPart(int index)
    {
        if (index < 0 || index >= CacheParts.Count)
            return;
        foreach (var point in CacheParts[index])
        {
            Points.Add(point);
            LineRenderer.Add(point);
        }
    }

    public void AddPointByTransform(Node node)
    {
        Points.Add(ConverToPoint(node));
        LineRenderer.Add(Points[^1]);
    }

    public static Vector2 ConverToPoint(Node node) => node.Position;

    public void ClearRender()
    {
        Points.Clear();
        LineRenderer.Clear();
    }

    public void SetColor(Color color) => (LineRenderer.StartColor, LineRenderer.EndColor) = (color, color);

    protected override void OnStart()
    {
        CachePointsTrans.AddRange(PointsTrans.Select(ConverToPoint));
        DistributePart = 4;
        CacheParts.Add([]);
        foreach (var point in CachePointsTrans)
        {
            if (CacheParts[^1].Count == DistributePart)
                CacheParts.Add([]);
            CacheParts[^1].Add(point);
        }

        if (CachePointsTrans.Count > 0)
            CacheParts[^1].Add(CacheParts[0][0]);
        LineRenderer.Clear();
    }
}
