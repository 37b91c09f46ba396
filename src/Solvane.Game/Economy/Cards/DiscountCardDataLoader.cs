namespace Solvane.Game.Economy.Cards;

/// <summary>
/// Sits on a shop that takes discount cards: fetches the player's cards when the shop opens, tells once a day which goods they are
/// for, and answers the shop's questions about the cards at hand.
/// </summary>
public sealed class DiscountCardDataLoader : Component
{
    public const string DISCOUNT_CARD_SHOW_TIP_KEY = "Discount_card_show_tip_key";

    const byte SceneRoom = 2;
    const byte EnterScene = 7;

    /// <summary>The card that the player chose on the card list before the shop opened; forgotten when the shop closes.</summary>
    public static DiscountCardBean? SelectCardBean;

    public CardDataType type = CardDataType.DRESS_STATUS_NORMAL;

    static DiscountCardDataHelper Cards => DiscountCardDataHelper.Instance;

    public List<DiscountCardBean>? GetCacheRoomDiscountCardList() => Cards.GetDiscountCardCacheData(CardDataType.ROOM_STATUS_NORMAL);

    public DiscountCardBean? GetCacheRoomDiscountCardByDiscount() =>
        Cards.GetDiscountCardBeanFromCacheByDiscount(CardDataType.ROOM_STATUS_NORMAL);

    public List<DiscountCardBean>? GetCacheDressDiscountCardList() => Cards.GetDiscountCardCacheData(CardDataType.DRESS_STATUS_NORMAL);

    public List<DiscountCardBean>? GetCacheClothesDiscountCardList() =>
        Cards.GetDiscountCardCacheData(CardDataType.CLOTHES_STATUS_NORMAL);

    public List<DiscountCardBean>? GetCacheSuitDiscountCardList() => Cards.GetDiscountCardCacheData(CardDataType.SUIT_STATUS_NORMAL);

    public DiscountCardBean? GetCacheSuitDiscountCardByDiscount() =>
        Cards.GetDiscountCardBeanFromCacheByDiscount(CardDataType.SUIT_STATUS_NORMAL);

    public void RefreshDiscountCardList(string? cardId) => Cards.RefreshDiscountCardData(cardId);

    /// <summary>The chosen card while it is still at hand and usable for goods of this kind; a card that was spent is not.</summary>
    public static DiscountCardBean? UsableSelectedCard(CardDataType kind) =>
        SelectCardBean is { id: { } id } chosen && DiscountCardDataHelper.Instance.GetDiscountCardCacheData(kind)?.Any(card => card.id == id) == true
            ? chosen
            : null;

    protected override void OnStart()
    {
        Cards.GetDiscountCardData(OnCards, _ => { }, type);
        TalvernController.Instance.ReportDressShop(SceneRoom, "", 0, 0, 0, 0, EnterScene, "", "");
    }

    protected override void OnDestroy() => SelectCardBean = null;

    void OnCards(List<DiscountCardBean> _)
    {
        if (type == CardDataType.ROOM_STATUS_NORMAL)
        {
            if (GetCacheRoomDiscountCardList() is { Count: > 0 })
                ShowDailyTip("可选择任意家具并以折扣价格购买哟~");
            return;
        }

        var clothes = GetCacheClothesDiscountCardList()?.Count > 0;
        var suits = GetCacheSuitDiscountCardList()?.Count > 0;
        var message = (clothes, suits) switch
        {
            (true, false) => "可选购除套装外的商品并以折扣价格购买哟~",
            (false, true) => "可选购套装并以折扣价格购买哟~",
            (true, true) => "可选购全场装扮商品并以折扣价格购买哟~",
            _ => null,
        };
        if (message is not null)
            ShowDailyTip(message);
    }

    static void ShowDailyTip(string message)
    {
        var today = Clock.Now.ToText("yyyy-MM-dd");
        if (Prefs.GetString(DISCOUNT_CARD_SHOW_TIP_KEY) == today)
            return;
        Tip.Show(message);
        Prefs.SetString(DISCOUNT_CARD_SHOW_TIP_KEY, today);
    }
}
