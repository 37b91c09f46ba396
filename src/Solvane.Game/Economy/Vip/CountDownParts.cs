namespace Solvane.Game.Economy.Vip;

/// <summary>Days, hours, minutes and seconds of a count-down, which the gift cards and the membership clock tick alike.</summary>
public struct CountDownParts
{
    public const int DaySeconds = 86400;
    public const int HourSeconds = 3600;
    public const int MinuteSeconds = 60;

    public int Days;
    public int Hours;
    public int Minutes;
    public int Seconds;

    public readonly bool AnyNegative => Days < 0 || Hours < 0 || Minutes < 0 || Seconds < 0;

    public static CountDownParts Split(long interval)
    {
        var rest = interval % DaySeconds;
        return new()
        {
            Days = (int)(interval / DaySeconds),
            Hours = (int)(rest / HourSeconds),
            Minutes = (int)(rest % HourSeconds / MinuteSeconds),
            Seconds = (int)(rest % MinuteSeconds),
        };
    }

    /// <summary>Takes one second off, borrowing from the larger units. False once the days run out.</summary>
    public bool Tick()
    {
        if (--Seconds >= 0)
            return true;
        Seconds = 59;
        if (--Minutes >= 0)
            return true;
        Minutes = 59;
        if (--Hours >= 0)
            return true;
        Hours = 23;
        return --Days >= 0;
    }

    public static string TwoDigits(int value) => value < 10 ? "0" + value.ToText() : value.ToText();
}
