/*
 * Moves one pair along a fixed line towards the end point and shrinks it by the share of the way
 * covered. OnStart records the starting place, direction and distance, InitData supplies the curve
 * and speed, and StartGame sets the clock to zero and lets OnUpdate move the pair. Prepare relies
 * on the place recorded by OnStart.
 */
namespace Solvane.Game.MiniGames.ThreeLeggedRace;

/// <summary>
/// One pair of runners, tied at the ankle, running straight at the end point in the distance and growing smaller as they go. The
/// player's pair runs at the gauge's level; the others at their curve's factor for the seconds since the start.
/// </summary>
public sealed class RunItem : Component
{
    public const string EndPointName = "EndPoint";

    public Curve speedAnimation = Curve.Straight((0, 0), (1, 0));
    public Image? img;
    public float speed;
    public int type;
    public int itemID;
    public bool isRuning;
    public float defaultSpeed = 50;
    public Vector2 direction;
    public int stopId = TimeHelper.NoTimer;
    public Vector2 pos;
    public Node? endPoint;
    public float distance;
    public float lastDistance;
    public float currentDistance;
    public bool isComplete;
    /// <summary>
    /// Seconds since the start, not a count of frames; the curve is read at this value.
    /// </summary>
    public float frame;

    TimeSum running;

    public float Speed { get => speed; set => speed = value; }

    public void InitData(ItemData data)
    {
        (speedAnimation, itemID, isRuning, defaultSpeed) = (data.speedAnimationClip, data.id, false, data.maxSpeed);
        TimeHelper.KillTimer(stopId);
    }

    public void Prepare()
    {
        (Node.LocalPosition, Node.Scale) = (pos, Vector2.One);
        (isComplete, lastDistance, currentDistance) = (false, 0, 0);
    }

    public void StartGame()
    {
        VXDebug.Log("item start game");
        running = default;
        frame = 0;
        isRuning = true;
    }

    /// <summary>
    /// Only the shrinking ends here; movement depends on isRuning.
    /// </summary>
    public void StopGame() => isComplete = true;

    public void Complete() => isComplete = true;

    protected override void OnStart()
    {
        pos = Node.LocalPosition;
        // Climbs until an ancestor's subtree holds an end point; without one the pair never moves.
        for (var around = Node.Parent; around is not null && endPoint is null; around = around.Parent)
            endPoint = around.FindDeep(EndPointName);
        if (endPoint is null)
            return;
        var apart = endPoint.Position - Node.Position;
        (direction, distance) = (Vector2.Normalize(apart), apart.Length());
    }

    protected override void OnUpdate()
    {
        if (!isRuning || endPoint is null)
            return;
        var v = type != 0 ? speedAnimation.Evaluate(frame) : speed;
        Node.Position += direction * v * defaultSpeed * Time.Delta;
        running.AddStep();
        frame = (float)running.Seconds;
        lastDistance = currentDistance;
        currentDistance = Vector2.Distance(Node.Position, endPoint.Position);
        Redraw.Request();
        // A growing distance means the end point has been passed: 5 left, then 3 beyond it, runs
        // on, and the next step, at 11, stops. The check on lastDistance spares the first step,
        // which has no earlier distance to compare.
        if (type != 0 && currentDistance > lastDistance && lastDistance > 0)
        {
            isRuning = false;
            return;
        }

        // Halfway there the scale is 0.55.
        if (!isComplete)
            Node.Scale = new Vector2(Mathx.Lerp(1, 0.1f, Math.Clamp((distance - currentDistance) / distance, 0, 1)));
    }
}
