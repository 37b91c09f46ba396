using Newtonsoft.Json.Linq;

namespace Solvane.Game.Analytics.Tracking;

/// <summary>The reports of a click on an advert, and of the download and install that may follow.</summary>
public sealed class BusinessReportClick : BusinessReportBase
{
    public static void doRptClick(IBusinessRptData data)
    {
        var values = createPublicData(data, BUS_RPT_TYPE_CLICK)!;
        if (data.getCommon(BusinessReportData.COMMON_KEY_LP) is JValue { Value: long code and >= int.MinValue and <= int.MaxValue })
            BuinessPublicData.setLpCode(values, (int)code);
        doExecute([data], values);
        reportThirdClickTrack(data);
    }

    public static void doRptSolvsDetailClick(IBusinessRptData data)
    {
        doExecute(data, BUS_RPT_TYPE_CLICK_DETAIL);
        reportThirdClickTrack(data);
    }

    public static void doRptDownLoadSuccess(IBusinessRptData data) => doExecute(data, BUS_RPT_TYPE_DOWNLOAD_SUCCESS);

    public static void doRptInstall(IBusinessRptData data) => doExecute(data, BUS_RPT_TYPE_INSTALL);

    public static void doRptSolvsClickJumpToDetail(IBusinessRptData data) => doExecute(data, BUS_RPT_TYPE_CLICK_JUMP_TO_DETAIL);

    public static void reportThirdClickTrack(IBusinessRptData data) => BusinessReportShow.reportThirdClickTrack(data);
}
