/*
 * Draws one discount card and acts on its button. UpdateData stores the card and its list index,
 * wires the button and calls RefreshUi, which takes the sprites and colour from the category and
 * chooses between a free and a priced look from the discount. A press tells the listener, records
 * the card in DiscountCardDataLoader.SelectCardBean for the shop to read, and opens the screen
 * that fits the category. The sprite caches are static and so shared by all items.
 */
namespace Solvane.Game.Economy.Cards;

/// <summary>One card of the card list, drawn in the colours of its goods; its button leads to the shop that takes it.</summary>
public sealed class CardItemScript : Component
{
    const string Folder = "UI/Business/";
    const string Pink = "#FF7BA1";
    const string Blue = "#8593FF";

    /// <summary>
    /// Each kind has its own cache because the keys made in Load name only the element and the free
    /// flag. In one shared dictionary, a room card's "item_bgFalse" would also be served to a dress
    /// card.
    /// </summary>
    static readonly Dictionary<string, Sprite> _dressSpriteResource = [];
    static readonly Dictionary<string, Sprite> _roomSpriteResource = [];
    static readonly Dictionary<string, Sprite> _branchSpriteResource = [];
    static readonly Dictionary<string, Sprite> _phoneCallSpriteResource = [];

    public required Image _itemBgImage;
    public required Image _categoryBgImage;
    public required Text _categoryText;
    public required Image _discountImag;
    public required Text _discountText;
    public required Text _desText;
    public required Text _discountDescText;
    public required Text _dateText;
    public required Text _discountZeroText;
    public required Button _useBtn;

    DiscountCardBean? _cardBean;
    int _index;
    Action<int>? _useBtnClickAction;

    /// <summary>The card's discount in tenths, its fraction dropped.</summary>
    public int mDiscount { get; private set; }

    /// <summary>Only a card that leaves nothing to pay is free: one of 1 to 9 percent still charges.</summary>
    public bool IsFree => _cardBean?.discount == 0;

    public void UpdateData(DiscountCardBean card, int index)
    {
        (_cardBean, _index) = (card, index);
        _useBtn.Clicked.Set(UseBtnClick);
        RefreshUi();
    }

    public void AddUseBtnClickListener(Action<int> action) => _useBtnClickAction = action;

    /// <summary>Tenths as a buyer reads them: 80 is "8", 85 "8", 5 "0.5".</summary>
    public static string DiscountText(int discount) =>
        discount is > 0 and < 10 ? (discount / 10f).ToText("0.#") : (discount / 10).ToText();

    /// <summary>
    /// Does nothing until UpdateData has supplied a card.
    /// </summary>
    public void RefreshUi()
    {
        if (_cardBean is not { } card)
            return;
        // Whole division: 85 gives 8 and 5 gives 0. A zero here therefore does not mean free,
        // which is why IsFree looks at the raw discount.
        mDiscount = card.discount / 10;
        var free = IsFree;
        var start = Dotted(card.effectiveStartTime);
        var end = Dotted(card.effectiveEndTime);

        _discountImag.Node.SetActive(!free);
        _discountDescText.Node.SetActive(!free);
        _desText.Node.SetActive(!free);
        _discountZeroText.Node.SetActive(free);

        // Clothes, suits and unknown categories all take the dress look through the last arm.
        var (sprites, set, accent) = card.categoryId switch
        {
            BusinessShopHelper.TYPE_ROOM => (_roomSpriteResource, Kind.Room, Blue),
            BusinessShopHelper.TYPE_BRANCH => (_branchSpriteResource, Kind.Branch, Blue),
            BusinessShopHelper.TYPE_PHONE_CALL => (_phoneCallSpriteResource, Kind.PhoneCall, Pink),
            _ => (_dressSpriteResource, Kind.Dress, Pink),
        };
        var colour = accent;
        var discount = DiscountText(card.discount);
        // The number is what remains to be paid in tenths, so a discount of 80 reads "8折". Suits
        // and unknown categories show the card's own name in place of fixed wording. On a free
        // card this text is set but its node is hidden.
        _discountDescText.Value = set switch
        {
            Kind.Room => Invariant.Format("<color={0}>任选家具商品{1}折</color>", colour, discount),
            Kind.Branch => Invariant.Format("<color={0}>任选支线剧情{1}折</color>", colour, discount),
            Kind.PhoneCall => Invariant.Format("<color={0}>任选心动来电{1}折</color>", colour, discount),
            _ when card.categoryId == BusinessShopHelper.TYPE_DRESS => $"<color={colour}>除套装以外衣物全场{discount}折</color>",
            _ => $"<color={colour}>{card.name}{discount}折</color>",
        };

        _itemBgImage.Sprite = Load(sprites, "item_bg", free, set);
        _useBtn.Require<Image>().Sprite = Load(sprites, "use_btn", free, set);
        _discountImag.Sprite = Load(sprites, "discount", free, set);
        _categoryBgImage.Sprite = Load(sprites, "category_bg", free, set);

        var name = card.name ?? "";
        // A free card's label keeps only the first two characters of the name; a priced card shows
        // it whole.
        _categoryText.Value = free && name.Length > 2 ? name[..2] : name;
        if (free)
        {
            // Counts whole days between the dates, in either order: 30 days apart shows "30天",
            // while 365 or more shows "永久". If either date cannot be read, the count is 0.
            var days = Invariant.ToDate(start) is { } from && Invariant.ToDate(end) is { } to ? Math.Abs((int)(to - from).TotalDays) : 0;
            _dateText.Value = $"<color={colour}>有效期:{(days < 365 ? days.ToText() + "天" : "永久")}</color>";
        }
        else
        {
            _dateText.Value = $"<color={colour}>有效期:{start}-{end}</color>";
        }

        // Both labels get the same text; the free flag has already decided which one is visible.
        _desText.Value = _discountZeroText.Value = $"<color={colour}>{card.desc}</color>";
        _discountText.Value = free ? "免费" : discount + "折";
        _discountText.Color = free ? Color.White : Color.Hex(accent);
    }

