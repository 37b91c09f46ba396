namespace Solvane.Game.Kit.Motion;

/// <summary>Floats its node to and fro about wherever it is put.</summary>
public sealed class Bob : Component
{
    TimeSum elapsed;
    Vector2 applied;

    public Vector2 Reach { get; init; } = new(0, 8);

    public float Period { get; init; } = 1.4f;

    protected override void OnUpdate()
    {
        elapsed.AddRealStep();
        Apply(Reach * (float)Math.Sin(elapsed.Seconds / Period * Math.Tau));
    }

    protected override void OnDisable()
    {
        elapsed = default;
        Apply(Vector2.Zero);
    }

    void Apply(Vector2 offset)
    {
        Node.AnchoredPosition += offset - applied;
        applied = offset;
    }
}
