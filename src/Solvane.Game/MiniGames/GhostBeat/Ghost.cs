namespace Solvane.Game.MiniGames.GhostBeat;

/// <summary>Drifts towards its target, stepping around other ghosts, until a press dissolves it.</summary>
public sealed class Ghost : Component, IPointerDownHandler
{
    /// <summary>The points in one unit of a ghost's speed and sidestep. It sets how hard the whole game is.</summary>
    public const float Stride = 42;

    /// <summary>The input of the picture's material: 1 is whole, and 0 is gone.</summary>
    public const string CutOff = "_CutOff";

    const float DissolveSeconds = 0.8f;
    const float SidestepSeconds = 3;
    const float SidestepLift = -0.4f;

    public required Node Target;
    public required Image Picture;

    /// <summary>Moving, and open to a press.</summary>
    public bool IsActive = true;
    public float MoveSpeed = 1;

    Vector2 Offset;
    float OffsetCorrection;

    public Signal OnHitEvent { get; } = new();

    /// <summary>Raised when it has dissolved.</summary>
    public GameObjectEvent OnGrabEvent { get; } = new();

    /// <summary>Whether it touches others, and takes the presses that would otherwise reach a ghost behind it.</summary>
    public bool IsTangible
    {
        get => Picture.Hittable;
        set => Picture.Hittable = Require<Collider>().Enabled = value;
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        if (!IsActive || !IsTangible)
            return;

        IsActive = IsTangible = false;
        OnHitEvent.Raise();
        Tween.To(1, 0, DissolveSeconds, Show).WithTarget(this).OnComplete(() => OnGrabEvent.Raise(Node));
    }

    protected override void OnCreate() => Require<Collider>().Entered.Bind(Meet);

    protected override void OnEnable()
    {
        (IsTangible, OffsetCorrection) = (true, 0);
        Show(1);
    }

    protected override void OnUpdate()
    {
        if (!IsActive)
            return;

        OffsetCorrection = Math.Max(0, OffsetCorrection - Time.Delta);
        var goal = Target.Position + Offset * OffsetCorrection * Stride;
        Node.Position = Mathx.MoveTowards(Node.Position, goal, MoveSpeed * Stride * Time.Delta);
    }

    void Meet(Collider other)
    {
        if (!IsActive)
            return;
        if (other.Node == Target)
        {
            IsActive = false;
            return;
        }

        var away = Node.Position - other.Node.Position;
        Offset = new Vector2(float.CopySign(1, away.X), SidestepLift * float.CopySign(1, away.Y));
        OffsetCorrection = SidestepSeconds;
    }

    void Show(float share) => Picture.Material?[CutOff] = share;
}
