namespace Solvane.Game.Economy.Vip;

/// <summary>Counts down the VIP card's time on the home screen.</summary>
// Not built yet: showing the time that is left.
public sealed class MainVipCountDownScript : Component
{
    public void SetCountDown(long seconds, Action onFinished)
    {
        CancelAlarms();
        if (seconds <= 0)
            onFinished();
        else
            After(seconds, onFinished);
    }
}
