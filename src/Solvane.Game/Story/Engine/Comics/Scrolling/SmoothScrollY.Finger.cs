namespace Solvane.Game.Story.Engine.Comics.Scrolling;

// Turning the finger, or the mouse that stands for it, into a velocity.
public sealed partial class SmoothScrollY
{
    float lastTouchVelocity;
    float touchDeltaTime;
    Vector2 prevMousePos;
    Vector2 prevTouchPos;

    /// <summary>A finger that came down on the strip, and not on a dialog over it, is down or lifts in this frame.</summary>
    bool isTouching;

    public float GetDeltaTime() => touchDeltaTime;

    public bool IsMouseOrTouchDown() => isTouching;

    public void DoTouch(Action<Touch> action)
    {
        if (isTouching && Input.Touch is { } touch)
            action(touch);
    }

    public Vector2 GetMouseOrTouchPosInRect() => (Input.Touch?.Position ?? Vector2.Zero) / (GetCanvasRect?.Scale ?? Vector2.One);

    public void RecordPrevTouchPos()
    {
        if (isTouching)
            prevTouchPos = GetMouseOrTouchPosInRect();
    }

    public void RecordPrevMousePos() => prevMousePos = GetMouseOrTouchPosInRect();

    public void CalcTouchVelocity() => MeasureSwipe(prevTouchPos.Y);

    public void CalcMouseVelocity() => MeasureSwipe(prevMousePos.Y);

    /// <summary>Makes the last frame's move the start of a glide.</summary>
    public void CalcVelocityByOffset() => SetStep((Node.Y - mPrevBeforeMoveSelfPos.Y) * VELOCITY_PRESS_UP_RATE);

    void MeasureSwipe(float from)
    {
        if (USE_SWIPE_VELOCITY)
            SetStep(GetMouseOrTouchPosInRect().Y - from);
    }

    void SetStep(float distance) => (touchDeltaTime, lastTouchVelocity) = (Time.RealDelta, distance / Time.RealDelta);

    void ReadFinger()
    {
        var touch = Input.Touch;
        isTouching = touch is { Phase: TouchPhase.Began, Position: var point }
            ? PointerEvents.Nearest<IDragHandler>(PointerEvents.NodeAt(point)) == scrollRect?.Node
            : isTouching && touch is not null;
        if (!isTouching)
            return;

        if (touch?.Phase == TouchPhase.Began)
            ResetValues();
        else if (touch?.Phase == TouchPhase.Ended)
            CalcVelocityByOffset();
        else
            CalcTouchVelocity();
        RecordPrevTouchPos();
    }
}
