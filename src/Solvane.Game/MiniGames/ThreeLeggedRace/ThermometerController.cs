namespace Solvane.Game.MiniGames.ThreeLeggedRace;

/// <summary>
/// The tap gauge. Every press anywhere raises a target level that drains at a steady rate, the shown level follows the target, and
/// each tap throws a small heart. Every new level goes to the one receiver in <see cref="progressEvent"/>.
/// </summary>
public sealed class ThermometerController : Component
{
    public required Node mask;
    public ParticleEmitter? particles;
    public required Func<Node> heartPrefab;
    public Node? indicator;
    public float deltaX = 300;
    public float fullDeltaY = 1320;

    /// <summary>Target lost each second.</summary>
    public float decay = 1;

    /// <summary>The target that a tap on a gauge that has run empty jumps to.</summary>
    public float firstTouchProgress = 0.3f;
    public float progressPerTouch = 0.03f;
    public float _targetProgress;
    public float _currentProgress;

    /// <summary>Assigning it replaces the receiver before.</summary>
    public Action<float>? progressEvent;
    public float _lastTapTime;
    public bool isPlaying;

    TimeSum clock;

    public float CurrentProgress
    {
        get => _currentProgress;
        set
        {
            _currentProgress = value;
            progressEvent?.Invoke(value);
        }
    }

    public void SetPlayState(bool state) => isPlaying = state;

    public void ResetState()
    {
        CurrentProgress = 0;
        _targetProgress = 0;
        mask.Size = Vector2.Zero;
        isPlaying = false;
    }

    public void FirstTouch()
    {
        _targetProgress = firstTouchProgress;
        particles?.Play();
    }

    /// <summary>Throws a heart somewhere over the track, behind the rest, which grows and fades.</summary>
    public void InstantiateHearts()
    {
        var heart = heartPrefab();
        heart.SetParent(Node);
        heart.SendToBack();
        heart.LocalPosition = new Vector2(Rng.Range(-300f, 300f), Rng.Range(200f, 1200f));
        heart.Scale = new Vector2(0.3f);
        var picture = heart.Require<Graphic>();
        picture.Color = picture.Color.WithAlpha(0);
        Tween.Sequence()
            .Append(heart.TweenScale(2, 0.8f).WithEase(Ease.InOutSine))
            .Insert(0, picture.TweenFade(1, 0.3f))
            .Insert(0.5f, picture.TweenFade(0, 0.3f))
            .OnComplete(() => heart.Destroy())
            .WithTarget(heart);
    }

    public void ThermometerAnimation() => _targetProgress += progressPerTouch;

    public void Win()
    {
        _targetProgress = 1;
        particles?.Stop();
    }

    protected override void OnCreate()
    {
        mask.Size = new Vector2(deltaX, 0);
        particles?.Stop();
    }

    protected override void OnUpdate()
    {
        clock.AddStep();
        if (!isPlaying)
            return;
        CurrentProgress = Mathx.Lerp(CurrentProgress, _targetProgress, Time.Delta * 5);
        mask.Size = new Vector2(deltaX, CurrentProgress * fullDeltaY);
        _targetProgress = Math.Clamp(Math.Min(_targetProgress, 1), 0, 1);
        var now = (float)clock.Seconds;
        if (Input.PointerPressed)
        {
            _lastTapTime = now;
            if (CurrentProgress >= 0)
                _targetProgress += progressPerTouch;
            else
                FirstTouch();
            InstantiateHearts();
        }

        if (particles is not null)
        {
            if (now - _lastTapTime > 0.3f)
                particles.Rate = CurrentProgress <= 0 ? 0 : 10;
            else if (CurrentProgress > 0)
                particles.Rate = 20;
        }

        _targetProgress -= decay * Time.Delta;
        Redraw.Request();
    }
}
