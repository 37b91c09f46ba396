namespace Solvane.Game.Shell.Home;

/// <summary>When the gift page may open unasked: if it is switched on, not for a newcomer, and not too often.</summary>
public static class TimedGiftRule
{
    const int DefaultMaxTimes = 10;

    public static bool IsDue()
    {
        var elapsed = Clock.UnixSeconds - Prefs.GetInt(MainScreenScript.NEW_PLAYER_ENTER_TIME);
        return elapsed >= Setting(Plinth.KEY_TIMED_GIFT_NEW_USER, Plinth.VALUE_TIMED_GIFT_NEW_USER_TIME) * TimeSpan.SecondsPerMinute
            && Setting(Plinth.KEY_TIMED_GIFT_SWITCH, Plinth.VALUE_TIMED_GIFT_SWITCH_CLOSE) != Plinth.VALUE_TIMED_GIFT_SWITCH_CLOSE
            && Prefs.GetInt(ConstantPool.KEY_TIMED_GIFT_SHOW_COUNT) <= Setting(Plinth.KEY_TIMED_GIFT_MAX_TIME, DefaultMaxTimes);
    }

    static int Setting(string key, int fallback) => Plinth.GetCloudInteger(Plinth.SECTION_TIMED_GIFT, key, fallback);
}
