/*
 * Shows one piece of furniture in the tool box and takes a tap on to placing or buying it.
 * ClickRoomItem stores the editor in manager, which the later steps need, and chooses between a
 * video, the pay dialog and InitItem, which places the piece. The pay dialog leads to
 * startPayProduct, whose success unlocks the piece and lets InitBigImage place it once its large
 * picture has arrived. A video runs through the two listeners to AfterVideo, which buys the piece
 * but leaves placing it to another tap.
 */
using Solvane.Game.Analytics.Ads;
using Solvane.Game.DressUp.Wardrobe;
using Solvane.Game.Economy.Buying;
using Solvane.Game.Economy.Cards;
using Solvane.Game.Economy.Recharging;

namespace Solvane.Game.DressUp.Rooms.Placing;

/// <summary>A piece of furniture in the tool box: a tap places it, or sells it first for diamonds, coins or a video.</summary>
public sealed class RoomItemToolButton : Component
{
    public const int PAY_PROP_BY_USE_DIAMOND = 2;
    public const int PAY_PROP_BY_WATCH_AD = 3;
    public const int PAY_PROP_BY_COIN = 4;
    public const float TIME_OUT_HIDE_LOADING_TIME = 10.0f;
    public const string AdPlace = "923946985";
    const string LoadingPath = "Prefabs/Loading";

    public required Button Button;
    public Graphic? BGImage;
    public Image? Image;
    public Color NormalColor = Color.White;
    public Color HighLightColor = Color.White;
    public required Text PriceText;
    public required Text LabelText;
    public required Node mPriceTagPanel;
    public Node? AdIcon;
    public Node? AdUnlock;

    RoomItemResource? Resource;
    bool IsPressed;
    Node? _payDialog;
    Node? mLoadingDialog;
    Node? mPaySuccessDialog;
    Node? mRechargeDialog;
    Image? mLoadingImage;
    bool mIsLoading;
    RoomPlacingManager? manager;
    /// <summary>
    /// Product id of the card applied in the latest pay dialog, or empty without one; ReportTalvern
    /// sends it with each report.
    /// </summary>
    string mCardProdutId = "";
    /// <summary>
    /// The price last shown in the pay dialog, after any card. The button callbacks read it later,
    /// so it is kept in a field.
    /// </summary>
    int currentPrice;

    public RoomItemResource? ItemResource => Resource;

    public void SetItemResource(RoomItemResource? resource)
    {
        if (resource is null)
            return;
        Resource = resource;
        // The resource is already stored, so a button without a picture can still be tapped; only
        // its display stays as it was.
        if (Image is null)
            return;
        Image.Sprite = resource.Sprite;
        Image.KeepAspect = true;
        // Video pieces are handled before the price is looked at, so one with price 0 is still
        // offered for a video and not labelled as free.
        if (resource.PayType == PAY_PROP_BY_WATCH_AD)
        {
            AdIcon?.SetActive(true);
            if (IsHavePropsPurchased(resource.ID))
            {
                hidePriceTagPanel("已拥有");
            }
            else
            {
                mPriceTagPanel.SetActive(false);
                AdUnlock?.SetActive(true);
            }

            return;
        }

        AdIcon?.SetActive(false);
        AdUnlock?.SetActive(false);
        // Being free is tested before being owned, so a free piece keeps the free label even when
        // a purchase is on record.
        if (resource.Price < 1)
        {
            hidePriceTagPanel("免费");
        }
        else if (IsHavePropsPurchased(resource.ID))
        {
            hidePriceTagPanel("已拥有");
        }
        else
        {
            mPriceTagPanel.SetActive(true);
            LabelText.Node.SetActive(false);
            PriceText.Value = resource.Price.ToText();
            var coins = resource.PayType == PAY_PROP_BY_COIN;
            if (mPriceTagPanel.Get<Shape>() is { } tag)
                tag.Style = coins ? Styles.Pill(Theme.GoldWash) : Styles.Pill(Theme.SecondaryWash);
            if (mPriceTagPanel.FindDeep("Image")?.Get<Image>() is { } money)
                money.Sprite = Art.Of(coins ? Emblem.Coin : Emblem.Diamond);
            if (coins)
                PriceText.Value = Invariant.Format("<color=#7D81A4>{0}</color>", resource.Price);
        }
    }

