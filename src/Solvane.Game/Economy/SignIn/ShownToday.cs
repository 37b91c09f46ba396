using System.Globalization;

namespace Solvane.Game.Economy.SignIn;

/// <summary>
/// Whether a sign-in panel was opened today. Both sign-in panels share the stored date, each with its own memory for a run
/// in which the stored text cannot be read.
/// </summary>
public sealed class ShownToday
{
    const string Format = "yyyy-MM-dd HH:mm:ss";

    bool flag;

    public bool Value
    {
        get
        {
            var stored = Prefs.GetString(Constant.SIGNIN_SHOWED_TIME_LAST_KEY, "-1");
            return DateTime.TryParseExact(stored, Format, CultureInfo.InvariantCulture, DateTimeStyles.None, out var date)
                ? date.Date == Clock.Today
                : flag;
        }
        set
        {
            flag = value;
            if (value)
                Prefs.SetString(Constant.SIGNIN_SHOWED_TIME_LAST_KEY, Clock.Today.ToString(Format, CultureInfo.InvariantCulture));
        }
    }
}
