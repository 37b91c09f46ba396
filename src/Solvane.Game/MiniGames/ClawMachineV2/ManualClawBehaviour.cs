namespace Solvane.Game.MiniGames.ClawMachineV2;

/// <summary>
/// The claw that the player steers: tilting the handle moves the carriage along its rail, and the action button drops it, closes it
/// at the bottom, and brings it up again before the roll.
/// </summary>
public sealed class ManualClawBehaviour : BaseClaw
{
    const float ResetSpeed = 250;
    const float UprightSeconds = 0.7f;
    const float BottomY = -500;

    public required Node HandlePviot;

    /// <summary>The carriage, whose anchored y is 0 at rest and -500 at the bottom of a drop.</summary>
    public required Node ClawPviot;

    public required ClawMachineHandleController controller;
    public Image? ActionButtonImage;

    /// <summary>The button's pictures: while the claw is idle, and while a drop runs.</summary>
    public List<Sprite> ActionButtonSprites = [];

    /// <summary>The folder of the claw's sounds, "down", "grab" and "up"; none are played without one.</summary>
    public string? Sounds;

    public float ClawMoveDelta = 3;
    public float ClawDownSpeed = 1.5f;
    public float MinRotationAngle = -20;
    public float MaxRotationAngle = 20;
    public float Rotation;
    public float MinClawXPos = -200;
    public float MaxClawXPos = 200;
    public Vector2 ClawPosition;
    public Vector2 OrginClawPosition = new(-200, 0);
    public float MoveXValue;
    public bool IsActive;
    public bool IsClawStart;
    public int ClawObjectReleaseCount;

    Sequence? ClawSqeuence;

    public override void Claw()
    {
        if (IsClawStart || !IsAvaliable)
            return;

        IsClawStart = true;
        IsAvaliable = false;
        ShowButton(1);
        Play("down");
        ClawSqeuence = Tween.Sequence()
            .Append(ClawPviot.TweenAnchoredY(BottomY, ClawDownSpeed).OnComplete(() =>
            {
                CalculateClawObjects();
                Play("grab");
            }))
            .AppendWait(2)
            .AppendCallback(() => Play("up"))
            .Append(ClawPviot.TweenAnchoredY(0, ClawDownSpeed).OnComplete(RollDice))
            .OnComplete(() => IsAvaliable = true)
            .WithTarget(this);
    }

    /// <summary>Rolls. A prize that slips is told as lost only once it has fallen back to where it lay.</summary>
    public override void RollDice()
    {
        if (Roll() && IsAnyClawed)
        {
            RaiseResult(isClawed: true);
            return;
        }

        animator?.SetBool(ClosedParameter, false);
        if (!IsAnyClawed || CanvasRoot is not { } root)
        {
            RaiseResult(isClawed: false);
            return;
        }

        ClawObjectReleaseCount = ClawObjects.Count;
        foreach (var prize in ClawObjects)
        {
            prize.OnReleaseEvent += Landed;
            prize.Release(root);
        }
    }

    public override void ResetState()
    {
        IsActive = true;
        IsAvaliable = false;
        animator?.SetBool(ClosedParameter, false);
        HandlePviot.KillTweens();
        HandlePviot.Rotation = Rotation = 0;
        ShowButton(0);
        if (!IsClawStart)
        {
            IsAvaliable = true;
            return;
        }

        IsClawStart = false;
        ClawSqeuence?.Kill();
        var seconds = Vector2.Distance(ClawPviot.AnchoredPosition, OrginClawPosition) / ResetSpeed;
        ClawPviot.KillTweens();
        ClawPviot.TweenAnchored(OrginClawPosition, seconds < 0.1f ? 0 : seconds)
            .OnComplete(() =>
            {
                ClawPosition = ClawPviot.AnchoredPosition;
                IsAvaliable = true;
            });
    }

    protected override void OnStart()
    {
        controller.OnBeginDragEvent += BeginDrag;
        controller.OnDragEvent += Drag;
        controller.OnEndDragEvent += EndDrag;
        ClawPosition = ClawPviot.AnchoredPosition;
        IsAvaliable = true;
    }

    protected override void OnUpdate()
    {
        if (IsClawStart)
            return;
        ClawPosition = ClawPviot.AnchoredPosition with { X = Math.Clamp(ClawPviot.AnchoredPosition.X + MoveXValue, MinClawXPos, MaxClawXPos) };
        ClawPviot.AnchoredPosition = ClawPosition;
    }

    protected override void OnDestroy() => ClawSqeuence?.Kill();

    void BeginDrag(object? sender, PointerEvent pointer)
    {
        if (!IsClawStart)
            IsActive = true;
    }

    // Dragging to the right tilts the handle clockwise and moves the carriage right; three degrees give full speed.
    void Drag(object? sender, PointerEvent pointer)
    {
        if (!IsActive)
            return;

        var z = HandlePviot.Rotation - pointer.Delta.X;
        if (z > 270)
            z -= 360;
        z = Math.Clamp(z, MinRotationAngle, MaxRotationAngle);
        HandlePviot.KillTweens();
        HandlePviot.Rotation = Rotation = z;
        MoveXValue = Math.Clamp(-z, -ClawMoveDelta, ClawMoveDelta);
    }

    void EndDrag(object? sender, PointerEvent pointer)
    {
        IsActive = false;
        MoveXValue = 0;
        HandlePviot.TweenRotation(0, UprightSeconds);
    }

    void Landed(object? sender, EventArgs args)
    {
        if (sender is ClawObject prize)
            prize.OnReleaseEvent -= Landed;
        if (--ClawObjectReleaseCount == 0)
            RaiseResult(isClawed: false);
    }

    void Play(string sound)
    {
        if (Sounds is { } folder)
            GameSounds.Play(folder + sound);
    }

    void ShowButton(int index)
    {
        if (ActionButtonImage is { } image && index < ActionButtonSprites.Count)
            image.Sprite = ActionButtonSprites[index];
    }
}
