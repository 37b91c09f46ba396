namespace Solvane.Game.Analytics.Ads;

/// <summary>Hears the course of a rewarded video that is playing.</summary>
public interface TTRewardVideoAdInteractionListener
{
    void onAdShow();

    void onAdVideoBarClick() { }

    void onAdClose();

    void onVideoComplete();

    void onVideoError();
}
