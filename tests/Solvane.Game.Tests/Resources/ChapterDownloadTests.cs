/*
 * Follows a player's tap on chapter 3 through the download of its bundle, either to the comic on
 * screen or to the tip that turns the player back. Each test sets up finished chapters, then
 * disturbs the download with a faulty reply, a damaged file, a lost connection or a competing
 * silent download. The update manager is a shared singleton, and its IsRunning and IsDownloading
 * flags let a test act during a chosen phase: reading the list comes first, fetching a bundle
 * after it. The helpers at the end judge the outcome by what the screen shows.
 */
using Solvane.Game.Resources.Bundles;
using Solvane.Game.Resources.Downloads;
using Solvane.Game.Resources.HotUpdate;
using Solvane.Game.Tests.Story.Comics;
using Solvane.Game.Tests.Story.Progression;
using static Solvane.Game.Tests.Resources.ContentSite;

namespace Solvane.Game.Tests.Resources;

/// <summary>The hot update as a player meets it: on the way into chapter 3, with the game's own content.</summary>
public class ChapterDownloadTests
{
    const int Chapter = 3;
    const string Bundle = "chapter_03";
    const string List = "version_update_config.json";
    const string Loading = "加载中";
    const string Failed = "资源加载出错";

    static HotUpdateModuleManager Updates => HotUpdateModuleManager.Singleton;
    static string BundleFile => AssetBundlePath.ABHotUpdatePath + Bundle;

    /// <summary>
    /// The fault lasts until the returned object is disposed. "cut" breaks off before the announced
    /// length, whereas "wrong digest" arrives as a complete reply that lacks the bundle's last 100
    /// bytes, so only the checksum gives it away. "enormous" announces 1 &lt;&lt; 30 bytes.
    /// </summary>
    static IDisposable Fault(string name) => name switch
    {
        "list 404" => World.Reply(List, 404),
        "list not JSON" => World.Reply(List, 200, "<html>"),
        "cut" => CutAfter(Bundle, 1000),
        "404" => World.Reply(Bundle, 404),
        "wrong digest" => Damage(Bundle, bytes => bytes[..^100]),
        "enormous" => World.Intercept(Bundle, (_, _) => Task.FromResult(new HttpResponseMessage(System.Net.HttpStatusCode.OK)
        {
            Content = new StreamContent(new TricklingStream(TimeSpan.Zero, 1 << 16)) { Headers = { ContentLength = 1L << 30 } },
        })),
        "trickle" => Trickle(Bundle),
        _ => throw new ArgumentException(name),
    };

    [GameTheory]
    [InlineData("list 404", Failed)]
    [InlineData("list not JSON", Failed)]
    [InlineData("cut", Failed)]
    [InlineData("404", Failed)]
    [InlineData("wrong digest", "网络不太好哦，文件MD5校验失败")]
    [InlineData("enormous", Failed)]
    [InlineData("trickle", Failed)]
    public void AFaultGivesItsTipOnTheListAndALaterTapEnters(string fault, string tip)
    {
        // The trickling reply has no end, so only this deadline can make it fail.
        SerialWebRequest.BundleDeadline = TimeSpan.FromSeconds(1);
        ChapterList.Begin(finished: 2);
        ChapterList.Open();
        using (Fault(fault))
        {
            ChapterList.TapItem(Chapter);
            IsTurnedBack(tip);
        }

        // A failed download must leave nothing under the bundle's name; the fault is lifted by
        // now, so the next tap can fetch it whole.
        Assert.False(File.Exists(BundleFile));
        WaitFor(2.5);
        Read();
    }

    [GameFact]
    public void ABundleThatWasDamagedOnDiskIsFetchedAgainOnTheNextVisit()
    {
        ChapterList.Begin(finished: 2);
        Update(Bundle);
        // The local record is refreshed while the file is still whole, so the damage done next is
        // met only on opening the comic: the first tap ends in an error and the second fetches the
        // bundle again.
        Updates.RefreshLocalUpdatedResourceInfo();
        File.WriteAllBytes(BundleFile, File.ReadAllBytes(BundleFile)[..5000]);

        ChapterList.Open();
        ChapterList.TapItem(Chapter);
        Sees(Constant.COMIC_TEXT_ERROR);
        ChapterList.Arrive();
        Read();
    }

