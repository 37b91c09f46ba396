/*
 * Buys, settles, uses and returns goods as the game would, and checks each step against the
 * diamonds and belongings in the player's info. Diamonds come from GiveDiamonds or from an order
 * that Order opens and Settle pays; Buy then spends them, with a discount card if one is named.
 * Requests always act for the account in Me, and time passes only by moving Now. The last tests
 * compare the catalogue in the content files with the lists that the backend serves.
 */
using System.Text.Json.Nodes;
using Solvane.Server.Hosting;
using Solvane.Server.Shop;
using Solvane.Server.Wire;

namespace Solvane.Server.Tests.Shop;

public sealed class ShopTests : TestBackend
{
    const string Branch = "10001001"; // 60 diamonds at 80 %
    const string Chapter = "05001005";
    const string HalfPriceBranchCard = "00003005";
    const string WeekCard = "04002003";

    [Fact]
    public async Task APurchaseChargesTheRatedPriceOnceAndOutlivesARestart()
    {
        // 80 % of 60 is 48, so 47 is one short and must leave nothing owned. With 3 more there are
        // 50, and a single charge leaves 2, although the second purchase also answers 0.
        GiveDiamonds(47);
        Assert.Equal(555, (await Buy(Branch)).Ret);
        Assert.Empty(await Owned());

        GiveDiamonds(3);
        Assert.Equal(0, (await Buy(Branch)).Ret);
        Assert.Equal(0, (await Buy(Branch)).Ret);
        await Restart();
        Assert.Equal(2, await Diamonds());
        Assert.Equal([Branch], await Owned());
    }

    [Fact]
    public async Task ACardIsSpentOnlyByAPurchaseOfItsOwnerThatGoesThrough()
    {
        Give(HalfPriceBranchCard);
        var card = (string)(await Cards()).Single()!["id"]!;
        // With no diamonds at all the purchase fails, and the card must remain for the attempts
        // that follow.
        Assert.Equal(555, (await Buy(Branch, card)).Ret);
        GiveDiamonds(100);
        // The money is there now, but this card is for branches and not for a chapter.
        Assert.Equal(Ret.BadRequest, (await Buy(Chapter, card)).Ret);

        var owner = Me;
        // Replacing Me makes the helpers act for another account. It gets enough diamonds, so only
        // the borrowed card can be the reason for the refusal.
        Me = await Register("second-device");
        GiveDiamonds(100);
        Assert.Equal(Ret.BadRequest, (await Buy(Branch, card)).Ret);

        Me = owner;
        Assert.Equal(0, (await Buy(Branch, card)).Ret);
        // The card halves the reduced price: 60 becomes 48, then 24, and 100 less 24 is 76.
        Assert.Equal(76, await Diamonds());
        Assert.Empty(await Cards());
    }

    /// <summary>
    /// Each query is split into form fields below. The week card is refused here because no order
    /// for it was paid; the same call answers 0 once order 103 is settled.
    /// </summary>
    [Theory]
    [InlineData("/4/product/pay", "product_id=nothing&pay_type=2")]
    [InlineData("/4/product/pay", "product_id=00001002&pay_type=0")]
    [InlineData("/4/product/pay", "product_id=10001001&pay_type=3")]
    [InlineData("/4/product/pay", "product_id=04002003&pay_type=2")]
    [InlineData("/1/item/purchase", "item_id=99&pay_type=2")]
    [InlineData("/1/item/purchase", "item_id=3&pay_type=7")]
    [InlineData("/1/item/use", "item_id=3&count=-5")]
    [InlineData("/1/item/use", "item_id=3&count=1")]
    [InlineData("/1/game/coin/reward", "id=0010010002&score=99")]
    [InlineData("/1/mission/coin/reward", "id=0010010002")]
    public async Task ABadOrderChangesNothing(string path, string query)
    {
        // The 100 diamonds rule out poverty as the reason in rows that spend, and the info is
        // compared as one text so that any change in it is seen.
        GiveDiamonds(100);
        var before = (await Info()).ToJsonString();
        var fields = query.Split('&').Select(pair => pair.Split('=')).Select(pair => (pair[0], (string?)pair[1]));
        Assert.Equal(Ret.BadRequest, (await Game(path, [.. fields])).Ret);
        Assert.Equal(before, (await Info()).ToJsonString());
    }

