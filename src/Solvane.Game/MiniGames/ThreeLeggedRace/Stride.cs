namespace Solvane.Game.MiniGames.ThreeLeggedRace;

/// <summary>Swaps a pair's two strides while it runs, faster the faster it goes, and bobs it on each.</summary>
public sealed class Stride : Component
{
    const float StepsPerUnitOfSpeed = 0.12f;

    public required Sprite a;
    public required Sprite b;

    Image? picture;
    RunItem? runner;
    Vector2 last;
    float travelled;
    bool onB;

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
        onB = !onB;
        picture.Sprite = onB ? b : a;
        picture.Node.LocalPosition = new Vector2(0, onB ? 6 : 0);
    }
}
