namespace Solvane.Game.MiniGames.Basketball;

/// <summary>The hoop: its animation swings the net's four corners, and every frame the net is stretched between them.</summary>
public sealed class BasketController : Component
{
    public const string GoalTrigger = "Goal";

    /// <summary>The net's left-top, right-top, right-bottom and left-bottom corners.</summary>
    public required List<Node> Points;
    public Animator? Animator;
    public BasketImage? BasketImage;
    public bool IsActive = true;

    public void TriggerGoal() => Animator?.SetTrigger(GoalTrigger);

    protected override void OnCreate()
    {
        Animator ??= Get<Animator>();
        BasketImage ??= Get<BasketImage>();
    }

    protected override void OnLateUpdate()
    {
        if (!IsActive || BasketImage is not { } net)
            return;
        var corner = Points.ConvertAll(point => net.Node.ToLocal(point.Position));
        (net.LeftTopPoint, net.RightTopPoint, net.RightDownPoint, net.LeftDownPoint) = (corner[0], corner[1], corner[2], corner[3]);
        net.IsUpdate = true;
        net.SetVerticesDirty();
    }
}
