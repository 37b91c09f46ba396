/*
 * Checks the shop, task, discount card and hint helpers without a screen, mostly against canned
 * replies. Answering encrypts a JSON text and serves it under a chosen ret, and Calls turns each
 * helper's callbacks into one string, so a single table can state which answer each reply must
 * give. The other tests look at what the helpers keep between calls: the coin balance, the cached
 * cards and tasks, and the stored hint values.
 */
using Solvane.Game.Economy.Cards;
using Solvane.Game.Economy.Tasks;
using static Solvane.Game.Tests.Economy.Shopper;

namespace Solvane.Game.Tests.Economy;

public class ShopFacadeTests
{
    /// <summary>
    /// Answering sends this as it stands. It is not valid Base64, so decoding fails before any
    /// decryption.
    /// </summary>
    const string Undecipherable = "!";

    /// <summary>
    /// Each entry passes a single string to done: "ok" or the formatted values on success, the code
    /// as text on failure.
    /// </summary>
    static readonly Dictionary<string, Action<Action<string>>> Calls = new()
    {
        ["products"] = done => Shop.GetShopPropsList("05", _ => done("ok"), code => done(code.ToText())),
        ["assets"] = done => Shop.GetUserAsserts("001", _ => done("ok"), code => done(code.ToText())),
        ["item"] = done => Shop.PaySecondaryLineProps("", "", "1", "2", _ => done("ok"), code => done(code.ToText())),
        ["tasks"] = done => Shop.GetCommonTaskList("002", _ => done("ok"), code => done(code.ToText())),
        ["ad"] = done => Shop.CheckAdTime("", "1", (canPlay, end, now) => done($"{canPlay} {end} {now}")),
        ["heart"] = done => Shop.GetHeartBeatByNpcid("002", value => done(value.ToText())),
        ["gift"] = done => Shop.PackMoonGiftInfo("002001", gift => done(gift.GetType().Name), code => done(code.ToText())),
    };

    /// <summary>
    /// The calls read the same reply differently. A ret of 7 fails the product list with 1 but does
    /// not stop the assets call; the item call hands the server's 555 through; the task list gives
    /// 65539 for missing data and 65540 for data without an items list. In the ad call a missing
    /// number reads as -1, and a missing status means the video cannot be played.
    /// </summary>
    [GameFact]
    public void EachReplyRuleGivesItsOwnCodes()
    {
        (string Call, int Ret, string? Data, string Expected)[] cases =
        [
            ("products", 0, """{"list":[{}]}""", "ok"),
            ("products", 0, """{"list":[]}""", "1"),
            ("products", 7, """{"list":[{}]}""", "1"),
            ("assets", 7, "{}", "ok"),
            ("assets", 0, "null", "1"),
            ("assets", 0, Undecipherable, "1"),
            ("item", 555, null, "555"),
            ("tasks", 0, """{"items":[]}""", "ok"),
            ("tasks", 65514, """{"items":[]}""", "65514"),
            ("tasks", 0, null, "65539"),
            ("tasks", 0, "[]", "65540"),
            ("tasks", 0, "{}", "65540"),
            ("ad", 0, """{"status":0,"end_time":9,"now":5}""", "True 9 5"),
            ("ad", 0, """{"status":1,"end_time":9}""", "False 9 -1"),
            ("ad", 0, """{"end_time":9}""", "False -1 -1"),
            ("heart", 0, """{"npcs":[{"npc_id":"001","heartbeat":3},{"npc_id":"002","heartbeat":8}]}""", "8"),
            ("heart", 0, null, "-1"),
            ("gift", 0, "{}", "MoonGiftBean"),
        ];
        LogIn();
        foreach (var (call, ret, data, expected) in cases)
        {
            using var server = Answering(ret, data);
            // The case stands on both sides so that a failure message names the one that broke.
            Assert.Equal((call, ret, data, expected), (call, ret, data, Answer(Calls[call])));
        }
    }

    [GameFact]
    public void ACoinRewardStoresTheNewBalanceBeforeItAnswers()
    {
        LogIn();
        using var server = Answering(0, """{"reward_coins":5,"coins":125}""");
        // The callback reads the stored balance instead of the reply, so 125 can only come out if
        // it was stored before the answer.
        Assert.Equal(125, Answer<int>(done => Shop.RewardTask("1", _ => done(UserInfoManager.GetUserRewardCoinCount()), null)));
    }

