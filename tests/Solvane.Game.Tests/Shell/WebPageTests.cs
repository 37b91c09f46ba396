/*
 * Opens the game's web pages in the in-game view and checks what they show, what they report and
 * which of them the game answers. Setup methods such as Hearts, Page, Policy and Offline bring the
 * game to a page and wait for a text on it, and tests continue from there. LoadTopWebView holds
 * static state: mPickNPC and configPageUrl are set before Open, and isOpenRecharge tells whether
 * the recharge screen was opened from a page. Interceptions and ReportedRows are put in place
 * before the page they are to observe.
 */
using Solvane.Game.Economy.Vip;
using Solvane.Game.Shell.Web;
using Solvane.Game.Story.Progression.Selection;
using Solvane.Game.Tests.Analytics;
using Solvane.Game.Tests.Story.Progression;

namespace Solvane.Game.Tests.Shell;

public sealed class WebPageTests
{
    [Setup("web-hearts")]
    internal static void Hearts()
    {
        Startup.Home(chaptersDone: 2);
        ChapterList.GiveHearts(chapter: 1, hearts: 12);
        Tap("心动榜");
        Sees("心动值 12");
    }

    [Setup("web-rules")]
    static void Rules()
    {
        Hearts();
        Tap("mTipBtn");
        Sees("怎样获得");
    }

    [Setup("web-picklist", WebPage.PickList, "No.1 舒野")]
    [Setup("web-wheel", WebPage.LuckyWheel, "看视频转一次")]
    [Setup("web-shop", WebPage.SurroundingShop, "这个页面在游戏外打开")]
    static void Page(int page, string shown)
    {
        Startup.Home(chaptersDone: 4);
        ChapterList.GiveHearts(chapter: 1, hearts: 7);
        LoadTopWebView.Open(page);
        Sees(shown);
    }

    [Setup("web-activity")]
    static void Activity()
    {
        ChapterList.Begin(0);
        Prefs.SetString(Plinth.SECTION_CHAPTER_BANNER, Json.Write(new { is_webview = 1 }));
        // The item goes into the list that the manager hands out, before the chapter screen opens,
        // so that the screen shows it with the others.
        ChapterManager.Inatance.LoadChaptersData(list => list!.chapters.Insert(0, new ChapterListItem
        {
            id = 1001,
            name = ChapterSelectController.WebActivity,
            sta = ChapterStatus.OperationalActivity,
            generalImgPath = "UI/Chapter/Activities/",
        }));
        ChapterList.Open();
        ChapterList.TapItem(1001, "Cover");
        Sees("新生见面会");
    }

    [Setup("privacy-policy")]
    static void Policy()
    {
        World.Launch();
        Tap("允许");
        Tap("《隐私政策》");
        Sees("我们收集什么");
    }

    [Setup("web-offline")]
    static void Offline()
    {
        Startup.Home(chaptersDone: 2);
        // The network goes only after home has loaded, so that the page alone fails.
        World.Offline = true;
        Tap("心动榜");
        Sees("网络开小差了");
    }

    [GameFact]
    public void TheHeartListAsksForThePlayersOwnHeartsAndItsHelpLeadsToTheRulesAndBack()
    {
        var rows = new ReportedRows();
        Hearts();
        Sees("心动值");
        Assert.True(IsShown("mTipBtn"));
        Assert.Contains("3", rows.Column("solvane_heartbeat", "heartbeat"));

        Tap("mTipBtn");
        Sees("怎样获得");
        Assert.Equal("心动值介绍", ShownNode("TopBar/Title").Get<Text>()!.Value);
        DoesNotSee("mTipBtn");
        WaitFor(0.1f);
        // This Back returns from the rules to the list and brings the help button back; the next
        // one leaves the view for home.
        Back();
        Sees("心动值 12");
        Assert.True(IsShown("mTipBtn"));
        Back();
        DoesNotSee("心动值 12");
        Sees("chapterBtn");
    }

    [GameFact]
    public void ThePickToastNamesTheCharacterOfTheBranchPromptUntilThePageIsLeft()
    {
        Startup.Home(chaptersDone: 4);
        // The toast reads this id when the page opens, and 002 gives the name 舒野.
        LoadTopWebView.mPickNPC = "002";
        LoadTopWebView.Open(WebPage.Hearts);
        Sees("想打开支线，先和舒野多说说话吧");
        Tap("mBackBtn");
        // Leaving the page resets the id, which is why the pick list opened next shows no toast.
        Assert.Equal(LoadTopWebView.NoNpc, LoadTopWebView.mPickNPC);
        LoadTopWebView.Open(WebPage.PickList);
        Sees("No.1");
        DoesNotSee("你 Pick 了");
    }

