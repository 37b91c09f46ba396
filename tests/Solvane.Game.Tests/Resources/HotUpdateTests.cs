/*
 * Runs the hot update from request to installed bundle against a local content site. Most tests
 * publish a Site, call Update with bundle names, and then read the result back through the
 * installed file, the screen or the site's request log. Faults are disposable and act only inside
 * their using scope, so a later try in the same test meets a healthy server. The tests share the
 * game's singletons and data folder, which is why some call RefreshLocalUpdatedResourceInfo or
 * initVerisonConfigData after changing files, before they ask again. The last tests cover the
 * single-list flow, direct downloads and stored version numbers.
 */
using Solvane.Game.Resources.Bundles;
using Solvane.Game.Resources.HotUpdate;
using static Solvane.Game.Resources.HotUpdateResult;
using static Solvane.Game.Tests.Resources.ContentSite;

namespace Solvane.Game.Tests.Resources;

public class HotUpdateTests
{
    const string Comic = "chapter_03_a";
    const string Call = "cv_12";
    const string List = "Comic/1/version_update_config.json";

    /// <summary>
    /// Publishes bundles of two modules, Comic and Cv. The fill colour is stored both as a picture
    /// and as text, so a test can tell which content is installed without drawing it. chapter_04_a
    /// is there to show that a bundle nobody requested stays off the disk.
    /// </summary>
    static ContentSite Site(string fill = "#f00") => new ContentSite()
        .Add($"bundles/Comic/{Comic}/Strip_001.svg", Picture(fill))
        .Add($"bundles/Comic/{Comic}/fill.txt", fill)
        .Add("bundles/Comic/chapter_04_a/note.txt", "not asked for")
        .Add($"bundles/Cv/{Call}/data.json", "{}")
        .Publish();

    /// <summary>
    /// Reads the bundle file directly from the update folder, bypassing the resource manager, and
    /// gives null when no bundle can be loaded there.
    /// </summary>
    static string? InstalledFill() =>
        AssetBundle.LoadFromFile(AssetBundlePath.ABHotUpdatePath + Comic)?.LoadAsset<TextAsset>("fill")?.Text;

    /// <summary>
    /// Draws the strip as a 100 by 100 image on a new canvas and samples the middle pixel of the
    /// screen, which proves that the bundle can be opened, decoded and rendered.
    /// </summary>
    static Color ShownColour()
    {
        var image = Node.Create("strip", Node.Create("canvas").Add<Canvas>().Node).Add<Image>();
        image.Node.SizeDelta = new Vector2(100);
        image.Sprite = Open(Comic).getAsset<Sprite>(image, "strip_001");
        Step();
        return Renderer.Capture().GetPixel(Screen.Width / 2, Screen.Height / 2);
    }

    [GameFact]
    public void ABundleIsDownloadedShownUsedOfflineAndReplacedWhenItChanges()
    {
        Site();
        Assert.Equal(Success, Update(Call, Comic));
        Assert.Equal(Color.Hex("#ff0000"), ShownColour());
        Assert.Equal([Comic, Call], Directory.GetFiles(AssetBundlePath.ABHotUpdatePath).Select(Path.GetFileName).Order());
        Assert.Equal(1, VersionConfigModuleManager.Singleton.GameVersionConfig!.ResourceVersionCode);

        Restart(() =>
        {
            var site = new ContentSite();
            // Offline, the update reports NoNetWork, but the bundle installed before the restart
            // must still open.
            World.Offline = true;
            Assert.Equal(NoNetWork, Update(Comic));
            Assert.Equal(Color.Hex("#ff0000"), ShownColour());

            World.Offline = false;
            Assert.Equal(Success, Update(Comic, Call));
            // Both bundles are current, so only the two module lists are requested and no bundle
            // is.
            Assert.Equal(["/bundles/" + List, "/bundles/Cv/1/version_update_config.json"], site.Requests);

            // The second pass returns to the first colour, so content equal to an earlier release
            // must also replace what is installed. The refresh makes the game look at its files
            // again before each update.
            foreach (var fill in new[] { "#00f", "#f00" })
            {
                site.Add($"bundles/Comic/{Comic}/fill.txt", fill).Publish();
                HotUpdateModuleManager.Singleton.RefreshLocalUpdatedResourceInfo();
                Assert.Equal(Success, Update(Comic));
                Assert.Equal(fill, Open(Comic).loadAsset<TextAsset>("fill")!.Text);
            }
        });
    }

