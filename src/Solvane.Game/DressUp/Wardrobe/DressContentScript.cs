/*
 * Draws one category of the wardrobe at a time. initSource takes the item lists from
 * DressResourceManager, and UpdateView picks one by the tab's name, reports the view, adds missing
 * cells and lets Mark dress each cell by ownership, pay type and price. Cell N stands for
 * curSprits[N], so the grid's children must keep their order and hold nothing but cells. After a
 * suit is bought, DressItemScript calls initSource and UpdateView again to bring in the new
 * pieces.
 */
namespace Solvane.Game.DressUp.Wardrobe;

/// <summary>
/// The wardrobe's grid: the items of one category, each cell with its thumbnail and a mark of how it is paid, or that the player
/// owns it. Cells are made when first needed and kept; extra ones stay hidden.
/// </summary>
public sealed class DressContentScript : Shop.ItemView
{
    public const string Suit = "Suit";
    public const string Hair = "Hair";
    public const string Top = "Top";
    public const string Trousers = "Trousers";
    public const string Dress = "Dress";
    public const string Shoes = "Shoes";
    public const string Accessories = "Accessories";
    /// <summary>
    /// These two are matched against an item's payType; any other value, null included, is priced
    /// in diamonds by Mark.
    /// </summary>
    public const string PAY_PROP_BY_WATCH_AD = "3";
    public const string PAY_PROP_BY_COIN = "4";

    public List<PropsBean> hairlist = [], toplist = [], trouserslist = [], dresslist = [], shoeslist = [], accessorieslist = [];
    public List<PropsBean> curSprits = [];
    public List<PropsBean> packageSprits = [];
    public required Template dressPrefab;
    public required Node grid;

    /// <summary>The tab of a single-item category id; null for any other id.</summary>
    public static string? TagOf(string? categoryId) => categoryId switch
    {
        DressResourceManager.HAIR_CATEGORY_ID => Hair,
        DressResourceManager.TOP_CATEGORY_ID => Top,
        DressResourceManager.TROUSER_CATEGORY_ID => Trousers,
        DressResourceManager.DRESS_CATEGORY_ID => Dress,
        DressResourceManager.SHOES_CATEGORY_ID => Shoes,
        DressResourceManager.ACCESSORIES_CATEGORY_ID => Accessories,
        _ => null,
    };

    /// <summary>
    /// This changes the category fields but not curSprits, so the grid shows the new lists only
    /// after the next UpdateView.
    /// </summary>
    public void initSource()
    {
        hairlist = DressResourceManager.getHairResourcelist();
        toplist = DressResourceManager.getTopResourcelist();
        trouserslist = DressResourceManager.getTrousersResourcelist();
        dresslist = DressResourceManager.getDressResourcelist();
        shoeslist = DressResourceManager.getShoesResourcelist();
        accessorieslist = DressResourceManager.getAccessoriesResourcelist();
        packageSprits = DressResourceManager.getPackageNetResourceList(false);
    }

    public override void UpdateView(string category)
    {
        Log.Info("UpdateView " + category);
        base.UpdateView(category);
        // Hiding all cells first clears the surplus: going from 12 items to 5 leaves cells 5 to 11
        // hidden, as Mark turns on the first five alone.
        foreach (var cell in grid.Children)
            cell.SetActive(false);
        if (ListAndTab(category) is var (list, tab))
        {
            curSprits = list;
            TalvernController.Instance.ReportDressUp(DressMainScript.source, "", "", tab, "", "", "");
        }

        // Counting starts at the cells already there: with 5 cells and 8 items, 5, 6 and 7 are
        // made. A cell keeps its index for good, so position is set just once.
        for (var index = grid.ChildCount; index < curSprits.Count; index++)
        {
            var cell = dressPrefab.Instantiate(grid);
            cell.Require<DressItemScript>().position = index;
            cell.SetActive(false);
        }

        for (var index = 0; index < curSprits.Count; index++)
            Mark(grid.Child(index), curSprits[index], category);
    }

