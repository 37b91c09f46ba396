/*
 * Turns a shop query into items with thumbnails. LoadPropBeans calls LoadPropsThumbnail, which
 * fetches the list, merges it into the static PropDataBeans and collects sprites keyed by URL;
 * LoadPropBeans then joins the two by thumbnail address. When the art bundle cannot be used,
 * UpdateURLList runs DownloadImagesQueue, a routine that spreads the downloads over frames.
 * Results and errors come back through callbacks, so PropDataBeans must be set before a completion
 * callback runs.
 */
using Solvane.Game.Resources.ShopArt;
using ShopItem = Solvane.Game.Net.Beans.Goods.PropsBean;

namespace Solvane.Game.DressUp;

/// <summary>
/// The base of the wardrobe's and the room's catalogues: asks the shop for the items of one product type, merges them with what the
/// player owns, and gathers a thumbnail for each, from the shop-art bundle when it can be brought up to date, else by download.
/// </summary>
public class PropsResourceManage : Component
{
    public const string SUIT_CATEGORY_ID = "03001";

    /// <summary>
    /// The caller passes these strings whole as the type; ReportScene compares them exactly and
    /// does not split at the bar.
    /// </summary>
    const string DressQuery = "01|03";
    const string RoomQuery = "02";

    /// <summary>The merged list of the last load, whichever catalogue made it; each takes its own reference when its load ends.</summary>
    public static PropsListBean? PropDataBeans;

    /// <summary>
    /// DownloadImagesQueue reads this once at its start, so a change takes effect with the next
    /// run.
    /// </summary>
    public int MaxDownloadThread = 2;
    /// <summary>
    /// Within this class only the download path fills this map; sprites from the bundle go straight
    /// to the callback.
    /// </summary>
    public Dictionary<string, Sprite> PropsThumbnailDic = [];
    public List<string> PropThumbnailDownloadUrls = [];
    public List<PropsBean> PropBeans = [];
    public ABNAME abName;

    public bool IsDownloading { get; private set; }

    /// <summary>
    /// Reports 3 without a network, 1 when the merged list is empty and 2 when there is no URL to
    /// download. If either callback is null, nothing is loaded or reported.
    /// </summary>
    public virtual void LoadPropsThumbnail(string type, Action<Dictionary<string, Sprite>>? loadPropsComplete, Action<int>? errorAction)
    {
        if (loadPropsComplete is null || errorAction is null)
            return;
        if (CommonHelper.GetNetworkStatus() == Reachability.None)
        {
            errorAction(3);
            return;
        }

        var scene = ReportScene(type);
        BusinessShopHelper.Instance.GetShopPropsList(type, list =>
        {
            PropDataBeans = PropsResourceMerge(list);
            if (PropDataBeans.list is not { Count: > 0 } merged)
            {
                BusinessReportLogic.Instance.DataRequestFail(scene, "请求失败", "");
                errorAction(1);
                return;
            }

            // Both counts stem from earlier loads, since the URLs of the new list are gathered
            // only below. With 40 URLs and 40 sprites, the map is handed out again without
            // touching bundle or network.
            if (PropThumbnailDownloadUrls.Count > 0 && PropsThumbnailDic.Count == PropThumbnailDownloadUrls.Count)
            {
                loadPropsComplete(PropsThumbnailDic);
                return;
            }

            PropThumbnailDownloadUrls = ThumbnailUrls(merged);
            // The callbacks run later and a further load replaces the field, so the local keeps
            // this load's own list for them.
            var urls = PropThumbnailDownloadUrls;
            GameUpdateManager.Instance.StartUpdateVesion(abName,
                () => AtlasMgr.Instance.GetSpriteByUrl(abName, urls, loadPropsComplete),
                () => UpdateURLList(type, urls, PropsThumbnailDic, loadPropsComplete, errorAction));
        }, errorAction);
    }

