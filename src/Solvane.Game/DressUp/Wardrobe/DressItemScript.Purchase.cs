/*
 * Takes a wardrobe purchase from the pay dialog to its outcome. showPayDialog works out the price,
 * with a discount card where one applies, and its confirm button calls startPayProduct; a video
 * purchase goes through PayPropByWatchAd to AfterAd instead. Both paths call StartShopPayWithType,
 * then either refresh the player's assets and show the success dialog, or explain the refusal. A
 * suit's pieces join the lists once the refreshed assets arrive, and PaidPropsBean holds the suit
 * until the success dialog is hidden and its bonus is announced.
 */
using Solvane.Game.Analytics.Ads;
using Solvane.Game.Economy.Buying;
using Solvane.Game.Economy.Cards;
using Solvane.Game.Economy.Recharging;
using Solvane.Game.Shell.Home;

namespace Solvane.Game.DressUp.Wardrobe;

/// <summary>Buying from the wardrobe: the pay dialog, the purchase and its outcome, the video purchase and what a suit brings.</summary>
public sealed partial class DressItemScript
{
    public const string AdPlace = "284024019";
    public const string PayDialogPath = "Prefabs/PayDialog";
    public const string PaySuccessPath = "Prefabs/PaySuccessDialog";
    public const string RechargePath = "Prefabs/RechargeDialog";
    /// <summary>
    /// A product id that starts with this is handled as a suit: its preview is closed after the
    /// purchase call, its pieces are added, and its results are reported under another scene.
    /// </summary>
    const string SuitPrefix = "03001";

    public Node? mPayDialog;
    public Node? mPaySuccessDialog;
    public Node? mRechargeDialog;
    public PropsBean? PaidPropsBean;
    /// <summary>
    /// Set when showPayDialog applies a discount card, and sent along by ReportTalvern.
    /// </summary>
    public string mCardProductId = "";
    public string? tempPaidDressProductId;

    /// <summary>
    /// The price passed in is the one before any discount card; oldPrice appears in the saving text
    /// alone. Without the template or mSelfPanel no dialog opens.
    /// </summary>
    public void showPayDialog(string? productDesc, int price, int oldPrice, Sprite? icon, string? productId)
    {
        if (Packaged.Load<Template>(PayDialogPath) is not { } template)
            return;
        if (mSelfPanel is null)
        {
            Log.Info("SelfPanel is missing");
            return;
        }

        // A fresh dialog is made each time, because the button handlers hold the product, card and
        // price of the call that added them.
        mPayDialog?.OrNull()?.Destroy();
        mPayDialog = template.Instantiate(mSelfPanel);
        BusinessReportLogic.Instance.ReportDressShow(productId);
        var texts = mPayDialog.GetAllInChildren<Text>(includeInactive: true);
        // Texts are taken by their order in the PayDialog layout: name, price, and the saving line
        // last.
        texts[0].Value = productDesc ?? "";
        var payType = Item?.payType ?? PAY_PROP_BY_USE_DIAMOND;
        // Three states reach the purchase call: null when cards don't apply (no loader above this
        // cell, or not paid in diamonds), empty when they apply but none is held, and otherwise
        // the card's id.
        string? cardId = null;
        var saving = texts[^1];
        saving.Node.SetActive(false);
        if (Node.GetInParent<DiscountCardDataLoader>() is { } loader && payType == PAY_PROP_BY_USE_DIAMOND)
        {
            cardId = "";
            if (loader.GetCacheClothesDiscountCardList() is [var first, ..])
            {
                var chosen = DiscountCardDataLoader.UsableSelectedCard(CardDataType.CLOTHES_STATUS_NORMAL);
                // The card picked by the player counts only with a discount above 0; otherwise the
                // first card in the list is used.
                var card = chosen is { discount: > 0 } ? chosen : first;
                cardId = card.id ?? "";
                mCardProductId = card.productId ?? "";
                // The discount is the percentage left to pay, rounded down: 99 with a card of 85
                // gives 84, a saving of 15.
                var charged = price * card.discount / 100;
                saving.Node.SetActive(true);
                saving.Value = Invariant.Format("折扣卡为您节省{0}钻石,原价为{1}钻石", price - charged, oldPrice);
                price = charged;
            }
        }

        texts[1].Value = price.ToText();
        WardrobePrices.ShowCurrency(mPayDialog, payType);
        ReportTalvern(1, productId, price, payType, 8, "");
        var buttons = mPayDialog.GetAllInChildren<Button>(includeInactive: true);
        // The handlers keep this local, since mPayDialog may point to a newer dialog by the time
        // they run.
        var dialog = mPayDialog;
        var charge = price;
        // Buttons go by layout order too: confirm is first, cancel second.
        buttons[0].Clicked.Add(() =>
        {
            ReportTalvern(1, productId, charge, payType, 1, "");
            BusinessReportLogic.Instance.ReportDressClick(productId);
            hidePayDialog();
            startPayProduct(payType, productId, cardId, charge, icon);
        });
        if (mPayDialog.FindDeep("Icon")?.Get<Image>() is { } picture && icon is not null)
            picture.Sprite = icon;
        buttons[1].Clicked.Add(() =>
        {
            ReportTalvern(1, productId, charge, payType, 2, "");
            dialog.SetActive(false);
        });
        mPayDialog.SetActive(true);
    }

