/*
 * Reads the remote settings through Plinth and the record of earlier showings through Prefs, and
 * lets the pop-up through only when both allow it. The check records no showing itself. After a
 * showing, SetSuitRecommendShowedTime and addSuitRecommendShowedCount have to be called, or the
 * next check sees the old time and count.
 */
namespace Solvane.Game.DressUp.Wardrobe;

/// <summary>Decides whether the suit that the remote configuration recommends pops up when the wardrobe opens.</summary>
public static class SuitRecommendHelper
{
    public const string SECTION_SUIT_RECOMMEND = "dressup_pop";
    public const string KEY_SUIT_RECOMMEND_SWITCH = "switch";
    public const int KEY_SUIT_RECOMMEND_OPEN = 1;
    public const string KEY_SUIT_RECOMMEND_SUIT_ID = "dressup_id";
    public const string KEY_SUIT_RECOMMEND_INTERVAL_TIMES = "interval_time";
    public const string KEY_SUIT_RECOMMEND_MAX_COUNT = "max_times";
    public const string SP_KEY_SUIT_RECOMMEND_SHOWED_TIME = "suit_recommend_showed_time";
    public const string SP_KEY_SUIT_RECOMMEND_SHOWED_COUNT = "suit_recommend_showed_times";

    const string TimeForm = "yyyy-MM-dd HH:mm:ss";

    public static bool IsShowSuitRecommend()
    {
        if (Plinth.GetCloudInteger(SECTION_SUIT_RECOMMEND, KEY_SUIT_RECOMMEND_SWITCH, 0) != KEY_SUIT_RECOMMEND_OPEN)
            return false;
        if (string.IsNullOrEmpty(GetSuitRecommendId()))
            return false;
        // Without a stored time that parses there is no interval to wait for, so the suit may pop
        // up and the count is not looked at.
        var shown = Prefs.GetString(SP_KEY_SUIT_RECOMMEND_SHOWED_TIME);
        if (string.IsNullOrEmpty(shown))
            return true;
        if (!DateTime.TryParseExact(shown, TimeForm, Invariant.Culture, System.Globalization.DateTimeStyles.None, out var last))
            return true;
        var now = Clock.Now;
        if (last.AddMinutes(Plinth.GetCloudInteger(SECTION_SUIT_RECOMMEND, KEY_SUIT_RECOMMEND_INTERVAL_TIMES, 0)) > now)
            return false;
        // Calendar days count here, not hours: a showing on the 1st at 23:59 clears the count from
        // the 3rd at 00:00 on, but not on the 2nd.
        if ((now.Date - last.Date).TotalDays >= 2)
            Prefs.SetInt(SP_KEY_SUIT_RECOMMEND_SHOWED_COUNT, 0);
        return Prefs.GetInt(SP_KEY_SUIT_RECOMMEND_SHOWED_COUNT) <= Plinth.GetCloudInteger(SECTION_SUIT_RECOMMEND, KEY_SUIT_RECOMMEND_MAX_COUNT, 0);
    }

    public static string GetSuitRecommendId() => Plinth.GetCloudString(SECTION_SUIT_RECOMMEND, KEY_SUIT_RECOMMEND_SUIT_ID, "");

    public static void SetSuitRecommendShowedTime(DateTime time) =>
        Prefs.SetString(SP_KEY_SUIT_RECOMMEND_SHOWED_TIME, time.ToLocalTime().ToText(TimeForm));

    public static void addSuitRecommendShowedCount() =>
        Prefs.SetInt(SP_KEY_SUIT_RECOMMEND_SHOWED_COUNT, Prefs.GetInt(SP_KEY_SUIT_RECOMMEND_SHOWED_COUNT) + 1);
}