    /// <summary>
    /// Replaces the price tag and the video unlock sign with a label. AdIcon is left alone, so an
    /// owned video piece keeps its icon; an empty text changes nothing.
    /// </summary>
    public void hidePriceTagPanel(string desc)
    {
        if (string.IsNullOrEmpty(desc))
            return;
        mPriceTagPanel.SetActive(false);
        AdUnlock?.SetActive(false);
        LabelText.Node.SetActive(true);
        LabelText.Value = desc;
    }

    public void ClickRoomItem()
    {
        if (Resource is not { } resource || RoomPlacingManager.Instance is not { } editor)
            return;
        manager = editor;
        // Either sign of ownership is enough. IsUnLock was set when the resource was made, while
        // the purchase lookup is made at each tap.
        var locked = !resource.IsUnLock && !IsHavePropsPurchased(resource.ID);
        // Must come before the general locked case, which would open the pay dialog for a video
        // piece too.
        if (resource.PayType == PAY_PROP_BY_WATCH_AD && locked)
        {
            PayPropByWatchAd(PAY_PROP_BY_WATCH_AD.ToText(), resource.ID, "", resource.Sprite);
            return;
        }

        if (locked)
        {
            showPayDialog(resource, editor.CanvasRect);
            return;
        }

        InitItem();
    }

    public void OnClick() => SetPress(false);

    /// <summary>Toggles the highlight, whatever the argument.</summary>
    public void SetPress(bool value)
    {
        IsPressed = !IsPressed;
        if (BGImage is not null)
            BGImage.Color = IsPressed ? HighLightColor : NormalColor;
    }

    public bool Pressed => IsPressed;

    /// <summary>
    /// Places the button's current resource and then registers this button with the editor. Both a
    /// tap on an unlocked piece and the arrival of a bought piece's large picture end here.
    /// </summary>
    public void InitItem()
    {
        if (manager is null || Resource is null)
            return;
        manager.CreateItemFromResource(Resource);
        manager.SetToolButton(this);
    }

