namespace Solvane.Game.Analytics.Tracking;

/// <summary>The values that open an ad report: what happened, where, and on which phone.</summary>
public sealed class BuinessPublicData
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
    public const string RF_GAME = "g";
    public const string MIUI = "miui";

    static string MCC_VALUE = "";
    static string MNC_VALUE = "";

    public int mRequestVersion { get; set; } = BuinessDataReporter.PROTOCAL_VERSION;
    public int mAc { get; set; }
    public string? mPos { get; set; }
    public string? mFbpos { get; set; }
    public int mMid { get; set; }
    public string? mLan { get; set; }
    public string? mExt { get; set; } = "";
    public int mVXSVerCode { get; set; }
    public string? mRf { get; set; }
    public int mGgp { get; set; } = -1;
    public string? mMcc { get; set; } = "";
    public string? mMnc { get; set; } = "";
    public string mPl => "2";
    public string? mChannelid { get; set; }
    public int mLp { get; set; }
    public string? mGAid { get; set; }
    public string? mAid { get; set; }
    public bool mIsMiuiShop { get; set; }
    public IReadOnlyDictionary<string, string?>? mReportParam { get; set; }
    public byte mAdClick { get; set; }

    // A video's values are carried, but the service is not sent them.
    public int mDuration { get; set; }
    public int mPlaytime { get; set; }
    public int mEvent { get; set; }
    public bool mIsVastVideo { get; set; }

    public static BuinessPublicData CREATE(IBusinessRptData data, int ac, int mid) => new()
    {
        mAc = ac,
        mPos = data.getPosId(),
        mFbpos = data.getFbpos(),
        mMid = mid,
        mLan = $"{DeviceUtils.GetLanguage()}_{DeviceUtils.GetCountry()}",
        mVXSVerCode = LoginParameterManager.getAndroidVersionCode(),
        mMcc = MCC_VALUE.Length > 0 ? MCC_VALUE : MCC_VALUE = DeviceUtils.GetMCC(),
        mMnc = MNC_VALUE.Length > 0 ? MNC_VALUE : MNC_VALUE = DeviceUtils.GetMNC(),
        mChannelid = DeviceUtils.GetChannelId(),
        mGAid = "",
        mAid = DeviceUtils.GetDeviceId(),
        mAdClick = (byte)data.isClickReported(),
    };

    public static BuinessPublicData CREATE_MARKET(IBusinessRptData data) => CREATE(data, 0, MID);

    public static BuinessPublicData CREATE_MARKET_VIEW(IBusinessRptData data) => CREATE(data, AC_VIEW, MID);

    public static BuinessPublicData CREATE_MARKET_DETAIL_VIEW(IBusinessRptData data) => CREATE(data, AC_DETAIL_VIEW, MID);

    public static BuinessPublicData CREATE_MARKET_CLICK(IBusinessRptData data) => CREATE(data, AC_CLICK, MID);

    public static BuinessPublicData CREATE_MARKET_DETAIL_CLICK(IBusinessRptData data) => CREATE(data, DETAIL_CLICK, MID);

    public static BuinessPublicData CREATE_MARKET_CLICK_TO_DETAIL(IBusinessRptData data) => CREATE(data, AC_DETAIL_CLICK, MID);

    public static BuinessPublicData CREATE_VAST_PARSE_START(IBusinessRptData data) => CREATE(data, VAST_PARSE_START, MID);

    public static BuinessPublicData CREATE_VAST_PARSE_END(IBusinessRptData data) => CREATE(data, VAST_PARSE_END, MID);

    public static BuinessPublicData CREATE_MARKET_SUCCESS(IBusinessRptData data, string? referrer) =>
        CREATE(data, AC_SUCCESS, MID).rf(referrer);

    public static BuinessPublicData CREATE_MARKET_INSTALL(IBusinessRptData data, string? referrer) =>
        CREATE(data, AC_INSTALL, MID).rf(referrer);

    public static BuinessPublicData CREATE_MARKET_VAST_VIDEO(IBusinessRptData data, int ac) => CREATE(data, ac, MID);

    public static BuinessPublicData CREATE_MARKET_MOCK_VIEW(IBusinessRptData data) => CREATE(data, AC_VIEW, MID_MOCK);

    public static BuinessPublicData CREATE_MARKET_MOCK_CLICK(IBusinessRptData data) => CREATE(data, AC_CLICK, MID_MOCK);

    public static void setLpCode(BuinessPublicData data, int code) => data.mLp = code;

    public static void setReportParam(BuinessPublicData data, IReadOnlyDictionary<string, string?>? map) => data.mReportParam = map;

    /// <summary>An empty referrer is ignored.</summary>
    public BuinessPublicData rf(string? value) => string.IsNullOrEmpty(value) ? this : After(mRf = value);

    public BuinessPublicData ext(string? value) => After(mExt = value);

    public BuinessPublicData ac(int value) => After(mAc = value);

    public BuinessPublicData duration(int value) => After(mDuration = value);

    public BuinessPublicData playtime(int value) => After(mPlaytime = value);

    public BuinessPublicData isMiuiShop(bool value) => After(mIsMiuiShop = value);

    public BuinessPublicData isVastVideo(bool value) => After(mIsVastVideo = value);

    public BuinessPublicData requestVer(int value) => After(mRequestVersion = value);

    /// <summary>The service reads the values unescaped, and in this order.</summary>
    public string toReportString() => string.Join('&', Pairs().Select(pair => $"{pair.Key}={pair.Value}"));

    BuinessPublicData After<T>(T _) => this;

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
        yield return ("pl", mPl);
        yield return ("channelid", mChannelid);
        yield return ("lp", mLp.ToText());
        if (!string.IsNullOrEmpty(mGAid))
            yield return ("gaid", mGAid);
        yield return ("aid", mAid);
        yield return ("apk_iid", "0");
        yield return ("imei1", DeviceUtils.GetIMEI());
        yield return ("download_type", mIsMiuiShop ? MIUI : Deployment.Get("ad_brand", "solvane"));
        foreach (var (key, value) in mReportParam?.AsEnumerable() ?? [])
            yield return (key, value);
        if (mAc == AC_CLICK)
            yield return ("ad_click", ((int)mAdClick).ToText());
    }
}
