/*
 * Checks the splash page at launch: which entry a draw picks, when its time window is open, which
 * picture suits the screen and how the page ends. The plain rules are tested by direct calls to
 * FuncSplashManager and SplashData. The tests that need a real page go through LaunchAgain, which
 * prepares the stored configuration and open count before it launches, so other preferences have
 * to be set ahead of it.
 */
using System.IO.Compression;
using Solvane.Game.Shell.Splash;
using Solvane.Game.Tests.Analytics;
using static Solvane.Game.Shell.Splash.SplashPreConstant;

namespace Solvane.Game.Tests.Shell;

public sealed class SplashTests
{
    /// <summary>The day's third launch, with the configuration that an earlier one fetched.</summary>
    static void LaunchAgain(SplashData? onlyEntry = null)
    {
        Startup.Consent();
        Lasting.Create<GetCloudConfigScript>();
        // The download has to be over before the single entry is written, or its result could
        // replace that entry.
        WaitUntil(() => GetCloudConfigScript.isConfigDownloadOver);
        // The configuration is JSON text inside JSON, so the inner document is written to a string
        // first and then encoded again.
        if (onlyEntry is not null)
            Prefs.SetString(nameof(SplashCloudConfig), Json.Write(new { splashConfig = Json.Write(new { splashData = new[] { onlyEntry } }) }));
        FuncSplashManager.CountFirstOpenOfToday();
        // With two opens stored, the launch below counts as the third.
        Prefs.SetInt(KEY_FUNC_SPLASH_OPEN_APP_TODAY_NUMBER, 2);
        World.Launch();
    }

    [Setup("home-splash")]
    static void CountingDown()
    {
        LaunchAgain();
        Sees("跳过 3");
    }

    /// <summary>
    /// Each entry owns a band as wide as its probability: a has 1 to 30, b 31 to 60, c 61 to 80.
    /// Entry a is flagged out but keeps its band, so a draw of 30 picks nothing instead of falling
    /// to b, and 81 lies past the last band.
    /// </summary>
    [Theory]
    [InlineData(30, null)]
    [InlineData(31, "b")]
    [InlineData(60, "b")]
    [InlineData(61, "c")]
    [InlineData(81, null)]
    public void AnUnusableEntryKeepsItsBand(int draw, string? picked)
    {
        SplashData[] entries = [new() { id = "a", probability = 30, OutFlag = true }, new() { id = "b", probability = 30 }, new() { id = "c", probability = 20 }];
        Assert.Equal(picked, FuncSplashManager.Pick(entries, draw)?.id);
    }

    /// <summary>
    /// Both bounds are exclusive. A window with one part, with words for numbers or with no text at
    /// all counts as open.
    /// </summary>
    [Theory]
    [InlineData("1000,2000", 1500, true)]
    [InlineData("1000,2000", 1000, false)]
    [InlineData("1000,2000", 2000, false)]
    [InlineData("1000", 5000, true)]
    [InlineData("soon,later", 5000, true)]
    [InlineData(null, 5000, true)]
    public void AWindowHasStrictBoundsAndIsOpenWhenMalformed(string? window, long now, bool open) =>
        Assert.Equal(open, FuncSplashManager.CheckInExpirationDate(window, now));

    /// <summary>
    /// Height over width decides: 1920/1080 is about 1.78, 2160/1080 is 2 and 2340/1080 about 2.17.
    /// </summary>
    [Theory]
    [InlineData(1920, "short")]
    [InlineData(2160, "middle")]
    [InlineData(2340, "tall")]
    public void TheScreensShapeChoosesThePicture(int height, string url)
    {
        var entry = new SplashData { contentResourceUrl = "short", contentResourceUrl1 = "middle", contentResourceUrl2 = "tall" };
        Assert.Equal(url, entry.UrlFor(new Vector2(1080, height)));
    }

