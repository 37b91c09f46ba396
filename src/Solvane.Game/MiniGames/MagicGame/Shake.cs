namespace Solvane.Game.MiniGames.MagicGame;

/// <summary>Rocks its node from side to side while it is enabled; whoever switches it off puts the node straight.</summary>
public sealed class Shake : Component
{
    TimeSum elapsed;

    public float Degrees { get; init; } = 9;

    public float Period { get; init; } = 0.18f;

    protected override void OnEnable() => elapsed = default;

    protected override void OnUpdate()
    {
        elapsed.AddRealStep();
        Node.Rotation = Degrees * (float)Math.Sin(elapsed.Seconds / Period * Math.Tau);
    }
}
