namespace Solvane.Game.Analytics.Ads;

/// <summary>The load listener that most features use: it plays the advert at once, and calls back with "1" when it is closed.</summary>
public class OnAdFecthListenerTT(string _placeid, Action<string>? _object) : TTRewardVideoAdListener
{
    protected Action<string>? Callback => _object;

    public virtual void onAdError(int code, string message)
    {
        if (_object is null)
            return;

        Tip.Show("广告加载出错");
        RewardVideoAdReportLogic.Instance.reportAdNull(_placeid, OnShowAdListenerTT.UnknownError);
    }

    public void onRewardVideoAdLoad(TTRewardVideoAdAlone rewardVideoAd) =>
        TTRewardVideoAdManagerAlone.Instance.showRewardVideoAd(_placeid, new OnShowAdListenerTT(_placeid, _object));
}
