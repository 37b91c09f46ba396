/*
 * Turns a tap on a wardrobe cell into a change of outfit. onClick passes the cell's position and
 * tag to RefreshCellView, which picks the tag's list, lets a payment dialog stop the tap, and then
 * has Wear change the slots and the screen's outfit record. Suits go through ShowPreviewDialog
 * instead; an owned suit is put on piece by piece by calling RefreshCellView again with isTakeSult
 * set. The list in use is kept in curSprits, so it must be set before anything reads Item.
 * Pictures come from the item when it already holds one, otherwise from a download under a loading
 * dialog.
 */
namespace Solvane.Game.DressUp.Wardrobe;

/// <summary>
/// One cell of the wardrobe: a tap puts its item on the heroine or takes it off, starts its purchase when it must be bought first,
/// or, on the suits' tab, shows the suit. Both figures and the screen's outfit record follow each change.
/// </summary>
public sealed partial class DressItemScript : Component
{
    public const string PAY_PROP_BY_USE_DIAMOND = "2";
    public const string PAY_PROP_BY_WATCH_AD = "3";
    const float TIME_OUT_HIDE_LOADING_TIME = 10;

    public Node? top, trousers, dress, shoes, hair, accessories;
    public int position;
    public Node? mSelfPanel;
    public required Node mPriceTagPanel;
    public required Node mDiscountPriceTagPanel;
    public required Node mDiscountTagPanel;
    public required Node mAdUnlockTagPanel;
    public required Node m_CoinPanel;
    public required Text mPruductDesc;
    public required Image mThumbnail;
    /// <summary>
    /// Holds the list of the last tag handled and starts empty, so Item is null until
    /// RefreshCellView has run.
    /// </summary>
    public List<PropsBean> curSprits = [];
    /// <summary>
    /// The same six slots on the figure's copy under CapturePanel, which the chapter shots draw.
    /// Each change to a slot is repeated here, or a shot would differ from the screen.
    /// </summary>
    public Image? top2, trousers2, dress2, shoes2, hair2, accessories2;
    public Sprite? transparentSprite;
    public Template? _DressPackagePreviewPanel;
    public DressMainScript? DressMainScript;

    Node? mLoadingDialog;
    Image? mLoadingImage;
    bool mIsLoading;
    Alarm? loadingTimeOut;

    /// <summary>The item at the cell's place in the list it showed last.</summary>
    PropsBean? Item => position >= 0 && position < curSprits.Count ? curSprits[position] : null;

    DressesBean Outfit => DressMainScript?.CurDressesBean ?? DressesBean.init();

    public void onClick()
    {
        // The refresh goes first because it fills curSprits; before a cell's first tap that list
        // is empty and Item would give null.
        RefreshCellView(position, Node.Tag, false);
        if (Item is { } item)
            TalvernController.Instance.ReportDressUp(DressMainScript.source, "", "", "", "1", item.getProductId(), "");
    }

    /// <summary>
    /// With isTakeSult false this is a tap: payment is checked, and tapping a worn piece takes it
    /// off. With true it is a piece of a suit: both are skipped, so the piece always goes on.
    /// </summary>
    public void RefreshCellView(int position, string tag, bool isTakeSult)
    {
        if (tag == DressContentScript.Suit)
        {
            SuitTap(position);
            return;
        }

        if (ListOf(tag) is not { } list)
            return;
        // Must precede the payment check, which reads Item and so looks up the cell's own position
        // field, not this method's parameter, in curSprits.
        curSprits = list;
        if (!isTakeSult && isShowPayDialog())
            return;
        if (position >= list.Count)
            return;
        var item = list[position];
        Wear(tag, item, position, isTakeSult);
        ReportPaidDressUp(item.getProductId());
        TalvernController.Instance.ReportDressUp(DressMainScript.source, "", "", "", "2", item.getProductId(), "");
    }

    /// <summary>
    /// Returns true only when the preview was opened and filled. A suit already owned is put on at
    /// once and gives false, as do a null suit and a missing template or panel.
    /// </summary>
    public bool ShowPreviewDialog(PropsBean? bean)
    {
        if (bean is null)
            return false;
        if (BusinessLogicTools.havePropsPurchased(bean.getProductId()))
        {
            DressPackageLogic(bean);
            return false;
        }

        if (_DressPackagePreviewPanel is null || mSelfPanel is null)
            return false;
        var panel = _DressPackagePreviewPanel.Instantiate(mSelfPanel);
        // Set before the preview is filled. The screen's HidePackagePrevicePanel acts only on
        // LIMIT_TIME, so with this value it leaves the limited-time panel alone.
        BusinessGlobalData.DRESS_SUIT_OPEN_FROM = DRESS_SUIT_OPEN_FROM_ENUM.CATEGORY_CELL_CLICK;
        BusinessReportLogic.Instance.ReportDressShow(bean.getProductId());
        ReportTalvern(6, bean.getProductId(), Math.Max(bean.getPrice(), 1), bean.payType, 8, "");
        if (panel.Get<DressPackagePreviewScript>() is not { } preview)
            return false;
        preview.Refresh(bean);
        return true;
    }

