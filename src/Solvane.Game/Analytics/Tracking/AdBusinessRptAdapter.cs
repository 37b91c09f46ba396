namespace Solvane.Game.Analytics.Tracking;

/// <summary>Reports the views and clicks of an outside network's adverts.</summary>
public sealed class AdBusinessRptAdapter : SingleTon<AdBusinessRptAdapter>
{
    readonly BusinessReporterImp mbusRpt = new();

    public void reportThirdShow(string pkgName, string posId, string fbpos, int res) =>
        mbusRpt.reportShow(createThirdRptData(pkgName, posId, fbpos, res));

    public void reportThirdClick(string pkgName, string posId, string fbpos, int res, int repeatClick)
    {
        var data = createThirdRptData(pkgName, posId, fbpos, res);
        data.mClickReported = repeatClick;
        mbusRpt.reportClick(data);
    }

    public static BusinessReportData createThirdRptData(string pkgName, string posId, string fbpos, int res) =>
        new() { mPosId = posId, mRptPkgName = pkgName, mRptResType = res, mRptSugType = -1, mFbpos = fbpos };
}
