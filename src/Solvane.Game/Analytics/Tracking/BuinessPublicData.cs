namespace Solvane.Game.Analytics.Tracking;

/// <summary>The values that open an ad report: what happened, where, and on which phone.</summary>
public sealed record BuinessPublicData
{
    public const int AC_SUCCESS = 36;
    public const int AC_INSTALL = 38;
    public const int AC_VIEW = 50;
    public const int AC_DETAIL_VIEW = 51;
    public const int AC_CLICK = 60;
    public const int DETAIL_CLICK = 61;
    public const int AC_DETAIL_CLICK = 71;
    public const int CANCEL_CLICK = 101;
    public const int VAST_PARSE_START = 110;
    public const int VAST_PARSE_END = 111;
    public const int AC_ACTIVE = 255;
    public const int AC_DEEPLINK = 256;
    public const int AC_LAND_PAGE = 257;
    public const int PKG_URL_AC_ACTIVE = 258;

    public const int MID = 3785;
    public const int MID_MOCK = 300;
    public const int MID_GAMEBOX = 105;
    public const string MIUI = "miui";

    const string Platform = "2";

    public int mRequestVersion { get; init; } = BuinessDataReporter.PROTOCAL_VERSION;
    public int mAc { get; init; }
    public string? mPos { get; init; }
    public string? mFbpos { get; init; }
    public int mMid { get; init; }
    public string? mLan { get; init; }
    public string? mExt { get; init; } = "";
    public int mVXSVerCode { get; init; }
    public string? mRf { get; init; }
    public int mGgp { get; init; } = -1;
    public string? mMcc { get; init; } = "";
    public string? mMnc { get; init; } = "";
    public string? mChannelid { get; init; }
    public int mLp { get; init; }
    public string? mGAid { get; init; }
    public string? mAid { get; init; }
    public bool mIsMiuiShop { get; init; }
    public IReadOnlyList<KeyValuePair<string, string?>> mReportParam { get; init; } = [];
    public byte mAdClick { get; init; }

    public static BuinessPublicData CREATE(BusinessReportData data, int ac, int mid = MID) => new()
    {
        mRequestVersion = data.mRequestVersion,
        mAc = ac,
        mPos = data.mPosId,
        mFbpos = data.mFbpos,
        mMid = mid,
        mLan = $"{DeviceUtils.GetLanguage()}_{DeviceUtils.GetCountry()}",
        mVXSVerCode = int.TryParse(DeviceUtils.GetVersionCode(), out var version) ? version : 0,
        mRf = string.IsNullOrEmpty(data.mRptRf) ? null : data.mRptRf,
        mMcc = DeviceUtils.GetMCC(),
        mMnc = DeviceUtils.GetMNC(),
        mChannelid = DeviceUtils.GetChannelId(),
        mAid = DeviceUtils.GetDeviceId(),
        mAdClick = (byte)data.mClickReported,
    };

    /// <summary>The service reads the values unescaped, and in this order.</summary>
    public string toReportString() => string.Join('&', Pairs().Select(pair => $"{pair.Key}={pair.Value}"));

    IEnumerable<(string Key, string? Value)> Pairs()
    {
        yield return ("v", mRequestVersion.ToText());
        yield return ("ac", mAc.ToText());
        yield return ("pos", mPos);
        yield return ("fbpos", mFbpos);
        yield return ("mid", mMid.ToText());
        yield return ("lan", mLan);
        yield return ("ext", mExt);
        yield return ("vxver", mVXSVerCode.ToText());
        if (mRf is not null)
            yield return ("rf", mRf);
        if (mGgp != -1)
            yield return ("g_pg", mGgp.ToText());
        yield return ("mcc", mMcc);
        yield return ("mnc", mMnc);
        yield return ("pl", Platform);
        yield return ("channelid", mChannelid);
        yield return ("lp", mLp.ToText());
        if (!string.IsNullOrEmpty(mGAid))
            yield return ("gaid", mGAid);
        yield return ("aid", mAid);
        yield return ("apk_iid", "0");
        yield return ("imei1", DeviceUtils.GetIMEI());
        yield return ("download_type", mIsMiuiShop ? MIUI : Deployment.Get("ad_brand", "solvane"));
        foreach (var (key, value) in mReportParam)
            yield return (key, value);
        if (mAc == AC_CLICK)
            yield return ("ad_click", ((int)mAdClick).ToText());
    }
}
