/*
 * Exercises discount cards at three levels: the panel opened over the home screen, a card item
 * built by hand, and the loader and cached card data behind them. The panel tests start from the
 * same setup that gives the card products and opens the list, then tap or go back. The item tests
 * instantiate the packaged template and feed it a bean, so they control the discount and the dates
 * exactly. The loader tests log in, give a clothes card and check the toast or the chosen card,
 * which DiscountCardDataLoader holds in a static member.
 */
using Solvane.Game.Economy.Cards;
using Solvane.Game.Shell.Home;
using static Solvane.Game.Tests.Economy.Shopper;

namespace Solvane.Game.Tests.Economy;

public class DiscountCardTests
{
    const string ClothesCard = "00003001";
    const string RoomCard = "00003002";
    const string SuitCard = "00003003";

    [Setup("cards-list")]
    static void List()
    {
        Startup.Home();
        Network.Give(ClothesCard);
        Network.Give(SuitCard);
        Network.Give(RoomCard);
        OpenOverHome();
        Sees("服饰八折卡");
    }

    [Setup("cards-empty")]
    static void Empty()
    {
        Startup.Home();
        OpenOverHome();
        Sees("还没有优惠券。");
    }

    /// <summary>The list with a free card of each kind below a clothes card; no shop product gives a free card yet.</summary>
    [Setup("cards-free")]
    static void Free()
    {
        Startup.Home();
        Network.Give(ClothesCard);
        OpenOverHome();
        Sees("服饰八折卡");
        var content = Stage.Find<DiscountCardScript>()!._content;
        // The first value becomes the bean's categoryId and the second its name. The items go
        // straight into the panel's content node once the given card is showing, which places them
        // below it.
        foreach (var (category, name) in new[] { ("01", "服饰免费卡"), ("02", "家具免费卡"), ("10", "支线免费卡"), ("09", "来电免费卡") })
            FreeCard(content, category, name);
        Step();
    }

    static CardItemScript FreeCard(Node list, string category, string name)
    {
        var item = Packaged.Require<Template>(DiscountCardScript.ItemPath).Instantiate(list).Require<CardItemScript>();
        // A discount of 0 is what makes the card free, and the id is built from the category, as
        // in "c01", so the four cards of the setup don't share one.
        item.UpdateData(new DiscountCardBean
        {
            id = "c" + category,
            name = name,
            desc = "任选一件，免费拿走",
            categoryId = category,
            status = 1,
            discount = 0,
            effectiveStartTime = "2026-03-10",
            effectiveEndTime = "2026-03-17",
        }, 0);
        return item;
    }

    // As the profile panel does, beside the home screen's own panels.
    static void OpenOverHome() =>
        Assert.NotNull(DiscountCardScript.StartDiscountCardPanel((int)CardEnterType.MAIN, Stage.Find<MainScreenScript>()!.MainInfoPanel));

    [GameFact]
    public void EveryUsableCardIsListedAndASuitCardLeadsToTheWardrobe()
    {
        List();
        Sees("套装七折卡");
        Sees("家具八折卡");
        Sees("7折");
        // Three cards are listed, so the button is found from the card's own name: two parents up
        // from the text, then down to the UseBtn there.
        Tap(ShownNode("套装七折卡").Parent!.Parent!.Require("UseBtn"));
        WaitUntil(() => Stage.Active.Path == SceneList.ScreenMySelf);
        Assert.Equal("套装七折卡", DiscountCardDataLoader.SelectCardBean?.name);
        Assert.Equal(EnterMySelfSource.SourceDiscountCard, GlobalSceneData.enterMySelfSource);
    }

    [GameFact]
    public void BackClosesThePanel()
    {
        List();
        Back();
        DoesNotSee("服饰八折卡");
        Assert.NotNull(Stage.Find<MainScreenScript>());
    }