    /// <summary>Records of the merged items whose thumbnails arrived. A failed list is not reported to <paramref name="errorAction"/>.</summary>
    public virtual void LoadPropBeans(string type, Action<List<PropsBean>>? loadPropsComplete, Action<int>? errorAction)
    {
        if (loadPropsComplete is null || errorAction is null)
            return;
        LoadPropsThumbnail(type, thumbnails =>
        {
            if (thumbnails.Count == 0 || PropDataBeans?.list is not { Count: > 0 } merged)
            {
                errorAction(2);
                return;
            }

            // The same list object is cleared and handed out on each load, so a receiver that
            // keeps it sees the next load's records.
            PropBeans.Clear();
            foreach (var item in merged)
            {
                if (item?.productThumbnail is not { } url || !thumbnails.TryGetValue(url, out var thumbnail))
                    continue;
                var record = new PropsBean();
                record.setProductId(item.productId);
                record.setPrice(item.price);
                record.setProductDesc(item.productName);
                record.setImagUrl(item.productImages);
                record.setThumbnaImageUrl(url);
                record.setThumbnaImage(thumbnail);
                PropBeans.Add(record);
            }

            loadPropsComplete(PropBeans);
        }, _ => { });
    }

    /// <summary>
    /// The server's items in its order, then the pieces of its suits, then what the player owns that is not listed. Each product comes
    /// once: a piece that is also listed by itself, or in an earlier suit, is not added again.
    /// </summary>
    public PropsListBean PropsResourceMerge(PropsListBean? propDataBeans)
    {
        var merged = new PropsListBean();
        if (propDataBeans?.list is not { Count: > 0 } items)
            return merged;

        foreach (var item in items)
            Resolve(item);
        // A copy, because pieces are added to merged.list while the loop below still walks items.
        merged.list = [.. items];
        merged.now = propDataBeans.now;
        // Entries are removed below, so the work is done on a copy and the player's own map stays
        // whole.
        var owned = new Dictionary<string, AssertBean>(UserInfoManager.GetAssertDic());
        var listed = items.Select(item => item?.productId).OfType<string>().ToHashSet();
        foreach (var item in items)
        {
            if (item?.productId is { } id)
                owned.Remove(id);
            if (item?.categoryId != SUIT_CATEGORY_ID || item.productExtra?.sublist is not { } pieces)
                continue;
            foreach (var piece in pieces)
            {
                // The owned test must come before listed.Add: an owned piece marked as listed here
                // would be dropped by the last step, which adds owned items only if their id is
                // new.
                if (piece?.productId is not { } pieceId || owned.ContainsKey(pieceId) || !listed.Add(pieceId))
                    continue;
                merged.list.Add(piece);
            }
        }

        // If the server lists A and a suit S of B and C, and the player owns C and D, the result
        // is A, S, B and then C and D as owned items.
        merged.list.AddRange(owned.Values.Where(asset => asset.id is { } id && listed.Add(id)).Select(CreateNewPropsBean));
        return merged;
    }

    /// <summary>
    /// Owned items do not pass through Resolve, so their picture addresses are completed here.
    /// </summary>
    public static ShopItem CreateNewPropsBean(AssertBean assertBean) => new()
    {
        productId = assertBean.id,
        productName = assertBean.name,
        productImages = Address(assertBean.images),
        productThumbnail = Address(assertBean.thumbnail),
        productDesc = assertBean.desc,
        categoryId = assertBean.categoryId,
        payState = PayState.PAID,
        endTime = 0,
    };

    /// <summary>
    /// A call made while a download runs returns without invoking either callback. After a run
    /// loadPropsComplete is called even if no sprite arrived; LoadPropBeans turns such an empty map
    /// into error 2.
    /// </summary>
    public void UpdateURLList(
        string type, List<string>? urls, Dictionary<string, Sprite> spriteList, Action<Dictionary<string, Sprite>>? loadPropsComplete,
        Action<int>? errorAction)
    {
        if (IsDownloading || loadPropsComplete is null)
            return;
        IsDownloading = true;
        if (urls is not { Count: > 0 })
        {
            IsDownloading = false;
            errorAction?.Invoke(2);
            return;
        }

        var scene = ReportScene(type);
        StartRoutine(DownloadImagesQueue(true, urls, spriteList, () =>
        {
            IsDownloading = false;
            if (spriteList.Count > 0)
                BusinessReportLogic.Instance.PicLoadSuccess(scene, "");
            else
                BusinessReportLogic.Instance.PicLoadFail(scene, "图片下载失败", "");
            loadPropsComplete(spriteList);
        }));
    }

