/*
 * Loads the shop's clothes and suits and shares them with the dress-up screen through static
 * lists. OnStart shows the loading dialog and calls StartLoad, which restores the saved outfit and
 * then uses the thumbnails of an earlier visit or requests them. A good answer is stored in
 * mPropsListBean and DressThumbnailDic, from which initDressBeans builds the lists. This static
 * state outlives the component, while the dialogs and the figure's images belong to one screen, so
 * late answers check that these are still alive. A failed load offers a retry, which runs
 * StartLoad again.
 */
using Solvane.Game.Resources.ShopArt;
using ShopItem = Solvane.Game.Net.Beans.Goods.PropsBean;

namespace Solvane.Game.DressUp.Wardrobe;

/// <summary>
/// The dress-up screen's catalogue: turns the shop's clothes and suits into one list a category, kept for the whole run, fetches
/// their thumbnails, and dresses the figure in the outfit that was saved last.
/// </summary>
public sealed class DressResourceManager : PropsResourceManage
{
    /// <summary>
    /// These ids are matched against an item's categoryId; the first six name single pieces and
    /// lead to a list through ListOfCategory, while the suits' id is tested apart.
    /// </summary>
    public const string HAIR_CATEGORY_ID = "01001";
    public const string TOP_CATEGORY_ID = "01002";
    public const string TROUSER_CATEGORY_ID = "01003";
    public const string DRESS_CATEGORY_ID = "01004";
    public const string SHOES_CATEGORY_ID = "01005";
    public const string ACCESSORIES_CATEGORY_ID = "01006";
    public const string PACKAGE_CATEGORY_ID = "03001";

    public const string LoadingPath = "Prefabs/DressLoading";
    public const string NetErrorPath = "Prefabs/Business/NetErrorDialog";

    /// <summary>
    /// Seconds after which the loading dialog hides itself even if no answer has come.
    /// </summary>
    const float TIME_OUT_HIDE_LOADING_TIME = 20;
    /// <summary>
    /// An item of this type is kept out of the single-item lists even when its category has one.
    /// </summary>
    const int PieceOnly = 1;

    // Made once and then only cleared and refilled, so that a reader may keep them.
    static readonly List<PropsBean> hairNetResourceList = [];
    static readonly List<PropsBean> topNetResourceList = [];
    static readonly List<PropsBean> trouserNetResourceList = [];
    static readonly List<PropsBean> dressNetResourceList = [];
    static readonly List<PropsBean> shoesNetResourceList = [];
    static readonly List<PropsBean> accessoriesNetResourceList = [];
    static readonly List<PropsBean> packageNetResourceList = [];

    /// <summary>
    /// Pictures of suit pieces by URL; null until the preview first receives some.
    /// </summary>
    public static Dictionary<string, Sprite>? sultCellResoutctDic;
    /// <summary>
    /// The last catalogue received. It is needed to rebuild emptied lists, and its now is the time
    /// against which limited suits are judged.
    /// </summary>
    public static PropsListBean? mPropsListBean;
    /// <summary>
    /// Thumbnails by URL; once this holds entries, StartLoad takes the catalogue as loaded and
    /// sends no request.
    /// </summary>
    public static Dictionary<string, Sprite> DressThumbnailDic = [];

    public Node? DressListContent;
    public Node? mSelfPanel;
    /// <summary>
    /// Drawn in a slot whose piece is taken off, in place of that piece's picture.
    /// </summary>
    public Sprite? transparentSprite;
    public required Image hair, top, trousers, dress, shoes, accessories;
    /// <summary>
    /// The same six slots on a second figure, passed below as captureImage; both figures are
    /// changed together so that they wear the same outfit.
    /// </summary>
    public required Image hair2, top2, trousers2, dress2, shoes2, accessories2;

    Node? mLoadingDialog;
    Image? mLoadingImage;
    bool mIsLoading;
    Node? mNetErrorDialog;

    /// <summary>
    /// A new category's list must be added here too, or it would be neither emptied before a
    /// rebuild nor counted when StartLoad looks for empty lists.
    /// </summary>
    static IEnumerable<List<PropsBean>> AllLists =>
        [hairNetResourceList, topNetResourceList, trouserNetResourceList, dressNetResourceList, shoesNetResourceList,
            accessoriesNetResourceList, packageNetResourceList];

