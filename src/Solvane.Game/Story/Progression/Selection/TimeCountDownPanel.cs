/*
 * Turns a product's end time into seconds left and shows them as days, hours, minutes and seconds.
 * SetProduct sets the start value and runs PerformCountDown, which lowers it once a second and
 * finally calls the finish callback. That callback must be set first, since an end already past
 * triggers it immediately.
 */
namespace Solvane.Game.Story.Progression.Selection;

/// <summary>Counts down the time for which a chapter still has a price.</summary>
public sealed class TimeCountDownPanel : Component
{
    public const int DaySeconds = 86400;
    public const int HourSeconds = 3600;
    public const int MinuteSeconds = 60;

    public required Text _DayText;
    public required Text _HourText;
    public required Text _MinuteText;
    public required Text _SecondText;

    Action? OnCountDownFinish;
    int secondsLeft;

    public int Days => secondsLeft / DaySeconds;

    /// <summary>
    /// From 93784 seconds, one day leaves 7384, which gives 2 hours; minutes and seconds come out
    /// as 3 and 4.
    /// </summary>
    public int Hours => secondsLeft % DaySeconds / HourSeconds;

    public int Minutes => secondsLeft % HourSeconds / MinuteSeconds;

    public int Seconds => secondsLeft % MinuteSeconds;

    public void SetOnCountDownFinishCallback(Action? OnCountDownFinish) => this.OnCountDownFinish = OnCountDownFinish;

    public void SetProduct(PropsBean bean)
    {
        if (ChapterBusinessHelper.GetChapterPropsListBean() is not { list.Count: > 0 } products)
            return;

        SetCountDown(int.CreateSaturating(bean.endTime - products.now));
        // Checked after SetCountDown, whose callback may have hidden the panel.
        if (Node.ActiveInHierarchy)
            StartRoutine(PerformCountDown());
    }

    public void SetCountDown(int interval)
    {
        if (interval < 0)
        {
            SetNullCountDown();
            return;
        }

        secondsLeft = interval;
        SetCountDownData();
    }

    public void SetNullCountDown()
    {
        SetCountDown(0);
        OnCountDownFinish?.Invoke();
    }

    public void SetCountDownData()
    {
        _DayText.Value = Days.ToText();
        _HourText.Value = Hours.ToText("00");
        _MinuteText.Value = Minutes.ToText("00");
        _SecondText.Value = Seconds.ToText("00");
    }

    /// <summary>
    /// Zero stays visible for one second before the callback runs.
    /// </summary>
    public IEnumerator PerformCountDown()
    {
        yield return Wait.Seconds(1);
        while (secondsLeft > 0)
        {
            SetCountDown(secondsLeft - 1);
            yield return Wait.Seconds(1);
        }

        VXDebug.Log("The chapter's price has run out.");
        OnCountDownFinish?.Invoke();
    }
}
