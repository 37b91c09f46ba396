namespace Solvane.Game.Analytics.Tracking;

/// <summary>Reports what happened to an advert, and pings its advertiser's own trackers. Absent data is ignored.</summary>
public interface IBusinessReporter
{
    void reportShow(IBusinessRptData? data);
    void reportClick(IBusinessRptData? data);
    void reportSolvsDetailShow(IBusinessRptData? data);
    void reportSolvsDetailClick(IBusinessRptData? data);
    void reportDownLoadSuccess(IBusinessRptData? data);
    void reportInstall(IBusinessRptData? data);
    void reportSolvsClickJumpToDetail(IBusinessRptData? data);
    void reportViewPageShow(IBusinessRptData? data);
    void reportCommon(IBusinessRptData? data, int action, int mid);
    void batchReportShow(IReadOnlyList<IBusinessRptData>? list);
    void batchReportCommon(IReadOnlyList<IBusinessRptData>? list, int action, int mid);
}