    public static List<PropsBean> getHairResourcelist() => hairNetResourceList;

    public static List<PropsBean> getTopResourcelist() => topNetResourceList;

    public static List<PropsBean> getTrousersResourcelist() => trouserNetResourceList;

    public static List<PropsBean> getDressResourcelist() => dressNetResourceList;

    public static List<PropsBean> getShoesResourcelist() => shoesNetResourceList;

    public static List<PropsBean> getAccessoriesResourcelist() => accessoriesNetResourceList;

    /// <summary>
    /// Gives the live list with all suits, limited or not; getPackageNetResourceList sorts the same
    /// records into new lists.
    /// </summary>
    public static List<PropsBean> GetSultNetResourceList() => packageNetResourceList;

    /// <summary>The list of a single-item category id; null for any other id.</summary>
    public static List<PropsBean>? ListOfCategory(string? categoryId) => categoryId switch
    {
        HAIR_CATEGORY_ID => hairNetResourceList,
        TOP_CATEGORY_ID => topNetResourceList,
        TROUSER_CATEGORY_ID => trouserNetResourceList,
        DRESS_CATEGORY_ID => dressNetResourceList,
        SHOES_CATEGORY_ID => shoesNetResourceList,
        ACCESSORIES_CATEGORY_ID => accessoriesNetResourceList,
        _ => null,
    };

    /// <summary>Suits on sale for a limited time, or all the others; a suit the player owns counts as bought for good.</summary>
    public static List<PropsBean> getPackageNetResourceList(bool timeLimit)
    {
        var (limited, other) = (new List<PropsBean>(), new List<PropsBean>());
        foreach (var suit in packageNetResourceList)
        {
            // Ownership is tested first and written into the shared record, so its end time is
            // gone for other readers as well.
            if (BusinessLogicTools.havePropsPurchased(suit.getProductId()))
            {
                suit.endTime = 0;
                suit.payState = PayState.PAID;
                other.Add(suit);
            }
            else if (suit.endTime > 0 && (mPropsListBean?.now ?? 0) < suit.endTime)
            {
                limited.Add(suit);
            }
            else
            {
                other.Add(suit);
            }
        }

        // With a catalogue time of 1000, an unowned suit ending at 1500 is limited, while one
        // ending at 900 or with an end time of 0 is among the others.
        return timeLimit ? limited : other;
    }

    /// <summary>Empties the lists; the thumbnails and the merged list stay, and the next screen builds the lists again from them.</summary>
    public static void cleanProductList()
    {
        foreach (var list in AllLists)
            list.Clear();
    }

    public override void LoadPropsThumbnail(string type, Action<Dictionary<string, Sprite>>? loadPropsComplete, Action<int>? errorAction)
    {
        abName = ABNAME.Dress;
        base.LoadPropsThumbnail(type, loadPropsComplete, errorAction);
    }

    public void StartLoad()
    {
        // The saved outfit carries its own picture URLs, so it can be restored before the
        // catalogue is there, and even if that fails.
        RestoreOutfit();
        if (DressThumbnailDic.Count > 0)
        {
            // An earlier visit loaded the catalogue; leaving home may have emptied the lists since.
            if (AllLists.All(list => list.Count == 0))
                initDressBeans(DressThumbnailDic);
            hideLoadingDialog();
            return;
        }

        LoadPropsThumbnail(BusinessShopHelper.TYPE_DRESS_ALL, LoadPropsThumbnailComplete, LoadPropsThumbnailError);
    }

    /// <summary>Shows the picture at the URL on both figures once it arrives; a later request or the screen's end voids the answer.</summary>
    public void initImage(string? url, Image image, Image captureImage)
    {
        // Without a URL the slot keeps the picture it has; emptying a slot is the work of Blank.
        if (string.IsNullOrEmpty(url))
            return;
        HttpImageLoader.Instance.LoadImg<Sprite>(url, ImageLoaderType.png, (sprite, answered) =>
        {
            if (IsDestroyed || !image.IsAlive() || sprite is null || string.IsNullOrEmpty(answered) || answered != url)
                return;
            DressFigure.Show(image, sprite, url);
            DressFigure.Show(captureImage, sprite, url);
        });
    }