    public void showPayDialog(RoomItemResource? resource, Node? dialogPanel)
    {
        if (resource is null || Packaged.Load<Template>(DressItemScript.PayDialogPath) is not { } template || dialogPanel is null)
            return;
        // hidePayDialog only deactivates the dialog, so the previous one is destroyed here before
        // another is made.
        _payDialog?.OrNull()?.Destroy();
        var dialog = _payDialog = template.Instantiate(dialogPanel);
        // The order of the texts in the template matters, inactive ones included: the first is the
        // name, the second the price and the last the saving line. The buttons follow the same
        // rule, with buying first and cancelling second.
        var texts = dialog.GetAllInChildren<Text>(includeInactive: true);
        texts[0].Value = resource.Name;
        var saving = texts[^1];
        saving.Node.SetActive(false);
        var price = resource.Price;
        string? discountCardId = null;
        var free = false;
        mCardProdutId = "";
        if (ApplicableCard(resource) is { } card)
        {
            discountCardId = card.id ?? "";
            mCardProdutId = card.productId ?? "";
            // The discount is the percentage still to be paid, in whole numbers rounded down. A
            // price of 99 with a discount of 85 gives 8415 / 100 = 84 and a saving of 15.
            // Multiplying first matters, since 99 / 100 would already be 0.
            var discounted = price * card.discount / 100;
            // A discount of 0 marks a free card: the price becomes 0, and the dialog shows one
            // card being spent instead of an amount and a saving.
            if (card.discount != 0)
            {
                saving.Node.SetActive(true);
                saving.Value = Invariant.Format("折扣卡为您节省{0}钻石,原价为{1}钻石", price - discounted, price);
            }
            else
            {
                free = true;
            }

            price = discounted;
        }

        currentPrice = price;
        texts[1].Value = free ? " x 1" : currentPrice.ToText();
        var currency = dialog.FindDeep("Image")?.Get<Image>();
        if (currency is not null)
        {
            if (free)
            {
                currency.Node.Size = new Vector2(49.83f, 40.95f);
                currency.Sprite = Art.Sprite("UI/Business/icon_card_room");
            }
            else
            {
                currency.Sprite = Art.Of(resource.PayType == PAY_PROP_BY_COIN ? Emblem.Coin : Emblem.Diamond);
            }
        }

        ReportTalvern(2, resource.ID, currentPrice, resource.PayType, 8, "");
        var buttons = dialog.GetAllInChildren<Button>(includeInactive: true);
        // The dialog is hidden before the purchase starts, and the card chosen when it opened goes
        // with the purchase.
        buttons[0].Clicked.Add(() =>
        {
            ReportTalvern(2, resource.ID, currentPrice, resource.PayType, 1, "");
            hidePayDialog();
            startPayProduct(resource, discountCardId);
        });
        if (dialog.FindDeep("Icon")?.Get<Image>() is { } picture)
            picture.Sprite = resource.Sprite;
        buttons[1].Clicked.Add(() =>
        {
            ReportTalvern(2, resource.ID, currentPrice, resource.PayType, 2, "");
            hidePayDialog();
        });
        dialog.SetActive(true);
    }

    public void hidePayDialog() => _payDialog?.OrNull()?.SetActive(false);

    /// <summary>
    /// Buys the piece through the shop. It also serves as its own retry from the failure dialog,
    /// with the same card. A piece without a picture or an id is not bought.
    /// </summary>
    public void startPayProduct(RoomItemResource? resource, string? discountCardId)
    {
        if (manager is null || resource?.Sprite is null)
            return;
        hidePayDialog();
        showLoadingDialog("购买中...", manager.CanvasRect);
        if (string.IsNullOrEmpty(resource.ID))
        {
            hideLoadingDialog();
            return;
        }

        BusinessShopHelper.Instance.StartShopPayWithType(resource.PayType.ToText(), resource.ID, discountCardId, result =>
        {
            // The answer can come after the button has been destroyed, when its labels and dialogs
            // must no longer be touched.
            if (IsDestroyed || result is null)
                return;
            ReportTalvern(2, resource.ID, currentPrice, resource.PayType, 3, "");
            RefreshUserMoneyBen();
            hidePriceTagPanel("已拥有");
            hideLoadingDialog();
            showPaySuccessDialog(resource.Sprite, isPlacing: true);
            // Set here so that the next tap places the piece directly, even if no large picture
            // arrives to place it now.
            resource.IsUnLock = true;
            InitBigImage(resource, resource.BigSpriteUrl, manager.CanvasRect);
            DiscountCardLogic(discountCardId);
        }, code =>
        {
            if (IsDestroyed)
                return;
            hideLoadingDialog();
            ReportTalvern(2, resource.ID, resource.Price, resource.PayType, 4, "");
            // Besides the retry, the failure dialog gets the way to more money that fits the
            // piece: the coin tip for coins, the recharge dialog otherwise.
            PurchaseFailure.Show(manager.CanvasRect, code, () => startPayProduct(resource, discountCardId),
                resource.PayType == PAY_PROP_BY_COIN ? ShowCoinNotEnoughDialog : showRechargeDialog);
        });
    }

