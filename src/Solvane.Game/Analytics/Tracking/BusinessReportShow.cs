using Newtonsoft.Json.Linq;
using static Solvane.Game.Analytics.Tracking.BuinessPublicData;

namespace Solvane.Game.Analytics.Tracking;

/// <summary>The reports of adverts that were seen, singly or in a batch, and the pings of the advertisers' trackers.</summary>
public sealed class BusinessReportShow : BusinessReportBase
{
    public static void doRptShow(IBusinessRptData data) => doBatchRptShow([data]);

    public static void doRptSolvsDetailShow(IBusinessRptData data)
    {
        doExecute(data, BUS_RPT_TYPE_SHOW_DETAIL);
        reportThirdImpressTrack(data);
    }

    public static void doRptViewPageShow(IBusinessRptData data) => doExecute(data, BUS_RPT_TYPE_VIEW_PAGE_SHOW);

    public static void reportCommon(IBusinessRptData data, int action, int mid)
    {
        doExecute([data], CommonValues(data, action, mid));
        if (action is AC_VIEW or AC_DETAIL_VIEW)
            reportThirdImpressTrack(data);
        else if (action is AC_CLICK or DETAIL_CLICK or AC_DETAIL_CLICK)
            reportThirdClickTrack(data);
    }

    public static void doBatchRptShow(IReadOnlyList<IBusinessRptData> list) =>
        ReportBatch(list, first => createPublicData(first, BUS_RPT_TYPE_SHOW));

    public static void doBatchReportCommon(IReadOnlyList<IBusinessRptData> list, int action, int mid) =>
        ReportBatch(list, first => CommonValues(first, action, mid));

    public static void reportThirdImpressTrack(IBusinessRptData data) => reportThirdTrack(data.getThirdImpUrl());

    public static void reportThirdClickTrack(IBusinessRptData data) => reportThirdTrack(data.getThirdClickUrl());

    /// <summary>Fetches each entry's address. An entry without one ends the list.</summary>
    public static void reportThirdTrack(string? entries)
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

    static BuinessPublicData CommonValues(IBusinessRptData data, int action, int mid) =>
        CREATE(data, action, mid).rf(data.getRptRf()).requestVer(data.getRequestVersion());

    static void ReportBatch(IReadOnlyList<IBusinessRptData> list, Func<IBusinessRptData, BuinessPublicData?> valuesOf)
    {
        if (list is not [var first, ..])
            return;

        doExecute(list, valuesOf(first));
        foreach (var data in list)
            reportThirdImpressTrack(data);
    }
}
