namespace Solvane.Game.Story.Engine.Comics.Scrolling;

/// <summary>
/// Moves a strip by its own reading of the finger, with a glide. The scroll view meanwhile drives an invisible twin, which keeps
/// its position and events true; when the wheel or code moves the twin, the strip goes with it.
/// </summary>
public sealed partial class SmoothScrollY : Component
{
    /// <summary>Under a finger the strip runs ahead by this share of each move.</summary>
    public float PREDICT_MOVE_RATIO = 0.05f;
    public bool IS_LIMIT_POS = true;
    public SmoothType smoothType = SmoothType.FollowOffset;

    /// <summary>A glide loses a share of its speed in each frame; otherwise it is damped.</summary>
    public bool isSlowByLerp = true;

    /// <summary>Following the scroll view, the strip eases more softly the farther behind it is.</summary>
    public bool IS_2X_LERP;
    public bool USE_SWIPE_VELOCITY = true;
    public bool IS_CLAMP_MODE = true;
    public bool USE_SCROLL_VIEW_POS;
    public bool isDummyCloned;
    public float OFFSET_MIN = 1;
    public float CORRECT_POS_OFFSET_MIN = 1;

    /// <summary>The strip's anchored height at its top.</summary>
    public float POS_Y_MIN;

    /// <summary>The world height above which the strip's end does not rise.</summary>
    public float WOLRD_POS_Y_MAX;

    /// <summary>Which child, counted from the last, ends the strip.</summary>
    public int LAST_COMIC_INDEX = 1;
    public float SCROLL_QUICKER = 1;
    public float VALUE_LERP = 1;
    public float OFFSET_LERP_VALUE = 300;
    public float VELOCITY_DECREASE_PER_SEC = 1;
    public float VELOCITY_DECREASE_LERP = 0.05f;
    public float VELOCITY_RATE = 1;
    public float VELOCITY_PRESS_UP_RATE = 1.5f;
    public float SCROLL_DEC_RATE = 0.003f;
    public float smoothTime = 0.025f;
    public float smoothTimeClampMode = 0.05f;
    public float DAMP_TIME_SLOW = 0.75f;
    public float MIN_FLOAT = 0.1f;

    /// <summary>The twin.</summary>
    public Node? target;

    float mSmoothVelocity;
    float mSlowDampVelocity;
    float prevOffset;
    float mPrevTargetY;
    float prevCorrectPosY;
    Vector2 mPrevBeforeMoveSelfPos;
    Vector2 copiedSize;
    ScrollView? scrollRect;

    public Canvas? GetCanvas => field ??= UtilComicObjects.FindComponentUp<Canvas>(Node);

    public Node? GetCanvasRect => GetCanvas?.Node;

    float SmoothingTime => IS_CLAMP_MODE ? smoothTimeClampMode : smoothTime;

    public void ToggleType2XLerp() => IS_2X_LERP = !IS_2X_LERP;

    public bool IsOffsetMin(float next_y, float y) => Math.Abs(next_y - y) < OFFSET_MIN;

    public float Slow(float v) =>
        isSlowByLerp
            ? Mathx.Lerp(v, 0, VELOCITY_DECREASE_LERP)
            : Mathx.SmoothDamp(v, 0, ref mSlowDampVelocity, DAMP_TIME_SLOW, Time.RealDelta);

    public void ResetValues()
    {
        lastTouchVelocity = prevOffset = mSmoothVelocity = 0;
        touchDeltaTime = Time.RealDelta;
        var reference = USE_SCROLL_VIEW_POS && smoothType == SmoothType.FollowScrollRect ? target ?? Node : Node;
        mPrevTargetY = prevCorrectPosY = reference.Y;
        RecordPrevTouchPos();
    }

    public void SetScrollValues()
    {
        scrollRect = UtilComicObjects.FindScrollRectUp(Node);
        if (scrollRect is null)
            return;

        scrollRect.DecelerationRate = SCROLL_DEC_RATE;
        scrollRect.Movement = IS_CLAMP_MODE ? ScrollMovement.Clamped : ScrollMovement.Unrestricted;
        scrollRect.Inertia = smoothType != SmoothType.FollowOffset;
        if (scrollRect.Node.Find("Viewport") is { } viewport)
        {
            viewport.Get<RectMask>()?.Enabled = false;
            viewport.GetOrAdd<Image>().Enabled = true;
        }
    }

