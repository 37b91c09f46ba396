using Solvane.Game.Shell.NotOpen;

namespace Solvane.Game.Economy.Vip;

/// <summary>The page of VIP cards and gift packs.</summary>
// Not built yet: the page; a player who asks for it is told so.
public static class WeekMonthVipBase
{
    public const int OPEN_PAGE_FROM_CLICK_BUTTON = 0;
    public const int OPEN_PAGE_FROM_AUTO_SHOW = 1;
    public const int OPEN_PAGE_FROM_CLICK_RECHARGE = 2;

    const string PageName = "LimitTimePage";

    public static void OpenLimitTimePage(Node parent, int from)
    {
        if (from != OPEN_PAGE_FROM_AUTO_SHOW)
            (parent.Find(PageName) ?? NotOpenPage.Panel(PageName).Spawn(parent)).SetActive(true);
    }
}
