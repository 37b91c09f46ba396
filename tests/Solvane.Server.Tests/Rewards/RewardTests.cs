/*
 * Walks the sign-in calendars and the evening gift through time by moving Now, the clock that the
 * backend under test goes by. Each claim is made again to see that it pays once, and balances are
 * read from the player's info rather than from the reply alone. The members' row also needs a week
 * card, which is ordered, settled and delivered in that order.
 */
using System.Text.Json.Nodes;
using Solvane.Server.Wire;

namespace Solvane.Server.Tests.Rewards;

public sealed class RewardTests : TestBackend
{
    const string WeekCard = "04002003";

    [Fact]
    public async Task TheSevenDaySignInPaysEachDayOnceAndAMissedDayIsLost()
    {
        for (var day = 1; day <= 7; day++)
        {
            // Day 4 is left out on purpose, to be found as missed below. On every day the
            // following one is refused, on the seventh even a day 8.
            if (day != 4)
            {
                Assert.Equal(0, (await Sign(1, day)).Ret);
                Assert.Equal(Ret.AlreadyRewarded, (await Sign(1, day)).Ret);
            }

            Assert.Equal(Ret.BadRequest, (await Sign(1, day + 1)).Ret);
            Now = Now.AddDays(1);
        }

        // The loop has already moved on to the eighth day; one step back shows the finished round.
        Now = Now.AddDays(-1);
        var info = (await Game("/1/seven/sign/info")).Data;
        Assert.Equal(7, (int)info["normal_day"]!);
        // In these lists 2 is a signed day, 3 a missed one, 1 today's while unsigned and 0 one
        // still to come.
        Assert.Equal([2, 2, 2, 3, 2, 2, 2], Statuses(info["normal_items"]!));
        Assert.Equal([3, 3, 3, 3, 3, 3, 1], Statuses(info["vip_items"]!));
        Assert.Equal((10 + 30 + 50, 50 + 100 + 100 + 200), (await Diamonds(), await Coins()));

        // The eighth day opens a new round, with nothing carried over from the missed day.
        Now = Now.AddDays(1);
        info = (await Game("/1/seven/sign/info")).Data;
        Assert.Equal([1, 0, 0, 0, 0, 0, 0], Statuses(info["normal_items"]!));
    }

    [Fact]
    public async Task TheMembersRowOpensWithAPaidWeekCardThatIsDeliveredOnceAndListedWhileItRuns()
    {
        Assert.Equal(Ret.BadRequest, (await Sign(2, 1)).Ret);

        var order = (await Wallet("/1/pay/order", ("tid", "103"))).Data["args"]!;
        // Settling sends the arguments of the order back as they came, and only then can the card
        // be delivered. The second delivery also answers 0, but the diamonds stay at 120.
        await Form("/sheet/settle", [.. order.AsObject().Select(arg => (arg.Key, (string)arg.Value!))]);
        Assert.Equal(0, (await Game("/4/product/pay", ("product_id", WeekCard), ("pay_type", "2"))).Ret);
        Assert.Equal(0, (await Game("/4/product/pay", ("product_id", WeekCard), ("pay_type", "2"))).Ret);
        var info = await Info();
        Assert.Equal(120, await Diamonds());
        Assert.Single(info["vip_infos"]!.AsArray());
        Assert.Contains(WeekCard, info["assert_list"]!.AsArray().Select(asset => (string)asset!["id"]!));

        Assert.Equal(0, (await Sign(2, 1)).Ret);
        // The first day of the members' row adds 20 to the 120.
        Assert.Equal(140, await Diamonds());

        // Exactly seven days later the card has run out: it leaves the list and the row is closed
        // again.
        Now = Now.AddDays(7);
        Assert.Empty((await Info())["assert_list"]!.AsArray());
        Assert.Equal(Ret.BadRequest, (await Sign(2, 1)).Ret);
    }

    [Fact]
    public async Task TheDailySignInPaysTodayOnceAndDoublesOnlyWhereTheDayAllows()
    {
        var today = Today((await Game("/3/api/sign/info")).Data);
        Assert.Equal((7, "钻石×50"), ((int)today["day_index"]!, (string)today["reward_desc"]!));

        var done = (await Game("/3/api/sign/do", ("double", "true"))).Data;
        // The 50 of the seventh day is doubled to 100, which is also the whole balance.
        Assert.Equal((1, 100, 100), ((int)done["changed_type"]!, (int)done["change_value"]!, (int)done["result_value"]!));
        Assert.Equal(Ret.AlreadyRewarded, (await Game("/3/api/sign/do", ("double", "false"))).Ret);
        Assert.Equal(2, (int)(await Game("/3/api/sign/info")).Data["sign_info"]![6]!["state"]!);

        // Two days after day 7 is day 2 of the next week. The skipped day 1 shows 0 here, not a
        // mark for a missed day.
        Now = Now.AddDays(2);
        Assert.Equal(10, (int)(await Game("/3/api/sign/do", ("double", "true"))).Data["change_value"]!);
        Assert.Equal(
            [0, 2, 0, 0, 0, 0, 0],
            (await Game("/3/api/sign/info")).Data["sign_info"]!.AsArray().Select(day => (int)day!["state"]!));
    }

    /// <summary>
    /// The window is from 20:00 up to but not including midnight; hour 24 rolls over to 0:00 of the
    /// next day. Only whether the status is 0 is used.
    /// </summary>
    [Theory]
    [InlineData(19, 59, -1)]
    [InlineData(20, 0, 0)]
    [InlineData(23, 59, 0)]
    [InlineData(24, 0, -1)]
    public async Task TheEveningGiftIsClaimedOnceInsideItsWindow(int hour, int minute, int status)
    {
        Now = new DateTimeOffset(Now.Date, TimeSpan.Zero).AddHours(hour).AddMinutes(minute);
        var gift = (await Game("/1/reward/pack/info", ("type", "002001"))).Data;
        var (now, opens, closes) = ((long)gift["server_time"]!, (long)gift["v1"]!, (long)gift["v2"]!);
        Assert.Equal(status == 0, now >= opens && now < closes);

        var claim = await Game("/1/reward/pack/claim", ("type", "002001"));
        Assert.Equal(status == 0 ? 0 : Ret.BadRequest, claim.Ret);
        if (status == 0)
        {
            Assert.Equal(1, (int)claim.Data["status"]!);
            Assert.Equal(Ret.AlreadyRewarded, (await Game("/1/reward/pack/claim", ("type", "002001"))).Ret);
            Assert.Equal(100, await Coins());
        }
    }

    Task<Reply> Sign(int track, int day) => Game("/1/seven/sign/do", ("type", track.ToString()), ("day_index", day.ToString()));

    async Task<int> Coins() => (int)(await Info())["coin_list"]!.AsArray().Single(coin => (int)coin!["type"]! == 1)!["count"]!;

    static int[] Statuses(JsonNode days) => [.. days.AsArray().Select(day => (int)day!["status"]!)];

    /// <summary>
    /// Works only before today's sign-in, since the state then turns from 1 to 2 and Single finds
    /// nothing.
    /// </summary>
    static JsonNode Today(JsonNode info) => info["sign_info"]!.AsArray().Single(day => (int)day!["state"]! == 1)!;
}