    public void hidePayDialog() => mPayDialog?.OrNull()?.SetActive(false);

    /// <summary>
    /// Also serves as its own retry, with the same arguments. The price goes to the reports and the
    /// retry only; the purchase call itself receives the pay type, product id and card id.
    /// </summary>
    public void startPayProduct(string? payType, string? productId, string? cardId, int price, Sprite? icon)
    {
        hidePayDialog();
        showLoadingDialog("购买中...");
        if (string.IsNullOrEmpty(productId))
        {
            hideLoadingDialog();
            return;
        }

        var isSuit = productId.StartsWith(SuitPrefix, StringComparison.Ordinal);
        var type = payType ?? PAY_PROP_BY_USE_DIAMOND;
        var loader = Node.GetInParent<DiscountCardDataLoader>();
        // Forgets an earlier suit, so that its bonus can't be announced for this purchase.
        PaidPropsBean = null;
        BusinessShopHelper.Instance.StartShopPayWithType(type, productId, cardId, _ =>
        {
            // The answer may come after the cell is gone; the panels and dialogs below must not be
            // touched then.
            if (IsDestroyed)
                return;
            ReportPayPropSuccess(type, productId, price);
            if (isSuit)
                DressMainScript?.HiddenDressAndPreviewPanel();
            // This only starts a request. A suit's pieces, and PaidPropsBean with them, are set
            // when its answer arrives.
            RefreshUserMoneyBen(productId);
            hidePriceTagPanel();
            hideLoadingDialog();
            tempPaidDressProductId = productId;
            BusinessReportLogic.Instance.ReportDressPurchaseSuccess(productId);
            showPaySuccessDialog(icon);
            // Null and empty both mean that no card was used, so the card list needs no refresh.
            if (!string.IsNullOrEmpty(cardId))
                loader?.RefreshDiscountCardList(cardId);
        }, code =>
        {
            if (IsDestroyed)
                return;
            if (isSuit)
                DressMainScript?.HiddenDressAndPreviewPanel();
            hideLoadingDialog();
            ReportPayPropFailed(type, productId, price);
            ShowRefusal(code, type, () => startPayProduct(payType, productId, cardId, price, icon));
        });
    }

    public void PayPropByWatchAd(string payType, string? productId, string cardId, Sprite? icon)
    {
        RewardVideoAdReportLogic.Instance.reportRequestShowAd(AdPlace);
        // One callback runs through the whole chain: AdLoad receives the loaded video and starts
        // it, AdPlay follows it to the end, and either passes its outcome to AfterAd, which buys
        // on "onVideoComplete" alone.
        TTRewardVideoAdManagerAlone.Instance.fetchRewardVideoAd(AdPlace, new AdLoad(outcome => AfterAd(outcome, payType, productId, cardId, icon)));
    }

