namespace Solvane.Game.MiniGames.TearDrafts;

/// <summary>
/// The swipe. While the pointer is held it tears what it crosses, for a window of 0.3 seconds that each torn draft lengthens; when
/// the window closes the swipe ends, and a new one opens only while the pointer keeps moving fast. A bomb ends the swipe at once.
/// </summary>
public sealed class TearDraftSlicer : SimpleCursor
{
    /// <summary>The points of the page in one unit of the game's distances, the canvas's physics metre.</summary>
    public const float PointsPerUnit = 100;

    /// <summary>What a torn draft adds to the window.</summary>
    public const float DraftSeconds = 0.18f;

    /// <summary>The squared distance in units that the pointer must cover in a frame to go on swiping.</summary>
    public const float FastMove = 0.05f;

    public float SliceInterval = 0.3f;

    public Vector2 LastPositon;

    TimeSum windowGone;
    float window;

    /// <summary>1 a draft was torn, -1 a bomb was hit, 0 a swipe ended.</summary>
    public event Action<int>? OnSliceEvent;

    public bool IsSlicing { get; private set; }

    /// <summary>What is left of the current window, in seconds.</summary>
    public float LastSliceTime => window - (float)windowGone.Seconds;

    TrailRenderer? TrailRenderer => Get<TrailRenderer>();

    /// <summary>Stops following the pointer, and ends the swipe without a word.</summary>
    public void Stop()
    {
        (IsActive, IsDrag, IsSlicing) = (false, false, false);
        TrailRenderer?.Clear();
    }

    protected override void OnCreate() => Require<Collider>().Entered.Bind(OnTouch);

    protected override void OnMousButtonDown()
    {
        // The cursor jumps to the new press: what lies between there and the last release is not crossed.
        CursorTransform.Position = CacluateCursorPosition();
        Require<Collider>().SkipSweep();
        TrailRenderer?.Clear();
        IsSlicing = true;
        OpenWindow();
        LastPositon = CursorTransform.Position;
    }

    protected override void OnMousButtonPress()
    {
        windowGone.AddStep();
        if (LastSliceTime >= 0)
            return;
        IsSlicing = false;
        OnSliceEvent?.Invoke(0);
        var moved = (CursorTransform.Position - LastPositon) / PointsPerUnit;
        if (moved.LengthSquared() <= FastMove)
            return;
        IsSlicing = true;
        OpenWindow();
    }

    protected override void OnMousButtonUp()
    {
        IsSlicing = false;
        OnSliceEvent?.Invoke(0);
        TrailRenderer?.Clear();
    }

    protected override void OnLateUpdate() => LastPositon = CursorTransform.Position;

    void OpenWindow()
    {
        window = SliceInterval;
        windowGone.Set(0);
    }

    void OnTouch(Collider other)
    {
        if (!IsActive || !IsSlicing || other.Node.GetInChildren<TearDraftSliceItem>() is not { IsSliced: false } item)
            return;

        item.OnSlice();
        if (item.IsBomb)
        {
            IsSlicing = false;
            OnSliceEvent?.Invoke(-1);
            return;
        }

        window += DraftSeconds;
        OnSliceEvent?.Invoke(1);
    }
}
