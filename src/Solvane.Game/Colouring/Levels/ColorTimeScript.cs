namespace Solvane.Game.Colouring.Levels;

/// <summary>
/// The count-down of a timed colouring level. It counts only while running, and ends the level when it falls below zero. Its
/// state is shared, so that a dialog over the picture can pause and resume it.
/// </summary>
public sealed class ColorTimeScript : Component
{
    public const int NONE = 0;
    public const int RUNNING = 1;
    public const int PAUSE = 2;
    public const int STOP = 3;

    const string Section = "subline_color_add_time";
    const int DefaultAdSeconds = 60;
    const int DefaultDiamondSeconds = 120;

    public static int timeState { get; set; }

    public Text? timeText;
    public Action? onTimeOver;

    public float totalTime { get; private set; }
    public bool lastAddWasAd { get; private set; }

    // The game time spent while running, and the seconds that it may reach.
    TimeSum spent;
    double allowed;

    public float remainTime => (float)(allowed - spent.Seconds);

    /// <summary>Starts a count-down of <paramref name="seconds"/>.</summary>
    public void StartTime(float seconds)
    {
        totalTime = seconds;
        (spent, allowed) = (default, seconds);
        timeState = RUNNING;
        Show();
    }

    /// <summary>The seconds that one time prop adds, from the remote configuration.</summary>
    public int GetAddTimeSecond(bool isAdAddTime)
    {
        lastAddWasAd = isAdAddTime;
        return isAdAddTime
            ? Plinth.GetCloudInteger(Section, "ad_time", DefaultAdSeconds)
            : Plinth.GetCloudInteger(Section, "diamon_time", DefaultDiamondSeconds);
    }

    public void AddTime(bool isAdAddTime)
    {
        var seconds = GetAddTimeSecond(isAdAddTime);
        totalTime += seconds;
        allowed = spent.Seconds + Math.Max(remainTime, 0) + seconds;
        Show();
    }

    protected override void OnUpdate()
    {
        if (timeState != RUNNING)
            return;
        spent.AddStep();
        Show();
        if (remainTime >= 0)
            return;
        timeState = STOP;
        onTimeOver?.Invoke();
    }

    void Show()
    {
        var left = (int)MathF.Ceiling(Math.Max(remainTime, 0));
        timeText?.Value = Invariant.Format("{0:00}:{1:00}", left / 60, left % 60);
    }
}
