namespace Solvane.Game.UI.Prompts;

/// <summary>
/// Offers "NotcapsOff" at the entrances that remote configuration switches on: 1 chapter three, 2 the last chapter,
/// 3 the phone, 4 the wardrobe.
/// </summary>
public static class PowerFlagManager
{
    public const string stampFlag_ChapterThree = "LIMITED_CHAPTER_THREE";
    public const string stampFlag_Dress = "LIMITED_DRESS";
    public const string stampFlag_Phone = "LIMITED_PHONE";
    public const string stampFlag_ChapterLast = "LIMITED_CHAPTER_LAST";
    public const string PHONE_FLAG = "PHONE_FLAG";
    public const string FIRST_INTO_APP = "FIRST_INTO_APP";

    public const string mainHeadline = "通知权限没开";
    public const string chapterHeadline = "章节更新无法及时通知你";
    public const string phoneHeadline = "舒野来电无法及时通知你";
    public const string dressHeadline = "服装上新无法及时通知你";

    /// <summary>The value of the entrance switch that turns every entrance off, and its default.</summary>
    public const string entranceNum = "0";

    const long DefaultHours = 12;

    public static readonly DateTime DateTime19700101 = DateTime.UnixEpoch;
    public static readonly DateTime UnixOriginalTime = DateTime19700101.ToLocalTime();

    /// <summary>The home screen has shown its first-visit prompt in this run.</summary>
    public static bool IsPopup;

    /// <summary>When the last chapter prompted last.</summary>
    public static double fixStamp;

    static readonly Lazy<long> hours = new(() => Invariant.ToLong(Setting("time", DefaultHours.ToText()), DefaultHours));

    /// <summary>Hours between two prompts of one entrance, read once in a run.</summary>
    public static long limitedTime => hours.Value;

    /// <summary><see cref="limitedTime"/> in milliseconds.</summary>
    public static long TimeDay => limitedTime * TimeSpan.MillisecondsPerHour;

    /// <summary>Milliseconds since 1970, counted in UTC so that summer time does not move it.</summary>
    public static long GetTimeStamp() => (long)(Clock.UtcNow - DateTime19700101).TotalMilliseconds;

    /// <summary>Despite the name, whether more than <see cref="limitedTime"/> has passed.</summary>
    public static bool IsDiffMoreThanOneDay(long time) => GetTimeStamp() - time > TimeDay;

    /// <summary>Prompts, if the entrance is switched on and notifications are not allowed yet.</summary>
    public static void ShowPermissionPopup(string mainHeading, string subtopic, int id)
    {
        var entrances = Setting("entrance", entranceNum);
        var isOn = Invariant.ToInt(entrances, fallback: -1) == id || entrances.Split(',').Contains(id.ToText());
        if (entrances == entranceNum || !isOn)
            return;

        var isGranted = PermissionManager.Get().Check(PermissionScene.SceneMainNotificationCheck);
        VXDebug.Log($"--- allow notify permission = {isGranted}");
        if (!isGranted)
            UIManager.Instance.OpenUI<NotifyScripts>(UIDefines.NotcapsOff)?.ShowTip(mainHeading, subtopic, (id + 1).ToText());
    }

    /// <summary>An entrance's whole turn: prompts at most once an interval, with its configured texts.</summary>
    /// <returns>Whether the turn was due, in which case the entrance reports it.</returns>
    public static bool PromptIfDue(int id, string flagKey, string timeKey, string defaultSubtopic, string defaultHeading = mainHeadline)
    {
        if (IsDiffMoreThanOneDay((long)Prefs.GetFloat(timeKey)))
            PrefsHelper.SetBool(flagKey, true);
        if (!PrefsHelper.GetBool(flagKey, defaultValue: true))
            return false;

        ShowPermissionPopup(Setting($"title{id}", defaultHeading), Setting($"subtitle{id}", defaultSubtopic), id);
        PrefsHelper.SetBool(flagKey, false);
        Prefs.SetFloat(timeKey, GetTimeStamp());
        return true;
    }

    static string Setting(string key, string fallback) => Plinth.GetCloudString(Plinth.SOLVANE_NOTI_OPEN, key, fallback);
}
