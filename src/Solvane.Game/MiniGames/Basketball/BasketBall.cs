namespace Solvane.Game.MiniGames.Basketball;

/// <summary>
/// The ball. Pressed, it spins and charges every frame; let go, it is thrown. The first thing that it touches in flight says how
/// the throw went: the net's goal, one of the three rebounds, or anything else.
/// </summary>
public sealed class BasketBall : Component, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler
{
    public const string GoalName = "Goal";
    public const int GoalCode = 3;
    public const int NoCode = -1;

    public event EventHandler? OnThrowBeignEvent;
    public event EventHandler<int>? OnThrowEndEvent;
    public event EventHandler<float>? OnChargeEvent;

    public bool IsActive;
    public bool IsThrow;
    public bool IsCharge;
    public bool IsRotaing;

    /// <summary>The charge of one frame. It grows while held, up to 1, and is never reset.</summary>
    public float Power = 1;
    public float RotateSpeed = 30;
    public Vector2 OrginPosition;
    public Image? BallImage;

    /// <summary>The code of a contact by the other's name: a rebound by its number, the goal, or nothing known.</summary>
    public static int ContactCode(string name) => name switch
    {
        "Rebound0" => 0,
        "Rebound1" => 1,
        "Rebound2" => 2,
        GoalName => GoalCode,
        _ => NoCode,
    };

    public void ChangeScale(float destScale, float duration)
    {
        Node.KillTweens();
        Node.TweenScale(destScale, duration).WithTarget(this);
    }

    public void ResetBall()
    {
        Node.KillTweens();
        (Node.Scale, Node.Rotation, Node.Position) = (Vector2.One, 0, OrginPosition);
        IsActive = IsThrow = IsCharge = IsRotaing = false;
        Get<Collider>()?.SkipSweep();
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        if (!IsActive || IsThrow)
            return;
        IsCharge = IsRotaing = true;
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        if (!IsActive || IsThrow || !IsCharge)
            return;
        (IsThrow, IsCharge) = (true, false);
        OnThrowBeignEvent?.Invoke(this, EventArgs.Empty);
    }

    // Without a click handler, the press would go to whatever is behind the ball.
    public void OnPointerClick(PointerEvent pointer) { }

    /// <summary>One frame of charge.</summary>
    public void Charge()
    {
        Power = Math.Clamp(Power + (Time.Delta * 0.03f), 0.1f, 1);
        OnChargeEvent?.Invoke(this, Power);
    }

    protected override void OnStart()
    {
        OrginPosition = Node.Position;
        if (Get<Collider>() is { } collider)
            collider.Entered.Bind(Touched);
    }

    protected override void OnUpdate()
    {
        if (!IsActive)
            return;
        if (IsCharge)
            Charge();
        if (IsRotaing)
        {
            Node.Rotation += Time.Delta * RotateSpeed;
            Redraw.Request();
        }
    }

    void Touched(Collider other)
    {
        if (!IsActive || !IsThrow)
            return;
        IsActive = IsCharge = IsRotaing = false;
        OnThrowEndEvent?.Invoke(this, ContactCode(other.Node.Name));
    }
}
