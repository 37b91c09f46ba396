/*
 * Checks what the advert reporter sends: a form posted to /rp/ with an action number, and pings to
 * the trackers the advert carries. Advert builds a sample with tracker lists, SentBy records the
 * requests one report causes, and BodyOf picks out the posted form.
 */
using Solvane.Game.Analytics.Tracking;

namespace Solvane.Game.Tests.Analytics;

public class AdTrackingTests
{
    [GameFact]
    public void EachKindOfReportHasItsActionAndPingsItsTrackers()
    {
        Network.Configure();
        var reporter = new BusinessReporterImp();
        var advert = Advert();
        var untracked = Advert();
        // The text "null" stands for no trackers. In the batch below this advert adds no ping,
        // while the other one still gets its own.
        untracked.setThirdImpUrl("null");
        (Action Report, string Sent)[] cases =
        [
            (() => reporter.reportShow(advert), "50 /seen"),
            (() => reporter.reportClick(advert), "60 /clicked"),
            (() => reporter.reportSolvsDetailShow(advert), "51 /seen"),
            (() => reporter.reportSolvsDetailClick(advert), "61 /clicked"),
            (() => reporter.reportDownLoadSuccess(advert), "36"),
            (() => reporter.reportInstall(advert), "38"),
            (() => reporter.reportSolvsClickJumpToDetail(advert), "71"),
            (() => reporter.reportViewPageShow(advert), "50"),
            (() => reporter.reportCommon(advert, 71, 105), "71 /clicked"),
            (() => reporter.reportCommon(advert, 255, 105), "255"),
            (() => reporter.batchReportCommon([advert, advert], 60, 105), "60 /seen /seen"),
            (() => reporter.batchReportShow([untracked, advert]), "50 /seen"),
            (() => reporter.batchReportShow([]), ""),
            (() => reporter.reportShow(null), ""),
        ];
        // Each expectation lists the action and the tracker paths, split by spaces. A batch posts
        // one form but pings for each advert, and an empty batch or a null advert sends nothing.
        foreach (var (report, expected) in cases)
        {
            // The action is the form's second field: "v=27&ac=60&..." gives "ac=60", which is cut
            // to "60".
            var sent = SentBy(report).Select(request => request.Path == "/rp/" ? request.Body.Split('&')[1]["ac=".Length..] : request.Path);
            // Both sides are sorted, so the order in which the form and the pings go out is not
            // checked.
            Assert.Equal(expected.Split(' ', StringSplitOptions.RemoveEmptyEntries).Order(), sent.Order());
        }
    }

    [GameFact]
    public void AnAdvertsOwnValuesReachTheReport()
    {
        Network.Configure();
        var reporter = new BusinessReporterImp();
        var advert = Advert();
        advert.setRptRf("g");
        advert.setRequestVersion(27);
        advert.setClickReported(1);
        advert.setCommon("lp", 4);
        // The first value set for a key stays: the report below has lp=4, not 5.
        advert.setCommon("lp", 5);
        advert.setCommon("is_miui_shop_card", true);
        // The package was given as "a&b" and is sent as "a_b", so it adds no extra separator to
        // the form.
        const string Item = """{"pkg":"a_b","sug":-1,"res":80,"des":""}""";

        Assert.Matches($@"^v=27&ac=60&.*&rf=g&mcc=.*&lp=4&.*&download_type=solvane&ad_click=1&attach=\[{Item}\]$",
            BodyOf(() => reporter.reportClick(advert)));
        // The shop card flag changes download_type to miui for an install, while the click above
        // still says solvane.
        Assert.EndsWith($"&download_type=miui&attach=[{Item}]", BodyOf(() => reporter.reportInstall(advert)));
        Assert.EndsWith($"&attach=[{Item},{Item}]", BodyOf(() => reporter.batchReportShow([advert, advert])));
    }

    static BusinessReportData Advert()
    {
        var advert = AdBusinessRptAdapter.createThirdRptData("a&b", "1", "2", 80);
        var host = "http://" + Hosts.Named("ad-report");
        // Entries without a url are passed over and only the first url is pinged, so /never must
        // not show up in any expectation.
        advert.setThirdImpUrl($$"""[{}, {"url":"{{host}}/seen"}, {"other":1}, {"url":"{{host}}/never"}]""");
        advert.setThirdClickUrl($$"""[{"url":"{{host}}/clicked"}]""");
        return advert;
    }

    /// <summary>
    /// Single throws unless exactly one form was posted, so a missing or doubled report fails here.
    /// </summary>
    static string BodyOf(Action report) => SentBy(report).Single(request => request.Path == "/rp/").Body;

    static List<Network.SentRequest> SentBy(Action report)
    {
        // Recording has to start before the report runs. The three frames afterwards give requests
        // that are not sent at once time to go out before the list is copied.
        var sent = Network.Record();
        report();
        Step(3);
        return [.. sent];
    }
}
