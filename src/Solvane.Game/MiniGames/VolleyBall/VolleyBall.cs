/*
 * Runs one throw of the ball from press to landing. Initialize records the resting places; a press
 * then starts the charge, OnUpdate raises Power while it lasts, and the release fixes the shadow's
 * end point and starts the flight. OnUpdate carries ProcessTime from 0 to 1 and then raises
 * OnThrowEndEvent, and ResetBall makes the ball ready again. IsActive gates both the pointer and
 * the updates.
 */
namespace Solvane.Game.MiniGames.VolleyBall;

/// <summary>
/// The beach ball: held, it charges its throw while a marker slides along the bar; let go, it flies away up the beach, smaller as
/// it goes, its shadow running ahead on the sand. Distances are in units of the world, a hundred points of the screen each.
/// </summary>
public sealed class VolleyBall : Component, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler
{
    public const float PointsPerWorldUnit = 100;

    public event EventHandler? OnThrowBeignEvent;
    public event EventHandler? OnThrowEndEvent;
    public event EventHandler? OnChargeEvent;

    public bool IsActive;
    public required Node VolleyBallRect;
    public float ProcessTime;
    public float Power = 1;
    public float PowerPlusDelta = 1;
    public float FlightSpeed = 1.5f;
    public float RotateSpeed = 30;
    public required Curve ThrowScaleCurve;
    public required Curve ThrowPositionCurve;
    public required Curve ShadowScaleCurve;
    public Vector2 OriginPos;
    public bool IsThrow;
    public bool IsCharge;
    public bool IsRotaing;
    public required Node EnergyValue;
    public Vector2 MinEnergyValuePositon;
    public Vector2 MaxEnergyValuePositon;
    public float ChargeValue;
    public required Node Shadow;
    public Vector2 OriginShaowPos;
    public Vector2 FinalShadowPos;
    public float ShadowScale = 0.3f;

    /// <summary>
    /// Grows from 0 to Power during the flight, as ProcessTime runs from 0 to 1.
    /// </summary>
    public float ThrowDistance => Power * ProcessTime;

    /// <summary>
    /// Call it while the ball, shadow and marker are at rest, and before ResetBall, which returns
    /// them to these places. MaxEnergyValuePositon is not read here and has to be set by the owner.
    /// </summary>
    public void Initialize()
    {
        OriginPos = Node.Position;
        OriginShaowPos = Shadow.Position;
        MinEnergyValuePositon = EnergyValue.AnchoredPosition;
    }

    /// <summary>
    /// With PowerPlusDelta at 1, the marker reaches its end after 1 / 0.7, about 1.4 seconds, while
    /// Power climbs from 0 to its cap of 1.5 in 1.5 seconds. The floor of 0.1 gives even a brief
    /// charge some flight.
    /// </summary>
    public void Charge()
    {
        ChargeValue += PowerPlusDelta * Time.Delta * 0.7f;
        EnergyValue.AnchoredPosition = Vector2.Lerp(MinEnergyValuePositon, MaxEnergyValuePositon, Math.Clamp(ChargeValue, 0, 1));
        Power = Math.Clamp(Power + PowerPlusDelta * Time.Delta, 0.1f, 1.5f);
    }

    public void UpdateBallState(float time)
    {
        // The square root makes the ball shrink fastest at the start: at distance 0.25 it has lost
        // 0.225, and at 1 it has lost 0.45.
        var shrink = 0.45f * MathF.Sqrt(ThrowDistance);
        VolleyBallRect.Scale = new Vector2(ThrowScaleCurve.Evaluate(time) - shrink);
        Node.Position = OriginPos + EvaluatePositon(time);
    }

    /// <summary>
    /// Reads the ball's scale, so it has to run after UpdateBallState in the same update.
    /// </summary>
    public void UpdateShadow(float time)
    {
        var grow = ShadowScaleCurve.Evaluate(time) * 0.4f - (ThrowDistance - VolleyBallRect.Scale.X) * 0.2f;
        var end = FinalShadowPos + new Vector2(0, (grow * 0.4f + ThrowDistance * 0.4f) * PointsPerWorldUnit);
        Shadow.Position = Vector2.Lerp(OriginShaowPos, end, time);
        // Relative to the resting size: with ShadowScale 0.3, a grow of 0 gives scale 1 and 0.15
        // gives 1.5.
        Shadow.Scale = new Vector2(ShadowScale + grow) / ShadowScale;
    }

    /// <summary>How far up the ball is at that point of its flight, in points.</summary>
    public Vector2 EvaluatePositon(float time) => new(0, ThrowPositionCurve.Evaluate(time) * Power * PointsPerWorldUnit);

    public void ResetBall()
    {
        IsRotaing = IsThrow = false;
        Node.Position = OriginPos;
        (VolleyBallRect.Scale, VolleyBallRect.Rotation) = (Vector2.One, 0);
        (ProcessTime, Power, ChargeValue) = (0, 0, 0);
        EnergyValue.AnchoredPosition = MinEnergyValuePositon;
        Shadow.Position = OriginShaowPos;
        Shadow.Scale = Vector2.One;
    }

    /// <summary>
    /// Does nothing when the ball's node has no graphic.
    /// </summary>
    public void LockBall(bool isLock)
    {
        if (VolleyBallRect.Get<Graphic>() is { } picture)
            picture.Hittable = !isLock;
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        if (!IsActive || IsThrow)
            return;
        IsCharge = IsRotaing = true;
        OnChargeEvent?.Invoke(this, EventArgs.Empty);
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        if (!IsActive || IsThrow || !IsCharge)
            return;
        (IsThrow, IsCharge) = (true, false);
        // Power no longer changes once the charge has ended, so the end point can be worked out
        // here for the whole flight.
        FinalShadowPos = OriginShaowPos + EvaluatePositon(1);
        OnThrowBeignEvent?.Invoke(this, EventArgs.Empty);
    }

    public void OnPointerClick(PointerEvent pointer) { }

    protected override void OnUpdate()
    {
        if (!IsActive)
            return;
        if (IsCharge)
            Charge();
        if (IsThrow)
        {
            var time = ProcessTime;
            // The event is raised again on each update until a listener calls ResetBall or clears
            // IsActive.
            if (time >= 1)
            {
                IsRotaing = false;
                OnThrowEndEvent?.Invoke(this, EventArgs.Empty);
            }
            else
            {
                UpdateBallState(time);
                UpdateShadow(time);
                // Capped at exactly 1 so that the next update takes the landing branch; at speed
                // 1.5 the flight lasts about 0.67 seconds.
                ProcessTime = Math.Min(1, ProcessTime + Time.Delta * FlightSpeed);
            }
        }

        if (IsRotaing)
            VolleyBallRect.Rotation += Time.Delta * RotateSpeed;
        Redraw.Request();
    }
}
