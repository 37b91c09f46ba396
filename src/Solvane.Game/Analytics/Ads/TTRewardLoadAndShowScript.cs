/*
 * Loads a rewarded video and plays it as soon as it arrives, for a screen that supplies the place
 * id. LoadAndShowRewardVideoAd hands the registered callback to a FetchAdListener, which on load
 * passes it to a ShowAdListener; the callback then hears the outcome while the report logic gets
 * the matching event. Register the callback before starting, because each listener keeps the one
 * it was built with.
 */
namespace Solvane.Game.Analytics.Ads;

/// <summary>The base of screens that play one rewarded video and learn only whether it was watched to its end.</summary>
public abstract class TTRewardLoadAndShowScript : Component
{
    Action<bool>? rewardVideoAdShowAction;

    public abstract string GetPlaceId();

    public void PreloadRewardVideoAd() => TTRewardVideoAdManagerAlone.Instance.preloadRewardVideoAd(GetPlaceId());

    /// <summary>The callback gets true after a completed video, false after an error, and nothing after an early close.</summary>
    public void AddAdPlayCallback(Action<bool>? callback)
    {
        // A null is only logged and leaves the earlier callback in place; OnDestroy is what clears
        // it.
        if (callback is null)
            VXDebug.Log($"ID: {GetPlaceId()} 广告没有注册回调");
        else
            rewardVideoAdShowAction = callback;
    }

    public void LoadAndShowRewardVideoAd()
    {
        var placeId = GetPlaceId();
        TTRewardVideoAdManagerAlone.Instance.fetchRewardVideoAd(placeId, new FetchAdListener(rewardVideoAdShowAction, placeId));
    }

    protected override void OnDestroy() => rewardVideoAdShowAction = null;

    sealed class FetchAdListener(Action<bool>? _action, string _placeId) : TTRewardVideoAdListener
    {
        public void onAdError(int code, string message)
        {
            _action?.Invoke(false);
            RewardVideoAdReportLogic.Instance.reportAdNull(_placeId, $"{code.ToText()}_{message}");
        }

        public void onRewardVideoAdLoad(TTRewardVideoAdAlone rewardVideoAd) =>
            TTRewardVideoAdManagerAlone.Instance.showRewardVideoAd(_placeId, new ShowAdListener(_action, _placeId));
    }

    sealed class ShowAdListener(Action<bool>? _action, string _placeId) : TTRewardVideoAdInteractionListener
    {
        public void onAdShow() => RewardVideoAdReportLogic.Instance.reportShowAd(_placeId);

        /// <summary>
        /// Closing says nothing to the screen: a completed video answers through onVideoComplete,
        /// and an early close counts as no answer.
        /// </summary>
        public void onAdClose()
        {
        }

        public void onVideoComplete()
        {
            RewardVideoAdReportLogic.Instance.reportAdVideoComplete(_placeId);
            _action?.Invoke(true);
        }

        public void onVideoError()
        {
            _action?.Invoke(false);
            RewardVideoAdReportLogic.Instance.reportShowFail(_placeId, OnShowAdListenerTT.UnknownError);
        }
    }
}