    /// <summary>Puts on every piece of a suit that the lists hold; the other slots of the suit's kinds stay taken off.</summary>
    public void DressPackageLogic(PropsBean suit)
    {
        // Checked before TakeOff, so a suit without a list of pieces leaves the present outfit as
        // it is.
        if (suit.productExtra?.sublist is not { } pieces)
            return;
        TakeOff();
        foreach (var piece in pieces)
        {
            // A null piece counts as one with an empty category and is skipped, as is a category
            // that has no tag.
            if (string.IsNullOrEmpty(piece?.categoryId) || DressContentScript.TagOf(piece.categoryId) is not { } tag)
                continue;
            if (ListOf(tag) is not { Count: > 0 } list)
                continue;
            // The suit names its pieces by product id, while the cells work by place in a list. A
            // piece found fourth in the tag's list is put on as index 3; one not found gives -1
            // and is passed over.
            var index = list.FindIndex(item => item.getProductId() == piece.productId);
            if (index >= 0)
                RefreshCellView(index, tag, true);
        }
    }

    /// <summary>
    /// Blanks the five slots that a suit may fill, and marks them taken off in the outfit record too, so that a saved outfit does
    /// not bring back what the suit took away.
    /// </summary>
    public void TakeOff()
    {
        foreach (var (slot, copy, entry) in new[] { (top, top2, Outfit.top), (trousers, trousers2, Outfit.trousers), (dress, dress2, Outfit.dress),
            (shoes, shoes2, Outfit.shoes), (accessories, accessories2, Outfit.accessories) })
        {
            Blank(slot, copy);
            if (slot?.Get<DressBodyControlScript>() is { } control)
                control.curSelectPosition = 0;
            entry?.hide = true;
        }
    }

    /// <summary>
    /// True means the tap was taken up by a payment step and nothing may be worn yet. An owned ad
    /// item gives false without reaching the diamond check.
    /// </summary>
    public bool isShowPayDialog()
    {
        if (Item is not { } item)
            return false;
        if (item.payType == PAY_PROP_BY_WATCH_AD)
        {
            if (BusinessLogicTools.havePropsPurchased(item.getProductId()))
                return false;
            PayPropByWatchAd(PAY_PROP_BY_WATCH_AD, item.getProductId(), "", item.getThumbnaImage());
            return true;
        }

        return isShowDiamondPayDialog();
    }

    public bool isShowDiamondPayDialog()
    {
        if (Item is not { } item)
            return false;
        // The price after Rated applies only when the item carries pay data. Without it the plain
        // price stands: 30 opens the dialog with 30 as both prices, and 0 counts as free.
        var price = item.pay is null ? item.getPrice() : BusinessGlobalData.Rated(item.getPrice(), item.pay);
        if (price < 1 || BusinessLogicTools.havePropsPurchased(item.getProductId()))
            return false;
        showPayDialog(item.getProductDesc(), price, item.getPrice(), item.getThumbnaImage(), item.getProductId());
        return true;
    }

    public void initImage(PropsBean? propsBean, Image? image, Image? captureImage)
    {
        if (propsBean?.getImageUrl() is not { Length: > 0 } url || image is null)
            return;
        showLoadingDialog("资源加载中...");
        HttpImageLoader.Instance.LoadImg<Sprite>(url, ImageLoaderType.png, (sprite, answered) =>
        {
            // The answer can arrive after the cell is gone. Returning here leaves no dialog
            // behind, since OnDestroy removes it.
            if (IsDestroyed)
                return;
            if (sprite is not null && answered == url)
            {
                // Kept on the item so that SetPicture can show it directly next time, without a
                // download or a dialog.
                propsBean.setPropImage(sprite);
                Show(image, captureImage, sprite, url);
            }

            // Runs for a failed or mismatched answer too, so the dialog does not wait for its
            // timeout.
            hideLoadingDialog();
        });
    }