    public void showPaySuccessDialog(Sprite? icon)
    {
        if (Packaged.Load<Template>(PaySuccessPath) is not { } template || mSelfPanel is null)
            return;
        mPaySuccessDialog?.OrNull()?.Destroy();
        mPaySuccessDialog = template.Instantiate(mSelfPanel);
        if (mPaySuccessDialog.FindDeep("Icon")?.Get<Image>() is { } picture && icon is not null)
            picture.Sprite = icon;
    }

    /// <summary>
    /// A suit's bonus is announced here, when the success dialog is put away, not at the moment of
    /// payment.
    /// </summary>
    public void hidePaySuccessDialog()
    {
        mPaySuccessDialog?.OrNull()?.SetActive(false);
        DealWithSuitLogic();
    }

    public void showRechargeDialog()
    {
        if (Packaged.Load<Template>(RechargePath) is not { } template || mSelfPanel is null)
            return;
        mRechargeDialog?.OrNull()?.Destroy();
        mRechargeDialog = template.Instantiate(mSelfPanel);
        var dialog = mRechargeDialog;
        var buttons = dialog.GetAllInChildren<Button>(includeInactive: true);
        buttons[0].Clicked.Add(() =>
        {
            // The origin is recorded before the recharge scene loads; a source other than these
            // two leaves the earlier value in place.
            switch (GlobalSceneData.enterMySelfSource)
            {
                case EnterMySelfSource.SourceMain:
                    RechargeGlobalData.LoadRechargeFromScene = ENUM_RECHARGE_LOAD_SCENE.SCENE_MAIN_DRESS;
                    break;
                case EnterMySelfSource.SourcePlot:
                    RechargeGlobalData.LoadRechargeFromScene = ENUM_RECHARGE_LOAD_SCENE.SCENE_SECOND_CHAPTER;
                    break;
            }

            dialog.SetActive(false);
            Stage.Load(SceneList.SceneBusinessRecharge, LoadMode.Additive);
        });
        if (buttons.Count > 1)
            buttons[1].Clicked.Add(hideRechargeDialog);
    }

    public void hideRechargeDialog() => mRechargeDialog?.OrNull()?.SetActive(false);

    /// <summary>
    /// The tip gets a canvas of its own, and destroying that canvas is what ends the whole
    /// exchange. "bg/go" replaces the tip with the task panel on the same canvas, or just closes if
    /// there is no task panel.
    /// </summary>
    public void ShowCoinNotEnoughDialog()
    {
        if (AssetContainer.Instance.tip_common_onebtn is not { } template)
            return;
        var canvas = new Node("Canves_Task").With(new Canvas { SortingOrder = Layers.SharedDialog }).Spawn();
        var tip = template.Instantiate(canvas);
        tip.Find("bg/close")?.Get<Button>()?.Clicked.Add(canvas.Destroy);
        tip.Find("bg/go")?.Get<Button>()?.Clicked.Add(() =>
        {
            if (AssetContainer.Instance.mainScreenTask is not { } tasks)
            {
                canvas.Destroy();
                return;
            }

            tip.Destroy();
            var panel = tasks.Instantiate(canvas);
            if (panel.Find("Imgs/back")?.Get<Button>() is { } back)
            {
                // The panel's own back handlers are dropped, so that here back removes the
                // temporary canvas with the panel on it.
                back.Clicked.Clear();
                back.Clicked.Add(canvas.Destroy);
            }
        });
    }

    /// <summary>Refreshes the player's assets, the home screen's diamonds and, after a suit, the pieces that it brought.</summary>
    public void RefreshUserMoneyBen(string productId) =>
        BusinessShopHelper.Instance.GetUserAsserts(BusinessShopHelper.DefaultScene, money =>
        {
            // Saving comes first, because RefreshMainDiamondsCount reads the count back from
            // UserInfoManager. Both run even if this cell is gone; only the suit's follow-up needs
            // it alive.
            UserInfoManager.saveUserMoneyBean(money);
            RefreshMainDiamondsCount();
            if (!IsDestroyed && productId.StartsWith(SuitPrefix, StringComparison.Ordinal))
                DressPackageResourceLogic(productId);
        }, null);

