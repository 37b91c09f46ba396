namespace Solvane.Engine.Platform.Ads;

/// <summary>One loaded rewarded video.</summary>
public interface IRewardedVideo
{
    void Show(IRewardedVideoPlayListener listener);
}

/// <summary>Hears the course of a video, on the main thread.</summary>
public interface IRewardedVideoPlayListener
{
    void OnShown();

    void OnBarClicked();

    void OnClosed();

    void OnVideoComplete();

    void OnVideoError();

    void OnRewardVerified(bool verified, int amount, string rewardName);
}
