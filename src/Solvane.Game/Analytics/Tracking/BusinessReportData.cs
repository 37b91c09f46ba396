using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Solvane.Game.Analytics.Tracking;

/// <summary>What is reported about one advert.</summary>
public sealed class BusinessReportData
{
    public const string COMMON_KEY_LP = "lp";

    public string? mPosId = "";
    public string? mAdDesc = "";
    public string? mRptPkgName = "";
    public string? mRptRf = "";
    public int mRptSugType;
    public int mRptResType;

    /// <summary>The advertisers' tracking entries: JSON arrays of objects with a member "url".</summary>
    public string? mRptThirdImpUrl = "", mRptThirdClickUrl = "";

    public int mRequestVersion = BuinessDataReporter.PROTOCAL_VERSION;
    public string? mFbpos = "";
    public int mClickReported;

    string mCommonJson = "";

    /// <summary>The common values, the placement and the click marker stay.</summary>
    public void clear()
    {
        mPosId = mAdDesc = mRptPkgName = mRptRf = mRptThirdImpUrl = mRptThirdClickUrl = "";
        mRptSugType = mRptResType = 0;
        mRequestVersion = BuinessDataReporter.PROTOCAL_VERSION;
    }

    /// <summary>A key that is present keeps its value.</summary>
    public void setCommon(string key, JToken value)
    {
        var common = Json.TryParse<JObject>(mCommonJson) ?? [];
        if (common.TryAdd(key, value))
            mCommonJson = common.ToString(Formatting.None);
    }

    public JToken? getCommon(string key) => Json.TryParse<JObject>(mCommonJson)?[key];
}
