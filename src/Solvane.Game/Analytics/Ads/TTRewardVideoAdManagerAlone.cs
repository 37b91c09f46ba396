/*
 * Routes each request to the TTRewardVideoAdLogic of its place id, which is created on first use
 * and kept, so places never share a load or an advert. The constructor reads the remote switch
 * once; if it is closed there is no loader, and every later request is refused. LogicOrRefuse is
 * the common gate: it returns the place's logic, or logs the reason, tells the load listener and
 * returns null. Fetch first, then show from the listener's load callback.
 */
namespace Solvane.Game.Analytics.Ads;

/// <summary>Rewarded videos by place id.</summary>
public interface ITTRewardVideoAdManager
{
    bool isRewardVideoAdValid(string? placeId, int loadType);

    /// <summary>Makes sure that an advert is loaded and answers the listener; used right before playing.</summary>
    void fetchRewardVideoAd(string? placeId, TTRewardVideoAdListener? listener);

    /// <summary>Loads ahead of need.</summary>
    void preloadRewardVideoAd(string? placeId, TTRewardVideoAdListener? listener);

    /// <summary>Plays the loaded advert. With none loaded the listener hears nothing.</summary>
    void showRewardVideoAd(string? placeId, TTRewardVideoAdInteractionListener? listener);
}

/// <summary>The one way to rewarded videos. Remote configuration can switch them off, for a whole run.</summary>
public sealed class TTRewardVideoAdManagerAlone : SingleTon<TTRewardVideoAdManagerAlone>, ITTRewardVideoAdManager
{
    public const string SECTION_REWARD_VIDEO = "tt_reward_video";
    public const string KEY_REWARD_VIDEO_SWITCH = "is_open";
    public const int KEY_REWARD_VIDEO_OPEN = 1;

    readonly Dictionary<string, TTRewardVideoAdLogic> mTTRewardVideoAdLogicMap = [];
    readonly IAdLoader? mTTAdNative;

    public TTRewardVideoAdManagerAlone()
    {
        if (!IsSupperTTAd())
        {
            VXDebug.Log(TTVideoAdCode.MESSAGE_TT_CLOUD_CLOSE);
            return;
        }

        Handset.Ads.RequestPermissionIfNecessary();
        mTTAdNative = Handset.Ads.CreateLoader();
    }

    public static bool IsSupperTTAd() =>
        Plinth.GetCloudInteger(SECTION_REWARD_VIDEO, KEY_REWARD_VIDEO_SWITCH, KEY_REWARD_VIDEO_OPEN) == KEY_REWARD_VIDEO_OPEN;

    /// <summary>
    /// Asking creates the place's logic if needed but starts no load; a refused or never loaded
    /// place gives false.
    /// </summary>
    public bool isRewardVideoAdValid(string? placeId, int loadType) =>
        LogicOrRefuse(placeId, null)?.isRewardVideoAdValid(loadType) ?? false;

    public void fetchRewardVideoAd(string? placeId, TTRewardVideoAdListener? listener) =>
        LogicOrRefuse(placeId, listener)?.fetchRewardVideoAd(listener);

    public void preloadRewardVideoAd(string? placeId, TTRewardVideoAdListener? listener = null) =>
        LogicOrRefuse(placeId, listener)?.preloadRewardVideoAd(listener);

    /// <summary>
    /// The gate gets null here because a play listener has no onAdError. A closed switch is
    /// therefore passed on as onVideoError, while an empty place id is only logged.
    /// </summary>
    public void showRewardVideoAd(string? placeId, TTRewardVideoAdInteractionListener? listener)
    {
        if (LogicOrRefuse(placeId, null) is { } logic)
            logic.showRewardVideoAd(listener);
        else if (!string.IsNullOrEmpty(placeId))
            listener?.onVideoError();
    }

    /// <summary>
    /// The listener hears a refusal before the request method returns, so callers must be ready for
    /// onAdError during the call. The empty id is tested first, so it gives the place-id code even
    /// when adverts are switched off.
    /// </summary>
    TTRewardVideoAdLogic? LogicOrRefuse(string? placeId, TTRewardVideoAdListener? listener)
    {
        if (string.IsNullOrEmpty(placeId))
            return Refuse(TTVideoAdCode.CODE_PLACE_ID_EMPTY, TTVideoAdCode.MESSAGE_PLACE_ID_EMPTY);

        return smartCreateRewardVideoAdLogic(placeId)
            ?? Refuse(TTVideoAdCode.CODE_TT_CLOUD_CLOSE, TTVideoAdCode.MESSAGE_TT_CLOUD_CLOSE);

        TTRewardVideoAdLogic? Refuse(int code, string message)
        {
            VXDebug.Log(message);
            listener?.onAdError(code, message);
            return null;
        }
    }

    TTRewardVideoAdLogic? smartCreateRewardVideoAdLogic(string placeId)
    {
        if (mTTAdNative is null)
            return null;

        if (!mTTRewardVideoAdLogicMap.TryGetValue(placeId, out var logic))
            mTTRewardVideoAdLogicMap[placeId] = logic = new TTRewardVideoAdLogic(placeId, mTTAdNative);
        return logic;
    }
}
