/*
 * Draws a line through node positions while keeping a matching list of its points. Adding a node
 * converts its position once and appends the result to both the list and the renderer, so the line
 * does not follow a node that moves later. GenearteNewRenderer clears both before adding, and so
 * replaces the line that the Add methods only extend.
 */
namespace Solvane.Game.MiniGames.Framework.Effects;

/// <summary>Draws a line through nodes, with the renderer that it is given, finds at or below its node, or else makes.</summary>
public class SimpleLineRenderer : Component
{
    const float DefaultWidth = 0.3f;

    public List<Vector2> Points { get; } = [];

    public LineRenderer LineRenderer
    {
        // The first read searches inactive children too and keeps what it finds; a renderer
        // assigned before then prevents the search.
        get => field ??= Node.GetInChildren<LineRenderer>(includeInactive: true) ?? CreateDefalutLineRenderer();
        set;
    }

    public virtual void GenearteNewRenderer(IEnumerable<Node> nodes)
    {
        ClearRender();
        AddPointsByTransform(nodes);
    }

    public virtual void AddPointByTransform(Node node)
    {
        Points.Add(ConverToPoint(node));
        LineRenderer.Add(Points[^1]);
    }

    public virtual void AddPointsByTransform(IEnumerable<Node> nodes)
    {
        foreach (var node in nodes)
            AddPointByTransform(node);
    }

    public virtual void ClearRender()
    {
        Points.Clear();
        LineRenderer.Clear();
    }

    public virtual void SetWidth(float startWidth, float endWidth) =>
        (LineRenderer.StartWidth, LineRenderer.EndWidth) = (startWidth, endWidth);

    public virtual void SetColor(Color startColor, Color endColor) =>
        (LineRenderer.StartColor, LineRenderer.EndColor) = (startColor, endColor);

    protected virtual Vector2 ConverToPoint(Node node) => node.Position;

    protected virtual LineRenderer CreateDefalutLineRenderer() => Node.Add(new LineRenderer { Width = DefaultWidth });

    /// <summary>
    /// Points added before the start are dropped here.
    /// </summary>
    protected override void OnStart() => ClearRender();
}
