namespace Solvane.Engine.Tweening;

/// <summary>
/// A change spread over time. It plays by itself from the next tween step after it is made, reads its start value then,
/// and is gone when it completes, is killed, or its target is destroyed.
/// </summary>
public abstract class Tween
{
    /// <summary>The loop count of a tween that never completes.</summary>
    public const int Forever = -1;

    // Sixty steps of 1/60 s add up to a hair under a second.
    const double Tolerance = 1e-4;

    double clock;
    int pass;
    bool hasBegun;

    private protected Tween(float duration, Ease ease)
    {
        Duration = Math.Max(0, duration);
        Ease = ease;
        TweenRunner.Add(this);
    }

    /// <summary>The length of one pass, in seconds.</summary>
    public float Duration { get; private protected set; }

    /// <summary>What the tween belongs to: it can be killed by it, and ends quietly when that is destroyed.</summary>
    public object? Target { get; internal set; }

    /// <summary>False once the tween has been killed, as it is on completing unless it is reusable.</summary>
    public bool IsActive { get; private set; } = true;

    public bool IsPaused { get; private set; }
    public bool IsComplete { get; private set; }
    public bool IsPlaying => IsActive && !IsPaused && !IsComplete;

    /// <summary>Seconds played, over all passes, after the delay.</summary>
    public float Elapsed => (float)Math.Clamp(clock - StartDelay, 0, TotalDuration);

    /// <summary>The tween's own speed; 1 is normal.</summary>
    public float Speed { get; set; } = 1;

    internal Ease Ease { get; set; }
    internal Curve? Curve { get; set; }
    internal float StartDelay { get; set; }
    internal int Loops { get; set; } = 1;
    internal LoopMode LoopMode { get; set; }
    internal bool IsUnscaled { get; set; }
    internal bool IsReusable { get; set; }
    internal bool IsNested { get; set; }
    internal Action? Started { get; set; }
    internal Action? Updated { get; set; }
    internal Action? PassEnded { get; set; }
    internal Action? Completed { get; set; }

    internal float TotalDuration => Loops == Forever ? float.PositiveInfinity : Duration * Loops;

    internal virtual bool HasLostTarget => Target is IDestroyable { IsDestroyed: true };

    public static ValueTween<float> To(float from, float to, float duration, Action<float> set) => To(() => from, set, to, duration);

    public static ValueTween<float> To(Func<float> get, Action<float> set, float end, float duration) =>
        new(get, set, duration, (start, t) => float.Lerp(start, end, t));

    public static ValueTween<int> To(Func<int> get, Action<int> set, int end, float duration) =>
        new(get, set, duration, (start, t) => (int)Math.Round(double.Lerp(start, end, t)));

    public static ValueTween<Vector2> To(Func<Vector2> get, Action<Vector2> set, Vector2 end, float duration) =>
        new(get, set, duration, (start, t) => Vector2.Lerp(start, end, t));

    public static ValueTween<Color> To(Func<Color> get, Action<Color> set, Color end, float duration) =>
        new(get, set, duration, (start, t) => Color.Lerp(start, end, t));

    /// <summary>Calls back after some seconds of game time (of real time with <c>Unscaled</c>).</summary>
    public static Tween Delay(float seconds, Action callback) => new IdleTween(seconds).OnComplete(callback);

    public static Sequence Sequence() => new();

    /// <summary>Kills every tween of a target. Tweens inside a sequence go only with their sequence.</summary>
    public static void KillAll(object target, bool complete = false)
    {
        foreach (var tween in TweenRunner.Of(target))
            tween.Kill(complete);
    }

    /// <summary>Whether any tween of the target is playing.</summary>
    public static bool IsTweening(object target) => TweenRunner.Of(target).Exists(tween => tween.IsPlaying);

    public void Pause() => IsPaused = true;

    public void Play() => IsPaused = false;

    /// <summary>Goes back to the start values and pauses.</summary>
    public void Rewind()
    {
        if (!IsActive)
            return;

        Reset();
        IsPaused = true;
    }

    /// <summary>Plays again from the start values, the delay included. A tween that has completed must be reusable.</summary>
    public void Restart()
    {
        Rewind();
        Play();
    }

    /// <summary>Jumps to the end, with its callbacks. An endless tween has no end and is left as it is.</summary>
    public void Complete()
    {
        if (float.IsFinite(TotalDuration))
            Run(StartDelay + TotalDuration);
    }

    public void Kill(bool complete = false)
    {
        if (complete)
            Complete();
        IsActive = false;
    }

    /// <summary>For a routine to wait on: <c>yield return tween.Finished();</c>.</summary>
    public IWaitable Finished() => Wait.Until(() => IsComplete || !IsActive);

    internal void Advance(float seconds) => Run(IsPlaying ? clock + seconds * Speed : null);

    /// <summary>Shows the tween as it is at a time counted from before its delay. Only a forward move calls back.</summary>
    internal void Seek(double time)
    {
        var forward = time >= clock;
        clock = time;
        var played = time - StartDelay;
        if (!IsActive || HasLostTarget || (played < -Tolerance && (forward || !hasBegun)))
            return;

        var atEnd = played >= TotalDuration - Tolerance;
        if (atEnd && IsComplete)
            return;

        if (!hasBegun)
        {
            hasBegun = true;
            Log.Guard(Started);
            Begin();
        }

        played = Math.Max(0, played);
        var lastPass = Loops == Forever ? int.MaxValue : Loops - 1;
        var newPass = Duration > 0 ? (int)Math.Min(played / Duration, lastPass) : 0;
        while (pass < newPass && IsActive)
            FinishPass();
        pass = newPass;

        // A callback may have killed or restarted the tween.
        if (!IsActive || clock != time)
            return;

        Show(atEnd ? Duration : (float)(pass == 0 ? played : played - (double)pass * Duration));
        Log.Guard(Updated);
        IsComplete = atEnd && IsActive && clock == time;
        if (IsComplete && forward)
        {
            Log.Guard(PassEnded);
            Log.Guard(Completed);
        }
    }

    internal void Reset()
    {
        (clock, pass, IsComplete) = (0, 0, false);
        if (hasBegun && !HasLostTarget)
            ShowStart();
    }

    private protected virtual void Begin()
    {
    }

    private protected abstract void ShowStart();

    /// <summary>Shows the state at a time within one pass, after some whole passes that have accumulated.</summary>
    private protected abstract void Apply(float time, int accumulated);

    private protected float Progress(float time)
    {
        var t = Duration > 0 ? time / Duration : 1;
        return Curve?.Evaluate(t * Curve.Length) ?? Ease.Evaluate(t);
    }

    void Run(double? time)
    {
        if (HasLostTarget)
            IsActive = false;
        if (!IsActive || time is null)
            return;

        try
        {
            Seek(time.Value);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            IsActive = false;
        }

        if (IsComplete && !IsReusable)
            Kill();
    }

    void FinishPass()
    {
        Show(Duration);
        pass++;
        Log.Guard(PassEnded);
        if (LoopMode != LoopMode.PingPong && IsActive)
            ShowStart();
    }

    void Show(float timeInPass)
    {
        var backwards = LoopMode == LoopMode.PingPong && pass % 2 == 1;
        Apply(backwards ? Duration - timeInPass : timeInPass, LoopMode == LoopMode.Accumulate ? pass : 0);
    }
}
