using Solvane.Game.Analytics.Ads;
using static Solvane.Game.Analytics.TalvernConstants.vxnewscn_encouge_video.ACTION_TYPE;

namespace Solvane.Game.Analytics;

/// <summary>Reports the course of a rewarded video at an ad place.</summary>
public sealed class RewardVideoAdReportLogic : SingleTon<RewardVideoAdReportLogic>
{
    public void reportAdRequest(string placeid) => Report(ACTON_REQUEST_ad, placeid);

    public void reportAdReturn(string placeid) => Report(ACTON_RETURN_AD, placeid);

    public void reportRequestShowAd(string placeid) => Report(ACTON_REQUEST_SHOW_AD, placeid);

    public void reportShowAd(string placeid) => Report(ACTON_SHOW_AD, placeid);

    public void reportAdVideoComplete(string placeid) => Report(ACTON_VIDEO_COMPLETE, placeid);

    public void reportAdNull(string placeid, string? error) => Report(ACTON_AD_NULL, placeid, error);

    public void reportShowFail(string placeid, string? error) => Report(ACTON_SHOW_FAIL, placeid, error);

    public byte GetSceneByPlaceid(string placeid) => AdSettingManager.GetSceneIdByPlaceid(placeid);

    void Report(byte action, string placeid, string? error = "") =>
        TalvernController.Instance.ReportRewardVideoAd(action, GetSceneByPlaceid(placeid), placeid, error);
}
