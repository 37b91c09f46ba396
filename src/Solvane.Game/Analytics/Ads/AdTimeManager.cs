/*
 * Asks the server for the hint advert's cool-down and keeps the end time and the server's own time
 * in Prefs, where AdTimeChecker reads them. The two belong to one answer: their difference is the
 * wait by the server's clock, so save both together. Until an answer arrives, the getters return
 * what was stored before.
 */
namespace Solvane.Game.Analytics.Ads;

/// <summary>Keeps the server's last answer on the cool-down of the colouring hint's advert. Times are Unix seconds, or -1.</summary>
public static class AdTimeManager
{
    public const string AD_COUNT_DOWN_TIME = "AD_COUNT_DOWN_TIME";
    public const string AD_COUNT_DOWN_SERVICE_TIME = "AD_COUNT_DOWN_SERVICE_TIME";

    const string HintScene = "2";

    public static void RequestAdCountDownTime() =>
        BusinessShopHelper.Instance.CheckAdTime(HintScene, TTRewardVideoPosid.SECONDARY_LINE_POISD, (_, endTime, now) =>
        {
            SaveAdCountDownTime(endTime);
            SaveAdCountDownServiceTime(now);
        });

    public static int GetAdCountDownTime() => Prefs.GetInt(AD_COUNT_DOWN_TIME);

    public static int GetAdCountDownServiceTime() => Prefs.GetInt(AD_COUNT_DOWN_SERVICE_TIME);

    public static void SaveAdCountDownTime(int endTime) => Prefs.SetInt(AD_COUNT_DOWN_TIME, endTime);

    public static void SaveAdCountDownServiceTime(int now) => Prefs.SetInt(AD_COUNT_DOWN_SERVICE_TIME, now);
}
