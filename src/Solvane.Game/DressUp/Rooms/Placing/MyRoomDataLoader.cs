/*
 * Builds the room's shop furniture from a downloaded catalogue and its thumbnails, and hands it to
 * the tool box and the editor through a RoomPlacingConfig. Load makes a new config and shows the
 * loading dialog; StartLoad then either reuses the thumbnails already held or starts a download
 * that ends in LoadPropsThumbnailComplete or LoadPropsThumbnailError. Both successful paths meet
 * in initRoomBeans, which calls base.Load to start the editor only when a catalogue and thumbnails
 * are present. Those two are static, so they outlast the component and a later visit can rebuild
 * the furniture without a request.
 */
using Solvane.Game.DressUp.Wardrobe;
using Solvane.Game.Resources.ShopArt;

namespace Solvane.Game.DressUp.Rooms.Placing;

/// <summary>
/// The room's shop furniture: the catalogue of product type "02" and its thumbnails, fetched once a run and turned into furniture in
/// every visit, then handed to the tool box and the editor.
/// </summary>
public sealed class MyRoomDataLoader : RoomDataLoader
{
    public static readonly string CURTAIN_CATEGORY_ID = "02001";
    public static readonly string BED_CATEGORY_ID = "02002";
    public static readonly string TABLE_CATEGORY_ID = "02003";
    public static readonly string SOFA_CATEGORY_ID = "02004";
    public static readonly string CABINET_CATEGORY_ID = "02005";
    public static readonly string FLOOR_LAMP_CATEGORY_ID = "02006";
    public static readonly string OTHER_DECORATION_CATEGORY_ID = "02007";
    public const int PAY_PROP_BY_USE_DIAMOND = 2;
    public const int PAY_PROP_BY_WATCH_AD = 3;
    public const float TIME_OUT_HIDE_LOADING_TIME = 20.0f;
    const string RoomQuery = "02";

    public static PropsListBean? RoomFurnitures;
    public static RoomPlacingConfig? Config;
    public static Dictionary<string, Sprite> RoomThumbnailDic = [];
    public static List<RoomItemResource>? RoomItemResources = [];

    public Node? LoadingDialog;
    public bool IsLoading;
    public Node? LoadingDialogTransform;
    public Image? LoadingImage;
    public ToolBoxManager? toolBoxManager;

    public override void Load()
    {
        // Config has to exist before StartLoad, because both the cached path and the download's
        // completion give up when it is null.
        Config = new RoomPlacingConfig();
        showLoadingDialog();
        StartLoad();
    }

    public void StartLoad()
    {
        // Only the thumbnails decide whether to skip the download; initRoomBeans checks for itself
        // that the catalogue is there too.
        if (RoomThumbnailDic.Count > 0)
        {
            Log.Info("MyRoomDataLoader kept thumbnails " + RoomThumbnailDic.Count.ToText());
            initRoomBeans(Config, RoomThumbnailDic);
            return;
        }

        LoadPropsThumbnail(RoomQuery, LoadPropsThumbnailComplete, LoadPropsThumbnailError);
    }

    public override void LoadPropsThumbnail(string type, Action<Dictionary<string, Sprite>>? loadPropsComplete, Action<int>? errorAction)
    {
        Log.Info("MyRoomDataLoader LoadPropsThumbnail");
        abName = ABNAME.Furniture;
        base.LoadPropsThumbnail(type, loadPropsComplete, errorAction);
    }

    public void LoadPropsThumbnailComplete(Dictionary<string, Sprite>? map)
    {
        // The answer can arrive after the player has left the room, when there is no dialog or
        // tool box left to fill.
        if (IsDestroyed)
            return;
        if (Config is null)
        {
            Log.Info("***********Config.........");
            hideLoadingDialog();
            return;
        }

        if (map is not { Count: > 0 })
        {
            Log.Info("MyRoomDataLoader loadPropsComplete == null || loadPropsComplete.Count <= 0 ");
            hideLoadingDialog();
            return;
        }

        // When the download brings no catalogue, RoomFurnitures keeps its earlier value and the
        // new thumbnails are matched against that; if there is none, initRoomBeans stops.
        if (PropDataBeans is { } merged)
            RoomFurnitures = merged;
        else
            hideLoadingDialog();
        RoomThumbnailDic = map;
        Log.Info("MyRoomDataLoader LoadPropsThumbnailComplete " + map.Count.ToText());
        initRoomBeans(Config, RoomThumbnailDic);
    }

    public void LoadPropsThumbnailError(int code)
    {
        if (IsDestroyed)
            return;
        Log.Info("MyRoomDataLoader LoadPropsThumbnailError errorAction " + code.ToText());
        hideLoadingDialog();
        Tip.Show("家具店暂时没有连上，先用房间里的家具布置吧");
    }