    public static void RefreshMainDiamondsCount()
    {
        // The home screen may not be loaded, in which case there is nothing to update.
        if (Stage.Find<MainScreenScript>() is { } home)
            home.mSumDiamondText.Value = UserInfoManager.GetUserDimondsCount(null).ToText();
    }

    /// <summary>
    /// Gives the cell the look that DressContentScript.Mark gives an owned item, without redrawing
    /// the grid.
    /// </summary>
    public void hidePriceTagPanel()
    {
        mPriceTagPanel.SetActive(false);
        mDiscountPriceTagPanel.SetActive(false);
        mDiscountTagPanel.SetActive(false);
        mAdUnlockTagPanel.SetActive(false);
        m_CoinPanel.SetActive(false);
        mPruductDesc.Node.SetActive(true);
        mPruductDesc.Value = "已拥有";
    }

    /// <summary>
    /// The order matters: the pieces have to be in the category lists before the grid reloads and
    /// redraws from them. An id that matches no loaded suit changes nothing.
    /// </summary>
    public void DressPackageResourceLogic(string productId)
    {
        if (DressResourceManager.GetSultNetResourceList().FirstOrDefault(suit => suit.getProductId() == productId) is not { } suit)
            return;
        PaidPropsBean = suit;
        ForeachCellIntoCategoryResource(suit);
        if (Node.GetInParent<DressContentScript>() is { } grid)
        {
            grid.initSource();
            grid.UpdateView(DressContentScript.Suit);
        }

        DressPackageLogic(suit);
        // The character id is sent as a number, so "003" becomes 3.
        if (suit.productExtra?.goodSense is { npcId.Length: > 0 } favour)
            TalvernController.Instance.ReportDepositThird(1, productId, 1, 0, "0", "0", favour.num, (byte)Invariant.ToInt(favour.npcId));
    }

    /// <summary>Adds a bought suit's pieces to their lists, each once.</summary>
    public void ForeachCellIntoCategoryResource(PropsBean suit)
    {
        foreach (var piece in suit.productExtra?.sublist ?? [])
        {
            if (piece is null)
                continue;
            // A piece is added here only if it converts and its category has a list. The merged
            // list below is checked on its own, as a piece may be missing from one and present in
            // the other.
            if (ConvertToProduct(piece) is { } record && DressResourceManager.ListOfCategory(piece.categoryId) is { } list
                && list.All(item => item.getProductId() != record.getProductId()))
                list.Add(record);
            if (DressResourceManager.mPropsListBean?.list is { } merged && merged.All(item => item?.productId != piece.productId))
                merged.Add(piece);
        }
    }

    /// <summary>
    /// Gives null unless the piece's thumbnail is already loaded, so no cell ends up without a
    /// picture. The record is marked PAID, which makes the grid show it as owned.
    /// </summary>
    public static PropsBean? ConvertToProduct(Net.Beans.Goods.PropsBean piece)
    {
        if (DressResourceManager.sultCellResoutctDic is not { } map || piece.productThumbnail is not { } thumbnail
            || !map.TryGetValue(thumbnail, out var sprite))
            return null;
        var record = new PropsBean { productName = piece.productName, endTime = 0, payState = PayState.PAID, payType = piece.payType.ToText() };
        record.setProductId(piece.productId);
        record.setProductDesc(piece.productDesc);
        record.setImagUrl(piece.productImages);
        record.setThumbnaImageUrl(thumbnail);
        record.setThumbnaImage(sprite);
        return record;
    }

    /// <summary>Tells the heart-beat bonus of the suit bought just now, once.</summary>
    public void DealWithSuitLogic()
    {
        if (PaidPropsBean?.productExtra?.goodSense is { } favour)
            Bus.HeartValueChange.Raise(BusinessGlobalData.GetNpcNameById(favour.npcId), Invariant.ToInt(favour.num));
        // Clearing it keeps a second closing from raising the bonus again.
        PaidPropsBean = null;
    }

