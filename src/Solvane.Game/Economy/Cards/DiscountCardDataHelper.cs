using static Solvane.Game.Economy.Shop.BusinessShopHelper;

namespace Solvane.Game.Economy.Cards;

/// <summary>Fetches and caches the player's discount cards, and picks the best one for a kind of goods.</summary>
public sealed class DiscountCardDataHelper : SingleTon<DiscountCardDataHelper>
{
    const int Usable = 1;

    static List<DiscountCardBean> tempCardList = [];

    public void GetDiscountCardData(Action<List<DiscountCardBean>>? action, Action<DataErrorType>? errorAction, CardDataType type) =>
        BusinessShopHelper.Instance.GetUserAsserts(DefaultScene, money =>
        {
            UserInfoManager.saveUserMoneyBean(money);

            // The cache is the record's own list, so that a spent card cannot come back from the record once the cache is empty.
            tempCardList = money.discountCardList ?? [];
            if (tempCardList.Count > 0)
                action?.Invoke(CreateCardNormalStatus(tempCardList, type));
            else
                errorAction?.Invoke(DataErrorType.Empty);
        }, _ => errorAction?.Invoke(DataErrorType.Error));

    /// <summary>Null when the player has no cards at all; empty when none is of this kind.</summary>
    public List<DiscountCardBean>? GetDiscountCardCacheData(CardDataType type)
    {
        var cards = tempCardList.Count > 0 ? tempCardList : UserInfoManager.getUserMoneyBean()?.discountCardList;
        return cards is { Count: > 0 } ? CreateCardNormalStatus(cards, type) : null;
    }

    /// <summary>The card that leaves the least to pay.</summary>
    public DiscountCardBean? GetDiscountCardBeanFromCacheByDiscount(CardDataType type) =>
        GetDiscountCardCacheData(type)?.MinBy(card => card.discount);

    public List<DiscountCardBean> CreateCardNormalStatus(IEnumerable<DiscountCardBean> list, CardDataType type) =>
    [
        .. list.Where(card => card is { status: Usable } && Selects(type, card.categoryId))
            .OrderBy(card => int.TryParse(card.categoryId, out var category) ? category : int.MaxValue),
    ];

    /// <summary>Forgets a card that was spent.</summary>
    public void RefreshDiscountCardData(string? cardId) => tempCardList.RemoveAll(card => card?.id == cardId);

    static bool Selects(CardDataType type, string? category) => type switch
    {
        CardDataType.ALL_STATUS_NORMAL => true,
        CardDataType.DRESS_STATUS_NORMAL => category is TYPE_DRESS or TYPE_DRESS_PACKAGE,
        CardDataType.ROOM_STATUS_NORMAL => category is TYPE_ROOM,
        CardDataType.CLOTHES_STATUS_NORMAL => category is TYPE_DRESS,
        CardDataType.SUIT_STATUS_NORMAL => category is TYPE_DRESS_PACKAGE,
        CardDataType.BRANCH_STATUS_NORMAL => category is TYPE_BRANCH,
        CardDataType.PHONE_CALL_STATUS_NORMAL => category is TYPE_PHONE_CALL,
        _ => false,
    };
}
