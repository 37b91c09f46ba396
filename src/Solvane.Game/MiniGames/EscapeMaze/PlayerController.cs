namespace Solvane.Game.MiniGames.EscapeMaze;

/// <summary>
/// The runner: led by the pointer once the pointer is over it, pressed or not, until the button is let go; or steered with W, S, A
/// and D. It goes a small step each frame, through a body that the maze's walls stop. Touching the end marker stops it and says so.
/// </summary>
public sealed class PlayerController : Component
{
    /// <summary>Layout points in one unit of the maze's steps.</summary>
    public const float Unit = 100;

    public const string EndPointName = "EndPointRenderer";

    public Signal OnReachEndPointEvent { get; } = new();

    public required Node Player;

    /// <summary>Units a frame.</summary>
    public float Speed = 0.03f;

    public RigidBody? Rigidbody2D;
    public Image? SpriteRenderer;
    public Vector2 CurrentPosition;
    public Vector2 MoveDirection;
    public bool IsActive;
    public bool IsDrag;
    public Vector2 UpperBound;
    public Vector2 LowerBound;

    static readonly (Key Key, Vector2 Direction)[] Steering =
        [(Key.W, Vector2.UnitY), (Key.S, -Vector2.UnitY), (Key.A, -Vector2.UnitX), (Key.D, Vector2.UnitX)];

    public void Show()
    {
        if (SpriteRenderer is not null)
            SpriteRenderer.Enabled = true;
        Enabled = true;
    }

    public void Hide()
    {
        if (SpriteRenderer is not null)
            SpriteRenderer.Enabled = false;
        Enabled = false;
    }

    /// <summary>Stops the runner where it stands: a drag under way ends, and neither pointer nor keys move it until a maze starts.</summary>
    public void Stop() => (IsActive, IsDrag) = (false, false);

    public void SetPosition(Vector2 position)
    {
        Player.Position = position;
        CurrentPosition = position;
    }

    /// <summary>Whether the pointer lies on the runner's picture, its edges included.</summary>
    public bool CheckDragPosition()
    {
        var bounds = Player.WorldRect;
        (LowerBound, UpperBound) = (bounds.Min, bounds.Max);
        var pointer = Pointer();
        return pointer.X >= LowerBound.X && pointer.X <= UpperBound.X && pointer.Y >= LowerBound.Y && pointer.Y <= UpperBound.Y;
    }

    public void HandlePlayerDirection(Vector2 mousePosition, Vector2 currentPosition)
    {
        MoveDirection = mousePosition - currentPosition;
        if (MoveDirection.LengthSquared() / (Unit * Unit) > 0.25f)
            Move(currentPosition + Vector2.Normalize(MoveDirection) * Speed * Unit);
    }

    protected override void OnStart()
    {
        Rigidbody2D = Player.Get<RigidBody>();
        SpriteRenderer = Player.Get<Image>();
        Player.Require<Collider>().Entered.Add(OnContact);
    }

    protected override void OnLateUpdate()
    {
        if (!IsActive)
            return;
        CurrentPosition = Player.Position;
        if (!IsDrag)
            IsDrag = CheckDragPosition();
        if (IsDrag)
            HandlePlayerDirection(Pointer(), CurrentPosition);
        if (Input.PointerReleased)
            IsDrag = false;

        Vector2? steer = null;
        foreach (var (key, direction) in Steering)
        {
            if (Input.KeyHeld(key))
                steer = direction;
        }

        if (steer is { } way)
            Move(CurrentPosition + way * Speed * Unit);
    }

    void OnContact(Collider other)
    {
        if (!IsActive || other.Node.Name != EndPointName)
            return;
        Stop();
        OnReachEndPointEvent.Raise();
    }

    void Move(Vector2 to)
    {
        if (Rigidbody2D is { } body)
            body.MoveTo(to);
        else
            SetPosition(to);
    }

    Vector2 Pointer() => Canvas.ScreenToWorld(Player, Input.PointerPosition);
}
