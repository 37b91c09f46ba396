namespace Solvane.Game.Analytics.Ads;

/// <summary>The play listener that most features use. It rewards on close, whether or not the video was watched to its end.</summary>
public sealed class OnShowAdListenerTT(string _placeid, Action<string>? _object) : TTRewardVideoAdInteractionListener
{
    public const string Rewarded = "1";
    public const string UnknownError = "unknow";

    public void onAdShow() => RewardVideoAdReportLogic.Instance.reportShowAd(_placeid);

    public void onAdClose() => _object?.Invoke(Rewarded);

    public void onVideoComplete() => RewardVideoAdReportLogic.Instance.reportAdVideoComplete(_placeid);

    public void onVideoError() => RewardVideoAdReportLogic.Instance.reportShowFail(_placeid, UnknownError);
}
