namespace Solvane.Game.MiniGames.Marble.Lives;

/// <summary>Gives back one life a period while any is missing. It lasts for the run, and counts only time spent in the game.</summary>
public sealed class HeartCountDown : Component
{
    const int DefaultPeriod = 600;

    int cloudTime;
    TimeSum sinceTick;

    public static HeartCountDown? Instance { get; private set; }

    /// <summary>The time to the next life; empty until a second has been counted.</summary>
    public static string timeCountStr { get; private set; } = "";

    /// <summary>Seconds to the next life.</summary>
    public float GameCountTime { get; private set; }

    public bool timeCountFlag { get; private set; }

    public static string GetTime(float t)
    {
        var seconds = (int)t;
        return $"{seconds / 3600:00}:{seconds / 60 % 60:00}:{seconds % 60:00}";
    }

    public void ResetCountDown(float seconds) => (GameCountTime, timeCountFlag) = (seconds, true);

    protected override void OnStart()
    {
        if (Instance.IsAlive())
        {
            Node.Destroy();
            return;
        }

        Instance = this;
        Node.KeepAcrossLoads();
        cloudTime = Plinth.GetCloudInteger(HeartManager.CloudSection, "game_time", DefaultPeriod);
        ResetCountDown(cloudTime);
    }

    protected override void OnUpdate()
    {
        if (!timeCountFlag || HeartManager.GetHeartNum() >= HeartManager.GetHeartLimit())
            return;
        sinceTick.AddStep();
        if (sinceTick.Seconds >= 1)
        {
            sinceTick = default;
            timeCountStr = GetTime(--GameCountTime);
        }

        if (GameCountTime > 0)
            return;
        HeartManager.AddHeartNum(1);
        ResetCountDown(cloudTime);
    }
}
