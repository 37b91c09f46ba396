namespace Solvane.Game.Economy.Vip;

/// <summary>The one-yuan pack of the page. The wallet sells it once a week, Monday to Sunday; the card keeps no count of its own.</summary>
public sealed class OneRMBBuy : WeekMonthVipBase
{
    protected override void OnStart() => GetPropsList();

    public override void GetPropsSuccess()
    {
        currentBean = FindProduct();
        if (currentBean is null)
        {
            Node.SetActive(false);
            return;
        }

        SetPriceData();
        buyBtn.Clicked.Set(Pay);
    }

    public override void ShowBuyProductSuccessDialog() =>
        SHowTipUI("星语花园一元购礼包", "确认获取", "您的一元礼包购买成功，每周限购一次，欢迎周一再来呦~", null);
}