    /// <summary>At most <see cref="MaxDownloadThread"/> downloads at once and one new one a frame; a URL in the map costs nothing.</summary>
    public IEnumerator DownloadImagesQueue(bool downloadIng, List<string> assetDatas, Dictionary<string, Sprite> spriteList, Action? finishCallback)
    {
        if (!downloadIng)
            yield break;
        var queue = new Queue<string>(assetDatas);
        var (free, pending) = (MaxDownloadThread, assetDatas.Count);
        // Serves success and failure alike; a failed URL that did not count down would keep the
        // routine waiting for ever.
        void Done()
        {
            pending--;
            free++;
        }

        while (true)
        {
            // For a (already in the map), b, c and d with a limit of 2, the first frame skips a
            // and starts b, the second starts c, and d waits until a slot is free.
            while (queue.Count > 0 && free > 0)
            {
                var url = queue.Dequeue();
                if (spriteList.ContainsKey(url))
                {
                    pending--;
                    continue;
                }

                free--;
                DownloadImages(url, spriteList, Done, _ => Done());
                break;
            }

            if (pending <= 0)
                break;
            yield return null;
        }

        finishCallback?.Invoke();
    }

    public void DownloadImages(string url, Dictionary<string, Sprite> spriteList, Action? finishCallback, Action<string>? errorCallback) =>
        HttpImageLoader.Instance.LoadImg<Sprite>(url, ImageLoaderType.png, (sprite, answered) =>
        {
            // Exactly one callback runs per answer. If a URL is queued twice and both are in
            // flight, the second answer finds the key taken and takes the error branch, which
            // still frees its slot in the queue.
            if (sprite is not null && !string.IsNullOrEmpty(answered) && answered == url && !spriteList.ContainsKey(url))
            {
                spriteList[url] = sprite;
                finishCallback?.Invoke();
            }
            else
            {
                errorCallback?.Invoke("donwnload error");
            }
        });

    public bool IsHavePropsPurchased(string? productId) =>
        !string.IsNullOrEmpty(productId) && BusinessLogicTools.havePropsPurchased(productId);

    /// <summary>
    /// A price of 0 unlocks the piece without a purchase, but an empty id stays locked at any
    /// price.
    /// </summary>
    public bool RoomFurnitureIsUnLock(int price, string? productId) =>
        !string.IsNullOrEmpty(productId) && (price == 0 || IsHavePropsPurchased(productId));

    protected override void OnCreate() => Log.Info($"{GetType().Name} created");

    /// <summary>The server names its pictures by path on the content server.</summary>
    static string? Address(string? url) => string.IsNullOrEmpty(url) ? url : ContentHost.Resolve(url);

    /// <summary>
    /// Changes the items in place and descends into suit pieces, which the merge may later list by
    /// themselves.
    /// </summary>
    static void Resolve(ShopItem? item)
    {
        if (item is null)
            return;
        item.productImages = Address(item.productImages);
        item.productThumbnail = Address(item.productThumbnail);
        foreach (var piece in item.productExtra?.sublist ?? [])
            Resolve(piece);
    }

    static byte ReportScene(string type) => type switch
    {
        RoomQuery => 2,
        DressQuery => 1,
        _ => 0,
    };

    /// <summary>
    /// A suit gives its large picture as well as its thumbnail, so three items with one suit among
    /// them can give four URLs. An item without a thumbnail gives none, and repeated addresses are
    /// kept.
    /// </summary>
    static List<string> ThumbnailUrls(List<ShopItem> items)
    {
        var urls = new List<string>();
        foreach (var item in items)
        {
            if (item is null || string.IsNullOrEmpty(item.productThumbnail))
                continue;
            if (item.categoryId == SUIT_CATEGORY_ID && !string.IsNullOrEmpty(item.productImages))
                urls.Add(item.productImages);
            urls.Add(item.productThumbnail);
        }

        return urls;
    }
}