    /// <summary>
    /// The process number tells the step: 8 for the dialog opening, 1 for confirm, 2 for cancel, 3
    /// for a paid purchase and 4 for a failed one.
    /// </summary>
    public void ReportTalvern(byte scenece, string? productId, int price, string? payType, byte process, string? error) =>
        TalvernController.Instance.ReportDressShop(scenece, productId, price, BusinessGlobalData.MoneyType(payType), 1, 1, process, error ?? "", mCardProductId);

    public void ReportPayPropSuccess(string? payType, string? productId, int price) => ReportTalvern(ResultScene(productId), productId, price, payType, 3, "");

    public void ReportPayPropFailed(string? payType, string? productId, int price) => ReportTalvern(ResultScene(productId), productId, price, payType, 4, "");

    /// <summary>
    /// A suit reports where its preview was opened, for example 6 after a click on a category cell;
    /// a single item reports 1.
    /// </summary>
    static byte ResultScene(string? productId) =>
        productId?.StartsWith(SuitPrefix, StringComparison.Ordinal) == true ? BusinessGlobalData.SuitReportScene : (byte)1;

    /// <summary>A shortage offers the way to more money; a request that got no answer offers another try.</summary>
    void ShowRefusal(int code, string payType, Action retry) =>
        PurchaseFailure.Show(mSelfPanel, code, retry, payType == WardrobePrices.Coins ? ShowCoinNotEnoughDialog : showRechargeDialog);

    /// <summary>
    /// Outcomes other than a finished video stop here, with nothing bought.
    /// </summary>
    void AfterAd(string outcome, string payType, string? productId, string cardId, Sprite? icon)
    {
        if (outcome != "onVideoComplete" || IsDestroyed)
            return;
        showLoadingDialog("购买中...");
        if (string.IsNullOrEmpty(productId))
        {
            hideLoadingDialog();
            return;
        }

        BusinessShopHelper.Instance.StartShopPayWithType(payType, productId, cardId, _ =>
        {
            if (IsDestroyed)
                return;
            RefreshUserMoneyBen(productId);
            hidePriceTagPanel();
            hideLoadingDialog();
            showPaySuccessDialog(icon);
        }, code =>
        {
            if (IsDestroyed)
                return;
            hideLoadingDialog();
            // The retry passes the finished outcome again, so the purchase is repeated without a
            // second video.
            PurchaseFailure.Show(mSelfPanel, code, () => AfterAd("onVideoComplete", payType, productId, cardId, icon),
                () => Tip.Show("购买失败，请稍后再试"));
        });
    }

    /// <summary>Plays the wardrobe's video as soon as it has loaded.</summary>
    sealed class AdLoad(Action<string> step) : TTRewardVideoAdListener
    {
        public void onAdError(int code, string message)
        {
            RewardVideoAdReportLogic.Instance.reportAdNull(AdPlace, code.ToText() + "_" + message);
            // AfterAd ignores this outcome, so the tip is what tells the player about the failure.
            step("onAdError");
            Tip.Show("视频没有加载出来，请稍后再试");
        }

        public void onRewardVideoAdLoad(TTRewardVideoAdAlone rewardVideoAd) =>
            TTRewardVideoAdManagerAlone.Instance.showRewardVideoAd(AdPlace, new AdPlay(step));
    }

    /// <summary>Buys only once the video has been watched to its end.</summary>
    sealed class AdPlay(Action<string> step) : TTRewardVideoAdInteractionListener
    {
        public void onAdShow() => RewardVideoAdReportLogic.Instance.reportShowAd(AdPlace);

        /// <summary>
        /// Closing sends no outcome, so a video left early buys nothing.
        /// </summary>
        public void onAdClose() { }

        public void onVideoComplete()
        {
            RewardVideoAdReportLogic.Instance.reportAdVideoComplete(AdPlace);
            step("onVideoComplete");
        }

        public void onVideoError()
        {
            step("onVideoError");
            RewardVideoAdReportLogic.Instance.reportShowFail(AdPlace, "unknow");
        }
    }
}
