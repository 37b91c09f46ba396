/*
 * Copies the holder's countdown text to the icon every frame and starts the TiltGo routine
 * whenever its timer reaches two seconds. It also reports a display each time the icon is enabled
 * within an active hierarchy.
 */
namespace Solvane.Game.Economy.Evening;

/// <summary>The evening gift's icon: it shows the time left and gives a little wiggle every two seconds.</summary>
public sealed class TiltWindow : Component
{
    const float WiggleEvery = 2;

    public required Text countDownShow;
    public float waitSeconds = 0.1f;
    public int countDownHour;

    float _timeCount;

    protected override void OnEnable()
    {
        if (Node.ActiveInHierarchy)
            BusinessReportLogic.Instance.ReportEveningGiftDisplay(EveningGiftCountDown.RewardCount);
    }

    protected override void OnUpdate()
    {
        countDownShow.Value = EveningGiftCountDown.Instance.timeCountStr;
        if (_timeCount >= WiggleEvery)
        {
            StartRoutine(TiltGo());
            _timeCount = 0;
        }
        else
        {
            _timeCount += Time.Delta;
        }
    }

    public IEnumerator TiltGo()
    {
        // The steps are relative and add up to zero: from 0 the angle goes to -15, 15, 0, -15, 15
        // and back to 0.
        float[] steps = [-15, 30, -15, -15, 30, -15];
        for (var step = 0; step < steps.Length; step++)
        {
            if (step > 0)
                yield return Wait.Seconds(waitSeconds);
            Node.Rotation += steps[step];
        }
    }
}