    /// <summary>
    /// Turns a case name into a fault that lasts until it is disposed. The 404 list has a
    /// well-formed body, so the status alone must make it fail. A cut bundle breaks off in
    /// transfer, while a truncated one arrives complete but 100 bytes short, and so only its
    /// checksum gives it away.
    /// </summary>
    static IDisposable Fault(string name) => name switch
    {
        "list dropped" => World.DropRequests(List),
        "list 404" => World.Reply(List, 404, """{"packageList":[]}"""),
        "list not JSON" => World.Reply(List, 200, "<html>"),
        "list without packages" => World.Reply(List, 200, "{}"),
        "bundle cut" => CutAfter(Comic, 1000),
        "bundle 404" => World.Reply(Comic, 404, "gone"),
        "bundle truncated" => Damage(Comic, bytes => bytes[..^100]),
        "bundle empty" => Damage(Comic, _ => []),
        _ => throw new ArgumentException(name),
    };

    [GameTheory]
    [InlineData("list dropped", false)]
    [InlineData("list 404", false)]
    [InlineData("list not JSON", false)]
    [InlineData("list without packages", false)]
    [InlineData("bundle cut", false)]
    [InlineData("bundle 404", false)]
    [InlineData("bundle truncated", true)]
    [InlineData("bundle empty", true)]
    public void AFaultIsReportedOnceKeepsTheOldBundleAndALaterTrySucceeds(string fault, bool showsChecksumTip)
    {
        // Installs "#f00", then publishes "new" and updates under the fault. The old text must
        // survive the failure, and the same call must install the new one once the fault is gone.
        var site = Site();
        Update(Comic);
        site.Add($"bundles/Comic/{Comic}/fill.txt", "new").Publish();

        using (Fault(fault))
            Assert.Equal(Error, Update(Comic, Call));
        // Gives the tip time to appear, so that its absence in the other cases means something.
        WaitFor(0.6);
        Assert.Equal(showsChecksumTip, IsShown("网络不太好哦，文件MD5校验失败"));
        Assert.Equal("#f00", InstalledFill());

        Assert.Equal(Success, Update(Comic, Call));
        Assert.Equal("new", InstalledFill());
    }

    [GameTheory]
    [InlineData(false, Success)]
    [InlineData(true, Error)]
    public void OneChecksumFailureInARunIsFetchedAgain(bool anotherFailsToo, HotUpdateResult expected)
    {
        Site();
        var damaged = new HashSet<int>();
        // Damages a body only the first time it is seen, recognising it by the sum of its bytes.
        // Bundles start with 'P' and lists do not, so lists pass untouched. With anotherFailsToo
        // false, one bundle fails once and its second fetch succeeds. With it true, the other
        // bundle fails as well and the run ends in Error, although the comic is installed by then.
        using var fault = Damage("/bundles/", bytes =>
            bytes[0] == 'P' && (damaged.Count == 0 || anotherFailsToo) && damaged.Add(bytes.Sum(value => value))
                ? bytes[1..]
                : bytes);

        Assert.Equal(expected, Update(Comic, Call));
        Assert.Equal("#f00", InstalledFill());
    }

    [GameFact]
    public void DigestsComeFromThisRunsListWhenItCannotBeCached()
    {
        Site();
        // A directory occupies the path of the cached list, so the list cannot be written there.
        // The damaged bundle must still be refused and the intact one accepted, which requires the
        // digest from the list just received.
        Directory.CreateDirectory(ConstantHotUpdate.CONFIG_CACHED_DIR_PATH + "version_update_config_comic.json");
        ExpectError("version_update_config_comic.json");
        using (Damage(Comic, bytes => bytes[1..]))
            Assert.Equal(Error, Update(Comic));
        Assert.Equal(Success, Update(Comic));
    }

    /// <summary>
    /// The body is the three bytes "abc", whose MD5 is 900150983cd24fb0d6963f7d28e17f72. Only that
    /// digest in lower case installs the bundle; an empty or upper-case one gives Error. A
    /// small_version of 0 gives Success with nothing installed, and a name that climbs out of the
    /// folder is refused.
    /// </summary>
    [GameTheory]
    [InlineData(Comic, "", 2, 404, Error, false)]
    [InlineData(Comic, "", 2, 200, Error, false)]
    [InlineData(Comic, "900150983cd24fb0d6963f7d28e17f72", 2, 200, Success, true)]
    [InlineData(Comic, "900150983CD24FB0D6963F7D28E17F72", 2, 200, Error, false)]
    [InlineData(Comic, "", 0, 200, Success, false)]
    [InlineData("chapter_/../../escaped", "", 2, 200, Error, false)]
    public void WhatAListSaysDecidesWhatIsInstalled(
        string name, string md5, int version, int status, HotUpdateResult result, bool installed)
    {
        Site();
        using var body = World.Reply("/bundles/", status, "abc");
        // The list's address matches both replies, and the expected results depend on this one,
        // set up second, answering it. The leading null in packageList must be skipped without
        // failing the run.
        using var list = World.Reply(List, 200,
            $$"""{"moduleName":"Comic","packageList":[null,{"assetBundleName":"{{name}}","md5":"{{md5}}","small_version":{{version}}}]}""");

        Assert.Equal(result, Update(name));
        // Searches by bare file name through the whole data folder, so a file written outside the
        // update folder is found too.
        Assert.Equal(installed, Directory.GetFiles(DataFolder.Files, Path.GetFileName(name), SearchOption.AllDirectories).Length > 0);
    }