    [GameFact]
    public void TheWheelPlaysAVideoShowsItsHelpAndComesBackFromTheRechargeScreen()
    {
        var rows = new ReportedRows();
        Page(WebPage.LuckyWheel, "看视频转一次");
        Assert.Equal("幸运转盘", ShownNode("TopBar/Title").Get<Text>()!.Value);

        Tap("mTipBtn");
        Sees("转盘说明");
        Tap("知道了");
        DoesNotSee("转盘说明");

        Tap("看视频转一次");
        Sees("VideoPage");
        Back();
        Sees("今日运势");
        // Other values in the column are dropped. Of the two kept, 4 must come before 2, and each
        // may occur only once.
        Assert.Equal(["4", "2"], rows.Column("solvane_turntable_lottery", "turntable_lottery").Where(value => value is "2" or "4"));

        ScrollTo("去充值");
        Tap("去充值");
        // The recharge screen opens over several frames, so its canvas is awaited before the flag
        // is read.
        WaitUntil(() => Stage.Find("RechargeCanvas") is not null);
        Assert.True(LoadTopWebView.isOpenRecharge);
        Assert.Contains("7", rows.Column("solvane_deposit_primary", "deposit_scence"));
        Tap("RechargeTop/Back");
        WaitFor(0.5f);
        // The page itself shows this line, so finding it proves that the page was told of the
        // return.
        ScrollTo("欢迎回来，钻石已经放进你的口袋。");
        Assert.False(LoadTopWebView.isOpenRecharge);
    }

    [GameFact]
    public void TheHeartListOpensTheRechargeScreen()
    {
        var rows = new ReportedRows();
        Hearts();
        ScrollTo("去充值");
        Tap("去充值");
        WaitUntil(() => Stage.Find("RechargeCanvas") is not null);
        Assert.Contains("2", rows.Column("solvane_deposit_primary", "deposit_scence"));
        Tap("RechargeTop/Back");
        Sees("去充值");
        Assert.False(LoadTopWebView.isOpenRecharge);
    }

    [GameFact]
    public void APageOfAnotherHostNeverHearsTheTokenAndIsNotObeyed()
    {
        var rows = new ReportedRows();
        var posted = 0;
        // Counts the posts and passes each request on unchanged. The handler may run on another
        // thread, hence the interlocked increment.
        using var count = World.Intercept("/h5/list.html", (request, send) =>
        {
            if (request.Method == HttpMethod.Post)
                Interlocked.Increment(ref posted);
            return send();
        });
        Startup.Home(chaptersDone: 2);
        // This is a list page like the one the game uses itself, but opened by a configured
        // address on the content host, so any difference in treatment comes from where it is
        // loaded.
        LoadTopWebView.configPageUrl = $"{ContentHost.Origin}/h5/list.html?v=2";
        LoadTopWebView.Open(WebPage.Configured);
        Sees("正在读取你的心动值…");
        WaitFor(1);
        // The waiting text is checked again after a second, because an answer that came late would
        // have replaced it by then.
        Sees("正在读取你的心动值…");
        Assert.Equal(0, posted);
        Assert.Empty(rows.Column("solvane_heartbeat", "heartbeat"));
        Assert.Equal("", Stage.Find<LoadTopWebView>()!.mTitleText!.Value);
        Assert.DoesNotContain(Logged, entry => entry.Message.Contains("getCommonInfo", StringComparison.Ordinal));
    }

    [GameFact]
    public void TheOutsideShopIsNotLoaded()
    {
        var asked = 0;
        // Any request to the shop's host would be counted here; the game shows its own notice with
        // the host's name instead.
        using var count = World.Intercept("shop.solvane.example", (_, send) =>
        {
            Interlocked.Increment(ref asked);
            return send();
        });
        Page(WebPage.SurroundingShop, "这个页面在游戏外打开");
        Sees(new Uri(LoadTopWebView.SURROUNDING_SHOP_URL).Host);
        Assert.Equal(0, asked);
        Tap("用浏览器打开");
        // The test environment has no browser, so the attempt to open one is recognised by its log
        // line.
        Assert.Contains(Logged, entry => entry.Message.Contains("no browser to open", StringComparison.Ordinal));
    }

