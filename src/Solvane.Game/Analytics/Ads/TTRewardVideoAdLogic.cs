/*
 * Runs the load and play cycle of one place's rewarded video. Fetch and preload both go through
 * loadRewardVideoAd, which answers from the held advert or starts a load; RewardVideoAdListener
 * then stores the advert, tells the waiting listeners and marks it cached. showRewardVideoAd plays
 * what is held, and RewardAdInteractionListener drops it when the video completes, closes or
 * fails. These steps share the in-flight flag and the two listener fields. Caching, errors and
 * closing clear their state before they call a feature back, since it may ask for the next video
 * at once.
 */
using Solvane.Game.Analytics.Tracking;

namespace Solvane.Game.Analytics.Ads;

/// <summary>Loads and plays the rewarded video of one place.</summary>
public interface ITTRewardVideoAdLogic
{
    bool isRewardVideoAdValid(int loadType);

    void fetchRewardVideoAd(TTRewardVideoAdListener? listener);

    void preloadRewardVideoAd(TTRewardVideoAdListener? listener);

    void showRewardVideoAd(TTRewardVideoAdInteractionListener? listener);
}

/// <summary>The state of one ad place: at most one load in flight, and one advert held until it is played.</summary>
public sealed class TTRewardVideoAdLogic(string mPlaceId, IAdLoader mTTAdNative) : ITTRewardVideoAdLogic
{
    const string TAG = nameof(TTRewardVideoAdLogic);

    TTRewardVideoAdAlone? mTTRewardVideoAdAlone;
    /// <summary>
    /// Stays true after OnLoaded until the video is cached or the load fails; closing or a play
    /// error clears it too.
    /// </summary>
    bool mInLoadVideoAd;
    TTRewardVideoAdListener? mFetchListener;
    TTRewardVideoAdListener? mPreloadListener;

    public bool isRewardVideoAdValid(int loadType) => mTTRewardVideoAdAlone?.isRewardVideoAdValid(loadType) ?? false;

    public void fetchRewardVideoAd(TTRewardVideoAdListener? listener) => loadRewardVideoAd(false, listener);

    public void preloadRewardVideoAd(TTRewardVideoAdListener? listener) => loadRewardVideoAd(true, listener);

    public void showRewardVideoAd(TTRewardVideoAdInteractionListener? listener)
    {
        if (mTTRewardVideoAdAlone is { } ad)
            ad.getRewardVideoAd().Show(new RewardAdInteractionListener(this, ad.getmPlaceId(), listener));
        else
            VXDebug.Log($"{TAG}: no advert is loaded for {mPlaceId}");
    }

    /// <summary>Has nothing to do: an advert holds nothing that must be released.</summary>
    public void DisposeAds(TTRewardVideoAdAlone? ad) { }

    void loadRewardVideoAd(bool isPreload, TTRewardVideoAdListener? listener)
    {
        // A preload without a listener keeps the one already waiting, whereas a fetch replaces its
        // listener even with null.
        if (isPreload)
            mPreloadListener = listener ?? mPreloadListener;
        else
            mFetchListener = listener;

        if (mTTRewardVideoAdAlone is { } held && held.isRewardVideoAdLoad())
        {
            if (held.isRewardVideoAdCache())
            {
                handleRewardVideoAdLoad(held, isPreload);
                handleRewardVideoAdCached(isPreload);
                return;
            }

            // Loaded but not validly cached while a load runs: the listener gets the advert now,
            // and a fetch listener stays stored to hear onRewardVideoCached later.
            if (mInLoadVideoAd)
            {
                handleRewardVideoAdLoad(held, isPreload);
                return;
            }

            // No load is running that could still cache this advert, so it is dropped and a new
            // one requested.
            resetRewardVideoAd();
        }

        // A fetch that arrives now needs no second load: its stored listener is answered by the
        // one in flight.
        if (mInLoadVideoAd)
            return;

        // Set before the loader is called, so that an answer given inside the call can clear the
        // flag for good.
        mInLoadVideoAd = true;
        RewardVideoAdReportLogic.Instance.reportAdRequest(mPlaceId);
        var slot = new AdSlot(mPlaceId, SupportsDeepLinks: true, ImageWidth: 1080, ImageHeight: 1920, RewardName: "金币",
            RewardAmount: 3, UserId: "", MediaExtra: "media_extra", Vertical: true);
        mTTAdNative.LoadRewardedVideo(slot, new RewardVideoAdListener(this, mPlaceId, isPreload));
    }