    [GameFact]
    public void ABundleThatWasMarkedBrokenOrIsTooShortIsDownloadedAgain()
    {
        var site = Site();
        Update(Comic);
        HotUpdateModuleManager.Singleton.RefreshLocalUpdatedResourceInfo();

        // The mark must outlive an update that does not concern the comic. The next update that
        // names it makes the second request, the first being the initial install.
        SimpleGameLauncher.Instance.OnErrorFile(Comic);
        Update("chapter_not_listed");
        Update(Comic);
        Assert.Equal(2, site.RequestsFor(Comic));

        SimpleGameLauncher.Instance.DeleteCachedFile(Comic);
        Update(Comic);
        Assert.Equal(3, site.RequestsFor(Comic));

        // One byte under 2048 is too short to count as an installed bundle once the local
        // information is refreshed.
        File.WriteAllBytes(AssetBundlePath.ABHotUpdatePath + Comic, new byte[2047]);
        HotUpdateModuleManager.Singleton.RefreshLocalUpdatedResourceInfo();
        Assert.False(AssetBundlePath.IsABExitInOutterPath(Comic));

        // A name with "../" must not reach the lock file in the data root.
        SimpleGameLauncher.Instance.DeleteCachedFile("../../lock");
        Assert.True(File.Exists(Path.Combine(DataFolder.Root, "lock")));
    }

    /// <summary>
    /// Follows one request through both phases. While lists are being read, a new request replaces
    /// the running one, which is answered with Error. Once bundles are downloading, the newcomer
    /// gets the Error and the running request goes on. Waiting for IsDownloading separates the
    /// phases, and the order in heard shows who was answered when.
    /// </summary>
    [GameFact]
    public void ASecondRequestTakesOverWhileListsAreReadAndIsRefusedWhileBundlesDownload()
    {
        Site();
        var heard = new List<string>();
        void Ask(string who, string name) =>
            SimpleGameLauncher.Instance.HotUpdateFullWorkFlow([name], result => heard.Add($"{who} {result}"));

        Ask("unknown", "other_x");
        Ask("first", Call);
        Ask("second", Comic);
        WaitUntil(() => HotUpdateModuleManager.Singleton.IsDownloading);
        Ask("third", Call);
        WaitFor(1);

        Assert.Equal(["unknown Error", "first Error", "third Error", "second Success"], heard);
        Assert.False(AssetBundlePath.IsABExitInOutterPath(Call));
    }

    [GameFact]
    public void TheSingleListFlowDownloadsEachNewerWantedBundleOnce()
    {
        // List entries read as version:name. With stored version 1, "1:a" is not newer, "2:b" is
        // wanted but listed twice, and "2:c" was not requested, so a single bundle request
        // remains.
        var site = new ContentSite()
            .Add("server/files/1.0/ResourceUpdateList.txt", "1:a;2:b;2:b;2:c;").Add("server/files/1.0/2/b", "b").Publish();
        SimpleGameLauncher.IS_ADVANCED_MODE = false;
        VersionConfigModuleManager.Singleton.saveNewResoueceCodeConfig(1);

        Assert.Equal(UrlDownloadResult.Success,
            OnlyAnswer<UrlDownloadResult>(done => SimpleGameLauncher.Instance.addHotUpdateTask(["a", "b"], Url(""), done)));
        Assert.Equal(["/files/1.0/ResourceUpdateList.txt", "/files/1.0/2/b"], site.Requests);
    }

