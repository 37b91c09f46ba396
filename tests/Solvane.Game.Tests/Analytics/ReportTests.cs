/*
 * Runs the analytics calls of the game against the test phone and checks what arrives there: the
 * rows sent to its reporting plugin, the public values kept beside them, and the log. ReportedRows
 * listens to that plugin from its construction on, so a test creates it before the action whose
 * rows it wants to see. Time passes when a test calls Step or SkipAhead, which lets stay and load
 * times be compared with exact numbers. The last two tests follow state instead of rows: the flag
 * that starts an upgrade's installer, and the flag that keeps the install report due until the
 * service accepts it.
 */
using Solvane.Device;
using Solvane.Device.Plugins;
using Solvane.Game.Analytics.Tracking;
using Solvane.Game.Shell.Upgrade;
using Solvane.Game.Tests.Economy;

namespace Solvane.Game.Tests.Analytics;

public class ReportTests
{
    static TalvernController Talvern => TalvernController.Instance;

    static BusinessReportLogic Business => BusinessReportLogic.Instance;

    [GameFact]
    public void EventsBecomeRowsWithTheirColumnsInOrder()
    {
        // The gift case expects price=99 from these numbers: 199 at a rate of 50 percent is 99.5,
        // and the fraction is dropped. The two sublist ids arrive joined as product_id=A,B.
        var pack = new PropsBean
        {
            productId = "P",
            pay = new() { price = 199, rate = 50 },
            productExtra = new() { sublist = [new() { productId = "A" }, new() { productId = "B" }] },
        };
        // Start of the row shared by BuyTips and BuyTipsSuccess, whose remaining columns differ.
        // The "p" passed in both cases has to come back as purchase_id.
        const string Tip = "solvane_deposit_secondary purchase_scene=4&purchase_id=p&";
        (Action Report, string? Row)[] cases =
        [
            (() => Talvern.ReportHomeBtn("a&b=c", null), "solvane_home pclick=a&b=c&pshow="),
            (() => Talvern.ReportBase("any", null), "any "),
            (() => Talvern.ReportSplash("7", 2, 3), "solvane_open isshow=1&opening_id=7&click=2&kptype=3"),
            (() => Talvern.ReportUnlockChapter("1", "n", -5, 2, "", 3, 4),
                "solvanechapterunlock chapterid=1&npcid=n&idealnum=-5&realnum=2&othertype=&idealnum2=3&realnum2=4"),
            (() => Talvern.ReportTimedGift(pack, 3), "solvane_limited_time_package package_action=3&price=99&package_id=P&product_id=A,B"),
            (() => Talvern.ReportTimedGift(null, 3), null),
            (() => RewardVideoAdReportLogic.Instance.reportAdNull("923946191", "e"),
                "solvane_vxnewscn_encouge_video action=10&scene=10&error=e&posid=923946191"),
            (() => Business.BuyTips("p", "1", 30),
                Tip + "value=999&money_type=2&validity_period=1&amount=0&purchase_process=1&error=&discount_card="),
            (() => Business.BuyTipsSuccess("p", "3", 30, 5),
                Tip + "value=30&money_type=0&validity_period=1&amount=5&purchase_process=3&error=&discount_card="),
            (() => Business.reporNPCtHeartBeatData("002", 2, "x"), "solvane_heartbeat_chapter chapter=2&chapter_action=2&npc_heartbeat={x}"),
            (() => Business.ClickPickList(""), null),
            (() => Business.ReportSignFailVIP("3", "1"), "solvane_daily_sign action=8&success=2&day_count=3&source=1"),
            (() => Business.ReportGameRewardClick(2, 3, 4, 5), "solvane_game_act func=6&act=2&source=2&amount=3&gold_value=4&error=5"),
        ];
        foreach (var (report, row) in cases)
        {
            // A collector hears rows sent after its creation, so a new one per case keeps the rows
            // of earlier cases out of this comparison.
            var rows = new ReportedRows();
            report();
            // SingleOrDefault gives null when no row came and throws when there are several. A
            // case with a null row therefore demands silence, and the others demand exactly one
            // row.
            Assert.Equal(row, rows.All.SingleOrDefault());
        }
    }

