namespace Solvane.Game.Analytics.Ads;

/// <summary>Hears how the load of a rewarded video went.</summary>
public interface TTRewardVideoAdListener
{
    void onAdError(int code, string message);

    void onRewardVideoAdLoad(TTRewardVideoAdAlone rewardVideoAd);

    void onRewardVideoCached() { }
}
