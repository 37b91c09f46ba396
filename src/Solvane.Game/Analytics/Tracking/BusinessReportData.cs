using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Solvane.Game.Analytics.Tracking;

/// <inheritdoc cref="IBusinessRptData"/>
public sealed class BusinessReportData : IBusinessRptData
{
    public const string COMMON_KEY_LP = "lp";

    string? mPosId = "";
    string? mAdDesc = "";
    string? mRptPkgName = "";
    string? mRptRf = "";
    int mRptSugType;
    int mRptResType;
    string? mRptThirdImpUrl = "";
    string? mRptThirdClickUrl = "";
    int mRequestVersion = BuinessDataReporter.PROTOCAL_VERSION;
    bool mNeedRptShow = true;
    bool mNeedRptClick = true;
    string? mFbpos = "";
    int mClickReported;
    string mCommonJson = "";

    public void clear()
    {
        mPosId = mAdDesc = mRptPkgName = mRptRf = mRptThirdImpUrl = mRptThirdClickUrl = "";
        mRptSugType = mRptResType = 0;
        mRequestVersion = BuinessDataReporter.PROTOCAL_VERSION;
        mNeedRptShow = mNeedRptClick = true;
    }

    public void setPosId(string? value) => mPosId = value;
    public string? getPosId() => mPosId;

    public void setAdDes(string? value) => mAdDesc = value;
    public string? getAdDes() => mAdDesc;

    public void setRptPkgName(string? value) => mRptPkgName = value;
    public string? getRptPkgName() => mRptPkgName;

    public void setRptRf(string? value) => mRptRf = value;
    public string? getRptRf() => mRptRf;

    public void setRptSugType(int value) => mRptSugType = value;
    public int getRptSugType() => mRptSugType;

    public void setRptResType(int value) => mRptResType = value;
    public int getRptResType() => mRptResType;

    public void setThirdImpUrl(string? value) => mRptThirdImpUrl = value;
    public string? getThirdImpUrl() => mRptThirdImpUrl;

    public void setThirdClickUrl(string? value) => mRptThirdClickUrl = value;
    public string? getThirdClickUrl() => mRptThirdClickUrl;

    public void setRequestVersion(int value) => mRequestVersion = value;
    public int getRequestVersion() => mRequestVersion;

    public void setNeedShowRpt(bool value) => mNeedRptShow = value;
    public bool isNeedShowRpt() => mNeedRptShow;

    public void setNeedClickRpt(bool value) => mNeedRptClick = value;
    public bool isNeedClickRpt() => mNeedRptClick;

    public void setFbpos(string? value) => mFbpos = value;
    public string? getFbpos() => mFbpos;

    public void setClickReported(int value) => mClickReported = value;
    public int isClickReported() => mClickReported;

    public void setCommon(string key, JToken value)
    {
        var common = Json.TryParseObject(mCommonJson) ?? [];
        if (common.TryAdd(key, value))
            mCommonJson = common.ToString(Formatting.None);
    }

    public JToken? getCommon(string key) => Json.TryParseObject(mCommonJson)?[key];
}