    public void showLoadingDialog(string desc)
    {
        if (mIsLoading)
        {
            hideLoadingDialog();
            return;
        }

        if (Packaged.Load<Template>("Prefabs/Loading") is not { } template)
            return;
        if (mSelfPanel is null)
        {
            Log.Info("SelfPanel is missing");
            return;
        }

        // hideLoadingDialog only deactivates the old dialog, so it is destroyed here before a new
        // one takes its place.
        mLoadingDialog?.OrNull()?.Destroy();
        mLoadingDialog = template.Instantiate(mSelfPanel);
        var images = mLoadingDialog.GetAllInChildren<Image>(includeInactive: true);
        if (images.Count < 2)
            return;
        // The turning image is found by its order, second in the list, so reordering the images in
        // the Loading prefab changes which one spins.
        mLoadingImage = images[1];
        if (mLoadingDialog.GetInChildren<Text>(includeInactive: true) is { } text)
            text.Value = string.IsNullOrEmpty(desc) ? "加载中..." : desc;
        mIsLoading = true;
        // An older alarm would close the new dialog early: with one dialog opened at 0 seconds and
        // another at 4, the first alarm would end the second after 6 seconds instead of 10.
        loadingTimeOut?.Cancel();
        loadingTimeOut = After(TIME_OUT_HIDE_LOADING_TIME, hideLoadingDialog);
    }

    public void hideLoadingDialog()
    {
        mIsLoading = false;
        mLoadingDialog?.OrNull()?.SetActive(false);
    }

    /// <summary>
    /// Reports only while the product just put on is the remembered paid one. With "7" remembered,
    /// wearing "7" reports it; wearing "9" clears the memory, so a later "7" is not reported.
    /// </summary>
    public void ReportPaidDressUp(string? productId)
    {
        if (tempPaidDressProductId is not null && tempPaidDressProductId == productId)
            BusinessReportLogic.Instance.ReportDressUp(productId);
        else
            tempPaidDressProductId = null;
    }

    protected override void OnCreate()
    {
        Require<Button>().Clicked.Add(onClick);
        DressMainScript = Node.GetInParent<DressMainScript>();
        // Without a parent screen the slots stay null, and the methods that use them skip null
        // slots.
        if (DressMainScript?.Node is not { } screen)
            return;
        hair = screen.Find("SelfPanel/TopPanel/hair");
        trousers = screen.Find("SelfPanel/TopPanel/trousers");
        dress = screen.Find("SelfPanel/TopPanel/dress");
        top = screen.Find("SelfPanel/TopPanel/top");
        shoes = screen.Find("SelfPanel/TopPanel/shoes");
        accessories = screen.Find("SelfPanel/TopPanel/accessories");
        mSelfPanel = screen.Find("SelfPanel");
        const string Copy = "DressPrefab/CaptureCanvas/CapturePanel/";
        hair2 = screen.Find(Copy + "hair")?.Get<Image>();
        trousers2 = screen.Find(Copy + "trousers")?.Get<Image>();
        dress2 = screen.Find(Copy + "dress")?.Get<Image>();
        top2 = screen.Find(Copy + "top")?.Get<Image>();
        shoes2 = screen.Find(Copy + "shoes")?.Get<Image>();
        accessories2 = screen.Find(Copy + "accessories")?.Get<Image>();
    }

    protected override void OnUpdate()
    {
        // Scaled by the frame's time, so the speed does not depend on the frame rate: at 60 frames
        // a second each frame turns it by 5.
        if (mIsLoading && mLoadingImage is not null)
            mLoadingImage.Node.Rotation -= Time.Delta * 300;
        if (mPaySuccessDialog is { ActiveInHierarchy: true } && Input.PointerPressed)
            hidePaySuccessDialog();
    }

    protected override void OnDestroy()
    {
        mPayDialog?.OrNull()?.Destroy();
        mPaySuccessDialog?.OrNull()?.Destroy();
        mRechargeDialog?.OrNull()?.Destroy();
        // The loading dialog hangs from mSelfPanel, not from this cell, so it would outlive the
        // cell if it were not destroyed here.
        mLoadingDialog?.OrNull()?.Destroy();
    }

    /// <summary>
    /// Gives null for the suits' tag and for unknown tags, which callers take as nothing to do.
    /// </summary>
    static List<PropsBean>? ListOf(string tag) => tag switch
    {
        DressContentScript.Hair => DressResourceManager.getHairResourcelist(),
        DressContentScript.Top => DressResourceManager.getTopResourcelist(),
        DressContentScript.Trousers => DressResourceManager.getTrousersResourcelist(),
        DressContentScript.Dress => DressResourceManager.getDressResourcelist(),
        DressContentScript.Shoes => DressResourceManager.getShoesResourcelist(),
        DressContentScript.Accessories => DressResourceManager.getAccessoriesResourcelist(),
        _ => null,
    };

