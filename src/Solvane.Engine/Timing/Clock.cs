namespace Solvane.Engine.Timing;

/// <summary>The calendar. A test gives it a source of its own.</summary>
public static class Clock
{
    public static TimeProvider Source { get; set; } = TimeProvider.System;

    public static DateTime Now => DateTime.SpecifyKind(Source.GetLocalNow().DateTime, DateTimeKind.Local);
    public static DateTime UtcNow => Source.GetUtcNow().UtcDateTime;
    public static DateTime Today => Now.Date;
    public static long UnixSeconds => Source.GetUtcNow().ToUnixTimeSeconds();
    public static long UnixMilliseconds => Source.GetUtcNow().ToUnixTimeMilliseconds();
}