    [GameFact]
    public void ThePublicValuesGainTheOpenIdAfterLoginAndNoIdentifierIsLogged()
    {
        var plugin = World.Phone.Plugin<ReportingPlugin>();
        // Reported before the login, so the open id column has to hold its placeholder no_open_id.
        // The second half of the test logs in and expects the user's own id in the same column.
        Talvern.ReportCorvalleNewActive();
        Assert.Matches("^cn=[^&]+&ori_uuid=[^&]+&buildid=&openid=no_open_id&oaid=", plugin.PublicValues);

        Shopper.LogIn();
        Talvern.ReportActive();
        OcpxManager.report();
        Step(3);
        Assert.Contains($"&openid={UserInfoManager.getUserMoneyBean()!.openId}&", plugin.PublicValues);

        // The log entries and the log file are searched together, so an identifier in either one
        // fails the test. The row looked for first shows that reports were written at all; without
        // it the two absence checks would also pass on an empty log.
        var written = string.Join('\n', Logged) + File.ReadAllText(VirtualPhone.PathOf("analytics.log"));
        Assert.Contains("solvane_new_games_gameshow\tuptime=", written);
        Assert.DoesNotContain(World.Phone.Identity.Imei, written);
        Assert.DoesNotContain(World.Phone.Identity.AndroidId, written);
    }

    [GameFact]
    public void StayAndLoadTimesAreMeasured()
    {
        var rows = new ReportedRows();
        // Added after the collector, because showing the panel already sends the act=1 row.
        var panel = Node.Create("Panel").Add(new ReportForScene { reportSenceId = "s", IsShownBussinessContent = true });
        Step();
        Business.DataRequest(TalvernConstants.load_scene.SCENE.BUSINESS_ROOM_AB);
        // The same 30 seconds feed both measurements: the stay is reported in seconds as 30, the
        // load in milliseconds as 30000.
        SkipAhead(TimeSpan.FromSeconds(30));
        panel.Node.SetActive(false);
        Business.DataRequestSuccess(TalvernConstants.load_scene.SCENE.BUSINESS_ROOM_AB, "1");
        // No DataRequest went before this one for ROOM, so there is no start to measure from, and
        // the row is expected to carry a load_time of 1.
        Business.DataRequestSuccess(TalvernConstants.load_scene.SCENE.ROOM, "1");

        Assert.Equal(
            ["act=1&senceid=s&staytime=&pass_type=1", "act=2&senceid=s&staytime=&pass_type=2", "act=3&senceid=s&staytime=30&pass_type=1"],
            rows.Of(TalvernConstants.READALL));
        // The empty first value belongs to the row of the request itself, which is sent before
        // there is a duration.
        Assert.Equal(["", "30000", "1"], rows.Column(TalvernConstants.LOAD_SCENE, "load_time"));
    }

    [GameFact]
    public void AVerifiedUpgradeIsHandedToTheInstallerOnce()
    {
        var upgrade = UpgradeDownloadManager.Instance;
        // Read for the effect of its getter, which fetches the controller; the value is not
        // needed.
        _ = Talvern;
        (upgrade.downloadStatus, upgrade.install) = (1, true);
        Step(2);
        // With a downloadStatus of 1 the install flag has to survive the steps. Once the status is
        // 2, three steps may log the upgrade file's name one time, not once per step.
        Assert.True(upgrade.install);

        upgrade.downloadStatus = 2;
        Step(3);
        Assert.Single(Logged, entry => entry.ToString().Contains(FileConstants.UPGRADE_FILE_NAME));
    }

    [GameFact]
    public void TheInstallIsReportedUntilTheServiceConfirmsIt()
    {
        Shopper.LogIn();
        // Four answers that must not count as a confirmation: an error status with a good body, an
        // empty body, a body that is no JSON, and a ret of "01" instead of 1.
        foreach (var (status, body) in new[] { (500, """{"ret":1}"""), (200, ""), (200, "<html>"), (200, """{"ret":"01"}""") })
        {
            // Disposed at the end of each round, so the report after the loop meets the test
            // world's usual answer, which does confirm the install.
            using var service = World.Reply("/match", status, body);
            OcpxManager.report();
            Step(3);
            Assert.True(OcpxManager.IsNeedReport());
        }

        OcpxManager.report();
        Step(3);
        Assert.False(OcpxManager.IsNeedReport());
    }
}
