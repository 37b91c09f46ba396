namespace Solvane.Game.Analytics.Ads;

/// <summary>How long a loaded advert is reused, and the two tests of its validity.</summary>
public static class TTVideoConst
{
    /// <summary>Sixty hours, in milliseconds.</summary>
    public const long TT_AD_VALID_TIME = 216_000_000;

    public const int LOAD_TYPE_CACHE = 1;
    public const int LOAD_TYPE_LOAD = 2;
}