    [GameTheory]
    [InlineData("cut short")]
    [InlineData("garbled")]
    public void ABundleDamagedOnDiskBeforeAStartIsFetchedAgainBeforeItIsPlayed(string damage)
    {
        ChapterList.Begin(finished: 2);
        Update(Bundle);
        var whole = MD5Helper.MD5EncryptFile(BundleFile);

        Restart(() =>
        {
            // The damage is done before the game begins again. Cutting changes the file's length,
            // but flipping one middle byte keeps it, so a check of size alone would miss that
            // case.
            var bytes = File.ReadAllBytes(BundleFile);
            if (damage == "cut short")
                bytes = bytes[..(bytes.Length * 3 / 4)];
            else
                bytes[bytes.Length / 2] ^= 0xff;
            File.WriteAllBytes(BundleFile, bytes);

            ChapterList.Begin(finished: 2);
            ChapterList.Open();
            Read();
            Assert.Equal(whole, MD5Helper.MD5EncryptFile(BundleFile));
        });
    }

    [GameFact]
    public void OfflineAChapterIsRefusedUntilItHasBeenPlayedOnceAndThenOpensEveryTime()
    {
        ChapterList.Begin(finished: 2);
        Prefs.SetInt(PrefsConstants.APPCHAPTERPROGRESS, Chapter);
        ChapterList.Open();
        World.Offline = true;
        ChapterList.TapItem(Chapter);
        IsTurnedBack("请打开网络");

        World.Offline = false;
        Read();
        ReadTwiceOffline();
        // The restart shows that permission to play offline is kept on disk and not just in
        // memory.
        Restart(() =>
        {
            World.Offline = true;
            Startup.Skip();
            ReadTwiceOffline();
        });

        static void ReadTwiceOffline()
        {
            World.Offline = true;
            for (var visit = 0; visit < 2; visit++)
            {
                ChapterList.Open();
                Read();
            }
        }
    }

    [GameFact]
    public void AChapterTakesOverFromASilentDownloadThatIsStillReadingItsList()
    {
        Startup.Home(chaptersDone: 2);
        // Running but not yet downloading is the phase in which a chapter can take over; the next
        // test waits for the download itself and is refused.
        WaitUntil(() => Updates.IsRunning);
        ChapterManager.Inatance.EnterChapterById(Chapter);
        StaysLoadingUntilTheComicShows();
    }

    [GameFact]
    public void AChapterIsTurnedBackWhileASilentDownloadFetchesABundleAndEntersAfterIt()
    {
        Startup.Home(chaptersDone: 2);
        SimpleGameLauncher.Instance.AddSilenceDownloadTask(["chapter_04"]);
        WaitUntil(() => Updates.IsDownloading);
        ChapterManager.Inatance.EnterChapterById(Chapter);
        IsTurnedBack(Failed);

        WaitFor(2.5);
        Assert.True(AssetBundlePath.IsABExitInOutterPath("chapter_04"));
        Read();
    }

    [GameTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void ASilentDownloadThatFallsDueLeavesAChaptersDownloadAlone(bool isPastTheList)
    {
        Startup.Home(chaptersDone: 2);
        WaitFor(2);
        ChapterManager.Inatance.EnterChapterById(Chapter);
        // For false this holds at once, before any bundle is being fetched; for true it waits
        // until the chapter's bundle is on its way.
        WaitUntil(() => Updates.IsDownloading == isPastTheList);
        ChapterListUpdater.SilenceUpdateChapterListDelay(null);
        StaysLoadingUntilTheComicShows();
    }

    static void Read()
    {
        ChapterList.TapItem(Chapter);
        ComicShows();
    }

    static void ComicShows()
    {
        ChapterList.IsPlaying(Chapter, "3.1.0");
        Sees("ScrollView");
        DoesNotSee(Loading);
        // At least one panel must have its picture, so a reader that opens empty fails.
        Assert.Contains(Reader.Strip.Children, panel => panel.Get<Image>()?.Sprite is not null);
    }

    static void StaysLoadingUntilTheComicShows()
    {
        do
        {
            Step();
            // Checked on every frame: the loading sign may be missing only once the update has
            // stopped, which can happen within the step just taken.
            Assert.True(IsShown(Loading) || !Updates.IsRunning);
        }
        while (Updates.IsRunning);
        ComicShows();
    }

    static void IsTurnedBack(string tip)
    {
        Sees(tip);
        DoesNotSee(Loading, within: 3);
        Assert.Equal(SceneList.ScreenChapterSelect, Stage.Active.Path);
    }
}
