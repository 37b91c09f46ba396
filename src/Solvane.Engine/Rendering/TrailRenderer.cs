namespace Solvane.Engine.Rendering;

/// <summary>A line along the way that its node has lately come. It starts at the oldest point and ends at the node.</summary>
public sealed class TrailRenderer : LineRenderer
{
    readonly Queue<float> births = new();

    public TrailRenderer() => StartWidth = 0;

    /// <summary>For how many seconds a point stays.</summary>
    public float Lifetime { get; set; } = 0.2f;

    protected override void OnDisable() => Clear();

    protected override void OnLateUpdate()
    {
        if (Count == 0)
            births.Clear();
        if (Count == 0 || this[Count - 1] != Node.Position)
        {
            Add(Node.Position);
            births.Enqueue(Time.Now);
        }
        while (Count > 1 && Time.Now - births.Peek() > Lifetime)
        {
            RemoveAt(0);
            births.Dequeue();
        }
    }
}
