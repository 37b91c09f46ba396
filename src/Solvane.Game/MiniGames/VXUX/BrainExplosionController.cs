namespace Solvane.Game.MiniGames.VXUX;

/// <summary>
/// A head that overheats: the gauge fills by itself while two silhouettes throb harder and harder, a warning sign blinks past 0.6,
/// and at full charge the sign swells, sparks burst, the caption fades in and the gauge shakes. <see cref="OnCompleteEvent"/> ends it.
/// </summary>
public sealed class BrainExplosionController : Component
{
    const float WarningAt = 0.6f;

    public Signal OnCompleteEvent { get; } = new();

    public Node? RootTransform;
    public required SimpleChargeBoard ChargeBoard;
    public required RawImage WarningSign;
    public required RawImage People1Shadow;
    public required RawImage People2Shadow;
    public required Text ExplosionText;
    public required ParticleEmitter ExplosionParticle;
    public bool IsShowWarningSign;
    public float CurrentValue;
    public float People1CoolDownTime = 0.5f;
    public float People2CoolDownTime = 0.4f;
    public double CurrentTime1;
    public double CurrentTime2;

    /// <summary>Charge a second.</summary>
    public float Speed = 0.1f;
    public bool IsActive;
    public bool IsAutoPlay;

    TimeSum filling;

    /// <summary>Whether the explosion is over and the event raised.</summary>
    public bool IsComplete { get; private set; }

    public void PlayAnimation() => IsActive = true;

    /// <summary>How much a throb grows the two at a full gauge: enough to see them strain, not so much that they swell.</summary>
    const float Throb = 0.12f;

    public void SetValue(float value)
    {
        ChargeBoard.SetData(value);
        var now = Time.Exact;
        if (now - CurrentTime1 > People1CoolDownTime)
        {
            People1Shadow.Node.PunchScale(new Vector2(Throb * value), 0.45f, 10, 1);
            CurrentTime1 = now;
        }

        if (now - CurrentTime2 > People2CoolDownTime)
        {
            People2Shadow.Node.PunchScale(new Vector2(Throb * value), 0.3f, 10, 1);
            CurrentTime2 = now;
        }
    }

    public void ShowWarningSign()
    {
        IsShowWarningSign = true;
        WarningSign.Node.SetActive(true);
        WarningSign.TweenFade(0, 0.8f).WithLoops(Tween.Forever).WithTarget(WarningSign);
    }

    protected override void OnStart()
    {
        RootTransform = Node;
        ChargeBoard.OnChargeFilledEvent += ChargeBoard_OnChargeFilledEvent;
        CurrentTime1 = CurrentTime2 = Time.Exact;
        WarningSign.Node.SetActive(false);
        if (IsAutoPlay)
            IsActive = true;
    }

    protected override void OnUpdate()
    {
        if (!IsActive)
            return;
        filling.AddStep(Speed);
        CurrentValue = (float)filling.Seconds;
        SetValue(CurrentValue);
        if (!IsShowWarningSign && ChargeBoard.ChargeValue > WarningAt)
            ShowWarningSign();
    }

    void ChargeBoard_OnChargeFilledEvent(object? sender, EventArgs e)
    {
        IsActive = false;
        ChargeBoard.OnChargeFilledEvent -= ChargeBoard_OnChargeFilledEvent;
        Tween.KillAll(WarningSign);
        WarningSign.Color = Color.White;
        var gauge = ChargeBoard.Node;
        Tween.Sequence()
            .Append(WarningSign.Node.TweenScale(1.2f, 0.5f).OnComplete(ExplosionParticle.Play))
            .Join(ExplosionText.TweenFade(1, 1.1f))
            .Append(gauge.ShakePosition(4, 20, 10, 90, true))
            .WithTarget(this)
            .OnComplete(() =>
            {
                IsComplete = true;
                OnCompleteEvent.Raise();
            });
    }
}