    [Fact]
    public async Task PurchasesAtOnceCannotOverspend()
    {
        GiveDiamonds(17);
        // Twenty purchases start together at 5 diamonds each. Only three fit into 17, leaving 2,
        // so the check of the balance and the charge must not be parted by another request.
        var replies =
            await Task.WhenAll(Enumerable.Range(0, 20).Select(_ => Game("/1/item/purchase", ("item_id", "3"), ("pay_type", "2"))));
        Assert.Equal(3, replies.Count(reply => reply.Ret == 0));
        Assert.Equal(2, await Diamonds());
        Assert.Equal(0, (int)(await Game("/1/item/use", ("item_id", "3"), ("count", "3"))).Data["count"]!);
    }

    /// <summary>Only what diamonds bought for the moment comes back, once, at the price paid; a watched or packed item stays held.</summary>
    [Fact]
    public async Task AnItemBoughtAndNeverUsedGivesItsDiamondsBackOnce()
    {
        GiveDiamonds(100);
        // Pay type 2 spends diamonds; type 1 is a watched video, for which ad_id counts.
        Task<Reply> Purchase(string item, string payType) =>
            Game("/1/item/purchase", ("item_id", item), ("pay_type", payType), ("ad_id", "3785106"));
        await Purchase("4", "2");
        await Purchase("4", "2");
        await Purchase("4", "1");
        await Purchase("3", "2");
        await Purchase("1", "2");
        await Game("/1/item/use", ("item_id", "4"), ("count", "1"));
        await Game("/1/item/use", ("item_id", "3"), ("count", "1"));
        // Two of item 4 cost 20, item 3 costs 5 and item 1 costs 10, so 35 of the 100 are gone;
        // the watched one was free.
        Assert.Equal(65, await Diamonds());

        await Restart();
        var returned = (await Game("/1/item/return")).Data;
        // Three of item 4 were held and one was used, yet both bought ones come back for 20. The
        // use is therefore set against the watched one. Item 3 was used up, and item 1 is not
        // returned.
        Assert.Equal(20, (int)returned["diamonds"]!);
        Assert.Equal("4|游戏加时|2|20", string.Join(",", returned["items"]!.AsArray().Select(static row =>
            $"{row!["item_id"]}|{row["name"]}|{row["count"]}|{row["diamonds"]}")));
        Assert.Equal(85, await Diamonds());
        Assert.Equal(0, (int)(await Game("/1/item/info", ("type", "4"))).Data["times"]!);
        Assert.Equal(5, (int)(await Game("/1/item/info", ("type", "1"))).Data["times"]!);

        Assert.Equal(0, (int)(await Game("/1/item/return")).Data["diamonds"]!);
        Assert.Equal(85, await Diamonds());
    }

    [Fact]
    public async Task AnOrderIsCreditedOnceAndOnlyWithItsSign()
    {
        var order = await Order("2");
        Assert.Equal(0, await Diamonds());
        // Only the copy is altered, so the real order can still be settled. Its prepayid comes
        // from another genuine order and no longer fits the sign.
        var forged = order.DeepClone();
        forged["prepayid"] = (string?)(await Order("6"))["prepayid"];
        Assert.Equal(Ret.BadRequest, (await Settle(forged)).Ret);

        Assert.Equal(0, (await Settle(order)).Ret);
        // A repeated notice of payment is answered with 0 like the first, but the 190 diamonds are
        // credited once.
        Assert.Equal(0, (await Settle(order)).Ret);
        Assert.Equal(190, await Diamonds());
    }

    [Fact]
    public async Task AWeeklyOfferReturnsOnMonday()
    {
        // Both orders are opened before either is paid, because after the first payment a new one
        // is refused as well. The second then has to be turned down at settling.
        var (first, second) = (await Order("104"), await Order("104"));
        await Settle(first);
        Assert.Equal(59999, (await Settle(second)).Ret);
        Assert.Equal(new Reply(59999, null), await Wallet("/1/pay/order", ("tid", "104")));

        // Twelve hours carry the test's clock over into Monday.
        Now = Now.AddHours(12);
        Assert.Equal(0, (await Settle(await Order("104"))).Ret);
    }

    /// <summary>
    /// The paid card brings 120 diamonds, and the branch still costs 48 with it, leaving 72. After
    /// six days the chapter is free; after seven the card is gone and the chapter costs 30, leaving
    /// 42.
    /// </summary>
    [Theory]
    [InlineData(6, 1, 72)]
    [InlineData(7, 0, 42)]
    public async Task APaidWeekCardMakesChaptersFreeForAWeek(int daysLater, int cards, int diamondsLeft)
    {
        await Settle(await Order("103"));
        Assert.Equal(0, (await Buy(WeekCard)).Ret);
        await Buy(Branch);
        Assert.Equal(72, await Diamonds());

        Now = Now.AddDays(daysLater);
        Assert.Equal(cards, (await Info())["vip_infos"]!.AsArray().Count);
        await Buy(Chapter);
        Assert.Equal(diamondsLeft, await Diamonds());
    }