    public void showLoadingDialog()
    {
        if (mSelfPanel is null || mLoadingDialog.IsAlive() || Packaged.Load<Template>(LoadingPath) is not { } template)
            return;
        mLoadingDialog = template.Instantiate(mSelfPanel);
        mLoadingImage = mLoadingDialog.FindDeep("Spinner")?.Get<Image>();
        mIsLoading = true;
        // A load that never answers would otherwise leave the dialog over the screen; hiding it a
        // second time changes nothing.
        After(TIME_OUT_HIDE_LOADING_TIME, hideLoadingDialog);
    }

    public void hideLoadingDialog()
    {
        mIsLoading = false;
        mLoadingDialog?.OrNull()?.SetActive(false);
    }

    /// <summary>The one net-error dialog of the screen: close, or try the catalogue again.</summary>
    public void showNetErrorDialog(Node parent)
    {
        if (!mNetErrorDialog.IsAlive())
        {
            if (Packaged.Load<Template>(NetErrorPath) is not { } template)
                return;
            mNetErrorDialog = template.Instantiate(parent);
            // The buttons are known only by their order in the template: the first closes the
            // dialog and the second retries.
            var buttons = mNetErrorDialog.GetAllInChildren<Button>(includeInactive: true);
            buttons.ElementAtOrDefault(0)?.Clicked.Add(destroyNetErrorDialog);
            buttons.ElementAtOrDefault(1)?.Clicked.Add(Retry);
        }

        mNetErrorDialog!.SetActive(true);
    }

    public void hideNetErrorDialog() => mNetErrorDialog?.OrNull()?.SetActive(false);

    public void destroyNetErrorDialog()
    {
        mNetErrorDialog?.OrNull()?.Destroy();
        // Forgotten so that the next error builds a new dialog.
        mNetErrorDialog = null;
    }

    protected override void OnStart()
    {
        showLoadingDialog();
        StartLoad();
    }

    protected override void OnUpdate()
    {
        // Scaled by the frame time, so the spinner turns equally fast at any frame rate.
        if (mIsLoading && mLoadingImage is not null)
            mLoadingImage.Node.Rotation -= Time.Delta * 300;
    }

    protected override void OnDestroy() => mLoadingDialog?.OrNull()?.Destroy();

    void Retry()
    {
        // Without a network the dialog simply stays open for another try.
        if (CommonHelper.GetNetworkStatus() == Reachability.None)
            return;
        destroyNetErrorDialog();
        showLoadingDialog();
        StartLoad();
    }

    DressMainScript? Screen => Get<DressMainScript>();

    void RestoreOutfit()
    {
        // With nothing saved the figure keeps the pictures it already has.
        if (OutfitFile.Read() is not { } saved)
            return;
        if (Screen is { } screen)
            screen.CurDressesBean = saved;

        initImage(saved.hair?.image, hair, hair2);
        // A worn dress takes the place of top and trousers, whose saved pictures are then not
        // fetched. A dress that is hidden or has no URL counts as not worn.
        if (saved.dress is { image.Length: > 0, hide: false })
        {
            Blank(top, top2);
            Blank(trousers, trousers2);
            // The dress's slot is off until a dress is worn.
            dress.Node.SetActive(true);
            dress2.Node.SetActive(true);
            initImage(saved.dress.image, dress, dress2);
        }
        else
        {
            Restore(saved.top, top, top2);
            Restore(saved.trousers, trousers, trousers2);
        }

        Restore(saved.shoes, shoes, shoes2);
        Restore(saved.accessories, accessories, accessories2);
    }

    /// <summary>
    /// A hidden slot is blanked, one with a URL is loaded, and a missing slot or one without a URL
    /// stays as it is.
    /// </summary>
    void Restore(DressContentBean? slot, Image image, Image captureImage)
    {
        if (slot is { hide: true })
            Blank(image, captureImage);
        else
            initImage(slot?.image, image, captureImage);
    }