    protected override void OnStart()
    {
        // The lists must be loaded before the first draw, which would otherwise use the empty
        // ones.
        initSource();
        UpdateView(Suit);
        TalvernController.Instance.ReportDressShop(1, "", 0, 0, 0, 0, 7, "", "");
    }

    (List<PropsBean>, string)? ListAndTab(string category) => category switch
    {
        Suit => (packageSprits, "7"),
        Hair => (hairlist, "1"),
        Top => (toplist, "2"),
        Trousers => (trouserslist, "3"),
        Dress => (dresslist, "4"),
        Shoes => (shoeslist, "5"),
        Accessories => (accessorieslist, "6"),
        _ => null,
    };

    /// <summary>
    /// Marks a cell by how its item is paid. What the player owns says "已拥有" and only that; what costs nothing says "免费".
    /// </summary>
    static void Mark(Node cell, PropsBean item, string category)
    {
        var script = cell.Require<DressItemScript>();
        // Cells are shared by the categories, so the tag is set again on each draw.
        cell.Tag = category;
        cell.SetActive(true);
        script.mThumbnail.Sprite = item.getThumbnaImage();
        // A reused cell may still carry the mark of the item it showed before.
        foreach (var mark in new[] { script.mPriceTagPanel, script.mDiscountPriceTagPanel, script.mDiscountTagPanel, script.mAdUnlockTagPanel, script.m_CoinPanel })
            mark.SetActive(false);
        // Either the purchase records or the item's own state is enough. This comes before the pay
        // type, so an owned item shows no price.
        var owned = BusinessLogicTools.havePropsPurchased(item.getProductId()) || item.payState == PayState.PAID;
        if (owned)
        {
            Describe(script, "已拥有");
            return;
        }

        script.mPruductDesc.Node.SetActive(false);
        switch (item.payType)
        {
            case PAY_PROP_BY_WATCH_AD:
                script.mAdUnlockTagPanel.SetActive(true);
                break;
            case PAY_PROP_BY_COIN:
                // The pay record's price goes before the item's own, and no rate is applied to
                // coins.
                var coins = item.pay?.price ?? item.getPrice();
                if (coins <= 0)
                {
                    Describe(script, "免费");
                    break;
                }

                script.m_CoinPanel.SetActive(true);
                WardrobePrices.ShowPrice(script.m_CoinPanel, coins.ToText(), PAY_PROP_BY_COIN);
                break;
            default:
                MarkDiamonds(script, item);
                break;
        }
    }

    static void MarkDiamonds(DressItemScript script, PropsBean item)
    {
        var price = item.getPrice();
        // The division drops the fraction: 60 at rate 80 costs 48, while 1 at rate 50 comes to 0
        // and is shown as free.
        var charged = BusinessGlobalData.Rated(price, item.pay);
        if (charged < 1)
        {
            Describe(script, "免费");
            return;
        }

        // Equal prices mean that no rate applied, since a rate from 1 to 99 makes any positive
        // price smaller.
        if (charged == price)
        {
            script.mPriceTagPanel.SetActive(true);
            WardrobePrices.ShowPrice(script.mPriceTagPanel, price.ToText(), DressItemScript.PAY_PROP_BY_USE_DIAMOND);
            return;
        }

        script.mDiscountPriceTagPanel.SetActive(true);
        var texts = script.mDiscountPriceTagPanel.GetAllInChildren<Text>(includeInactive: true);
        texts[0].Value = charged.ToText();
        if (texts.Count > 1)
            texts[1].Value = price.ToText();
        script.mDiscountTagPanel.SetActive(true);
        // The item's first tag wins if it has text; otherwise a rate of 85 reads "8.5折" and 80
        // reads "8折". A changed price implies a pay record, so pay can't be null here.
        script.mDiscountTagPanel.GetInChildren<Text>(includeInactive: true)!.Value = item.productExtra?.tags is [{ Length: > 0 } tag, ..]
            ? tag
            : (item.pay!.rate / 10f).ToText("0.#") + "折";
    }

    static void Describe(DressItemScript script, string words)
    {
        script.mPruductDesc.Node.SetActive(true);
        script.mPruductDesc.Value = words;
    }
}