    /// <summary>Places a bought piece once its large picture has arrived; without one it waits for the next tap.</summary>
    public void InitBigImage(RoomItemResource? resource, string? bigSpriteUrl, Node? dialogTransform)
    {
        if (resource is null || string.IsNullOrEmpty(bigSpriteUrl) || dialogTransform is null)
            return;
        showLoadingDialog("资源加载中...", dialogTransform);
        HttpImageLoader.Instance.LoadImg<Sprite>(bigSpriteUrl, ImageLoaderType.png, (sprite, url) =>
        {
            if (IsDestroyed)
                return;
            // A failed download only closes the loading dialog; the piece stays unlocked, so a tap
            // can still place it.
            if (sprite is not null && !string.IsNullOrEmpty(url))
            {
                // Stored before InitItem runs, so the resource handed to the editor already
                // carries the large picture.
                if (url == bigSpriteUrl)
                    resource.BigSprite = sprite;
                InitItem();
            }

            hideLoadingDialog();
        });
    }

    public void PayPropByWatchAd(string payType, string productId, string cardId, Sprite? icon)
    {
        RewardVideoAdReportLogic.Instance.reportRequestShowAd(AdPlace);
        TTRewardVideoAdManagerAlone.Instance.fetchRewardVideoAd(AdPlace, new FetchAdListener(outcome =>
        {
            // Errors report other outcomes and fall through here, so only a video watched to its
            // end leads to a purchase.
            if (outcome == "onVideoComplete" && !IsDestroyed)
                AfterVideo(payType, productId, icon);
        }));
    }

    public void ShowCoinNotEnoughDialog()
    {
        if (AssetContainer.Instance.tip_common_onebtn is not { } template || manager is null)
            return;
        var canvas = manager.CanvasRect;
        var tip = template.Instantiate(canvas);
        tip.Find("bg/close")?.Get<Button>()?.Clicked.Add(tip.Destroy);
        tip.Find("bg/go")?.Get<Button>()?.Clicked.Add(() =>
        {
            if (AssetContainer.Instance.mainScreenTask is not { } tasks)
                return;
            tip.Destroy();
            var panel = tasks.Instantiate(canvas);
            if (panel.Find("Imgs/back")?.Get<Button>() is { } back)
            {
                // The panel comes with its own back action; here back must only close the panel,
                // leaving the player in the room.
                back.Clicked.Clear();
                back.Clicked.Add(panel.Destroy);
            }
        });
    }

    public void showRechargeDialog()
    {
        if (manager is null || Packaged.Load<Template>(DressItemScript.RechargePath) is not { } template)
            return;
        mRechargeDialog?.OrNull()?.Destroy();
        var dialog = mRechargeDialog = template.Instantiate(manager.CanvasRect);
        var buttons = dialog.GetAllInChildren<Button>(includeInactive: true);
        buttons[0].Clicked.Add(() =>
        {
            // The origin is noted before the recharge scene loads. A source other than these two
            // leaves the earlier value standing.
            switch (GlobalSceneData.enterRoomSource)
            {
                case EnterRoomSource.SourceMain:
                    RechargeGlobalData.LoadRechargeFromScene = ENUM_RECHARGE_LOAD_SCENE.SCENE_ROOM_MAIN;
                    break;
                case EnterRoomSource.SourcePlot_03:
                    RechargeGlobalData.LoadRechargeFromScene = ENUM_RECHARGE_LOAD_SCENE.SCENE_ROOM_CHAPTER_03;
                    break;
            }

            hideRechargeDialog();
            // Additive loading keeps the room's scene loaded alongside the recharge scene.
            Stage.Load(SceneList.SceneBusinessRecharge, LoadMode.Additive);
        });
        if (buttons.Count > 1)
            buttons[1].Clicked.Add(hideRechargeDialog);
    }

    public void hideRechargeDialog() => mRechargeDialog?.OrNull()?.SetActive(false);

    /// <summary>
    /// Used after a video, where the piece is not placed by itself, so the text asks for another
    /// tap.
    /// </summary>
    public void showPaySuccessDialog(Sprite? icon) => showPaySuccessDialog(icon, isPlacing: false);

