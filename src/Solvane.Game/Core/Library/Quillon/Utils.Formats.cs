/*
 * Turns times, versions, languages, numbers and skill ids into the forms that are shown or
 * compared, and pixels into centimetres. The skill helpers form a chain: GetSkillIconSpriteName
 * takes its number from GetSkillNum, which cuts the prefix and a trailing variant character before
 * it parses. An id that does not start with 'a' gets a "d_" icon. Unix times count from the UTC
 * epoch, and local time enters only where a method converts it.
 */
using System.Text.RegularExpressions;

namespace Solvane.Game.Core.Library.Quillon;

public static partial class Utils
{
    /// <summary>Inches in a centimetre.</summary>
    public const float dpi2pcm = 0.393701f;

    /// <summary>
    /// Lookups respect case, so callers must pass a key exactly as it is spelt here.
    /// </summary>
    static readonly Dictionary<string, (string Label, string Suffix)> Languages = new()
    {
        ["english"] = ("English", "_en"),
        ["t.chinese"] = ("繁體中文", "_tc"),
        ["s.chinese"] = ("简体中文", "_sc"),
        ["korean"] = ("한국어", "_kr"),
        ["japanese"] = ("日本語", "_jp"),
        ["thai"] = ("ไทย", "_th"),
        ["brazilian portuguese"] = ("Português", "_pr"),
        ["russian"] = ("Русский", "_ru"),
        ["French"] = ("Français", "_fr"),
        ["German"] = ("Deutsch", "_ge"),
    };

    public static string TimeSpanToMinString(TimeSpan t) => $"{t.Minutes:D2}:{t.Seconds:D2}";

    public static string SecondsToString(double s) => TimeSpanToMinString(TimeSpan.FromSeconds(s));

    /// <summary>
    /// Duration removes the sign first, since each negative component would otherwise print its own
    /// minus: -90 seconds gives "01:30", not "-01:-30".
    /// </summary>
    public static string TimeSpanToSecString(TimeSpan t) =>
        (t.Days == 0 ? "" : $"{Math.Abs(t.Days)}.") + TimeSpanToMinString(t.Duration());

    public static DateTime UnixTimeStampToDateTime(double seconds) => DateTime.UnixEpoch.AddSeconds(seconds);

    public static DateTime UnixTimeStampToDateTime_Local(double seconds) => UnixTimeStampToDateTime(seconds).ToLocalTime();

    public static double DateTimeToUnixTimestamp(DateTime time) => GetTimeStamp(time).TotalSeconds;

    public static TimeSpan GetTimeStamp() => GetTimeStamp(Clock.UtcNow);

    /// <summary>
    /// ToUniversalTime leaves a UTC time alone but treats one of unspecified kind as local, so that
    /// result depends on the device's time zone.
    /// </summary>
    public static TimeSpan GetTimeStamp(DateTime time) => time.ToUniversalTime() - DateTime.UnixEpoch;

    /// <summary>A version as one comparable number: 1.2.3 is 10020.03.</summary>
    public static float GetVersionVal(string ver)
    {
        var value = 0f;
        var weight = 10000f;
        foreach (var part in ver.Split('.'))
        {
            // The first run of digits counts, so "3b7" adds 3; a part without digits adds nothing
            // but still uses up its place.
            if (Digits().Match(part) is { Success: true } digits)
                value += weight * Invariant.ToInt(digits.Value);
            // The weights run 10000, 10, 0.01, so a second part up to 999 adds at most 9990 and
            // stays below one step of the first.
            weight /= 1000;
        }
        return value;
    }

    public static string LangToLabel(string s) => Language(s).Label;

    public static string LangToSuffix(string s) => Language(s).Suffix;

    public static string ListToString<T>(IEnumerable<T> l) => string.Join(", ", l);

    /// <summary>
    /// An empty text passes, since no character fails the test.
    /// </summary>
    public static bool IsDigitsOnly(string str) => str.All(char.IsAsciiDigit);