    [GameFact]
    public void TheBestUsableCardIsOfferedUntilItIsSpentOrTheServerHasNone()
    {
        LogIn();
        var cards = DiscountCardDataHelper.Instance;
        // Reads only the cache, so it shows what earlier calls left there.
        string? Best() => cards.GetDiscountCardBeanFromCacheByDiscount(CardDataType.DRESS_STATUS_NORMAL)?.id;

        using (Answering(0, """
            {"assert_card_coupon_list":[
              {"id":"suit","category_id":"03","status":1,"discount":50}, {"id":"expired","category_id":"01","status":2,"discount":0},
              {"id":"room","category_id":"02","status":1,"discount":0}, {"id":"clothes","category_id":"01","status":1,"discount":80}]}
            """))
        {
            // The expired card and the room card must be filtered out: their discount of 0 would
            // otherwise beat both others, since the lower number wins and the suit's 50 goes
            // before the clothes' 80.
            var dress = Answer<List<DiscountCardBean>>(done => cards.GetDiscountCardData(done, null, CardDataType.DRESS_STATUS_NORMAL));
            Assert.Equal(["clothes", "suit"], dress.Select(card => card.id));
        }

        Assert.Equal("suit", Best());
        cards.RefreshDiscountCardData("suit");
        Assert.Equal("clothes", Best());

        // The canned reply is gone, and the server has no cards for this player. That empty answer
        // also clears the cache, so the clothes card is no longer offered.
        Assert.Equal(DataErrorType.Empty, Answer<DataErrorType>(done => cards.GetDiscountCardData(null, done, default)));
        Assert.Null(Best());
    }

    [GameFact]
    public void HeartTasksAreFoundByChapterAndAFailedPullKeepsThem()
    {
        LogIn();
        var tasks = TaskServerDataManager.Instance;
        // Three of the five belong to story 003; the task of story 002 and the one with a null id
        // are dropped.
        using (Answering(0, """{"items":[{"id":"002012"},{"id":null},{"id":"003001012"},{"id":"003002012"},{"id":"003000"}]}"""))
            Assert.Equal(3, Answer<List<TaskBean>>(done => tasks.PullAndCacheAllTaskList("003", done)).Count);

        // The failed pull must neither call back nor empty the cache, which the lookup of chapter
        // 12 then proves.
        World.Offline = true;
        tasks.PullAndCacheAllTaskList("003", _ => Assert.Fail("A failed pull has no answer."));
        Step(5);

        Assert.Equal("003001012", tasks.GetHeartCoinTaskIdByChapterId(12));
        // The id 003000 is cached and ends in zeros, yet must not pass for a task of chapter 0.
        Assert.Null(tasks.GetHeartCoinTaskByChapterId(0));
    }

    [GameFact]
    public void TheHintMirrorKeepsItsValuesAndReadsDamagedOnesAsNothing()
    {
        SecondaryLinePropsManage.savePropsBean(new() { item_id = 1, price = 10 });
        SecondaryLinePropsManage.savePropsCount(3);
        SecondaryLinePropsManage.saveDiamondBuyTipCount(5);
        Assert.Equal((10, 3, 5), Mirror());

        // Damages two of the three values. They read as null and 0, while the untouched one still
        // gives 5.
        Prefs.SetString("secondary_line_props_info", "{");
        Prefs.SetString("secondary_line_props_count", "three");
        Assert.Equal((null, 0, 5), Mirror());

        static (int? Price, int Held, int PerPurchase) Mirror() => (SecondaryLinePropsManage.getPropsBean()?.price,
            SecondaryLinePropsManage.getPropsCount(), SecondaryLinePropsManage.getDiamondBuyTipCount());
    }

    static IDisposable Answering(int ret, string? json)
    {
        var data = json is null or Undecipherable ? json : Convert.ToBase64String(DataEncipherUtils.AesEncrypt(json, "ECB", Secrets.AppSecret)!);
        return World.Reply("", 200, Json.Write(new { ret, data }));
    }
}