    [Fact]
    public async Task AVideoCoolsItsPositionDownUnderEitherId()
    {
        Task<Reply> Watch() => Game("/1/item/purchase", ("item_id", "5"), ("pay_type", "1"), ("ad_id", "3785106"));

        Assert.Equal(1, (int)(await Watch()).Data["count"]!);
        // The position was watched under one id and is asked about under the other, which must
        // show the same 120 seconds of waiting.
        var status = (await Game("/2/api/ad/status/check", ("ad_id", "923946754"))).Data;
        Assert.Equal((1, 120), ((int)status["status"]!, (int)status["end_time"]! - (int)status["now"]!));
        Assert.Equal(Ret.BadRequest, (await Watch()).Ret);

        // The wait ends at exactly 120 seconds, not one later.
        Now = Now.AddSeconds(120);
        Assert.Equal(2, (int)(await Watch()).Data["count"]!);
    }

    [Fact]
    public async Task ATaskPaysOnce()
    {
        var reward = (await Game("/1/mission/coin/reward", ("id", "0020020001"))).Data;
        Assert.Equal((50, 50), ((int)reward["reward_coins"]!, (int)reward["coins"]!));
        Assert.Equal(65514, (await Game("/1/mission/coin/reward", ("id", "0020020001"))).Ret);

        var tasks = (await Game("/2/mission/list", ("type", "002"))).Data["items"]!.AsArray();
        // Single also proves that no other task of this type is marked as paid.
        Assert.Equal("0020020001", (string?)tasks.Single(task => (int)task!["status"]! == 1)!["id"]);
    }

    [Fact]
    public async Task EveryProductOfTheCatalogueCanBeListedAndGiven()
    {
        var products = new ContentFiles(ContentFolder).Products();
        Assert.Distinct(products.Select(product => product.Id));
        // Products that are not sold appear in no list to compare, so they are left out here, but
        // they are given below like the rest.
        foreach (var type in products.Where(product => product.PayType != PayType.NotSold).GroupBy(product => product.Type))
        {
            var reply = (await Game("/3/product/list", ("type", type.Key))).Data;
            Assert.Equal((type.Count(), Now.ToUnixTimeSeconds()), (reply["list"]!.AsArray().Count, (long)reply["now"]!));
        }

        Assert.All(products, product => Give(product.Id));
        // Giving the whole catalogue must not leave an id twice among the player's belongings.
        Assert.Distinct(await Owned());
    }

    [Theory]
    [InlineData("04")]
    [InlineData("05")]
    [InlineData("07")]
    [InlineData("08")]
    [InlineData("09")]
    [InlineData("10")]
    public async Task AListThatTheGameAsksForIsNotEmpty(string type) => Assert.NotEmpty(await Listed(type));

    [Theory]
    [InlineData("phone/chats.json", "07")]
    [InlineData("phone/calls.json", "08")]
    public async Task ALockedPackageIsInItsList(string file, string type)
    {
        var packages = JsonNode.Parse(File.ReadAllText(Path.Combine(ContentFolder, file)))!.AsArray();
        // Only packages with a lock have to be on sale; the others are not looked up.
        foreach (var package in packages.Where(package => package!["lock"] is not null))
        {
            Assert.Contains((string)package!["product"]!, await Listed(type));
        }
    }

    async Task<IEnumerable<string>> Listed(string type) =>
        (await Game("/3/product/list", ("type", type))).Data["list"]!.AsArray().Select(product => (string)product!["product_id"]!);

    /// <summary>
    /// An empty discount_id buys without a card.
    /// </summary>
    Task<Reply> Buy(string productId, string card = "") =>
        Game("/4/product/pay", ("pay_type", "2"), ("product_id", productId), ("discount_id", card));

    async Task<JsonNode> Order(string option) => (await Wallet("/1/pay/order", ("tid", option))).Data["args"]!;

    /// <summary>
    /// Sends every argument back as a form field, the sign included. Each value must be a JSON
    /// string, as the cast throws on a number.
    /// </summary>
    Task<Reply> Settle(JsonNode args) => Form("/sheet/settle", [.. args.AsObject().Select(arg => (arg.Key, (string)arg.Value!))]);

    async Task<JsonArray> Cards() => (await Info())["assert_card_coupon_list"]!.AsArray();

    async Task<IEnumerable<string>> Owned() => (await Info())["assert_list"]!.AsArray().Select(asset => (string)asset!["id"]!);
}
