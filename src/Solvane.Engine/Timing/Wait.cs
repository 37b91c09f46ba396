namespace Solvane.Engine.Timing;

/// <summary>What a routine yields to pause. It may also yield null (one frame), another enumerator, or any <see cref="IWaitable"/>.</summary>
public static class Wait
{
    /// <summary>Until this frame has been drawn.</summary>
    public static readonly object EndOfFrame = ResumePoint.EndOfFrame;

    /// <summary>Until the next physics step.</summary>
    public static readonly object FixedStep = ResumePoint.FixedStep;

    /// <summary>Game time, counted from each moment at which it is yielded.</summary>
    public static object Seconds(float seconds) => new Span(seconds, IsReal: false);

    public static object RealSeconds(float seconds) => new Span(seconds, IsReal: true);

    public static IWaitable Until(Func<bool> condition) => new Condition(condition);

    public static IWaitable While(Func<bool> condition) => new Condition(() => !condition());

    internal sealed record Span(float Length, bool IsReal)
    {
        public double Now => IsReal ? Time.ExactReal : Time.Exact;
    }

    sealed class Condition(Func<bool> isMet) : IWaitable
    {
        public bool IsDone => isMet();
    }
}
