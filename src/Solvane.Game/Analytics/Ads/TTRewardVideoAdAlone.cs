/*
 * Wraps a loaded video with two timestamps, from which its freshness is worked out at each
 * question. The load time is set on construction; the cache time stays 0 until the ad logic hears
 * that the video was cached. TTRewardVideoAdLogic runs these checks before it reuses a held
 * advert.
 */
namespace Solvane.Game.Analytics.Ads;

/// <summary>A loaded advert that knows whether it is still fresh.</summary>
public interface ITTRewardVideoAdAlone
{
    string getmPlaceId();

    bool isRewardVideoAdValid(int loadType);

    void saveRewardVideoAdCacheSuccessMillis();

    IRewardedVideo getRewardVideoAd();
}

/// <summary>One loaded advert, with the times at which it was loaded and cached.</summary>
public sealed class TTRewardVideoAdAlone(string mPlaceId, IRewardedVideo mRewardVideoAd) : ITTRewardVideoAdAlone
{
    readonly long mRewardVideoAdLoadSuccessMillis = Now;
    long mRewardVideoAdCacheSuccessMillis;

    static long Now => Utils.CurrentTimeMillis(false);

    public string getmPlaceId() => mPlaceId;

    public IRewardedVideo getRewardVideoAd() => mRewardVideoAd;

    public long getRewardVideoAdLoadSuccessMillis() => mRewardVideoAdLoadSuccessMillis;

    public long getRewardVideoAdCacheSuccessMillis() => mRewardVideoAdCacheSuccessMillis;

    public bool isRewardVideoAdLoad() => IsFresh(mRewardVideoAdLoadSuccessMillis);

    /// <summary>
    /// Both ages must be under the limit. Before caching the stamp is 0, so its age is the whole
    /// Unix time in milliseconds and the check fails.
    /// </summary>
    public bool isRewardVideoAdCache() => isRewardVideoAdLoad() && IsFresh(mRewardVideoAdCacheSuccessMillis);

    public bool isRewardVideoAdValid(int loadType) => loadType switch
    {
        TTVideoConst.LOAD_TYPE_LOAD => isRewardVideoAdLoad(),
        TTVideoConst.LOAD_TYPE_CACHE => isRewardVideoAdCache(),
        _ => false,
    };

    public void saveRewardVideoAdCacheSuccessMillis()
    {
        // Only the first call sets the stamp, so a repeated one cannot lengthen the advert's life.
        if (mRewardVideoAdCacheSuccessMillis == 0)
            mRewardVideoAdCacheSuccessMillis = Now;
    }

    static bool IsFresh(long since) => Now - since < TTVideoConst.TT_AD_VALID_TIME;
}
