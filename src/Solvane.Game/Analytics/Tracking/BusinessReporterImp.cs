using Newtonsoft.Json.Linq;
using static Solvane.Game.Analytics.Tracking.BuinessPublicData;

namespace Solvane.Game.Analytics.Tracking;

/// <summary>Reports what happened to an advert to the ad-report service, and pings the advertisers' own trackers.</summary>
public sealed class BusinessReporterImp
{
    public void reportShow(BusinessReportData? data) => reportCommon(data, AC_VIEW, MID);

    public void reportClick(BusinessReportData? data)
    {
        if (data is null)
            return;

        var landingPage = data.getCommon(BusinessReportData.COMMON_KEY_LP) is { Type: JTokenType.Integer } lp ? (int)lp : 0;
        Send(CREATE(data, AC_CLICK) with { mLp = landingPage }, [data]);
        reportThirdTrack(data.mRptThirdClickUrl);
    }

    public void reportSolvsDetailShow(BusinessReportData? data) => reportCommon(data, AC_DETAIL_VIEW, MID);

    public void reportSolvsDetailClick(BusinessReportData? data) => reportCommon(data, DETAIL_CLICK, MID);

    public void reportDownLoadSuccess(BusinessReportData? data) => ReportFromShop(data, AC_SUCCESS);

    public void reportInstall(BusinessReportData? data) => ReportFromShop(data, AC_INSTALL);

    public void reportSolvsClickJumpToDetail(BusinessReportData? data) => ReportWithoutPings(data, AC_DETAIL_CLICK, MID);

    public void reportViewPageShow(BusinessReportData? data) => ReportWithoutPings(data, AC_VIEW, MID);

    public void reportCommon(BusinessReportData? data, int action, int mid)
    {
        ReportWithoutPings(data, action, mid);
        reportThirdTrack(action switch
        {
            AC_VIEW or AC_DETAIL_VIEW => data?.mRptThirdImpUrl,
            AC_CLICK or DETAIL_CLICK or AC_DETAIL_CLICK => data?.mRptThirdClickUrl,
            _ => null,
        });
    }

    public void batchReportShow(IReadOnlyList<BusinessReportData>? list) => batchReportCommon(list, AC_VIEW, MID);

    public void batchReportCommon(IReadOnlyList<BusinessReportData>? list, int action, int mid)
    {
        if (list is not [var first, ..])
            return;

        Send(CREATE(first, action, mid), list);
        foreach (var data in list)
            reportThirdTrack(data.mRptThirdImpUrl);
    }

    static void ReportWithoutPings(BusinessReportData? data, int action, int mid)
    {
        if (data is not null)
            Send(CREATE(data, action, mid), [data]);
    }

    static void ReportFromShop(BusinessReportData? data, int action)
    {
        if (data is null)
            return;

        var isMiuiShop = data.getCommon(BusinessRptDataConst.IS_MIUI_SHOP_CARD) is JValue { Value: true };
        Send(CREATE(data, action) with { mIsMiuiShop = isMiuiShop }, [data]);
    }

    static void Send(BuinessPublicData publicData, IEnumerable<BusinessReportData> adverts) =>
        new BuinessDataReporter(publicData, [.. adverts.Select(createBusDataItem)]).DoReport();

    static BuinessDataItem createBusDataItem(BusinessReportData data) =>
        new(data.mRptPkgName, data.mRptSugType, data.mRptResType, data.mAdDesc);

    static void reportThirdTrack(string? entries)
    {
        foreach (var entry in Json.TryParse<List<JObject?>>(entries) ?? [])
        {
            if (entry is not { Count: > 0 })
                continue;
            if (entry["url"] is not { } url)
                return;
            NetworkManager.Instance.Get<object>(url.ToString(), null, null);
        }
    }
}
