namespace Solvane.Engine.UI;

/// <summary>A visual that fills its node's rect on a canvas and that the pointer can hit, even while it is transparent.</summary>
public abstract class Graphic : Visual
{
    /// <summary>When false, the pointer passes through.</summary>
    public bool Hittable { get; set; } = true;

    /// <summary>Carries words or a sign that a notice must not cover, though the pointer may pass through it (<see cref="Occupied"/>).</summary>
    public bool Matters { get; set; }

    /// <summary>How far beyond its rect it is hit, which makes a small icon a comfortable target.</summary>
    public float HitMargin { get; set; }

    protected internal override Rect? Extent => Node.Rect;

    /// <summary>Whether a point of the node's own space hits it.</summary>
    public virtual bool IsHitAt(Vector2 local) => Node.Rect.Inflate(HitMargin).Contains(local);

    /// <summary>Says that the size which it would like has changed.</summary>
    protected void InvalidateLayout()
    {
        if (IsRunning)
            LayoutQueue.Invalidate(Node);
    }
}