    public static bool NameValidation(string name, int charLimit) => name.Length >= 1 && name.Length <= charLimit;

    /// <summary>
    /// Halves move away from zero: 2.5 gives 3 and -2.5 gives -3, where the default rounding would
    /// give 2 and -2.
    /// </summary>
    public static float Round(float f) => MathF.Round(f, MidpointRounding.AwayFromZero);

    public static int RoundToInt(float f) => (int)Round(f);

    public static float SmoothStep(float a, float b, float x)
    {
        // Without the clamp the cubic would turn back outside 0 to 1. From 0 to 10, x = 0.25 gives
        // 10 * 0.0625 * 2.5 = 1.5625.
        x = Math.Clamp(x, 0, 1);
        return float.Lerp(a, b, x * x * (3 - 2 * x));
    }

    /// <summary>
    /// Cuts the two-character prefix, so "a_12b" becomes "12b"; a shorter text throws.
    /// </summary>
    public static string GetSkillID(string s) => s[2..];

    public static int GetSkillNum(string s) => Invariant.ToInt(GetSkillIDWithoutVariant(GetSkillID(s)));

    /// <summary>
    /// Removes at most one trailing character, so "12b" and "12" both give "12". The text must not
    /// be empty, because its last character is read.
    /// </summary>
    public static string GetSkillIDWithoutVariant(string s) => char.IsAsciiDigit(s[^1]) ? s : s[..^1];

    public static bool IsAtkSKill(string id) => id.StartsWith('a');

    public static bool IsDefSKill(string id) => id.StartsWith('d');

    /// <summary>The icon of a skill; skills of one family share the icon of their first member.</summary>
    public static string GetSkillIconSpriteName(string id) => (IsAtkSKill(id), GetSkillNum(id)) switch
    {
        (true, >= 5 and <= 9) => "a_4",
        (true, >= 11 and <= 15) => "a_10",
        (true, 20) => "a_19",
        (true, >= 22 and <= 26) => "a_21",
        (true, var number) => $"a_{number}",
        (_, (>= 3 and <= 7) or (>= 23 and <= 28) or 51) => "d_2",
        (_, >= 10 and <= 14) => "d_9",
        (_, 17) => "d_16",
        (_, >= 19 and <= 22) => "d_18",
        (_, var number) => $"d_{number}",
    };

    public static float DPI() => Handset.Facts.Dpi;

    /// <summary>
    /// At 160 dots per inch a centimetre is about 63 pixels, so 126 pixels give about 2.
    /// </summary>
    public static float PixelsToCentimetres(float f) => f / (DPI() * dpi2pcm);

    /// <summary>The display's density across (true) or down (false).</summary>
    public static float GetDPI_Android(bool xOrY)
    {
        var metrics = Handset.Class("android.util.DisplayMetrics");
        // getMetrics fills the object it is given instead of returning one, so it has to run
        // before a density is read.
        Handset.Activity.Call<INativeObject>("getWindowManager").Call<INativeObject>("getDefaultDisplay").Call("getMetrics", metrics);
        return metrics.Call<float>(xOrY ? "xdpi" : "ydpi");
    }

    /// <summary>Logs a text that is too long for one line of the phone's log.</summary>
    public static void LongLog(string s)
    {
        // A text of 2500 characters gives three entries of 1000, 1000 and 500; an empty one logs
        // nothing.
        foreach (var piece in s.Chunk(1000))
            Log.Error(new string(piece));
    }

    /// <summary>
    /// The fallback is looked up on each call, even for a known name, so removing "english" from
    /// the table would make every lookup throw.
    /// </summary>
    static (string Label, string Suffix) Language(string name) => Languages.GetValueOrDefault(name, Languages["english"]);

    [GeneratedRegex("[0-9]+")]
    private static partial Regex Digits();
}
