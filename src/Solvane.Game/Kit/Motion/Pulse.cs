namespace Solvane.Game.Kit.Motion;

/// <summary>Makes its node swell and settle, over and over, to draw the eye.</summary>
public sealed class Pulse : Component
{
    TimeSum elapsed;

    /// <summary>How much it grows at the most; a negative amount shrinks it.</summary>
    public float Amount { get; init; } = 0.08f;

    public float Period { get; init; } = 1.1f;

    protected override void OnUpdate()
    {
        elapsed.AddRealStep();
        Node.DrawScale = 1 + Amount * (1 - (float)Math.Cos(elapsed.Seconds / Period * Math.Tau)) / 2;
    }

    protected override void OnDisable() => (elapsed, Node.DrawScale) = (default, 1);
}
