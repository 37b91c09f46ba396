namespace Solvane.Engine.UI.Controls;

/// <summary>Moves its content within a viewport by drag, glide and wheel. Clipping is left to a mask on the viewport.</summary>
public class ScrollView : Component, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    const float RestSpeed = 4;
    const float RestDistance = 0.25f;
    const float CatchSpeed = 500;
    const float Stretchiness = 0.55f;
    const float WheelRate = 20;
    const float VelocityRate = 25;

    Vector2 dragOrigin;
    Vector2 wheelLeft;
    (Vector2 Position, Vector2 Size, Vector2 ViewSize)? reported;

    /// <summary>Raised with the normalised position in each frame in which anything has moved or resized the content.</summary>
    public Signal<Vector2> ValueChanged { get; } = new();

    public required Node Content { get; set; }

    /// <summary>The window onto the content; the scroll view's own node unless set.</summary>
    public Node Viewport { get => field ?? Node; set; }

    public bool Horizontal { get; set; }
    public bool Vertical { get; set; } = true;
    public ScrollMovement Movement { get; set; }
    public bool Inertia { get; set; } = true;

    /// <summary>The share of a glide's speed that is left after a second.</summary>
    public float DecelerationRate { get; set; } = 0.135f;

    /// <summary>About how many seconds the spring back takes.</summary>
    public float Elasticity { get; set; } = 0.1f;

    /// <summary>Scales the wheel's step; 0 leaves the wheel to whoever polls it.</summary>
    public float WheelSensitivity { get; set; } = 1;

    /// <summary>Of the content, in units a second.</summary>
    public Vector2 Velocity { get; set; }

    public bool IsDragging { get; private set; }

    /// <summary>(0, 0) shows the content's bottom left and (1, 1) its top right. Setting it moves the axes that scroll.</summary>
    public Vector2 NormalizedPosition
    {
        get => new(HorizontalPosition, VerticalPosition);
        set
        {
            if (Horizontal)
                HorizontalPosition = value.X;
            if (Vertical)
                VerticalPosition = value.Y;
        }
    }

    /// <summary>0 at the left end, 1 at the right.</summary>
    public float HorizontalPosition
    {
        get => PositionAlong(Axis.Horizontal);
        set => SetPosition(Axis.Horizontal, value);
    }

    /// <summary>1 at the top, 0 at the bottom.</summary>
    public float VerticalPosition
    {
        get => PositionAlong(Axis.Vertical);
        set => SetPosition(Axis.Vertical, value);
    }

    Vector2 Freedom => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    ScrollView? Outer => PointerEvents.Nearest<ScrollView>(Node.Parent)?.Get<ScrollView>();

    public void StopMovement() => Velocity = wheelLeft = Vector2.Zero;

    public virtual void OnBeginDrag(PointerEvent pointer)
    {
        var swipe = Vector2.Abs(pointer.Position - pointer.PressPosition);
        var axis = swipe.X > swipe.Y ? Axis.Horizontal : Axis.Vertical;
        if (!Scrolls(axis) && Outer is { } outer && outer.Scrolls(axis))
        {
            pointer.Dragged = outer.Node;
            return;
        }

        StopMovement();
        IsDragging = true;
        dragOrigin = Content.AnchoredPosition;
    }

    public virtual void OnDrag(PointerEvent pointer)
    {
        if (!IsDragging)
            return;

        var pulled = Canvas.ScreenToLocal(Viewport, pointer.Position) - Canvas.ScreenToLocal(Viewport, pointer.PressPosition);
        var move = (dragOrigin + pulled - Content.AnchoredPosition) * Freedom;
        var excess = Excess(move);
        if (Movement == ScrollMovement.Elastic)
            move += Stretch(excess, Vector2.Max(Viewport.Size, Vector2.One));
        Content.AnchoredPosition += move - excess;
    }

    public virtual void OnEndDrag(PointerEvent pointer) => IsDragging = false;

    public virtual void OnScroll(PointerEvent pointer)
    {
        var wheel = pointer.Wheel;
        if (!Vertical && wheel.X == 0)
        {
            if (Outer is { Vertical: true } outer)
            {
                outer.OnScroll(pointer);
                return;
            }

            wheel = new Vector2(-wheel.Y, 0);
        }

        Velocity = Vector2.Zero;
        wheelLeft -= wheel * Freedom * Input.WheelStep * WheelSensitivity;
    }

    /// <summary>Stops the glide under a new press, and says whether it was too fast for the press to have been aimed.</summary>
    internal bool Catch()
    {
        var wasFast = Velocity.Length() > CatchSpeed;
        StopMovement();
        return wasFast;
    }

    protected override void OnDisable()
    {
        IsDragging = false;
        StopMovement();
    }

    protected override void OnLateUpdate()
    {
        var seconds = Time.RealDelta;
        if (!Content.IsAlive() || seconds <= 0)
            return;

        if (IsDragging)
        {
            var moved = Content.AnchoredPosition - (reported?.Position ?? dragOrigin);
            Velocity = Vector2.Lerp(Velocity, moved / seconds, Math.Min(1, seconds * VelocityRate));
        }
        else
        {
            FollowWheel(seconds);
            Glide(Axis.Horizontal, seconds);
            Glide(Axis.Vertical, seconds);
        }

        var now = (Content.AnchoredPosition, Content.Size, Viewport.Size);
        if (now == reported)
            return;

        reported = now;
        ValueChanged.Raise(NormalizedPosition);
    }

    bool Scrolls(Axis axis) => axis == Axis.Horizontal ? Horizontal : Vertical;

    void FollowWheel(float seconds)
    {
        if (wheelLeft == Vector2.Zero)
            return;

        var move = (wheelLeft.Length() < 1 ? wheelLeft : wheelLeft * Math.Min(1, seconds * WheelRate)) * Freedom;
        var excess = Excess(move);
        wheelLeft = excess == Vector2.Zero ? wheelLeft * Freedom - move : Vector2.Zero;
        Content.AnchoredPosition += move - excess;
    }

    void Glide(Axis axis, float seconds)
    {
        var speed = Scrolls(axis) ? Velocity.Along(axis) : 0;
        var excess = Excess(Vector2.Zero).Along(axis);
        float move;
        if (excess != 0 && Movement == ScrollMovement.Elastic)
        {
            var left = Mathx.SmoothDamp(excess, 0, ref speed, Elasticity, seconds);
            if (Math.Abs(left) < RestDistance)
                left = speed = 0;
            move = left - excess;
        }
        else
        {
            speed = Inertia && Math.Abs(speed) > RestSpeed ? speed * MathF.Pow(DecelerationRate, seconds) : 0;
            move = speed * seconds;
            if (Movement == ScrollMovement.Clamped && Excess(Vector2.Zero.With(axis, move)).Along(axis) is not 0 and var past)
                (move, speed) = (move - past, 0);
        }

        Velocity = Velocity.With(axis, speed);
        if (move != 0)
            Content.AnchoredPosition += Vector2.Zero.With(axis, move);
    }

    /// <summary>How far past its ends the content would be after a move, on the axes that scroll.</summary>
    Vector2 Excess(Vector2 move)
    {
        if (Movement == ScrollMovement.Unrestricted)
            return Vector2.Zero;

        var (scrolled, range) = Measure();
        scrolled -= move;
        var excess = (Vector2.Clamp(scrolled, Vector2.Zero, range) - scrolled) * Freedom;

        // Rounding must not keep a resting list awake.
        return excess.Length() < 0.02f ? Vector2.Zero : excess;
    }

    /// <summary>How far the view is from the content's bottom left corner, and how far it can be.</summary>
    (Vector2 Scrolled, Vector2 Range) Measure()
    {
        var (view, size) = (Viewport.Rect, Content.Size * Vector2.Abs(Content.Scale));
        var pivot = Content.Parent == Viewport ? Content.LocalPosition : Viewport.ToLocal(Content.Position);

        // Content smaller than the view counts as grown about its pivot to fill it.
        size = Vector2.Max(size, view.Size);
        return (view.Min - (pivot - size * Content.Pivot), size - view.Size);
    }

    float PositionAlong(Axis axis)
    {
        var (scrolled, range) = Measure();
        if (range.Along(axis) > 0.01f)
            return scrolled.Along(axis) / range.Along(axis);

        return scrolled.Along(axis) > RestDistance ? 1 : 0;
    }

    void SetPosition(Axis axis, float position)
    {
        var (scrolled, range) = Measure();
        var move = (scrolled - range * position).Along(axis);
        if (!float.IsFinite(move) || Math.Abs(move) < 0.01f)
            return;

        Content.AnchoredPosition += Vector2.Zero.With(axis, move);
        Velocity = Velocity.With(axis, 0);
    }

    static Vector2 Stretch(Vector2 excess, Vector2 viewSize) =>
        excess * Stretchiness / (Vector2.Abs(excess) * Stretchiness / viewSize + Vector2.One);
}
