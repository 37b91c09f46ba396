namespace Solvane.Game.MiniGames.FindPhoto;

/// <summary>
/// 夏汐 in the attic, held by four buttons. Up and down move the attic under her, left and right move her, each by so much a step:
/// one button at a time, and sideways only once the timed part has begun.
/// </summary>
public sealed class FindPhotoPlayer : Component
{
    public required Node PlayerImage;

    /// <summary>Her place on the page when the game starts.</summary>
    public Vector2 OrginPosition;

    /// <summary>Points a step.</summary>
    public float MoveSpeed = 1;

    /// <summary>How far she may go to either side of the middle.</summary>
    public float SideReach = 320;

    public Vector2 MoveDirection;
    public bool IsAllowMove;
    public bool IsHorizontal;
    public bool IsActive;

    public bool IsPressed { get; private set; }

    /// <summary>Her move in a step, raised every step while a button is held.</summary>
    public event Action<Vector2>? OnMoveEvent;

    /// <summary>The name of what she has walked into.</summary>
    public event Action<string>? OnTouchEvent;

    public void ResetPlayer()
    {
        PlayerImage.AnchoredPosition = OrginPosition;
        (MoveDirection, IsPressed, IsHorizontal) = (Vector2.Zero, false, false);
    }

    /// <summary>Takes the held button by its name; a second one is not heard until the first is let go.</summary>
    public void OnPressButton(PointerEvent data) => OnPressButton(data.Pressed);

    public void OnPressButton(Node? selected)
    {
        if (IsPressed || selected is null)
            return;
        (MoveDirection, IsHorizontal) = selected.Name switch
        {
            "Up" => (new Vector2(0, 1), false),
            "Down" => (new Vector2(0, -1), false),
            "Left" => (new Vector2(-1, 0), true),
            "Right" => (new Vector2(1, 0), true),
            _ => (MoveDirection, false),
        };
        IsPressed = true;
    }

    public void OnReleaseButton(PointerEvent? data = null) => (MoveDirection, IsPressed) = (Vector2.Zero, false);

    protected override void OnCreate()
    {
        OrginPosition = PlayerImage.AnchoredPosition;
        Require<Collider>().Entered.Bind(other =>
        {
            if (IsActive)
                OnTouchEvent?.Invoke(other.Node.Name);
        });
    }

    protected override void OnLateUpdate()
    {
        if (!IsActive || !IsPressed)
            return;
        var step = MoveDirection * MoveSpeed;
        if (IsAllowMove && IsHorizontal)
        {
            // The attic's walls: she walks no further than the boards.
            var place = PlayerImage.AnchoredPosition + step;
            PlayerImage.AnchoredPosition = place with { X = Math.Clamp(place.X, -SideReach, SideReach) };
        }

        OnMoveEvent?.Invoke(step);
    }
}
