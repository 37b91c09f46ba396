namespace Solvane.Engine.Timing;

/// <summary>
/// Time added up step by step without drift. It counts sixtieths, so that 1860 steps make 31 seconds exactly, where a sum of
/// <see cref="Time.Delta"/> in single precision falls short and reaches a limit of 31 seconds a step or more late.
/// </summary>
public struct TimeSum
{
    double sixtieths;

    public readonly double Seconds => sixtieths / Time.StepsPerSecond;

    /// <summary>Adds the game time of this step, run at the rate given.</summary>
    public void AddStep(double rate = 1) => sixtieths += Time.DeltaSteps * rate;

    /// <summary>Adds the real time of this step, whatever the scale.</summary>
    public void AddRealStep() => sixtieths++;

    public void Set(double seconds) => sixtieths = seconds * Time.StepsPerSecond;
}