    [GameFact]
    public void ABundleListedUnderTwoVersionsIsFetchedOnceUnderEachAndKeepsTheNewer()
    {
        // Both texts have 3000 characters, above the length under which an installed bundle counts
        // as missing. Shorter ones would be fetched again on later runs.
        var (older, newer) = (new string('2', 3000), new string('3', 3000));
        var site = new ContentSite()
            .Add("server/files/1.0/ResourceUpdateList.txt", "2:b;3:b;")
            .Add("server/files/1.0/2/b", older)
            .Add("server/files/1.0/3/b", newer)
            .Publish();
        SimpleGameLauncher.IS_ADVANCED_MODE = false;
        VersionConfigModuleManager.Singleton.saveNewResoueceCodeConfig(1);

        // Across three runs each address may be requested once, and the version 3 content must be
        // in place after every run, so the older entry must not overwrite it.
        for (var run = 0; run < 3; run++)
        {
            HotUpdateModuleManager.Singleton.RefreshLocalUpdatedResourceInfo();
            Assert.Equal(UrlDownloadResult.Success,
                OnlyAnswer<UrlDownloadResult>(done => SimpleGameLauncher.Instance.addHotUpdateTask(["b"], Url(""), done)));
            Assert.Equal(newer, File.ReadAllText(AssetBundlePath.ABHotUpdatePath + "b"));
        }

        Assert.Equal((1, 1), (site.RequestsFor("/2/b"), site.RequestsFor("/3/b")));
    }

    [GameFact]
    public void ADirectDownloadStoresOnlyAGoodAnswerAndKeepsAFileUnlessToldToReplaceIt()
    {
        var site = new ContentSite().Add("server/files/note.txt", "first").Publish();
        // addDownloadTask only queues the address; startRequestUrl then sets the queue going, so
        // the order of the two calls matters.
        static UrlDownloadResult Fetch(string file, bool replace) => OnlyAnswer<UrlDownloadResult>(done =>
        {
            SimpleGameLauncher.Instance.addDownloadTask(Url(file), done, replace);
            SimpleGameLauncher.Instance.startRequestUrl();
        });

        Assert.Equal(UrlDownloadResult.Failed, Fetch("absent.txt", replace: false));
        Assert.Equal(UrlDownloadResult.Success, Fetch("note.txt", replace: false));
        site.Add("server/files/note.txt", "second").Publish();
        // An existing file makes a request without replace come back as Invalid. The closing check
        // also shows that the failed fetch stored nothing, as "second" is the only content in the
        // folder.
        Assert.Equal(UrlDownloadResult.Invalid, Fetch("note.txt", replace: false));
        Assert.Equal(UrlDownloadResult.Success, Fetch("note.txt", replace: true));
        Assert.Equal(["second"], Directory.GetFiles(AssetBundlePath.ABHotUpdatePath).Select(File.ReadAllText));
    }

    [GameFact]
    public void DownloadsAreThrownAwayOnlyWhenTheApplicationIsNewerThanThey()
    {
        Site();
        Update(Comic);
        Assert.False(HotUpdateModuleManager.Singleton.checkHasVersionHotUpdate());
        Assert.Equal("#f00", InstalledFill());

        // Stores 0.9, older than the application's 1.0, and loads it again, because the check
        // works from the loaded versions. The check then returns true and the downloaded bundle is
        // gone, after which an update can install it afresh.
        VersionConfigModuleManager.Singleton.saveNewVersionCodeConfig(0.9);
        VersionConfigModuleManager.Singleton.initVerisonConfigData();
        Assert.True(HotUpdateModuleManager.Singleton.checkHasVersionHotUpdate());
        Assert.Null(InstalledFill());
        Assert.Equal(Success, Update(Comic));
        Assert.Equal("#f00", InstalledFill());
    }

    /// <summary>
    /// The application is at 1.0 with resource version 0. Stored versions of 1.0 or 1.2 are kept
    /// with their resource version 7, while 0.9 is replaced and counts as an upgrade. Cut-off or
    /// empty text also falls back to 1.0 and 0, but without being taken for an upgrade.
    /// </summary>
    [GameTheory]
    [InlineData("""{"VersionCode":1.0,"ResourceVersionCode":7}""", 1.0, 7, false)]
    [InlineData("""{"VersionCode":1.2,"ResourceVersionCode":7}""", 1.2, 7, false)]
    [InlineData("""{"VersionCode":0.9,"ResourceVersionCode":7}""", 1.0, 0, true)]
    [InlineData("""{"VersionCode":1.2,"Resou""", 1.0, 0, false)]
    [InlineData("", 1.0, 0, false)]
    public void TheStoredVersionsWinUnlessTheyAreOlderOrDamaged(string stored, double version, int resources, bool wasUpgraded)
    {
        var versions = VersionConfigModuleManager.Singleton;
        SafeFile.WriteText(versions.OutterVersionConfigSaveFileFullPath, stored);
        versions.initVerisonConfigData();

        Assert.Equal((version, resources), (versions.GameVersionConfig!.VersionCode, versions.GameVersionConfig.ResourceVersionCode));
        Assert.Equal(wasUpgraded, versions.hasVersionHotUpdate());
    }
}
