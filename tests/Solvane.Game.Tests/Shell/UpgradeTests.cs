/*
 * Plays the upgrade dialog against a ContentSite that serves a package, and checks the download,
 * its resumption, the digest check and the hand-over to the phone's installer. Offer publishes the
 * backend's answer and the package, and Offered then opens home, where the dialog appears; the
 * offer has to be published first. The dialog, UpgradeDownloadManager and the recorded install
 * requests are then compared at each stage.
 */
using Solvane.Game.Shell.Home;
using Solvane.Game.Shell.Upgrade;
using Solvane.Game.Tests.Analytics;
using Solvane.Game.Tests.Resources;

namespace Solvane.Game.Tests.Shell;

public sealed class UpgradeTests
{
    const string Package = "solvane-9.0.0.apk";
    const int Size = 6 << 20;
    const int Part = 2 << 20;

    /// <summary>
    /// Noise must give the same bytes for the same size, since the digest and the served package
    /// come from separate calls.
    /// </summary>
    static string Digest => FileHelper.GetMD5Hash(ContentSite.Noise(Size))!;

    /// <summary>The backend offers version 9.0.0, whose package it serves with ranges.</summary>
    static ContentSite Offer(bool force, string? digest = null) => new ContentSite()
        .Add("server/upgrades/9.0.0.json", Json.Write(new
        {
            pkg_version = "9.0.0",
            pkg_url = ContentSite.Url("upgrade/" + Package),
            pkg_md5 = digest ?? Digest,
            popup_title = "星语花园 9.0",
            popup_text = "第六章的新故事到了，还有更顺手的换装。",
            is_force = force,
        }))
        .Add("server/files/upgrade/" + Package, ContentSite.Noise(Size))
        .Publish();

    [Setup("upgrade-offer", false)]
    [Setup("upgrade-forced", true)]
    static void Offered(bool force)
    {
        Offer(force);
        Startup.Home(chaptersDone: 2);
        Sees("立即升级");
    }

    [GameFact]
    public void AForcedUpgradeResumesAfterAKillIsCheckedAndHandedOnAndThenLetsThePlayerGoOn()
    {
        var rows = new ReportedRows();
        Offered(force: true);
        DoesNotSee("closeButton");
        // The connection breaks after 2 MiB of the 6 MiB package. The cut is lifted before the
        // restart, so the resumed download can finish.
        using (ContentSite.CutAfter(Package, Part))
        {
            Tap("立即升级");
            Sees("重新下载");
        }

        Assert.Equal(UpgradeDownloadManager.Idle, UpgradeDownloadManager.Instance.downloadStatus);
        Assert.Equal(["1", "2"], rows.Column("solvane_upgrade", "action"));

        Restart(() =>
        {
            // Nothing is published again here; this site is used to read the requests.
            var site = new ContentSite();
            var rows = new ReportedRows();
            Startup.Home(chaptersDone: 2);
            Tap("立即升级");
            Sees("正在安装");
            // The open-ended range starts at byte 2097152, which shows that the part already
            // stored is not fetched again.
            Assert.Contains($"/files/upgrade/{Package} bytes={Part}-", site.Requests);
            Assert.Equal([UpgradeDownloadManager.PackagePath], World.Phone.InstallRequests);
            Assert.Equal(Digest, FileHelper.GetMD5Hash(UpgradeDownloadManager.PackagePath));
            Assert.Equal(["1", "2", "6"], rows.Column("solvane_upgrade", "action"));

            Sees(UpgradeDialogScript.CannotInstall);
            Tap("closeButton");
            DoesNotSee("正在安装");
            Assert.False(HomeDialogManager.isUpgradeShow);
        });
    }

    [GameFact]
    public void ADigestInLowerCaseNeverMatchesAndTheDownloadStartsAfresh()
    {
        var site = Offer(force: false);
        Network.Configure();
        var offer = new UpgradeBean
        {
            is_upgrade = true,
            pkg_url = ContentSite.Url("upgrade/" + Package),
            pkg_md5 = Digest.ToLowerInvariant(),
            popup_title = "星语花园 9.0",
        };
        var data = DataEncipherUtils.AesEncrypt(Json.Write(offer), "ECB", BusinessSDK.Instance.appSecret);
        using var lower = World.Reply("/2/api/upgrade/check", 200, Json.Write(new { ret = 1, data }));
        Startup.Home(chaptersDone: 2);
        Tap("立即升级");
        Sees("重新下载");
        // One attempt may take several requests, so its count is the measure: a second full
        // attempt must double it.
        var once = site.RequestsFor(Package);
        Tap("重新下载");
        WaitFor(1);
        Sees("重新下载");
        Assert.Equal(2 * once, site.RequestsFor(Package));
        Assert.DoesNotContain(site.Requests, request => request.Contains("bytes=", StringComparison.Ordinal));
        Assert.Empty(World.Phone.InstallRequests);
    }

    [GameFact]
    public void AnOptionalUpgradeClosedDuringItsDownloadIsStillHandedOn()
    {
        Offered(force: false);
        Tap("立即升级");
        Tap("closeButton");
        DoesNotSee("立即升级");
        // The download goes on without its dialog, so the installer request is awaited rather than
        // any text.
        WaitUntil(() => World.Phone.InstallRequests.Count == 1);
        Assert.False(HomeDialogManager.isUpgradeShow);
    }
}
