/*
 * Draws one sign-in row from the list and current day that SignCtrl passes to Init. Init sorts the
 * days, sets up the purchase button where the row has one, and leaves the cells to InitData, which
 * also starts the scroll.
 */
using Solvane.Game.Economy.Vip;
using static Solvane.Game.Economy.SignIn.SignCtrl;

namespace Solvane.Game.Economy.SignIn;

/// <summary>One row of the seven-day sign-in. It builds its day cells once for each panel and then only redraws them.</summary>
public sealed class SignDataEntity : Component
{
    const int ScrollFromDay = 3;

    public required ScrollView scroll;
    public required Node scrollVewContent;
    public required Template itemMode;
    public required SignDataType signType;
    public required Node sevenDay;
    public Button? goBuy;
    public Node? buyFinishText;

    public readonly List<SignItemEntity> items = [];
    public List<SignInfoBean> signList = [];
    public int sign_day;
    public bool isSignVip;

    public void Init(List<SignInfoBean>? list, int sign_day, bool isSignVip, Action? goBuyAct)
    {
        this.sign_day = sign_day;
        this.isSignVip = isSignVip;
        if (list is not { Count: > 0 })
        {
            Node.SetActive(false);
            return;
        }

        // Cells are later matched to days by position, so the order must be the same on each call.
        signList = [.. list.OrderBy(day => day?.day_index ?? 0)];
        if (goBuy is not null && goBuyAct is not null)
            ShowBuyButton(goBuy, goBuyAct);
        InitData();
    }

    public void InitData()
    {
        // The normal row needs no week card. This must come after ShowBuyButton, which reads the
        // real membership, and before the cells receive the flag.
        if (signType == SignDataType.Normal)
            isSignVip = true;
        if (items.Count == 0)
        {
            foreach (var day in signList.Where(day => day is not null))
            {
                // Day 7 has its own fixed cell; other days are copied from the template into the
                // scrolling content.
                var cell = day.day_index == 7 ? sevenDay : itemMode.Instantiate(scrollVewContent);
                if (cell != sevenDay)
                    cell.Name = "Day" + day.day_index.ToText();
                cell.SetActive(true);
                items.Add(new SignItemEntity(cell, signType, day, sign_day, isSignVip));
            }
        }
        else
        {
            // Cells are not added on a redraw, so the shorter of the two lists sets the limit.
            for (var index = 0; index < Math.Min(items.Count, signList.Count); index++)
                items[index].UpdateItemData(signList[index], sign_day, isSignVip);
        }

        if (isSignVip)
            StartRoutine(ScrollToBottom());
    }

    public IEnumerator ScrollToBottom()
    {
        yield return Wait.EndOfFrame;
        // Day 3 leaves the row where it is; day 4 moves it to the far end.
        if (sign_day > ScrollFromDay)
            scroll.HorizontalPosition = 1;
    }

    void ShowBuyButton(Button buy, Action goBuyAct)
    {
        buy.Node.SetActive(!isSignVip);
        buyFinishText?.SetActive(isSignVip);
        if (isSignVip)
            return;
        buy.Node.Require<Text>("currentPriceText").Value = "¥ " + GoBuyHelp.Instance.currentPrice.ToText();
        buy.Node.Require<Text>("originPrice/originPriceText").Value = "¥ " + GoBuyHelp.Instance.originPrice.ToText();
        // Init runs again after a purchase or a new fetch, and without clearing, one tap would
        // start several payments.
        buy.Clicked.Clear();
        buy.Clicked.Add(goBuyAct);
    }
}