    [GameFact]
    public void OnlyTheThirdAndLaterOpensOfADayMayShowAPage()
    {
        (string? Date, bool[] Opens)[] cases =
        [
            ("03/09/2026", [false, false, true, true]),
            ("not a date", [false, false, true]),
            ("03/11/2026", [true, false, true]),
        ];
        // Only the date is rewritten between cases, so each one starts with the open count the
        // previous one left.
        foreach (var (date, opens) in cases)
        {
            Prefs.SetString(KEY_FUNC_SPLASH_OPEN_APP_DATE, date);
            // ToArray makes one SplashEnable call per expected value, in order; the value itself
            // is ignored.
            Assert.Equal(opens, opens.Select(_ => FuncSplashManager.GetInstance().SplashEnable()).ToArray());
        }
    }

    [GameTheory]
    [InlineData("Content", "1", SceneList.ScreenChapterSelect)]
    [InlineData("Skip", "2", SceneList.MainScene)]
    [InlineData(null, null, SceneList.MainScene)]
    public void HoweverThePageEndsHomeLoadsOnceAndOnlyATapOnItsContentFollowsTheLink(string? tapped, string? click, string scene)
    {
        var homes = 0;
        Stage.Loaded.Add(loaded => homes += loaded.Scene.Path == SceneList.MainScene ? 1 : 0);
        var rows = new ReportedRows();
        CountingDown();
        if (tapped is not null)
        {
            var button = ShownNode(tapped).Require<Button>();
            button.Click();
            // The second click must neither load home again nor report another row.
            button.Click();
        }

        WaitFor(3.2f);
        // A tap on the content still loads home once, and the link then leads on to the chapter
        // selection.
        Assert.Equal((1, scene), (homes, Stage.Active.Path));
        // SingleOrDefault gives null when no click was reported and throws when there are two.
        Assert.Equal(click, rows.Column("solvane_open", "click").SingleOrDefault());
        Assert.Equal(1, Prefs.GetInt(KEY_FUNC_SPLASH_SHOW_COUNT));
        Assert.Null(FuncSplashManager.GetInstance().GetSplashData());
    }

    [GameFact]
    public void APageWhosePictureFailsTakesNoTapsAndStillCloses()
    {
        using var fault = World.DropRequests("/files/splash/");
        CountingDown();
        Tap("Content");
        Sees("跳过 1");
        Sees("继续故事");
    }

    [GameFact]
    public void AVideoWithoutACountDownWaitsForTheTapAndAnAppThatDoesNotOpenIsReported()
    {
        using var film = new MemoryStream();
        // Disposing the archive writes its directory, so this block must end before the bytes are
        // served; leaveOpen keeps the stream usable afterwards.
        using (var zip = new ZipArchive(film, ZipArchiveMode.Create, leaveOpen: true))
            zip.CreateEntryFromFile(Path.Combine(BuiltContent.Server, "files/splash/splash_lamp.png"), "001.png");
        World.Intercept("film.zip", (_, _) => Task.FromResult(new HttpResponseMessage { Content = new ByteArrayContent(film.ToArray()) }));
        LaunchAgain(new SplashData
        {
            probability = 99,
            maxShowCounts = 1,
            contentType = SplashConstant.ContentType.VIDEO,
            contentResourceUrl = "/files/packages/film.zip",
            jumpType = SplashConstant.CloudDefaultValue.JUMP_WEBVIEW,
            jumpUrl = "shop://item",
        });
        WaitFor(8);
        Sees("跳过");
        Assert.NotNull(ShownNode("Bg").Require<RawImage>().Texture);
        Tap("Content");
        Sees("打开淘宝失败");
    }

    [GameFact]
    public void WithItsShowsUsedUpThePageIsPassedOver()
    {
        Prefs.SetInt(KEY_FUNC_SPLASH_SHOW_COUNT, 3);
        LaunchAgain();
        Step(3);
        Assert.Equal(SceneList.MainScene, Stage.Active.Path);
        Assert.Equal(3, Prefs.GetInt(KEY_FUNC_SPLASH_SHOW_COUNT));
    }
}