    /// <summary>One frame of <see cref="SmoothType.FollowScrollRect"/>.</summary>
    public void SmoothMoveType1()
    {
        var y = Node.Y;
        var targetY = target?.Y ?? y;
        var diff = targetY - (IS_CLAMP_MODE ? y : mPrevTargetY);
        if (Math.Abs(diff) < OFFSET_MIN)
            return;

        var swipe = USE_SWIPE_VELOCITY ? VELOCITY_RATE * lastTouchVelocity * Time.RealDelta : 0;
        lastTouchVelocity = Slow(lastTouchVelocity);
        var offset = swipe + diff * SCROLL_QUICKER;
        var eased = Mathx.Lerp(prevOffset, offset, IS_2X_LERP ? VALUE_LERP / (Math.Abs(offset) / OFFSET_LERP_VALUE) : VALUE_LERP);
        SetFinalPos(Damp(y, IS_CLAMP_MODE ? targetY : y + eased), Node.X, y, eased, targetY);
    }

    /// <summary>One frame of <see cref="SmoothType.FollowOffset"/>.</summary>
    public void SmoothMoveType2()
    {
        if (Math.Abs(lastTouchVelocity / MIN_FLOAT) < 1 / MIN_FLOAT)
            lastTouchVelocity = 0;

        var y = Node.Y;
        var offset = touchDeltaTime * lastTouchVelocity * (isTouching ? 1 + PREDICT_MOVE_RATIO : SCROLL_QUICKER);
        var nextY = mPrevTargetY + offset;
        if (!isTouching)
        {
            lastTouchVelocity = Slow(lastTouchVelocity);
            if (IsOffsetMin(nextY, y))
                return;
        }

        var newY = isTouching ? nextY : Damp(y, nextY);
        SetFinalPos(IsOffsetMin(newY, y) ? nextY : newY, Node.X, y, offset, nextY);
        scrollRect?.Content.Y = Node.Y;
    }

    public void SetFinalPos(float smooth_y_damp, float x, float y, float offset, float target_y)
    {
        var final = new Vector2(x, smooth_y_damp);
        if (!isTouching)
        {
            var snapped = Vector2.Round(final);
            final = Math.Abs(snapped.Y - prevCorrectPosY) < CORRECT_POS_OFFSET_MIN ? new Vector2(x, y) : snapped;
        }

        if (lastTouchVelocity * (final.Y - y) < 0)
            final = new Vector2(x, target_y);

        if (IS_LIMIT_POS && Limit(final.Y, y) is var limited && limited != final.Y)
            (final.Y, target_y, offset) = (limited, limited, 0);

        mPrevBeforeMoveSelfPos = Node.AnchoredPosition;
        Node.AnchoredPosition = final;
        (prevOffset, mPrevTargetY, prevCorrectPosY) = (offset, target_y, final.Y);
    }

    /// <summary>Refuses a move above the top, or on from the end.</summary>
    public float LimitPosY(float y, float prev_y, out bool isLimited)
    {
        y = Math.Max(y, POS_Y_MIN);
        isLimited = y > prev_y && GetLastComicBottomY() >= WOLRD_POS_Y_MAX;
        return isLimited ? prev_y : y;
    }

    /// <summary>The world height of the strip's end. Decorations that float over the strip do not count.</summary>
    public float GetLastComicBottomY()
    {
        for (var index = Node.ChildCount - LAST_COMIC_INDEX; index >= 0; index--)
        {
            if (Node.Child(index) is { Height: > 0, ActiveSelf: true } child && child.Get<LayoutElement>() is not { IgnoreLayout: true })
                return child.Position.Y - child.Height * child.Pivot.Y;
        }

        return WOLRD_POS_Y_MAX;
    }

    protected override void OnStart()
    {
        target ??= Node.Parent?.Find(UtilScroll.DummyContent);
        RecordPrevMousePos();
        ResetValues();
        isDummyCloned = false;
        SetScrollValues();
    }

    protected override void OnUpdate()
    {
        // The strip can still grow, as when a banner's picture arrives.
        if (Node.Height > 0 && (!isDummyCloned || Node.Size != copiedSize))
        {
            (isDummyCloned, copiedSize) = (true, Node.Size);
            target = UtilScroll.CopyDummyScroll(Node);
        }

        ReadFinger();
        if (smoothType == SmoothType.FollowScrollRect)
            SmoothMoveType1();
        else if (!isTouching && isDummyCloned && target is not null && target.Y != Node.Y)
            JumpTo(target.Y);
        else
            SmoothMoveType2();
    }

    void JumpTo(float y)
    {
        Node.Y = y;
        ResetValues();
    }

    float Damp(float from, float to) => Mathx.SmoothDamp(from, to, ref mSmoothVelocity, SmoothingTime, Time.RealDelta);

    /// <summary>Cuts a move short at either end, so that even a fling stops flush with the screen's edge.</summary>
    float Limit(float to, float from)
    {
        if (to < from)
            return Math.Max(to, POS_Y_MIN);
        if (smoothType == SmoothType.FollowScrollRect && IS_CLAMP_MODE)
            return to;
        return Math.Min(to, from + Math.Max(0, WOLRD_POS_Y_MAX - GetLastComicBottomY()));
    }
}
