/*
 * Loads one product through BusinessShopHelper, shows its price and passes a tap on to
 * BuyPropManager. SetProduct starts the loading, and its answer fills _product, without which a
 * tap cannot buy. The discount card changes the icon, the price text and the purchase itself. A
 * product that is already owned skips the payment and takes the same way out as a bought one,
 * through Succeed.
 */
namespace Solvane.Game.Economy.Buying;

/// <summary>A button that shows one product's price, sells it for diamonds, and removes itself once it is bought.</summary>
public sealed class PayButtonScipt : Component
{
    public string contentStr = "";
    public bool needPay = true;
    public required Image DiamonImage;
    public required Text _priceText;
    public required Text _contentText;

    PropsBean? _product;
    string? _productId;
    Action? OnPaySuccessEvent;
    Action<string>? OnPayFailEvent;
    Action<int>? OnGetPriceEvent;
    Action? buttonClickEvent;
    Node? rootTransform;
    DiscountCardBean? _discountCardBean;
    SCENE_PAY_TALVERN_ENUM _scene;
    bool isPaying;

    /// <summary>
    /// False without a card. A card counts as free only at discount 0, and any other value leaves
    /// the normal price on show.
    /// </summary>
    bool HasFreeCard => _discountCardBean is { discount: 0 };

    bool IsOwned => UserInfoManager.IsPaidPhoneCall(_productId);

    (string? ListType, byte ReportScene) Context => _scene switch
    {
        SCENE_PAY_TALVERN_ENUM.PHONE_CALL => (BusinessShopHelper.TYPE_PHONE_CALL, TalvernCommonKey.DRESS_SHOP.SCENE_PHONE_CALL),
        SCENE_PAY_TALVERN_ENUM.BRANCH_DIALOG => (BusinessShopHelper.TYPE_BRANCH, TalvernCommonKey.DRESS_SHOP.SCENE_BRANCH),
        _ => (null, 0),
    };

    /// <param name="tr">Where the purchase puts its toast and its recharge prompt.</param>
    public void SetProduct(string? productId, string buttonStr, Node? tr, SCENE_PAY_TALVERN_ENUM scene)
    {
        (_scene, _productId, rootTransform, contentStr) = (scene, productId, tr, buttonStr);
        LoadProduct();
    }

    public void AddCallback(Action? successAction, Action<string>? errorAction, Action? clickEvent) =>
        (OnPaySuccessEvent, OnPayFailEvent, buttonClickEvent) = (successAction, errorAction, clickEvent);

    /// <summary>Gets the list price, before the rate, once the product has loaded.</summary>
    public void AddGetProductCallback(Action<int>? action) => OnGetPriceEvent = action;

    /// <summary>
    /// Changes the icon only. The price text reads the card when SetPrice runs, so the card should
    /// be set before the product arrives.
    /// </summary>
    public void SetDiscountCardData(DiscountCardBean? discountCardBean)
    {
        _discountCardBean = discountCardBean;
        DiamonImage.Sprite = Packaged.Load<Sprite>(HasFreeCard ? "UI/Business/branch_pop_btn_icon" : "UI/Business/pop_diamond@2x");
        DiamonImage.Node.Size = HasFreeCard ? new Vector2(56, 56) : new Vector2(36, 41);
    }

    public void SetDiamondState(bool isShow) => DiamonImage.Node.SetActive(isShow);

    public byte GetTalvernSceneId() => Context.ReportScene;

    public void ClickListener()
    {
        // Taps during a running purchase are dropped before the click callback, so that callback
        // does not hear of them.
        if (isPaying)
            return;

        buttonClickEvent?.Invoke();
        // An owned product succeeds without a payment. If the product has not arrived, this tap
        // only asks for it again, and a later tap does the buying.
        if (IsOwned)
            Succeed();
        else if (_product is null)
            LoadProduct();
        else if (rootTransform.IsAlive())
            Buy(_product);
    }

    protected override void OnStart()
    {
        ShowPriceParts(needPay && !IsOwned);
        if (HasFreeCard)
            _contentText.Value = "";
        else if (contentStr.Length > 0)
            _contentText.Value = contentStr;
        Require<Button>().Clicked.Add(ClickListener);
    }

    /// <summary>
    /// The answer may come after the button was destroyed, so the texts are touched only while it
    /// still exists.
    /// </summary>
    void LoadProduct() => BusinessShopHelper.Instance.FindProduct(Context.ListType, _productId, product =>
    {
        _product = product;
        if (!IsDestroyed)
            SetPrice();
    });

    void SetPrice()
    {
        if (IsOwned)
        {
            ShowPriceParts(false);
        }
        else if (_product?.pay is { } pay)
        {
            _priceText.FontSize = HasFreeCard ? 36 : 32;
            _priceText.Value = HasFreeCard ? "x 1" : pay.RatedPrice().ToText();
            // Passes on the price before the rate, while the text above shows the rated one. A
            // callback added after this point hears nothing until the product is loaded again.
            OnGetPriceEvent?.Invoke(pay.price);
        }
    }

    void ShowPriceParts(bool shown)
    {
        SetDiamondState(shown);
        _priceText.Node.SetActive(shown);
    }

    void Buy(PropsBean product)
    {
        // Has to be set before the purchase starts, because that can answer before it returns, for
        // example with NetError when there is no network.
        isPaying = true;
        // BuyPropManager picks up this record as the purchase starts, so it must be set first.
        BuyPropManager.Instance.setBuyPropTalvernBean(BuyPropTalvernBean.For(product, GetTalvernSceneId()));
        BuyPropManager.Instance.StartShopPayWithDiscount(product.productId, _discountCardBean?.id, rootTransform, result =>
        {
            isPaying = false;
            // Only the product's own id means success, and any other text is a failure. After a
            // failure the player may try again from the manager's prompt, which answers through
            // this same callback.
            if (result == product.productId)
                Succeed();
            else
                OnPayFailEvent?.Invoke(result);
        });
    }

    void Succeed()
    {
        // The callback runs before the button is destroyed, so it can still use the node.
        OnPaySuccessEvent?.Invoke();
        Node.Destroy();
    }
}