    void Blank(Image image, Image captureImage)
    {
        DressFigure.Show(image, transparentSprite, null);
        DressFigure.Show(captureImage, transparentSprite, null);
    }

    void LoadPropsThumbnailComplete(Dictionary<string, Sprite>? map)
    {
        // An empty map counts as a failure and is not stored, so a retry sends a new request
        // instead of finding a catalogue without thumbnails.
        if (map is not { Count: > 0 })
        {
            hideLoadingDialog();
            ShowNetError();
            return;
        }

        // Without a fresh list the former mPropsListBean stays in use, and initDressBeans stops
        // early if that has no items either.
        if (PropDataBeans is null)
            hideLoadingDialog();
        else
            mPropsListBean = PropDataBeans;
        DressThumbnailDic = map;
        initDressBeans(map);
    }

    void LoadPropsThumbnailError(int code)
    {
        Log.Info("dress catalogue failed: " + code.ToText());
        hideLoadingDialog();
        ShowNetError();
    }

    // A catalogue that fails after the player has left the wardrobe has no screen left to say so on.
    void ShowNetError()
    {
        if (Screen?._canvas is { } canvas && canvas.IsAlive())
            showNetErrorDialog(canvas);
    }

    void initDressBeans(Dictionary<string, Sprite> map)
    {
        // Checked before anything is cleared, so missing data leaves the lists as they were.
        if (map.Count == 0 || mPropsListBean?.list is not { Count: > 0 } items)
        {
            hideLoadingDialog();
            return;
        }

        // A rebuild would otherwise add each item a second time.
        foreach (var list in AllLists)
            list.Clear();
        var anyLimited = false;
        foreach (var item in items)
        {
            // An item whose thumbnail did not arrive is left out, so each record in the lists has
            // an entry from the map.
            if (item?.productThumbnail is not { } thumbnail || !map.TryGetValue(thumbnail, out var sprite))
                continue;
            if (item.type != PieceOnly && ListOfCategory(item.categoryId) is { } list)
            {
                list.Add(CreateDressBean(item, sprite));
            }
            else if (item.categoryId == PACKAGE_CATEGORY_ID)
            {
                packageNetResourceList.Add(CreateSuitBean(item, sprite, map));
                // An end time of 0 means no limit; one suit with a positive end time is enough to
                // bring up the limited-time button.
                anyLimited |= item.endTime > 0;
            }
        }

        if (anyLimited)
            Node.GetInParent<DressMainScript>()?.ShowLimitTimeBtn();
        if (DressListContent?.Get<DressContentScript>() is { } grid)
        {
            // The grid is refreshed only now, when the lists are completely filled.
            grid.initSource();
            grid.UpdateView(DressContentScript.Suit);
        }

        hideLoadingDialog();
    }

    /// <summary>
    /// Copies a shop item into the wardrobe's own record. The shop's class has the same name as
    /// that record, hence the alias ShopItem.
    /// </summary>
    static PropsBean CreateDressBean(ShopItem item, Sprite thumbnail)
    {
        var record = new PropsBean { payType = item.payType.ToText(), payState = item.payState, pay = item.pay, productExtra = item.productExtra };
        record.setProductId(item.productId);
        record.setPrice(item.price);
        // A single piece shows its name as its description; CreateSuitBean overwrites this with
        // the real description.
        record.setProductDesc(item.productName);
        record.setImagUrl(item.productImages);
        record.setThumbnaImageUrl(item.productThumbnail);
        record.setThumbnaImage(thumbnail);
        return record;
    }

    PropsBean CreateSuitBean(ShopItem item, Sprite thumbnail, Dictionary<string, Sprite> map)
    {
        var record = CreateDressBean(item, thumbnail);
        record.productName = item.productName;
        record.setProductDesc(item.productDesc);
        record.endTime = item.endTime;
        record.serverTime = mPropsListBean?.now ?? 0;
        // The large picture is set only if it came with the thumbnails; its URL is in the record
        // either way.
        if (item.productImages is { } picture && map.TryGetValue(picture, out var sprite))
            record.setPropImage(sprite);
        return record;
    }
}
