/*
 * Fills the panel from one request that OnStart sends to DiscountCardDataHelper. The answer goes
 * to OnCards, which adds one row per usable card under _content, or to OnError; both can end in
 * ShowEmpty, which swaps the scroll view for the empty layout. Close only deactivates the node,
 * while StartDiscountCardPanel instantiates a new panel on each call.
 */
namespace Solvane.Game.Economy.Cards;

/// <summary>The "优惠券" panel: every usable discount card the player holds, each with a way to the shop that takes it.</summary>
public sealed class DiscountCardScript : Component
{
    /// <summary>Opened from the profile panel.</summary>
    public const int MAIN = (int)CardEnterType.MAIN;

    public const string PanelPath = "Prefabs/Business/DiscountCardPanel";
    public const string ItemPath = "Prefabs/Business/CardItemPanel";
    const int Usable = 1;

    public string title = "";
    public required Button _backBtn;
    public required Text _titleText;
    public required Node _scrollView;
    public required Node _content;
    public required Node _emptyLayout;

    List<DiscountCardBean> _cardList = [];

    /// <summary>Opens a new panel over the parent of <paramref name="transform"/>, in front of its siblings.</summary>
    public static Node? StartDiscountCardPanel(int type, Node transform)
    {
        // Null means that the template did not load or that the given node has no parent, and
        // nothing was created then.
        if (Packaged.Load<Template>(PanelPath) is not { } template || transform.Parent is not { } parent)
            return null;
        var panel = template.Instantiate(parent);
        panel.BringToFront();
        return panel;
    }

    protected override void OnStart()
    {
        _backBtn.Clicked.Add(Close);
        // A caller that wants its own title must set it before OnStart runs; later changes are not
        // shown.
        _titleText.Value = string.IsNullOrEmpty(title) ? "优惠券" : title;
        _emptyLayout.SetActive(false);
        DiscountCardDataHelper.Instance.GetDiscountCardData(OnCards, OnError, CardDataType.ALL_STATUS_NORMAL);
    }

    void OnCards(List<DiscountCardBean> cards)
    {
        _cardList = cards;
        if (cards.Count == 0 || Packaged.Load<Template>(ItemPath) is not { } template)
        {
            ShowEmpty();
            return;
        }

        for (var index = 0; index < cards.Count; index++)
        {
            if (cards[index].status != Usable)
                continue;
            var item = template.Instantiate(_content).Require<CardItemScript>();
            // The index is the card's place in the whole reply, not its row: with statuses 1, 0, 1
            // the two rows get 0 and 2.
            item.UpdateData(cards[index], index);
            item.AddUseBtnClickListener(chosen => Log.Info("card " + chosen));
        }
    }

    void OnError(DataErrorType error)
    {
        // An Empty error means the same as an empty list. Other errors leave the layout alone and
        // show a tip, so a network failure is not presented as having no cards.
        if (error == DataErrorType.Empty)
            ShowEmpty();
        else
            Tip.Show("网络不太好，优惠券没有加载出来");
    }

    void ShowEmpty()
    {
        _scrollView.SetActive(false);
        _emptyLayout.SetActive(true);
    }

    void Close() => Node.SetActive(false);
}
