namespace Solvane.Game.Shell.Splash;

/// <summary>One promotional page: what it shows, when it may be shown, and where a tap on it leads.</summary>
public sealed class SplashData : IComparable<SplashData>
{
    public string? id;
    public string? version;

    /// <summary>Compared with the number of pages shown of all entries together.</summary>
    public int maxShowCounts;

    /// <summary>The width of its band in a draw from 1 to 99.</summary>
    public int probability;
    public int contentType;
    public int jumpType;
    public string? jumpUrl;

    /// <summary>"start,end" in Unix milliseconds.</summary>
    public string? expirationDate;
    public string? contentResourceUrl;
    public string? contentResourceUrl1;
    public string? contentResourceUrl2;
    public int autoCloseTime;

    /// <summary>It is out of its window, or out of shows.</summary>
    public bool OutFlag { get; set; }

    /// <summary>The likelier entry comes first.</summary>
    public int CompareTo(SplashData? other) => other is null ? -1 : other.probability.CompareTo(probability);

    /// <summary>The picture or video that was made for a screen of this shape.</summary>
    public string UrlFor(Vector2 screen) => ContentHost.Resolve((screen.Y / screen.X) switch
    {
        <= SplashConstant.DeviceConfig.SCREEN_MIN_RATIO => contentResourceUrl,
        <= SplashConstant.DeviceConfig.SCREEN_MIDDLE_RATIO => contentResourceUrl1,
        _ => contentResourceUrl2,
    } ?? "");
}
