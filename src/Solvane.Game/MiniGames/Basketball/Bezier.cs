namespace Solvane.Game.MiniGames.Basketball;

/// <summary>
/// A chain of cubic curves through control points, sampled every frame into <see cref="Path"/> and drawn as a line. Three points
/// after the first make each segment. Points and samples are world positions.
/// </summary>
public sealed class Bezier : Component
{
    public const int SEGMENT_COUNT = 50;

    public required Node[] controlPoints;
    public LineRenderer? lineRenderer;
    public int curveCount;
    public int layerOrder;
    public List<Vector2> Path = [];

    /// <summary>While set, the curve is sampled again every frame.</summary>
    public bool IsActive = true;

    public static Vector2 CalculateCubicBezierPoint(float t, Vector2 p0, Vector2 p1, Vector2 p2, Vector2 p3)
    {
        var u = 1 - t;
        return (u * u * u * p0) + (3 * u * u * t * p1) + (3 * u * t * t * p2) + (t * t * t * p3);
    }

    /// <summary>
    /// Samples the curve; the first control point itself is not among the samples. The line gets the samples in one go, so that a
    /// curve that has not moved leaves the line as it was and costs no drawing.
    /// </summary>
    public void DrawCurve(bool isUpdateLineRenderer)
    {
        Path.Clear();
        for (var j = 0; j < curveCount; j++)
        {
            for (var i = 1; i <= SEGMENT_COUNT; i++)
            {
                var t = i / (float)SEGMENT_COUNT;
                Path.Add(CalculateCubicBezierPoint(t, controlPoints[3 * j].Position, controlPoints[(3 * j) + 1].Position,
                    controlPoints[(3 * j) + 2].Position, controlPoints[(3 * j) + 3].Position));
            }
        }

        if (isUpdateLineRenderer && lineRenderer is { } line)
            line.SetPoints(Path);
    }

    public void ShowLine(bool isShow) => lineRenderer?.Enabled = isShow;

    protected override void OnStart()
    {
        lineRenderer ??= Get<LineRenderer>();
        lineRenderer?.SortingOrder = layerOrder;
        curveCount = controlPoints.Length / 3;
    }

    protected override void OnUpdate()
    {
        if (IsActive)
            DrawCurve(isUpdateLineRenderer: true);
    }
}
