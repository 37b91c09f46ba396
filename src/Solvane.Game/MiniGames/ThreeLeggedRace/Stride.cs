namespace Solvane.Game.MiniGames.ThreeLeggedRace;

/// <summary>
/// Bobs a running pair at each stride, the faster the faster it goes. The picture itself stays as it is: one that changes, or
/// turns, while its size changes too costs more than a frame's budget.
/// </summary>
public sealed class Stride : Component
{
    const float StepsPerUnitOfSpeed = 0.12f;

    Image? picture;
    RunItem? runner;
    Vector2 last;
    float travelled;
    bool up;

    protected override void OnStart()
    {
        picture = Node.GetInChildren<Image>();
        runner = Get<RunItem>();
        last = Node.Position;
    }

    protected override void OnUpdate()
    {
        if (picture is null || runner is not { isRuning: true })
            return;
        travelled += Vector2.Distance(Node.Position, last) / Math.Max(Node.Scale.X, 0.1f);
        last = Node.Position;
        if (travelled * StepsPerUnitOfSpeed < 1)
            return;
        travelled = 0;
        up = !up;
        picture.Node.LocalPosition = new Vector2(0, up ? 6 : 0);
    }
}
