/*
 * Checks how the wardrobe's catalogue is put together from the shop's list, the pieces inside
 * suits and what the player owns, and how its pictures are downloaded. Item and Merge build the
 * input and return the merged ids in order, so the cases can be written as plain strings.
 */
using Solvane.Game.DressUp;
using ShopItem = Solvane.Game.Net.Beans.Goods.PropsBean;

namespace Solvane.Game.Tests.DressUp;

public class PropsCatalogueTests
{
    static ShopItem Item(string id, params string[] pieces) => new()
    {
        productId = id,
        categoryId = id[..5],
        productThumbnail = $"/files/dress/{id}_thumb.png",
        productExtra = pieces.Length == 0 ? null : new ProductExtraBean { sublist = [.. pieces.Select(piece => Item(piece))] },
    };

    /// <summary>
    /// The owned items are stored first, because the merge is given only the shop's list and takes
    /// them from the user's data.
    /// </summary>
    static List<string?> Merge(string[] owned, params ShopItem[] listed)
    {
        UserInfoManager.saveUserMoneyBean(new UserMoneyBean
        {
            assertList = [.. owned.Select(id => new AssertBean { id = id, name = "旧物", categoryId = id[..5], thumbnail = "/t.png" })],
        });
        var catalogue = new Node("Catalogue").With(new PropsResourceManage()).Spawn().Require<PropsResourceManage>();
        return [.. catalogue.PropsResourceMerge(new PropsListBean { list = [.. listed], now = 5 }).list!.Select(item => item?.productId)];
    }

    /// <summary>
    /// An entry "suit:piece,piece" lists a suit with its pieces. Listed products come first, then
    /// pieces not yet present, then owned items still missing. In the fourth case 01004001 is both
    /// piece and owned, and so stands last, after 01005001. A piece that is also listed, or shared
    /// by two suits, appears once.
    /// </summary>
    [GameTheory]
    [InlineData(new string[0], "01002001 01002002", "01002001 01002002")]
    [InlineData(new[] { "01002001" }, "01002001", "01002001")]
    [InlineData(new[] { "01009009" }, "01002001", "01002001 01009009")]
    [InlineData(new[] { "01004001" }, "03001001:01002001,01004001,01005001", "03001001 01002001 01005001 01004001")]
    [InlineData(new string[0], "01002001 03001001:01002001,01005001", "01002001 03001001 01005001")]
    [InlineData(new[] { "01002001" }, "01002001 03001001:01002001,01005001", "01002001 03001001 01005001")]
    [InlineData(new string[0], "03001001:01005001 03001002:01005001", "03001001 03001002 01005001")]
    public void EachProductIsInTheCatalogueOnce(string[] owned, string listed, string expected)
    {
        var items = listed.Split(' ').Select(entry => entry.Split(':') is [var id, var pieces] ? Item(id, pieces.Split(',')) : Item(entry));
        Assert.Equal(expected.Split(' '), Merge(owned, [.. items]));
    }

    [GameFact]
    public void AnOwnedItemThatIsNoLongerSoldComesBackPaid()
    {
        Merge(["01009009"], Item("01002001"));
        // Merge has spawned this catalogue and stored the owned item, so a second merge on it can
        // be examined as whole items. The unsold one is last.
        var catalogue = Stage.Find<PropsResourceManage>()!;
        var item = catalogue.PropsResourceMerge(new PropsListBean { list = [Item("01002001")] }).list![^1];
        Assert.Equal(("01009009", "旧物", PayState.PAID, 0, "01009"), (item.productId, item.productName, item.payState, item.endTime, item.categoryId));
    }

    [GameFact]
    public void TheDownloadQueueStartsOneAFrameAndAnswersForFailures()
    {
        Network.LogIn();
        var catalogue = new Node("Catalogue").With(new PropsResourceManage()).Spawn().Require<PropsResourceManage>();
        var sprites = new Dictionary<string, Sprite>();
        var finished = false;
        // The middle address has no picture. The queue must pass over it, fetch the third and
        // still call back, or the wait would never end.
        var urls = new List<string> { ContentHost.Resolve("/files/recharge/handful.png"), ContentHost.Resolve("/files/nothing.png"), ContentHost.Resolve("/files/recharge/pouch.png") };
        catalogue.StartRoutine(catalogue.DownloadImagesQueue(true, urls, sprites, () => finished = true));
        WaitUntil(() => finished);
        Assert.Equal([urls[0], urls[2]], sprites.Keys.Order());
    }
}