    /// <param name="isPlacing">Whether the piece is being placed by itself, as one bought with diamonds or coins is.</param>
    public void showPaySuccessDialog(Sprite? icon, bool isPlacing)
    {
        if (manager is null || Packaged.Load<Template>(DressItemScript.PaySuccessPath) is not { } template)
            return;
        mPaySuccessDialog?.OrNull()?.Destroy();
        var dialog = mPaySuccessDialog = template.Instantiate(manager.CanvasRect);
        if (dialog.FindDeep("Icon")?.Get<Image>() is { } picture && icon is not null)
            picture.Sprite = icon;
        if (dialog.FindDeep("Text")?.Get<Text>() is { } words)
            words.Value = isPlacing ? "买好啦，这就替你摆进房间" : "已经搬进房间啦，再点一下就能摆上";
    }

    public void hidePaySuccessDialog() => mPaySuccessDialog?.OrNull()?.SetActive(false);

    /// <summary>
    /// Fetches the balance after a purchase and saves it before refreshing the diamond count. No
    /// failure handler is passed, so the count is simply not refreshed here if the request fails.
    /// </summary>
    public void RefreshUserMoneyBen() =>
        BusinessShopHelper.Instance.GetUserAsserts(BusinessShopHelper.DefaultScene, money =>
        {
            UserInfoManager.saveUserMoneyBean(money);
            DressItemScript.RefreshMainDiamondsCount();
        }, null);

    public void DiscountCardLogic(string? discountCardId)
    {
        if (!string.IsNullOrEmpty(discountCardId))
            DiscountCardDataHelper.Instance.RefreshDiscountCardData(discountCardId);
    }

    public void showLoadingDialog(string desc, Node? dialogTransform)
    {
        if (Packaged.Load<Template>(LoadingPath) is not { } template || dialogTransform is null)
            return;
        mLoadingDialog?.OrNull()?.Destroy();
        var dialog = mLoadingDialog = template.Instantiate(dialogTransform);
        mLoadingImage = dialog.FindDeep(RechargeDialogs.SpinnerName)?.Get<Image>();
        if (dialog.GetInChildren<Text>() is { } words)
            words.Value = string.IsNullOrEmpty(desc) ? "加载中..." : desc;
        mIsLoading = true;
        // The timer hides only the dialog it was started for. If one opened at 0 seconds is
        // replaced at 8, the timer at 10 finds a different dialog and leaves it; the second one
        // has until 18.
        After(TIME_OUT_HIDE_LOADING_TIME, () =>
        {
            if (mLoadingDialog == dialog)
                hideLoadingDialog();
        });
    }

    public void hideLoadingDialog()
    {
        mIsLoading = false;
        mLoadingDialog?.OrNull()?.SetActive(false);
    }

    public bool IsHavePropsPurchased(string? productId) =>
        !string.IsNullOrEmpty(productId) && BusinessLogicTools.havePropsPurchased(productId);

    /// <summary>
    /// Calls in this class pass process 8 when the pay dialog opens, 1 for buying, 2 for
    /// cancelling, 3 for success and 4 for failure. The pay type is translated as well: coins
    /// become 5, a video 2 and anything else 1.
    /// </summary>
    public void ReportTalvern(byte scenece, string? productId, int price, int payType, byte process, string error) =>
        TalvernController.Instance.ReportDressShop(scenece, productId, price, (byte)(payType switch
        {
            PAY_PROP_BY_COIN => 5,
            PAY_PROP_BY_WATCH_AD => 2,
            _ => 1,
        }), 1, 1, process, error, mCardProdutId);

    /// <summary>
    /// The highlight toggles after the tap has been handled, whether it placed the piece or only
    /// opened a dialog.
    /// </summary>
    protected override void OnStart() => Button.Clicked.Add(() =>
    {
        ClickRoomItem();
        OnClick();
    });