    void SuitTap(int index)
    {
        curSprits = DressResourceManager.getPackageNetResourceList(false);
        if (index < curSprits.Count)
            ShowPreviewDialog(curSprits[index]);
    }

    void Wear(string tag, PropsBean item, int index, bool isTakeSult)
    {
        var url = item.getImageUrl();
        switch (tag)
        {
            // Hair is only ever replaced: it has no take-off branch, and its hide mark is not
            // touched.
            case DressContentScript.Hair:
                SetPicture(item, hair, hair2);
                Outfit.hair?.image = url;
                break;
            case DressContentScript.Top or DressContentScript.Trousers:
                // Picks the tapped slot and its counterpart together, so one body serves both: for
                // a top the counterpart is the trousers, and the other way round.
                var (slot, copy, other, otherCopy, entry) = tag == DressContentScript.Top
                    ? (top, top2, trousers, trousers2, Outfit.top)
                    : (trousers, trousers2, top, top2, Outfit.trousers);
                if (!isTakeSult && IsWorn(slot, index))
                {
                    slot!.SetActive(false);
                    copy?.Node.SetActive(false);
                    entry?.hide = true;
                }
                else
                {
                    // A dress covers both slots, so putting on a top over a dress hides the dress
                    // and brings the trousers' node back beside it.
                    if (dress is { ActiveInHierarchy: true })
                    {
                        dress.SetActive(false);
                        dress2?.Node.SetActive(false);
                        other?.SetActive(true);
                        otherCopy?.Node.SetActive(true);
                    }

                    PutOn(slot, copy, item, index, entry);
                }

                // The address is recorded even when the piece was just taken off; the hide mark is
                // what tells the two apart.
                entry?.image = url;
                Outfit.dress?.image = "";
                break;
            case DressContentScript.Dress:
                if (!isTakeSult && IsWorn(dress, index))
                {
                    dress!.SetActive(false);
                    dress2?.Node.SetActive(false);
                    Outfit.dress?.hide = true;
                }
                else
                {
                    top?.SetActive(false);
                    trousers?.SetActive(false);
                    top2?.Node.SetActive(false);
                    trousers2?.Node.SetActive(false);
                    PutOn(dress, dress2, item, index, Outfit.dress);
                }

                Outfit.dress?.image = url;
                // A dress excludes a top and trousers, so their addresses are emptied in the
                // record, just as theirs empty the dress's.
                Outfit.top?.image = "";
                Outfit.trousers?.image = "";
                break;
            case DressContentScript.Shoes or DressContentScript.Accessories:
                var (part, partCopy, record) = tag == DressContentScript.Shoes
                    ? (shoes, shoes2, Outfit.shoes)
                    : (accessories, accessories2, Outfit.accessories);
                if (!isTakeSult && IsWorn(part, index))
                {
                    part!.SetActive(false);
                    partCopy?.Node.SetActive(false);
                    record?.hide = true;
                }
                else
                {
                    PutOn(part, partCopy, item, index, record);
                }

                record?.image = url;
                break;
        }
    }

    /// <summary>
    /// Worn means both visible and set to this index; a slot without the control never counts as
    /// worn.
    /// </summary>
    static bool IsWorn(Node? slot, int index) =>
        slot is { ActiveInHierarchy: true } && slot.Get<DressBodyControlScript>()?.curSelectPosition == index;

    void PutOn(Node? slot, Image? copy, PropsBean item, int index, DressContentBean? entry)
    {
        slot?.SetActive(true);
        copy?.Node.SetActive(true);
        // A picture not yet loaded arrives later, while the slot is shown and the record marked at
        // once.
        SetPicture(item, slot, copy);
        slot?.Get<DressBodyControlScript>()?.setPosition(index);
        entry?.hide = false;
    }

    void SetPicture(PropsBean item, Node? slot, Image? copy)
    {
        // The visible slot's image is required; without it the copy is left unchanged too.
        if (slot?.Get<Image>() is not { } image)
            return;
        if (item.getPropImage() is { } picture)
            Show(image, copy, picture, item.getImageUrl());
        else
            initImage(item, image, copy);
    }

    static void Show(Image image, Image? copy, Sprite sprite, string? url)
    {
        DressFigure.Show(image, sprite, url);
        if (copy is not null)
            DressFigure.Show(copy, sprite, url);
    }

    /// <summary>
    /// Swaps in the transparent sprite and leaves the nodes active. Slot and copy are handled
    /// separately, so either may be missing.
    /// </summary>
    void Blank(Node? slot, Image? copy)
    {
        if (slot?.Get<Image>() is { } image)
            DressFigure.Show(image, transparentSprite, null);
        if (copy is not null)
            DressFigure.Show(copy, transparentSprite, null);
    }
}
