/*
 * Once the product list has arrived, wires the buy button and then either starts the sale clock or
 * hides the card, which happens when the list or pack is missing or the pack is already paid for.
 * The time itself is kept by a DayClock, to which the count-down methods pass their calls. A
 * completed purchase shows its message and hides the card as well.
 */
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

    DayClock? clock;

    public int Days => Clock.Left.Days;
    public int Hours => Clock.Left.Hours;
    public int Minutes => Clock.Left.Minutes;
    public int Seconds => Clock.Left.Seconds;

    /// <summary>
    /// Built on first use, when the required texts are set. The lambda reads OnCountDownFinish only
    /// when the clock ends, so a callback assigned later still counts.
    /// </summary>
    DayClock Clock => clock ??= new(_DayText, _HourText, _MinuteText, _SecondText, () => OnCountDownFinish);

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
        SHowTipUI("星语花园限时礼包:", "确认获取", "恭喜你获得限时礼包，所得权益已经发放到你的背包，请查收~", null);
        HideCard(BoughtTopOffset);
    }

    public void StartTime()
    {
        if (!PropsListIsNotNull())
        {
            SetNullCountDown();
            return;
        }

        // Both times come from the list, so the device's clock plays no part: an endTime 90 above
        // now shows 0 days and 00:01:30.
        SetCountDown(currentBean!.endTime - _PropsListBean!.now);
        StartRoutine(PerformCountDown());
    }

    public void SetCountDown(long interval) => Clock.Set(interval);

    public void SetNullCountDown() => Clock.Stop();

    public void SetCountDownData() => Clock.Show();

    public IEnumerator PerformCountDown() => Clock.Run();
}