    protected override void OnUpdate()
    {
        if (mIsLoading && mLoadingImage is not null)
            mLoadingImage.Node.Rotation -= 300 * Time.Delta;
        // A press anywhere closes the success dialog, so it needs no button of its own.
        if (mPaySuccessDialog is { ActiveInHierarchy: true } && Input.PointerPressed)
            hidePaySuccessDialog();
    }

    /// <summary>
    /// The room card that applies to this piece: the one the player chose in the card list while it is still usable, else the
    /// cheapest at hand; a card with a discount applies to diamonds only, a free card to any price.
    /// </summary>
    DiscountCardBean? ApplicableCard(RoomItemResource resource)
    {
        if (manager?.Node.GetInParent<DiscountCardDataLoader>() is not { } loader || loader.GetCacheRoomDiscountCardByDiscount() is not { } best)
            return null;
        // With diamonds every card fits; with another pay type only a free one does. A card with
        // discount 80 is therefore refused for a coin piece, while one with discount 0 is
        // accepted.
        bool Fits(DiscountCardBean card) => resource.PayType == PAY_PROP_BY_USE_DIAMOND || card.discount == 0;
        // The best card at hand has to fit before the player's own choice is considered; the
        // choice then wins if it is usable and fits too.
        if (!Fits(best))
            return null;
        return DiscountCardDataLoader.UsableSelectedCard(CardDataType.ROOM_STATUS_NORMAL) is { } chosen && Fits(chosen) ? chosen : best;
    }

    /// <summary>
    /// Records the purchase with the shop once the video is over. The retry calls this method again
    /// and not the video, so a failed request does not make the player watch twice.
    /// </summary>
    void AfterVideo(string payType, string productId, Sprite? icon)
    {
        if (manager is null)
            return;
        showLoadingDialog("购买中...", manager.CanvasRect);
        if (string.IsNullOrEmpty(productId))
        {
            hideLoadingDialog();
            return;
        }

        BusinessShopHelper.Instance.StartShopPayWithType(payType, productId, "", _ =>
        {
            if (IsDestroyed)
                return;
            RefreshUserMoneyBen();
            hidePriceTagPanel("已拥有");
            hideLoadingDialog();
            showPaySuccessDialog(icon);
        }, code =>
        {
            if (IsDestroyed)
                return;
            hideLoadingDialog();
            PurchaseFailure.Show(manager.CanvasRect, code, () => AfterVideo(payType, productId, icon), showRechargeDialog);
        });
    }

    /// <summary>Plays the room's video as soon as it has loaded.</summary>
    sealed class FetchAdListener(Action<string> _action) : TTRewardVideoAdListener
    {
        public void onAdError(int code, string message)
        {
            _action("onAdError");
            RewardVideoAdReportLogic.Instance.reportAdNull(AdPlace, code.ToText() + "_" + message);
        }

        /// <summary>
        /// Passes the same callback on, so the outcome of the showing reaches PayPropByWatchAd just
        /// as a loading error does.
        /// </summary>
        public void onRewardVideoAdLoad(TTRewardVideoAdAlone rewardVideoAd) =>
            TTRewardVideoAdManagerAlone.Instance.showRewardVideoAd(AdPlace, new ShowAdListener(_action));
    }

    /// <summary>Buys only once the video has been watched to its end.</summary>
    sealed class ShowAdListener(Action<string> _action) : TTRewardVideoAdInteractionListener
    {
        public void onAdShow() => RewardVideoAdReportLogic.Instance.reportShowAd(AdPlace);

        /// <summary>
        /// Closing reports no outcome, so a video left early buys nothing.
        /// </summary>
        public void onAdClose() { }

        public void onVideoComplete()
        {
            RewardVideoAdReportLogic.Instance.reportAdVideoComplete(AdPlace);
            _action("onVideoComplete");
        }

        public void onVideoError()
        {
            _action("onVideoError");
            RewardVideoAdReportLogic.Instance.reportShowFail(AdPlace, "unknow");
        }
    }
}