    void UseBtnClick()
    {
        // The listener runs first, so during its call SelectCardBean still holds the earlier
        // choice.
        _useBtnClickAction?.Invoke(_index);
        if (_cardBean is not { } card)
            return;
        // Set before any screen loads, so that UsableSelectedCard can find the choice once the
        // shop opens. The loader clears it again when it is destroyed.
        DiscountCardDataLoader.SelectCardBean = card;
        switch (card.categoryId)
        {
            case BusinessShopHelper.TYPE_ROOM:
                TalvernController.Instance.ReportHomeBtn("7", "1");
                GlobalSceneData.enterRoomSource = EnterRoomSource.SourceDiscountCard;
                Stage.Load(SceneList.SceneBusinessTopMyRoom, LoadMode.Additive);
                break;
            case BusinessShopHelper.TYPE_DRESS or BusinessShopHelper.TYPE_DRESS_PACKAGE:
                TalvernController.Instance.ReportHomeBtn("8", "1");
                GlobalSceneData.enterMySelfSource = EnterMySelfSource.SourceDiscountCard;
                Stage.Load(SceneList.ScreenMySelf);
                TalvernController.Instance.ReportDressUp("0", "1", "", "", "", "", "");
                break;
            case BusinessShopHelper.TYPE_PHONE_CALL or BusinessShopHelper.TYPE_BRANCH:
                // The chapter screen is loaded from the callback, so it waits for the chapter list
                // update to report back.
                SimpleGameLauncher.Instance.ChapterList.OnChapterListUpdate(
                    () => SceneMgr.Instance.LoadAdditiveLevelAsync(SceneList.ScreenChapterSelect));
                break;
            default:
                Tip.Show("暂时未开启，敬请期待!");
                break;
        }
    }

    /// <summary>
    /// A null date becomes empty text, so the date line can still be built.
    /// </summary>
    static string Dotted(string? date) => (date ?? "").Replace("-", ".", StringComparison.Ordinal).Trim();

    /// <summary>The sprite of one element for a kind, kept once it has loaded.</summary>
    static Sprite? Load(Dictionary<string, Sprite> cache, string element, bool free, Kind kind)
    {
        var key = element + (free ? "True" : "False");
        if (cache.TryGetValue(key, out var cached))
            return cached;
        // Only the free item background differs for all four kinds; elsewhere rooms share with
        // branches, and dresses with phone calls. The "use_btn" and "discount" sprites ignore the
        // free flag, so one sprite may be cached under two keys.
        var name = (element, free, kind) switch
        {
            ("item_bg", false, Kind.Room or Kind.Branch) => "bg_card_item_room",
            ("item_bg", false, _) => "bg_card_item_dress",
            ("item_bg", true, Kind.Room) => "bg_coupon_item_bg_blue_heart",
            ("item_bg", true, Kind.Branch) => "bg_coupon_item_bg_blue",
            ("item_bg", true, Kind.PhoneCall) => "bg_coupon_item_bg_pink",
            ("item_bg", true, _) => "bg_coupon_item_bg_pink_heart",
            ("use_btn", _, Kind.Room or Kind.Branch) => "store_btn_bg_blue",
            ("use_btn", _, _) => "store_btn_bg_default",
            ("discount", _, Kind.Room or Kind.Branch) => "icon_card_room",
            ("discount", _, _) => "icon_card_dress",
            ("category_bg", false, Kind.Room or Kind.Branch) => "bg_room_card_tip",
            ("category_bg", false, _) => "bg_dress_card_tip",
            ("category_bg", true, Kind.Room or Kind.Branch) => "bg_coupon_label_blue",
            _ => "bg_coupon_label_gredient",
        };
        // A failed load is not cached, so the next refresh tries again.
        if (Packaged.Load<Sprite>(Folder + name) is not { } sprite)
            return null;
        return cache[key] = sprite;
    }

    enum Kind { Dress, Room, Branch, PhoneCall }
}
