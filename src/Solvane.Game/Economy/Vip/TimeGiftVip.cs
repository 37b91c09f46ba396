namespace Solvane.Game.Economy.Vip;

/// <summary>The limited-time pack of the page, with the time that it is still on sale. A pack that the player owns is not shown.</summary>
public sealed class TimeGiftVip : WeekMonthVipBase
{
    const float OwnedTopOffset = 263;
    const float BoughtTopOffset = 255;

    public required Text _DayText;
    public required Text _HourText;
    public required Text _MinuteText;
    public required Text _SecondText;
    public Text? _DesText;
    public Action? OnCountDownFinish;

    CountDownParts left;

    public int Days => left.Days;
    public int Hours => left.Hours;
    public int Minutes => left.Minutes;
    public int Seconds => left.Seconds;

    public override void GetPropsSuccess()
    {
        base.GetPropsSuccess();
        buyBtn.Clicked.Set(Pay);
        if (PropsListIsNotNull() && currentBean is { } pack && !UserInfoManager.IsPaidPhoneCall(pack.productId))
        {
            if (Node.ActiveInHierarchy)
                StartTime();
            return;
        }

        HideCard(OwnedTopOffset);
    }

    public override void ShowBuyProductSuccessDialog()
    {
        SHowTipUI("星语花园限时礼包：", "确认获取", "恭喜你获得限时礼包，所得权益已经发放到你的背包，请查收~", null);
        HideCard(BoughtTopOffset);
    }

    public void StartTime()
    {
        if (!PropsListIsNotNull())
        {
            SetNullCountDown();
            return;
        }

        SetCountDown(currentBean!.endTime - _PropsListBean!.now);
        StartRoutine(PerformCountDown());
    }

    public void SetCountDown(long interval)
    {
        if (interval < 0)
        {
            SetNullCountDown();
            return;
        }

        left = CountDownParts.Split(interval);
        SetCountDownData();
    }

    public void SetNullCountDown()
    {
        left = left with { Hours = 0, Minutes = 0, Seconds = 0 };
        SetCountDownData();
        OnCountDownFinish?.Invoke();
    }

    public void SetCountDownData()
    {
        _DayText.Value = left.Days.ToText();
        _HourText.Value = CountDownParts.TwoDigits(left.Hours);
        _MinuteText.Value = CountDownParts.TwoDigits(left.Minutes);
        _SecondText.Value = CountDownParts.TwoDigits(left.Seconds);
    }

    public IEnumerator PerformCountDown()
    {
        while (true)
        {
            if (left.AnyNegative)
            {
                OnCountDownFinish?.Invoke();
                yield break;
            }

            yield return Wait.Seconds(1);
            if (!left.Tick())
            {
                OnCountDownFinish?.Invoke();
                yield break;
            }

            SetCountDownData();
        }
    }
}
