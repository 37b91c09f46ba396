namespace Solvane.Game.MiniGames.StarConnection;

/// <summary>The line from star to star, through their middles.</summary>
public sealed class StarLineRenderer : Component
{
    public required LineRenderer LineRenderer;
    public readonly List<Vector2> Points = [];

    public static Vector2 ConverToPoint(Node node) => node.Position;

    public void AddPointByTransform(Node node)
    {
        Points.Add(ConverToPoint(node));
        LineRenderer.Add(Points[^1]);
    }

    public void AddPointsByTransform(IEnumerable<Node> nodes)
    {
        foreach (var node in nodes)
            AddPointByTransform(node);
    }

    public void GenearteNewRenderer(IEnumerable<Node> nodes)
    {
        ClearRender();
        LineRenderer.SetPoints([.. nodes.Select(ConverToPoint)]);
    }

    /// <summary>Empties the line; the points it went through are kept.</summary>
    public void ClearRender() => LineRenderer.Clear();

    public void SetColor(Color color) => (LineRenderer.StartColor, LineRenderer.EndColor) = (color, color);
}
