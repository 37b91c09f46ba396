namespace Solvane.Game.Economy.Vip;

/// <summary>The week or the month card of the page. A player who holds a card is told so before buying another.</summary>
public sealed class WeekMonthVip : WeekMonthVipBase
{
    const string TipTitle = "星语花园周卡会员:";
    const string TipButton = "确认";
    const string NotRunOut = "你开通的会员服务还未到期";
    const string Renewal = "你开通的会员服务还未到期,如果再次购买，会在上一个会员到期后，自动续用本会员服务";

    public int vipNum;
    public bool isAllVip;

    protected override void OnStart()
    {
        base.OnStart();
        GetVipNum();
    }

    public override void GetPropsSuccess()
    {
        base.GetPropsSuccess();
        buyBtn.Clicked.Add(ClickBuy);
    }

    public void GetVipNum()
    {
        (vipNum, isAllVip) = (0, false);
        if (!isVip || vipList is not { Count: > 0 } cards)
            return;
        if (cards.Count > 1)
            isAllVip = true;
        else
            vipNum = cards[0].type;
    }

    public void ClickBuy()
    {
        if (IsPaying)
            return;
        GetVipData();
        GetVipNum();
        var refused = isAllVip
            || vipNum == 1
            || (vipNum == 2 && currentCardType == VipCardType.MonthCard)
            || (vipNum == 3 && currentCardType == VipCardType.WeekCard);
        if (!isVip || vipList is not { Count: > 0 })
            Pay();
        else if (refused)
            SHowTipUI(TipTitle, TipButton, NotRunOut, null);
        else
            SHowTipUI(TipTitle, TipButton, Renewal, Pay);
    }
}
