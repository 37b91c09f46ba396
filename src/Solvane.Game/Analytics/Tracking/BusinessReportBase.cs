using Newtonsoft.Json.Linq;
using static Solvane.Game.Analytics.Tracking.BuinessPublicData;

namespace Solvane.Game.Analytics.Tracking;

/// <summary>The kinds of ad report, and the steps that they share.</summary>
public abstract class BusinessReportBase
{
    public const int BUS_RPT_TYPE_SHOW = 1;
    public const int BUS_RPT_TYPE_CLICK = 2;
    public const int BUS_RPT_TYPE_SHOW_DETAIL = 3;
    public const int BUS_RPT_TYPE_CLICK_DETAIL = 4;
    public const int BUS_RPT_TYPE_DOWNLOAD_SUCCESS = 5;
    public const int BUS_RPT_TYPE_INSTALL = 6;
    public const int BUS_RPT_TYPE_CLICK_JUMP_TO_DETAIL = 7;
    public const int BUS_RPT_TYPE_VIEW_PAGE_SHOW = 8;
    public const int BUS_RPT_TYPE_COMMON = 9;
    public const int BUS_RPT_TYPE_VAST_PARSE_START = 10;
    public const int BUS_RPT_TYPE_VAST_PARSE_END = 11;

    public static BuinessDataItem createBusDataItem(IBusinessRptData data) =>
        new(data.getRptPkgName(), data.getRptSugType(), data.getRptResType(), data.getAdDes()) { mSeq = -1 };

    /// <summary>Null for a kind of report that has no action code of its own.</summary>
    public static BuinessPublicData? createPublicData(IBusinessRptData data, int reportType)
    {
        var values = reportType switch
        {
            BUS_RPT_TYPE_SHOW or BUS_RPT_TYPE_VIEW_PAGE_SHOW => CREATE_MARKET_VIEW(data),
            BUS_RPT_TYPE_CLICK => CREATE_MARKET_CLICK(data),
            BUS_RPT_TYPE_SHOW_DETAIL => CREATE_MARKET_DETAIL_VIEW(data),
            BUS_RPT_TYPE_CLICK_DETAIL => CREATE_MARKET_DETAIL_CLICK(data),
            BUS_RPT_TYPE_DOWNLOAD_SUCCESS => CREATE_MARKET_SUCCESS(data, data.getRptRf()).isMiuiShop(isMiuiShop(data)),
            BUS_RPT_TYPE_INSTALL => CREATE_MARKET_INSTALL(data, data.getRptRf()).isMiuiShop(isMiuiShop(data)),
            BUS_RPT_TYPE_CLICK_JUMP_TO_DETAIL => CREATE_MARKET_CLICK_TO_DETAIL(data),
            BUS_RPT_TYPE_VAST_PARSE_START => CREATE_VAST_PARSE_START(data),
            BUS_RPT_TYPE_VAST_PARSE_END => CREATE_VAST_PARSE_END(data),
            _ => null,
        };
        return values?.rf(data.getRptRf()).requestVer(data.getRequestVersion());
    }

    public static bool isMiuiShop(IBusinessRptData data) =>
        data.getCommon(BusinessRptDataConst.IS_MIUI_SHOP_CARD) is JValue { Value: true };

    protected static void doExecute(IBusinessRptData data, int reportType) =>
        doExecute([data], createPublicData(data, reportType), isViewPage: reportType == BUS_RPT_TYPE_VIEW_PAGE_SHOW);

    protected static void doExecute(IEnumerable<IBusinessRptData> adverts, BuinessPublicData? publicData, bool isViewPage = false)
    {
        var reporter = new BuinessDataReporter();
        reporter.setData([.. adverts.Select(createBusDataItem)], publicData);
        reporter.setIsViewPagerRp(isViewPage);
        reporter.DoReport();
    }
}