    /// <summary>
    /// The discount is the percentage left to pay, shown in tenths: 80 gives 8折 and 5 gives 0.5折.
    /// With 85 the shown text is still 8折, so the half is dropped, not rounded up. At 0 the card is
    /// free and its validity becomes a length: 10 to 17 March is 7 days.
    /// </summary>
    [GameTheory]
    [InlineData(80, "8折", "有效期:2026.03.10-2026.03.17")]
    [InlineData(85, "8折", "有效期:2026.03.10-2026.03.17")]
    [InlineData(5, "0.5折", "有效期:2026.03.10-2026.03.17")]
    [InlineData(0, "免费", "有效期:7天")]
    public void ACardShowsWhatItLeavesToPay(int discount, string shown, string validity)
    {
        LogIn();
        var item = Packaged.Require<Template>(DiscountCardScript.ItemPath).Instantiate(Ui.SceneCanvas().Spawn()).Require<CardItemScript>();
        item.UpdateData(new DiscountCardBean
        {
            id = "c1",
            name = "服饰八折卡",
            desc = "购买一件服饰时可用",
            categoryId = "01",
            status = 1,
            discount = discount,
            effectiveStartTime = "2026-03-10",
            effectiveEndTime = "2026-03-17",
        }, 0);
        Step();
        Assert.Equal(shown, item._discountText.Value);
        Assert.Equal($"<color=#FF7BA1>{validity}</color>", item._dateText.Value);
        Assert.Equal(discount == 0, item.IsFree);
    }

    /// <summary>
    /// From 2026-03-10 to 2027-03-10 is exactly 365 days, the edge at which a free card reads as
    /// permanent. The category label expected here is the first two characters of the name.
    /// </summary>
    [GameFact]
    public void AYearOrMoreIsForever()
    {
        LogIn();
        var item = Packaged.Require<Template>(DiscountCardScript.ItemPath).Instantiate(Ui.SceneCanvas().Spawn()).Require<CardItemScript>();
        item.UpdateData(new DiscountCardBean
        {
            id = "c1",
            name = "长长的名字的卡",
            categoryId = "03",
            status = 1,
            discount = 0,
            effectiveStartTime = "2026-03-10",
            effectiveEndTime = "2027-03-10",
        }, 0);
        Assert.Equal("<color=#FF7BA1>有效期:永久</color>", item._dateText.Value);
        Assert.Equal("长长", item._categoryText.Value);
    }

    [GameFact]
    public void TheCardToastComesOnceADay()
    {
        LogIn();
        Network.Give(ClothesCard);
        new Node("Shop").With(new DiscountCardDataLoader()).Spawn();
        Sees("可选购除套装外的商品并以折扣价格购买哟~");
        // The first toast has to be gone before the second loader is spawned, or the check below
        // would find the old one.
        WaitFor(4);
        new Node("Shop").With(new DiscountCardDataLoader()).Spawn();
        DoesNotSee("可选购除套装外的商品并以折扣价格购买哟~", 1);
    }

    [GameFact]
    public void ASpentChosenCardIsNoLongerOffered()
    {
        LogIn();
        Network.Give(ClothesCard);
        // The cache lookup below makes no request of its own here, so the cards are fetched first
        // and a few steps are left for the reply.
        DiscountCardDataHelper.Instance.GetDiscountCardData(null, null, CardDataType.ALL_STATUS_NORMAL);
        Step(5);
        var card = DiscountCardDataHelper.Instance.GetDiscountCardCacheData(CardDataType.CLOTHES_STATUS_NORMAL)!.Single();
        DiscountCardDataLoader.SelectCardBean = card;
        Assert.Same(card, DiscountCardDataLoader.UsableSelectedCard(CardDataType.CLOTHES_STATUS_NORMAL));
        // The clothes card is still the chosen one; asking for suit cards yields null because its
        // category doesn't match.
        Assert.Null(DiscountCardDataLoader.UsableSelectedCard(CardDataType.SUIT_STATUS_NORMAL));
        // Refreshing by the card's id counts it as spent, so the same lookup that returned it
        // above must now give null.
        DiscountCardDataHelper.Instance.RefreshDiscountCardData(card.id);
        Assert.Null(DiscountCardDataLoader.UsableSelectedCard(CardDataType.CLOTHES_STATUS_NORMAL));
    }
}
