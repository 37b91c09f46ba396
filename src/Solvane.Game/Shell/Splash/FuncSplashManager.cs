namespace Solvane.Game.Shell.Splash;

/// <summary>Says on which launches a splash page may be shown, draws its entry, and keeps that for the home screen to follow.</summary>
public sealed class FuncSplashManager
{
    const int HighestDraw = 99;

    static readonly FuncSplashManager instance = new();

    bool _splashShown;
    SplashData? _splashData;

    public static FuncSplashManager GetInstance() => instance;

    public static void CountFirstOpenOfToday()
    {
        StoreToday();
        Prefs.SetInt(SplashPreConstant.KEY_FUNC_SPLASH_OPEN_APP_TODAY_NUMBER, 1);
    }

    /// <summary>An unusable entry keeps its band, so a draw that falls into it picks nothing.</summary>
    public static SplashData? Pick(IEnumerable<SplashData> entries, int draw)
    {
        var start = 0;
        foreach (var entry in entries)
        {
            if (!entry.OutFlag && draw > start && draw <= start + entry.probability)
                return entry;
            start += entry.probability;
        }

        return null;
    }

    /// <summary>A window that does not parse is always open.</summary>
    public static bool CheckInExpirationDate(string? text, long now) =>
        text?.Split(',') is not [var first, var second, ..]
        || !long.TryParse(first, Invariant.Culture, out var start)
        || !long.TryParse(second, Invariant.Culture, out var end)
        || (start < now && now < end);

    /// <summary>Whether a draw has been made in this run, even one that picked nothing.</summary>
    public bool GetShown() => _splashShown;

    public SplashData? GetSplashData() => _splashData;

    public void ClearSplashData() => _splashData = null;

    /// <summary>Counts this open. A day's first shows nothing, its second fetches the videos, and every later one may show a page.</summary>
    public bool SplashEnable()
    {
        var stored = Prefs.GetString(SplashPreConstant.KEY_FUNC_SPLASH_OPEN_APP_DATE);
        if (stored.Length == 0)
        {
            StoreToday();
            return false;
        }

        var day = Invariant.ToDate(stored)?.Date ?? DateTime.MinValue;
        if (day != Clock.Today)
        {
            CountFirstOpenOfToday();
            return day > Clock.Today;
        }

        var earlierOpens = Prefs.GetInt(SplashPreConstant.KEY_FUNC_SPLASH_OPEN_APP_TODAY_NUMBER);
        if (earlierOpens > 1)
            return true;
        Prefs.SetInt(SplashPreConstant.KEY_FUNC_SPLASH_OPEN_APP_TODAY_NUMBER, earlierOpens + 1);
        if (earlierOpens == 1)
            PreloadSplashVideo();
        return false;
    }

    public SplashData? GetShowSplashPage()
    {
        _splashShown = true;
        return _splashData ??= Pick(GetActiveSplashData(), Rng.Range(1, HighestDraw + 1));
    }

    static void StoreToday() => Prefs.SetString(SplashPreConstant.KEY_FUNC_SPLASH_OPEN_APP_DATE, Clock.Today.ToText("d"));

    static List<SplashData> GetActiveSplashData()
    {
        var configured = CloudConfigManager<SplashCloudConfig>.GetCloudConfigBean().splashCloudData?.splashData ?? [];
        var entries = configured.OfType<SplashData>().ToList();
        foreach (var entry in entries)
            entry.OutFlag |= !CheckInExpirationDate(entry.expirationDate, Clock.UnixMilliseconds) || !CheckRangeInShowCounts(entry.maxShowCounts);
        return entries;
    }

    static bool CheckRangeInShowCounts(int max) => Prefs.GetInt(SplashPreConstant.KEY_FUNC_SPLASH_SHOW_COUNT) < max;

    static void PreloadSplashVideo()
    {
        foreach (var entry in GetActiveSplashData().Where(entry => entry is { OutFlag: false, contentType: SplashConstant.ContentType.VIDEO }))
            HttpVideoLoader.Instance.LoadVideo(entry.UrlFor(Screen.Size));
    }
}
