/*
 * Tests the shop's clothes and suits over HTTP: how they are listed, how long a limited suit stays
 * on sale, and what each way of paying costs. A test gives the current player goods or money
 * straight through the backend, pays with Pay, and reads the effect back with Owned, Diamonds or
 * Info, which ask for the user info afresh each time. Prices and sale terms come from the game's
 * content, so a change of content can break the numbers here.
 */
using Solvane.Server.Wire;

namespace Solvane.Server.Tests.Shop;

public sealed class WardrobeShopTests : TestBackend
{
    const string SeasideSuit = "03001001"; // 150 diamonds at 80 %, with a dress that is sold only in it
    const string WaveDress = "01004101";
    const string Denim = "01002004"; // 45 diamonds
    const string Tee = "01002003"; // by video
    const string Shirt = "01002002"; // 150 coins
    const string SuitCard = "00003003"; // 70 %
    const string StarrySuit = "03001003"; // on sale for a week from the first listing

    [Fact]
    public async Task TheClothesAndSuitsAreListedWithTheirPicturesAndASuitsOwnPieceOnlyInside()
    {
        var list = (await Game("/3/product/list", ("type", "01|03"))).Data["list"]!.AsArray();
        foreach (var category in new[] { "01001", "01002", "01003", "01004", "01005", "01006" })
            Assert.True(list.Count(item => (string)item!["category_id"]! == category) >= 6, category);
        Assert.DoesNotContain(list, item => (string)item!["product_id"]! == WaveDress);
        Assert.All(list, item => Assert.EndsWith(".png", (string)item!["product_thumbnail"]!));

        var suit = list.Single(item => (string)item!["product_id"]! == SeasideSuit)!;
        var piece = suit["product_extra"]!["sublist"]!.AsArray().Single(item => (string)item!["product_id"]! == WaveDress)!;
        Assert.Equal(1, (int)piece["type"]!);
        Assert.Equal("003", (string)suit["product_extra"]!["good_sense"]!["npc_id"]!);
        Assert.Contains(list, item => (long)item!["end_time"]! > 0 && ((string)item["product_id"]!).StartsWith("03001", StringComparison.Ordinal));
    }

    [Fact]
    public async Task TheLimitedSuitEndsAWeekAfterItWasFirstListedForThePlayerAndARestartKeepsTheEnd()
    {
        // Listing is itself the step under test, because the first listing for a player starts the
        // week. Single throws if the suit is missing or listed twice.
        async Task<long> End() => (long)(await Game("/3/product/list", ("type", "03"))).Data["list"]!.AsArray()
            .Single(item => (string)item!["product_id"]! == StarrySuit)!["end_time"]!;

        var first = await End();
        Assert.Equal(Now.ToUnixTimeSeconds() + (7 * 86400), first);
        Now += TimeSpan.FromDays(2);
        // Two days have passed on the clock, so an end counted afresh would be two days later than
        // the stored one.
        await Restart();
        Assert.Equal(first, await End());

        // The new player lists the suit for the first time on day 2, so their end is day 9, while
        // the first player's stays day 7.
        Me = await Register("second-device");
        Assert.Equal(Now.ToUnixTimeSeconds() + (7 * 86400), await End());
    }

    [Fact]
    public async Task ASuitGrantsItsPiecesAtTheRatedPriceAfterTheCardAndTheCardIsSpent()
    {
        Give(SuitCard);
        // 84 is just enough with the card: 150 * 80 / 100 = 120, then 120 * 70 / 100 = 84. Without
        // the card the price of 120 is out of reach, hence 555, and that refusal must leave both
        // the card and the diamonds for the next call.
        GiveDiamonds(84);
        var card = (string)(await Info())["assert_card_coupon_list"]!.AsArray().Single()!["id"]!;
        Assert.Equal(555, (await Pay(SeasideSuit, "2")).Ret);
        Assert.Equal(0, (await Pay(SeasideSuit, "2", card)).Ret);
        Assert.Equal(84 - (150 * 80 / 100 * 70 / 100), await Diamonds());
        Assert.Contains(WaveDress, await Owned());
        Assert.Empty((await Info())["assert_card_coupon_list"]!.AsArray());
    }

    /// <summary>
    /// The columns are product, pay type, diamonds given, coins given and the expected Ret. 149
    /// coins are one short of 150 and give 555, while the last row has money enough but names a pay
    /// type that the shirt does not take.
    /// </summary>
    [Theory]
    [InlineData(Tee, "3", 0, 0, 0)]
    [InlineData(Denim, "2", 45, 0, 0)]
    [InlineData(Shirt, "4", 0, 150, 0)]
    [InlineData(Shirt, "4", 0, 149, 555)]
    [InlineData(Shirt, "2", 150, 150, Ret.BadRequest)]
    public async Task EachIsPaidItsOwnWay(string product, string payType, int diamonds, int coins, int ret)
    {
        if (diamonds > 0)
            GiveDiamonds(diamonds);
        if (coins > 0)
            Give("00001001", coins);
        Assert.Equal(ret, (await Pay(product, payType)).Ret);
        Assert.Equal(ret == 0, (await Owned()).Contains(product));
        if (ret == 0)
        {
            // The restart shows that the purchase was stored, not only held in memory. Each paid
            // row gives no more diamonds than the price, so none may be left.
            await Restart();
            Assert.Contains(product, await Owned());
            Assert.Equal(0, await Diamonds());
        }
    }

    Task<Reply> Pay(string productId, string payType, string card = "") =>
        Game("/4/product/pay", ("pay_type", payType), ("product_id", productId), ("discount_id", card));

    async Task<IEnumerable<string>> Owned() => (await Info())["assert_list"]!.AsArray().Select(asset => (string)asset!["id"]!);
}
