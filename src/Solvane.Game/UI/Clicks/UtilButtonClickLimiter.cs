namespace Solvane.Game.UI.Clicks;

/// <summary>Refuses a button's clicks while its request is pending, for at most some seconds of game time.</summary>
public sealed class UtilButtonClickLimiter(string _name, float _timeOver)
{
    readonly string buttonName = _name;
    readonly float CLICK_TIME_OVER = _timeOver;
    bool isPrevRequestComplete = true;
    float lastClickTime;

    /// <summary>True to refuse this click. A click that is accepted counts as a pending request.</summary>
    public bool NoClick()
    {
        if (!isPrevRequestComplete)
        {
            if (Time.Now < lastClickTime + CLICK_TIME_OVER)
            {
                Log.Info($"{buttonName} 上一个请求未完，不能开始新的请求");
                return true;
            }

            Log.Info($"{buttonName} 超时了，允许再次请求");
        }

        isPrevRequestComplete = false;
        lastClickTime = Time.Now;
        return false;
    }

    /// <summary>The request has been answered.</summary>
    public void Reset()
    {
        lastClickTime = 0;
        isPrevRequestComplete = true;
    }
}
