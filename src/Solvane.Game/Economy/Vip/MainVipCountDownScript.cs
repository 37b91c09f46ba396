/*
 * Splits the seconds given to SetCountDown into units, writes them to one text, and takes a second
 * off in a routine until the units run out and the callback is invoked. OnStart and SetCountDown
 * can each start that routine, and the ticking flag they share keeps it to one, since two would
 * count twice as fast. An interval set while the routine runs replaces the time it is counting.
 */
namespace Solvane.Game.Economy.Vip;

/// <summary>Counts down the membership's time on the home screen, to the minute. The last minute reads as one minute, never as none.</summary>
public sealed class MainVipCountDownScript : Component
{
    public required Text _CountDownText;

    CountDownParts left;
    bool ticking;

    public Action? CountDownFinishCallback { get; private set; }

    public int Days => left.Days;
    public int Hours => left.Hours;
    public int Minutes => left.Minutes;
    public int Seconds => left.Seconds;

    protected override void OnStart()
    {
        if (!ticking)
            StartTicking();
    }

    public void SetCountDown(long Interval, Action? CountDownFinishCallback)
    {
        this.CountDownFinishCallback = CountDownFinishCallback;
        if (Interval <= 0)
        {
            CountDownFinishCallback?.Invoke();
            return;
        }

        left = CountDownParts.Split(Interval);
        SetCountDownData();

        // A card bought later in the same visit starts a count of its own.
        if (IsRunning && !ticking)
            StartTicking();
    }

    public void SetCountDownData()
    {
        // With 45 seconds left the minutes read 01, while exactly one hour reads 01小时00分钟, because
        // the minutes are raised only when days and hours are zero too.
        var minutes = left is { Days: < 1, Hours: < 1, Minutes: < 1 } ? 1 : left.Minutes;
        _CountDownText.Value = "周卡倒计时:\n" + left.Days.ToText() + "天" + CountDownParts.TwoDigits(left.Hours) + "小时"
            + CountDownParts.TwoDigits(minutes) + "分钟";
    }

    void StartTicking()
    {
        ticking = true;
        StartRoutine(StartCountDownTask());
    }

    public IEnumerator StartCountDownTask()
    {
        try
        {
            while (true)
            {
                if (left.AnyNegative)
                {
                    CountDownFinishCallback?.Invoke();
                    yield break;
                }

                yield return Wait.Seconds(1);
                // Zero still counts as time left: from 5 seconds the fifth tick reaches 0 and goes
                // on, and the sixth takes the days to -1 and ends the count.
                if (!left.Tick())
                {
                    CountDownFinishCallback?.Invoke();
                    yield break;
                }

                SetCountDownData();
            }
        }
        finally
        {
            ticking = false;
        }
    }
}
