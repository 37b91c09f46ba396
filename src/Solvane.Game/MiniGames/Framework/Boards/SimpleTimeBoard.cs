namespace Solvane.Game.MiniGames.Framework.Boards;

/// <summary>A game's timer. It counts and shows; the game decides what running out means.</summary>
public class SimpleTimeBoard : BaseBoard
{
    const float LeastAdjustedTime = 0.1f;

    public float MaxGameTime = 10;
    public float TimeScale = 1;

    /// <summary>Whether the label shows the time left rather than the time gone.</summary>
    public bool IsCountDown = true;
    public Text? TextUI;

    (int Seconds, string Text) shown = (int.MinValue, "");
    TimeSum gone;

    public event EventHandler? OnTickStartEvnet;
    public event EventHandler? OnTickPauseEvnet;
    public event EventHandler? OnTickResumeEvnet;
    public event EventHandler? OnTickElapsedEvnet;

    /// <summary>The seconds gone, counted up from zero.</summary>
    public float CurrentGameTime { get => (float)gone.Seconds; set => gone.Set(value); }

    public bool IsTicking { get; set; }

    /// <summary>A run has been started, and has neither elapsed nor been reset.</summary>
    public bool IsActive { get; set; }

    /// <summary>Leaves a running or paused board alone: a new run takes <see cref="ResetTick"/> first.</summary>
    public virtual void StartTick()
    {
        if (IsActive || IsTicking)
            return;
        ResetTick();
        IsTicking = IsActive = true;
        OnTickStartEvnet?.Invoke(this, EventArgs.Empty);
    }

    public virtual void PauseTick()
    {
        if (!IsActive || !IsTicking)
            return;
        IsTicking = false;
        OnTickPauseEvnet?.Invoke(this, EventArgs.Empty);
    }

    public virtual void ResumeTick()
    {
        if (!IsActive || IsTicking)
            return;
        IsTicking = true;
        OnTickResumeEvnet?.Invoke(this, EventArgs.Empty);
    }

    public virtual void ResetTick() => (CurrentGameTime, IsTicking, IsActive) = (0, false, false);

    /// <summary>Sets the seconds gone; it does not add.</summary>
    public virtual void PlusTime(float deltaTime) => CurrentGameTime = WithinRun(deltaTime);

    /// <summary>Takes seconds from the time left.</summary>
    public virtual void CutTime(float deltaTime) => CurrentGameTime = WithinRun(CurrentGameTime + deltaTime);

    public virtual void UpdateTime(float currentGameTime)
    {
        if (currentGameTime >= MaxGameTime)
            Elapse();
    }

    public virtual void UpdateTimeUI(float currentGameTime) => TextUI?.Value = ConvertTimeToString(currentGameTime);

    public virtual string ConvertTimeToString(float time)
    {
        // This runs every frame, so the text is made only when its number changes.
        var seconds = (int)MathF.Round(IsCountDown ? MaxGameTime - time : time, MidpointRounding.AwayFromZero);
        if (seconds != shown.Seconds)
            shown = (seconds, seconds.ToText());
        return shown.Text;
    }

    /// <summary>Ends the run and announces it.</summary>
    protected void Elapse()
    {
        IsTicking = IsActive = false;
        RaiseElapsed();
    }

    protected void RaiseElapsed() => OnTickElapsedEvnet?.Invoke(this, EventArgs.Empty);

    protected override void OnUpdate()
    {
        if (!IsActive || !IsTicking)
            return;
        gone.AddStep(TimeScale);
        UpdateTimeUI(CurrentGameTime);
        UpdateTime(CurrentGameTime);
    }

    float WithinRun(float time) => Math.Min(Math.Max(time, LeastAdjustedTime), MaxGameTime);
}