    public void initRoomBeans(RoomPlacingConfig? config, Dictionary<string, Sprite>? thumbnails)
    {
        if (thumbnails is not { Count: > 0 } || config is null || RoomFurnitures?.list is not { Count: > 0 } catalogue)
        {
            hideLoadingDialog();
            return;
        }

        RoomItemResources ??= [];
        // The same list object is refilled on each build and then assigned to config.Resources, so
        // clearing it also empties an earlier config that still holds it.
        RoomItemResources.Clear();
        foreach (var entry in catalogue)
        {
            // A piece needs both a thumbnail address and a downloaded picture under that address.
            // Of 10 entries with 8 matching pictures, 8 reach the list, in catalogue order.
            if (entry?.productThumbnail is not { } url || !thumbnails.TryGetValue(url, out var sprite))
                continue;
            var resource = new RoomItemResource
            {
                Sprite = sprite,
                ID = entry.productId ?? "",
                Price = entry.price,
                Name = entry.productName ?? "",
                Type = RoomFurnitureTypeChange(entry.categoryId),
                IsUnLock = RoomFurnitureIsUnLock(entry),
                BigSpriteUrl = entry.productImages ?? "",
                PayType = entry.payType,
            };
            VXDebug.Log($"furniture {resource.ID} {resource.Name} {resource.Type} {resource.Price} {resource.PayType} {resource.IsUnLock}");
            RoomItemResources.Add(resource);
        }

        Log.Info("MyRoomDataLoader furniture " + RoomItemResources.Count.ToText());
        config.Resources = RoomItemResources;
        hideLoadingDialog();
        // The tool box gets the config before base.Load starts the editor's loading, and is asked
        // to show its current selection only after that call.
        if (toolBoxManager is not null)
            toolBoxManager.BusinessConfig = config;
        base.Load();
        toolBoxManager?.ShowItems(toolBoxManager.Shown);
    }

    /// <summary>
    /// Matches the category ids declared above, so "02004" gives Sofa. A null or unknown id gives
    /// Error, and initRoomBeans still adds such a piece to the list.
    /// </summary>
    public static RoomItemType RoomFurnitureTypeChange(string? categoryId) => categoryId switch
    {
        "02001" => RoomItemType.Curtain,
        "02002" => RoomItemType.Bed,
        "02003" => RoomItemType.Table,
        "02004" => RoomItemType.Sofa,
        "02005" => RoomItemType.Cabinet,
        "02006" => RoomItemType.FloorLamp,
        "02007" => RoomItemType.Other,
        _ => RoomItemType.Error,
    };

    /// <summary>
    /// A price of 0 unlocks a piece unless it is paid for by video. With price 0, pay type 2 is
    /// open at once, while pay type 3 is open only if the purchase is on record. A piece without an
    /// id stays locked.
    /// </summary>
    public bool RoomFurnitureIsUnLock(Net.Beans.Goods.PropsBean? bean)
    {
        if (bean is null || string.IsNullOrEmpty(bean.productId))
            return false;
        if (bean.payType != PAY_PROP_BY_WATCH_AD && bean.price == 0)
            return true;
        return IsHavePropsPurchased(bean.productId);
    }

    public void showLoadingDialog()
    {
        if (LoadingDialogTransform is null || manager?.CanvasRect is not { } canvas)
        {
            Log.Info("MyRoomDataLoader has no place for its loading dialog");
            return;
        }

        // A dialog that is still alive is shown again; the template is instantiated only the first
        // time or after the node has gone.
        if (!LoadingDialog.IsAlive())
        {
            if (Packaged.Load<Template>(DressResourceManager.LoadingPath) is not { } template)
                return;
            LoadingDialog = template.Instantiate(canvas);
            LoadingImage = LoadingDialog.FindDeep("Spinner")?.Get<Image>();
            if (LoadingDialog.GetInChildren<Text>() is { } words)
                words.Value = "家具搬运中…";
        }

        LoadingDialog.SetActive(true);
        LoadingDialog.BringToFront();
        IsLoading = true;
        StartRoutine(timeOutHideLoadingDialog());
    }

    public void hideLoadingDialog()
    {
        IsLoading = false;
        LoadingDialog?.OrNull()?.SetActive(false);
    }

    /// <summary>
    /// Empties the shared list before dropping it, so a config that still refers to it loses its
    /// pieces as well. The next initRoomBeans makes a new list.
    /// </summary>
    public static void CleanRoomResource()
    {
        Log.Info("MyRoomDataLoader CleanRoomResource");
        RoomItemResources?.Clear();
        RoomItemResources = null;
    }

    protected override void OnUpdate()
    {
        if (!IsLoading)
            return;
        if (LoadingImage is null)
            IsLoading = false;
    }

    /// <summary>
    /// Only the dialog belongs to this component; the static catalogue and thumbnails stay for the
    /// next visit.
    /// </summary>
    protected override void OnDestroy() => LoadingDialog?.OrNull()?.Destroy();

    /// <summary>
    /// Takes the dialog away after 20 seconds even if no answer has come. The download is not
    /// cancelled, so a late answer can still fill the room.
    /// </summary>
    IEnumerator timeOutHideLoadingDialog()
    {
        yield return Wait.Seconds(TIME_OUT_HIDE_LOADING_TIME);
        hideLoadingDialog();
    }
}