    /// <summary>Every host answers a 200 of noise: each page tapped shows its failed state, never the noise as text.</summary>
    [GameTheory]
    [InlineData("转盘", "网络开小差了")]
    [InlineData("礼包", WeekMonthVipBase.UnavailableMessage)]
    public void ANoiseAnswerShowsThePagesFailedState(string entry, string failed)
    {
        Startup.Home(chaptersDone: 4);
        var noise = Resources.ContentSite.Noise(4096);
        // The noise starts after home has loaded, so it reaches only what the tapped entry asks
        // for.
        using (World.Intercept("", (_, _) => Task.FromResult(
            new HttpResponseMessage(System.Net.HttpStatusCode.OK) { Content = new ByteArrayContent(noise) })))
        {
            Tap(entry);
            Sees(failed);
            // U+FFFD is what a decoder puts in place of bytes that are not valid text, so finding
            // it would mean the noise had been drawn.
            Assert.All(ShownTexts(), text => Assert.DoesNotContain('\uFFFD', text));
        }
    }

    [GameFact]
    public void WithoutANetworkTheDialogWaitsForOneAndThenShowsThePage()
    {
        Offline();
        // A retry while still offline must end in the same dialog rather than an empty page.
        Tap("重试");
        Sees("网络开小差了");
        World.Offline = false;
        // The hearts are given before the retry, so the 3 on the page shows that it was loaded
        // with current data.
        ChapterList.GiveHearts(chapter: 1, hearts: 3);
        Tap("重试");
        Sees("心动值 3");
        DoesNotSee("网络开小差了");
    }

    [GameFact]
    public void ThePoliciesCanBeReadOnTheConsentViewInOneView()
    {
        Policy();
        Tap("PolicyPanel/TopBar/Back");
        Tap("《用户协议》");
        Sees("钻石与购买");
        DoesNotSee("我们收集什么");
        // The view exists while a policy is open and is gone after Back, so both policies are read
        // without one lying over the other.
        Assert.NotNull(Stage.Find<UserPrivacy>()!.PrivacyWebView);
        Tap("PolicyPanel/TopBar/Back");
        Sees("同意");
        Assert.Null(Stage.Find<UserPrivacy>()!.PrivacyWebView);
    }

    /// <summary>
    /// The result is the inside of a single-quoted script literal, without the quotes. Single
    /// quotes and backslashes get a backslash, and a line feed and U+2028 become escapes because
    /// they could end the line; double quotes stay, so JSON passes unchanged.
    /// </summary>
    [Theory]
    [InlineData("""{"token":"ab12","appid":"100","version":"1.0.0"}""", """{"token":"ab12","appid":"100","version":"1.0.0"}""")]
    [InlineData("002", "002")]
    [InlineData("x');steal('", @"x\');steal(\'")]
    [InlineData("a\\b\nc\u2028", @"a\\b\nc\u2028")]
    public void TextGoesIntoAScriptAsOneLiteral(string text, string literal) => Assert.Equal(literal, WebScript.Literal(text));

    /// <summary>
    /// The last two cases name a table that is accepted above, so it is their content that is
    /// refused: an object without fields, and text that is not JSON.
    /// </summary>
    [GameTheory]
    [InlineData("solvane_turntable_lottery", """{"turntable_lottery":"3","reward":"r","price":"5"}""", true)]
    [InlineData("solvane_deposit_third", """{"purchase_scene":"2","npc":"4"}""", true)]
    [InlineData("solvane_deposit_secondary", """{"value":"70000"}""", false)]
    [InlineData("solvane_other", """{"a":"1"}""", false)]
    [InlineData("solvane_turntable_lottery", "{}", false)]
    [InlineData("solvane_turntable_lottery", "not json", false)]
    public void APageRowIsForwardedOnlyToAKnownTableWithItsNumbers(string table, string action, bool sent)
    {
        var rows = new ReportedRows();
        Assert.Equal(sent, WebPageReports.Forward(table, action));
        // The returned value has to agree with what was really reported: one row when true, none
        // when false.
        Assert.Equal(sent, rows.Of(table).Count == 1);
    }
}
