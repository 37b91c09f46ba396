namespace Solvane.Game.Shell.Profile;

/// <summary>A hidden counter on a button: a dozen quick taps show the player's open id.</summary>
public sealed class EggShowUID : Component
{
    public const float stepTime = 1;
    public const int limitCount = 10;

    int clickCount;
    float lastTime;
    float currentTime;

    /// <summary>Counts a tap at that time since the start; true when it is the one that shows the id.</summary>
    public bool Count(float now)
    {
        lastTime = currentTime;
        currentTime = now;
        var due = false;
        if (currentTime - lastTime <= stepTime)
        {
            clickCount++;
            if (clickCount <= limitCount)
                return false;
            due = true;
        }

        clickCount = 0;
        return due;
    }

    protected override void OnCreate() => Node.Require<Button>().Clicked.Add(OnTap);

    void OnTap()
    {
        if (Count(Time.Real) && UserInfoManager.getUserMoneyBean() is { } money)
            Tip.Show(money.openId);
    }
}
