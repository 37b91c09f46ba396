namespace Solvane.Game.MiniGames.ClawMachineV2;

/// <summary>
/// What both claws share: the grab, which catches the one prize nearest the claw's grab point, and the roll that decides whether
/// the prize stays in the claw.
/// </summary>
public abstract class BaseClaw : Component
{
    public const string ClosedParameter = "Claw";
    public const string RegionName = "ClawRegion";

    /// <summary>The radius of the grab, round the grab point.</summary>
    public float ClawRange = 5;

    public List<ClawObject> ClawObjects = [];

    public event EventHandler? OnClawResultEvent;

    public event EventHandler? OnPreparedEvent;

    public bool IsAvaliable { get; set; }

    public bool IsAnyClawed => ClawObjects.Count > 0;

    public ClawMachineManager? ClawManager { get; private set; }

    /// <summary>Where released prizes go back to: the part of the machine that holds the claw and its prizes.</summary>
    public Node? CanvasRoot { get; private set; }

    /// <summary>The centre of the grab, and what caught prizes hang from.</summary>
    public Node? ClawRegionObject { get; private set; }

    protected Animator? animator { get; private set; }

    public virtual void Prepare(ClawMachineManager manager)
    {
        ClawManager = manager;
        OnPreparedEvent?.Invoke(this, EventArgs.Empty);
        IsAvaliable = true;
    }

    /// <summary>Starts a drop.</summary>
    public abstract void Claw();

    /// <summary>Makes the claw idle again.</summary>
    public abstract void ResetState();

    /// <summary>Puts every caught prize back where it lay, at once.</summary>
    public void ResetClawObjects()
    {
        foreach (var prize in ClawObjects)
        {
            if (CanvasRoot is { } root)
                prize.ResetObject(root);
        }

        ClawObjects.Clear();
    }

    /// <summary>Closes the claw and catches the first prize within reach of the grab point; one at most.</summary>
    public virtual void CalculateClawObjects()
    {
        animator?.SetBool(ClosedParameter, true);
        if (ClawRegionObject is not { } region)
            return;

        foreach (var collider in PhysicsWorld.OverlapCircle(region.Position, ClawRange))
        {
            if (collider.Node.Get<ClawObject>() is { } prize)
            {
                prize.Attach(region);
                ClawObjects.Add(prize);
                return;
            }
        }
    }

    /// <summary>Rolls: a win keeps the prize; otherwise the claw opens and its prizes fall home as the loss is told.</summary>
    public virtual void RollDice()
    {
        if (Roll() && IsAnyClawed)
        {
            RaiseResult(isClawed: true);
            return;
        }

        animator?.SetBool(ClosedParameter, false);
        foreach (var prize in ClawObjects)
        {
            if (CanvasRoot is { } root)
                prize.Release(root);
        }

        RaiseResult(isClawed: false);
    }

    /// <summary>One roll of the manager's dice; without a manager the claw holds nothing.</summary>
    protected bool Roll() => ClawManager?.CalculateProbility() ?? false;

    protected void RaiseResult(bool isClawed) => OnClawResultEvent?.Invoke(this, new ClawEventArgs(isClawed, ClawObjects));

    protected override void OnCreate()
    {
        animator = Get<Animator>();
        CanvasRoot = Node.Parent;
        ClawRegionObject = Node.FindDeep(RegionName);
    }
}
