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
        data.setClickReported(repeatClick);
        mbusRpt.reportClick(data);
    }

    public static BusinessReportData createThirdRptData(string pkgName, string posId, string fbpos, int res)
    {
        var data = new BusinessReportData();
        data.setPosId(posId);
        data.setRptPkgName(pkgName);
        data.setRptResType(res);
        data.setRptSugType(-1);
        data.setFbpos(fbpos);
        return data;
    }
}