    void handleRewardVideoAdLoad(TTRewardVideoAdAlone ad, bool isPreload) =>
        (isPreload ? mPreloadListener : mFetchListener)?.onRewardVideoAdLoad(ad);

    void handleRewardVideoAdCached(bool isPreload)
    {
        mInLoadVideoAd = false;
        ref var slot = ref isPreload ? ref mPreloadListener : ref mFetchListener;
        // The field is emptied before the call, so a listener that requests again from its
        // callback does not have its new registration wiped.
        var listener = slot;
        slot = null;
        listener?.onRewardVideoCached();
    }

    void handleRewardVideoAdError(int code, string message, bool isPreload)
    {
        // The listeners are copied out because the resets clear the fields; a retry from onAdError
        // then starts from an empty state. The preload listener is told only if a preload began
        // this load.
        var (fetch, preload) = (mFetchListener, mPreloadListener);
        resetRewardVideoAd();
        resetRewardVideoAdListener();
        fetch?.onAdError(code, message);
        if (isPreload)
            preload?.onAdError(code, message);
    }

    void resetRewardVideoAd()
    {
        mTTRewardVideoAdAlone = null;
        mInLoadVideoAd = false;
    }

    void resetRewardVideoAdListener() => mFetchListener = mPreloadListener = null;

    /// <summary>Hears one load. A waiting fetch is always answered, even by a load that a preload started.</summary>
    sealed class RewardVideoAdListener(TTRewardVideoAdLogic _adLogic, string _placeId, bool _isPreload)
        : IRewardedVideoLoadListener
    {
        public void OnError(int code, string message) => _adLogic.handleRewardVideoAdError(code, message, _isPreload);

        public void OnLoaded(IRewardedVideo video)
        {
            // The new advert is stored before a listener hears of it, because a fetch listener may
            // call showRewardVideoAd at once, and that plays the held one.
            var ad = _adLogic.mTTRewardVideoAdAlone = new TTRewardVideoAdAlone(_placeId, video);
            if (_isPreload)
                _adLogic.handleRewardVideoAdLoad(ad, isPreload: true);
            _adLogic.handleRewardVideoAdLoad(ad, isPreload: false);
            RewardVideoAdReportLogic.Instance.reportAdReturn(_placeId);
        }

        public void OnCached()
        {
            _adLogic.mTTRewardVideoAdAlone?.saveRewardVideoAdCacheSuccessMillis();
            if (_isPreload)
                _adLogic.handleRewardVideoAdCached(isPreload: true);
            _adLogic.handleRewardVideoAdCached(isPreload: false);
        }
    }

    /// <summary>Hears one showing: lets go of the advert, tells the feature, and reports views and clicks.</summary>
    sealed class RewardAdInteractionListener(
        TTRewardVideoAdLogic _adLogic, string _placeId, TTRewardVideoAdInteractionListener? _listener) : IRewardedVideoPlayListener
    {
        const string Package = BusinessRptDataConst.RPT_PKG_TT_AD;
        const int RES_TYPE = BusinessRptDataConst.TT_AD_RES;

        string PosId => AdSettingManager.GetPosidByPlaceid(_placeId);

        public void OnShown()
        {
            _listener?.onAdShow();
            AdBusinessRptAdapter.Instance.reportThirdShow(Package, PosId, _placeId, RES_TYPE);
        }

        public void OnBarClicked()
        {
            _listener?.onAdVideoBarClick();
            AdBusinessRptAdapter.Instance.reportThirdClick(Package, PosId, _placeId, RES_TYPE, repeatClick: 0);
        }

        public void OnClosed()
        {
            _adLogic.resetRewardVideoAd();
            _listener?.onAdClose();
        }

        public void OnVideoComplete()
        {
            // Dropped before the feature is told, so a fetch made from onVideoComplete is not
            // handed the video just played.
            _adLogic.mTTRewardVideoAdAlone = null;
            _listener?.onVideoComplete();
        }

        public void OnVideoError()
        {
            _adLogic.resetRewardVideoAd();
            _listener?.onVideoError();
        }

        public void OnRewardVerified(bool verified, int amount, string rewardName)
        {
        }
    }
}
