namespace Solvane.Game.Analytics.Tracking;

/// <inheritdoc cref="IBusinessReporter"/>
public sealed class BusinessReporterImp : IBusinessReporter
{
    public void reportShow(IBusinessRptData? data) => Report(data, BusinessReportShow.doRptShow);

    public void reportClick(IBusinessRptData? data) => Report(data, BusinessReportClick.doRptClick);

    public void reportSolvsDetailShow(IBusinessRptData? data) => Report(data, BusinessReportShow.doRptSolvsDetailShow);

    public void reportSolvsDetailClick(IBusinessRptData? data) => Report(data, BusinessReportClick.doRptSolvsDetailClick);

    public void reportDownLoadSuccess(IBusinessRptData? data) => Report(data, BusinessReportClick.doRptDownLoadSuccess);

    public void reportInstall(IBusinessRptData? data) => Report(data, BusinessReportClick.doRptInstall);

    public void reportSolvsClickJumpToDetail(IBusinessRptData? data) => Report(data, BusinessReportClick.doRptSolvsClickJumpToDetail);

    public void reportViewPageShow(IBusinessRptData? data) => Report(data, BusinessReportShow.doRptViewPageShow);

    public void reportCommon(IBusinessRptData? data, int action, int mid) =>
        Report(data, advert => BusinessReportShow.reportCommon(advert, action, mid));

    public void batchReportShow(IReadOnlyList<IBusinessRptData>? list) => BusinessReportShow.doBatchRptShow(list ?? []);

    public void batchReportCommon(IReadOnlyList<IBusinessRptData>? list, int action, int mid) =>
        BusinessReportShow.doBatchReportCommon(list ?? [], action, mid);

    static void Report(IBusinessRptData? data, Action<IBusinessRptData> report)
    {
        if (data is not null)
            report(data);
    }
}
