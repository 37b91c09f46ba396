namespace Solvane.Testing;

/// <summary>A calendar that moves only as the game steps, or when a test skips it ahead.</summary>
sealed class ManualClock(DateTimeOffset start) : TimeProvider
{
    public TimeSpan Skipped { get; set; }

    public override DateTimeOffset GetUtcNow() => start.ToUniversalTime() + Skipped + TimeSpan.FromSeconds(Math.Round(Time.ExactReal, 6));
}
